/*
 * Lays out the two forms of a life request, each under its own path: a team mate's with the
 * picture on the left and a cream bubble, the player's own mirrored on blue. Card fills both
 * bubbles with the same named nodes, so OnCreated finds its parts by one set of paths in either
 * form. Init then decides what shows.
 */
using Vumo.Profile;

namespace Vumo.Team;

public sealed partial class TeamMsgRequestCell
{
    private const float Height = 212;
    /// <summary>
    /// The picture's 96, its 6 from the edge and a gap of 14 make the 116 that the bubble keeps
    /// free on the picture's side.
    /// </summary>
    private const float AvatarRoom = 116;

    [Template(PATH_TEAMMATE)]
    internal static Node TeammateLayout(TeamMsgRequestCell _) =>
        Ui.Group(
                "TeammateAskLiveCell",
                Avatar.Layout<Avatar>(96).Left(6).Top(6),
                Card(
                    Kit.Bubble("Bubble").Holding(TeamMessageCell.SpeakerArrow(light: true)),
                    Hue.Cream,
                    left: AvatarRoom,
                    right: 24,
                    barWidth: 270
                )
            )
            .Sized(TeamMessageCell.Width, Height);

    [Template(PATH_SELF)]
    internal static Node SelfLayout(TeamMsgRequestCell _) =>
        Ui.Group(
                "SelfAskLiveCell",
                Avatar.Layout<Avatar>(96).Right(6).Top(6),
                Card(
                    Ui.Picture("Bubble", Hue.Blue.Picture("card")).Holding(TeamMessageCell.SpeakerArrow(light: false)),
                    Hue.Blue,
                    left: 136,
                    right: AvatarRoom,
                    barWidth: 330
                )
            )
            .Sized(TeamMessageCell.Width, Height);

    /// <summary>
    /// The names matter: OnCreated looks up Bubble/Title/Name, Bubble/Progress and
    /// Bubble/HelpButton, so a renamed or moved node breaks the lookup. The button starts hidden
    /// and Init turns it on for a team mate's request only, which is why the bar there keeps to 270
    /// while the own one may take 330.
    /// </summary>
    private static Node Card(Node bubble, Hue ground, float left, float right, float barWidth) =>
        bubble
            .Stretch(left, 0, right, 12)
            .Holding(
                Ui.Group(
                        "Title",
                        AvatarStyleHelper.NameLabel("Name", 30, TextAlign.Left).Stretch(),
                        Kit.Label(
                                "Ask",
                                new Loc(StringTables.Vumo, "Team-AsksLives"),
                                Kit.StyleOn(ground, 26) with
                                {
                                    Align = TextAlign.Left,
                                    Wrap = false,
                                }
                            )
                            .StretchX()
                            .High(36)
                            .Bottom(-40)
                    )
                    .StretchX(28, 28)
                    .High(44)
                    .Top(16),
                Ui.Picture("Heart", Icons.Heart, 70).Left(20).Bottom(22),
                Kit.Bar("Progress", Hue.Red, barWidth, 44, style: ProgressBar.TextStyle.Number).Left(76).Bottom(34),
                Kit.Button("HelpButton", Hue.Green, new Loc(StringTables.Vumo, "Team-Help"), 150, 88)
                    .Right(18)
                    .Bottom(22)
                    .Hidden()
            );
}
