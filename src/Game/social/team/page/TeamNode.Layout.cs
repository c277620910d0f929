/*
 * Lays out the fixed parts of the team page: the loading mark, the no-network notice, the lock
 * panel and the title ribbon. The team views are not built here; TeamNode adds them later and
 * sends them behind these parts. Layout hands over the nodes that TeamNode switches on and off,
 * and OnStart sets which of them show first.
 */
namespace Vumo.Team;

public sealed partial class TeamNode
{
    /// <summary>
    /// Builds the page by the path in the Template attribute below, so the two strings must stay
    /// equal.
    /// </summary>
    public static Node Layout() => Assets.Build("Vumo/Team/Prefabs/TeamNode");

    [Template("Vumo/Team/Prefabs/TeamNode")]
    internal static Node Layout(TeamNode self) =>
        Ui.Layer(
            "TeamNode",
            SplashArt.ListLoading(44).AtY(40).Into(out self._loading),
            NoNetwork().Into(out self._noNetwork),
            LockNode(self).Into(out self._lockNode),
            Ui.Group("Top", Kit.Ribbon(new Loc(StringTables.Vumo, "Team-Title")).Into(out self._ribbon))
                .StretchX()
                .High(136)
                .Top(40)
        );

    /// <summary>The notice of a page that needs the server and cannot reach it.</summary>
    public static Node NoNetwork() =>
        Kit.Card(
                "NoNetwork",
                Hue.Cream,
                600,
                300,
                Ui.Picture("Icon", Icons.Oops, 140).Top(-50),
                Kit.Body("Text", new Loc(StringTables.Vumo, "Team-NoNetwork"), 36).Sized(540, 130).Bottom(30)
            )
            .AtY(20);

    /// <summary>
    /// The level text is empty and the banner is a default picture until UpdateLockNode fills them.
    /// The mask is inset by 20 on each side of the 660 by 420 frame, which gives exactly the
    /// picture's 620 by 380.
    /// </summary>
    private static Node LockNode(TeamNode self) =>
        Ui.Layer(
            "LockNode",
            Ui.Group(
                    "Box",
                    Kit.Frame("Frame", Hue.Blue, 660, 420),
                    Ui.Layer(
                            "Mask",
                            Ui.Picture("HeadImage", "Team/Sprites/img_banner_lock.png", 620, 380)
                                .Into(out self._headImage)
                        )
                        .Stretch(20)
                        .Clipped(Icons.Rounded)
                )
                .Sized(660, 420)
                .AtY(170),
            Kit.Card(
                    "LockBg",
                    Hue.Cream,
                    620,
                    300,
                    Ui.Picture("Lock", Icons.Lock, 120).Top(-66),
                    Kit.Title("Text", "", 64, Hue.Gold).Sized(400, 90).Top(50).Into(out self._lockLevel),
                    Kit.Body("Desc", new Loc("Home-TeamLocked"), 32).Sized(550, 110).Bottom(30)
                )
                .AtY(-260)
        );
}
