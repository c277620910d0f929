/*
 * Lays out the own team's page: a header card, the scrolling chat and two buttons side by side
 * below it. Layout hands the parts that change to the page's fields through Into, and the other
 * halves of the class fill and switch them, so it must run before OnStart uses them. The constants
 * are distances from the page's top or bottom edge and depend on each other.
 */
namespace Vumo.Team;

public sealed partial class MyTeamContent
{
    /// <summary>
    /// The header card is 150 high, so it ends at 186 + 150 = 336, which leaves 16 above the list
    /// at 352.
    /// </summary>
    private const float HeaderTop = 186;
    private const float ListTop = 352;
    private const float ButtonsBottom = 176;
    /// <summary>
    /// Measured from the bottom edge: 176 + 136 = 312. The buttons are 120 high and reach up to
    /// 296, so 16 stay free between them and the list.
    /// </summary>
    private const float ListBottom = ButtonsBottom + 136;

    /// <summary>
    /// The empty note and the countdown start hidden; ShowMessages and UpdateRequestButton decide
    /// when they show. The countdown and the ask label share one place on the button, so just one
    /// of them may be active. The note sits at (312 - 352) / 2 = -20, the middle of the list area
    /// rather than of the page.
    /// </summary>
    [Template(TeamNode.PATH_SELF_TEAM)]
    internal static Node Layout(MyTeamContent self) =>
        Ui.Layer(
            "MyTeamContent",
            Kit.Card(
                    "TeamBg",
                    Hue.Blue,
                    700,
                    150,
                    TeamLogo.Layout(124).Left(18).Into(out self._teamLogo),
                    AvatarStyleHelper
                        .HeaderNameLabel("TeamName", 44)
                        .Sized(240, 124)
                        .At(-82, 0)
                        .Into(out self._teamName),
                    Kit.Button(
                            "TeamInfoButton",
                            Hue.Green,
                            Icons.Info,
                            new Loc(StringTables.Vumo, "Team-Info"),
                            290,
                            92
                        )
                        .Right(18)
                        .Into(out self._teamInfoButton)
                )
                .Top(HeaderTop),
            Kit.Inset("ListBg", top: ListTop, height: 0).Wide(720).StretchY(ListTop, ListBottom),
            Ui.Scroll(
                    "ScrollView",
                    Ui.Column("Content", 6).Padded(new Insets(0, 14, 0, 20)).Into(out self._listContent)
                )
                .Wide(712)
                .StretchY(ListTop + 6, ListBottom + 6)
                .Into(out self._scrollView),
            Kit.Body("EmptyChat", new Loc(StringTables.Vumo, "Team-EmptyChat"), 34)
                .Sized(560, 100)
                .AtY((ListBottom - ListTop) / 2)
                .Hidden()
                .Into(out self._emptyNote),
            Kit.Button(
                    "RequestButton",
                    Hue.Green,
                    330,
                    120,
                    Ui.Picture("Icon", Icons.Heart, 78).Left(-6).Into(out self._requestIcon),
                    Kit.Label("Text", new Loc(StringTables.Vumo, "Team-Ask"), Kit.StyleOn(Hue.Green, 40))
                        .Stretch(76, 0, 0, 0)
                        .Into(out self._requestText),
                    Ui.Group(
                            "TimeNode",
                            Kit.Label("Time", "", Kit.StyleOn(Hue.Grey, 40) with { Wrap = false })
                                .Stretch()
                                .Into(out self._timeText)
                        )
                        .Stretch(76, 0, 0, 0)
                        .Hidden()
                        .Into(out self._timeNode)
                )
                .At(-170, 0)
                .Bottom(ButtonsBottom)
                .Into(out self._requestButton),
            Kit.Button(
                    "MessageButton",
                    Hue.Blue,
                    "Team/Sprites/chat.png",
                    new Loc(StringTables.Vumo, "Team-Chat"),
                    330,
                    120
                )
                .At(170, 0)
                .Bottom(ButtonsBottom)
                .Into(out self._messageButton)
        );
}
