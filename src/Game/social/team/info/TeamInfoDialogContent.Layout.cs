/*
 * Lays out the team dialog: crest, name, facts and buttons in a block above, the member table
 * below, and the kick-out bubble last so that it lies over the rows. Into stores the parts that
 * the class fills or switches later. Fact builds the lines of numbers and hands back only the
 * count's text, since the label stays fixed. The join button shares its place with the leave and
 * edit buttons, so it must not show together with them.
 */
using Kelpo.UI;

namespace Vumo.Team;

public sealed partial class TeamInfoDialogContent
{
    /// <summary>Short enough that the ribbon and the close button keep clear of the top of the screen.</summary>
    private const float DialogHeight = 1150;

    /// <summary>
    /// Counted from the top, the block takes 110 to 470, and the list starts at 490 and is 1150 -
    /// 530 = 620 high, so it ends 40 above the dialog's foot; a new DialogHeight changes only the
    /// list. Leave and Edit, 280 wide at -150 and 150, keep 20 between them, while Join, 300 wide
    /// at 0, covers part of both. The fact lines are 50 high and 52 apart.
    /// </summary>
    [Template(PATH)]
    internal static Node Layout(TeamInfoDialogContent self) =>
        Kit.Dialog(
                new Loc(StringTables.Vumo, "Team-InfoTitle"),
                DialogHeight,
                Ui.Group(
                        "Team",
                        TeamLogo.Layout(170).At(-200, 80).Into(out self._teamLogo),
                        AvatarStyleHelper
                            .NameLabel("TeamName", 44, TextAlign.Left)
                            .Sized(340, 60)
                            .At(80, 130)
                            .Into(out self._teamName),
                        Kit.DarkPlate(
                                "LabelBg",
                                150,
                                50,
                                Ui.Picture("Icon", "Team/Sprites/members.png", 40).Left(8),
                                Kit.Title("Test", "", 30).Sized(96, 44).Right(8).Into(out self._capacity)
                            )
                            .At(-200, -36),
                        Kit.Card(
                                "TeamInfo",
                                Hue.Cream,
                                360,
                                172,
                                Fact("Score", "Team-Score", 52, out self._teamScore),
                                Fact("Helps", "Team-WeeklyHelps", 0, out self._teamHelps),
                                Fact("Level", "Team-RequiredLevel", -52, out self._teamRequiredLv)
                            )
                            .At(80, 20),
                        Kit.Button("JoinButton", Hue.Green, new Loc(StringTables.Vumo, "Team-Join"), 300, 100)
                            .Main()
                            .At(0, -130)
                            .Into(out self._joinBtn),
                        Kit.Button("LeaveButton", Hue.Red, new Loc(StringTables.Vumo, "Team-Leave"), 280, 100)
                            .At(-150, -130)
                            .Into(out self._leaveBtn),
                        Kit.Button("EditButton", Hue.Blue, new Loc(StringTables.Vumo, "Team-Edit"), 280, 100)
                            .At(150, -130)
                            .Into(out self._editBtn)
                    )
                    .Sized(620, 360)
                    .Top(110),
                Kit.Inset(
                    "ListBg",
                    top: 490,
                    height: DialogHeight - 530,
                    Kit.Table("TableView").Stretch(8, 8, 8, 8).Into(out self._tableView),
                    SplashArt.ListLoading(40).Into(out self._loading)
                ),
                KickOutBubble(self)
            )
            .Named("TeamInfoDialogContent");

    /// <summary>
    /// OnClickTeamMember places this bubble by a point local to the dialog's node, so its parent
    /// has to share that space; inside the table it would land elsewhere. The bubble is kept as
    /// _kickOutBg for the show and hide tweens, and its button separately as _kickOutBtn.
    /// </summary>
    private static Node KickOutBubble(TeamInfoDialogContent self) =>
        RowBubble
            .Layout(
                "KickOutBg",
                Kit.Button("KickOutButton", Hue.Red, new Loc(StringTables.Vumo, "Team-KickOut"), 240, 84)
                    .Into(out self._kickOutBtn),
                280
            )
            .Into(out self._kickOutBg);

    /// <summary>A line of the team's facts: its name on the left, the number "Count" on the right.</summary>
    private static Node Fact(string name, string label, float y, out Text count) =>
        Ui.Group(
                name + "Line",
                Kit.Label(
                        "Label",
                        new Loc(StringTables.Vumo, label),
                        Kit.StyleOn(Hue.Cream, 26) with
                        {
                            Align = TextAlign.Left,
                            Wrap = false,
                        }
                    )
                    .Sized(220, 40)
                    .Left(16),
                Kit.Label(name + "Count", "", Kit.StyleOn(Hue.Cream, 30) with { Align = TextAlign.Right, Wrap = false })
                    .Sized(100, 44)
                    .Right(16)
                    .Into(out count)
            )
            .Sized(350, 50)
            .AtY(y + 4);
}
