/*
 * Builds the node tree of the player's card: a sheet with portrait, name, team and level, and
 * three figure cards below it. Small builder methods return the nodes, and Into stores the parts
 * that change in the fields that the other half of the class fills. The two names overlap, and so
 * do the two team lines; Init leaves one of each pair visible.
 */
using Vumo.Team;

namespace Vumo.Profile;

public sealed partial class MyProfileDialogContent
{
    private const string Art = "Vumo/Profile/Sprites/";

    /// <summary>
    /// The fields start as null and get their values here, so removing an Into makes OnStart or
    /// Init fail on a null reference.
    /// </summary>
    [Template(PATH)]
    internal static Node Layout(MyProfileDialogContent self) =>
        Kit.Dialog(
            ProfileStrings.Of("Profile-Title"),
            790,
            Kit.Sheet(
                height: 330,
                Portrait(self),
                Name("DefaultName").Into(out self._defaultName),
                Name("PassName").Into(out self._passName),
                TeamLine(
                        "NoTeam",
                        Ui.Picture("Icon", Art + "no_team.png", 64).Left(),
                        TeamText("Text", ProfileStrings.Of("Profile-NoTeam"))
                    )
                    .Into(out self._noTeam),
                TeamLine(
                        "Team",
                        TeamLogo.Layout(64).Left().Into(out self._logo),
                        TeamText("TeamName", "").AsOutsideText().Into(out self._teamName)
                    )
                    .Into(out self._team),
                LevelRow(self).Bottom(22)
            ),
            Figure("Win", "stat_wins", "Profile-FirstTryWins", out self._winCount).AtX(-200),
            Figure("Heart", "stat_given", "Profile-LivesGiven", out self._helpCount),
            Figure("Received", "stat_received", "Profile-LivesReceived", out self._receivedCount).AtX(200)
        );

    /// <summary>
    /// The pencil is held by the avatar's node, so it moves with the portrait. It is stored apart
    /// because OnStart gives it the same handler as the portrait.
    /// </summary>
    private static Node Portrait(MyProfileDialogContent self) =>
        Avatar
            .Layout<Avatar>(190)
            .Left(22)
            .Top(22)
            .Holding(
                Kit.RoundButton("EditorBtn", Hue.Green, Art + "glyph_pencil.png", 68)
                    .At(72, -70)
                    .Into(out self._editorAvatarButton)
            )
            .Into(out self._avatar);

    /// <summary>
    /// The parts just fit the width of 540: the caption runs from 90 to 330, and the value, 180
    /// wide with a margin of 26, from 334 to 514. A wider caption would run into the value.
    /// </summary>
    private static Node LevelRow(MyProfileDialogContent self) =>
        Kit.Well(
            "Level",
            540,
            80,
            Ui.Picture("Icon", Icons.Star, 62).Left(14),
            Kit.Body("Text", new Loc("Home-Level"), 36)
                .Sized(240, 60)
                .Left(90)
                .With<Text>(text => text.Align = TextAlign.Left),
            Kit.Title("Value", "", 48, Hue.Cream)
                .Wide(180)
                .Right(26)
                .With<Text>(text => text.Align = TextAlign.Right)
                .Into(out self._level)
        );

    /// <summary>
    /// Used for both the plain and the VIP name, which puts them in the same box.
    /// </summary>
    private static Node Name(string name) =>
        AvatarStyleHelper.NameLabel(name, 46, TextAlign.Left).Sized(320, 76).Left(240).Top(38);

    private static Node TeamLine(string name, params Node[] parts) =>
        Ui.Group(name, parts).Sized(330, 70).Left(240).Top(120);

    /// <summary>
    /// The left inset of 74 clears the 64 wide icon or logo by 10.
    /// </summary>
    private static Node TeamText(string name, Loc text) =>
        Kit.Body(name, text, 30).Stretch(74, 0, 0, 0).With<Text>(label => label.Align = TextAlign.Left);

    /// <summary>
    /// The picture is a file name without its ending and the caption a string key: "stat_wins"
    /// becomes "Vumo/Profile/Sprites/stat_wins.png". Cards are 188 wide and placed 200 apart, which
    /// leaves gaps of 12.
    /// </summary>
    private static Node Figure(string name, string picture, string caption, out Text value) =>
        Kit.Card(
                name,
                Hue.Cream,
                188,
                278,
                Ui.Picture("Icon", $"{Art}{picture}.png", 112).Top(14),
                Kit.Title("Value", "", 46, Hue.Cream).Wide(164).Top(118).Into(out value),
                Kit.Body("Text", ProfileStrings.Of(caption), 24).Sized(168, 70).Bottom(22)
            )
            .Bottom(52);
}
