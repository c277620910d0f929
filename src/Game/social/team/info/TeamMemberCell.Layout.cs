using Vumo.Profile;

namespace Vumo.Team;

public sealed partial class TeamMemberCell
{
    private const string Art = TeamRowArt.Folder;

    [Template(PATH)]
    internal static Node Layout(TeamMemberCell self)
    {
        self.RowArt = new TeamRowArt();
        return Ui.Group(
                "TeamMemberCell",
                Ui.Picture("Bg", Art + "row_other.png", 560, 104)
                    .Pressable()
                    .Into(out self._bg)
                    .Holding(
                        TeamRowArt.MedalLight(104).At(-236, 0).Into(out self._medalLight),
                        Ui.Picture("Rank", Art + "rank_1.png")
                            .At(-236, 0)
                            .Into(out self._rank)
                            .Holding(Kit.Title("Text", "", 34).Sized(70, 50).Into(out self._rankNumber)),
                        Avatar.Layout<Avatar>(86).At(-150, 0).Into(out self._avatar),
                        AvatarStyleHelper
                            .NameLabel("Name", 34, TextAlign.Left)
                            .Sized(190, 48)
                            .At(6, 0)
                            .Into(out self._name),
                        Ui.Picture("LeaderIcon", Art + "crown.png", 36).At(-82, -22).Into(out self._leaderImg),
                        Label("LeaderText", "Team-Leader", 22, TextAlign.Left)
                            .Sized(160, 30)
                            .At(14, -24)
                            .Into(out self._leaderText),
                        Ui.Picture("LabelBg", Art + "label_other.png", 170, 86)
                            .Right(10)
                            .Into(out self._labelBg)
                            .Holding(
                                Label("Helps", "Team-Helps", 20, TextAlign.Left)
                                    .Sized(96, 30)
                                    .At(-28, 20)
                                    .Into(out self._helps),
                                Kit.Title("HelpsNumber", "", 26).Sized(54, 32).At(52, 20).Into(out self._helpsNumber),
                                Label("Levels", "Team-Levels", 20, TextAlign.Left)
                                    .Sized(96, 30)
                                    .At(-28, -18)
                                    .Into(out self._levels),
                                Kit.Title("LevelsNumber", "", 26).Sized(54, 32).At(52, -18).Into(out self._levelsNumber)
                            )
                    )
            )
            .Sized(560, 111)
            .With<CanvasGroup>()
            .Into(out self._canvasGroup);
    }

    private static Node Label(string name, string key, float size, TextAlign align) =>
        Kit.Label(
            name,
            new Loc(StringTables.Vumo, key),
            new TextStyle
            {
                Size = size,
                Align = align,
                Wrap = false,
            }
        );
}
