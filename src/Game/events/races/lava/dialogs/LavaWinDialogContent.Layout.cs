/*
 * Builds the node tree of the win dialog: the podium, the sheet with the share, the claim button
 * and the two nodes for the flying coins. Layout holds no state and starts no animation; it ties
 * the tree to the given content through RunBy. That content then finds its nodes by name in
 * OnCreated and hides, scales and plays them.
 */
namespace Vumo.Lava;

public sealed partial class LavaWinDialogContent
{
    /// <summary>
    /// Tints the light behind the player; the light behind the small coin is built without a colour
    /// of its own.
    /// </summary>
    private static readonly Color Ember = new(1, 0.55f, 0.1f);

    /// <summary>
    /// The names here are a contract with OnCreated, which looks up paths such as
    /// "Podium/PlayerNode", "Coin/Count" and "FlyCoinNode", so a renamed or moved node must be
    /// changed there too. The size of "CoinNode" decides the number of flying coins: 300 by 200
    /// gives 3 columns and 2 rows.
    /// </summary>
    [Template(PATH)]
    internal static Node Layout(LavaWinDialogContent self) =>
        Kit.Dialog(
                new Loc(LavaDetailDialog.TABLE, "Lava-WinTitle"),
                1110,
                Hue.Red,
                Podium().Scaled(1.3f).AtY(262),
                // The share lies on a cream sheet under the island: brown words, the coin in its light, the count on
                // a cream plate, and confetti as the player lands.
                Kit.Inset("Share", top: 430, height: 470),
                Kit.Body("Desc1", new Loc(LavaDetailDialog.TABLE, "Lava-WinDesc1"), 40).Sized(540, 64).AtY(94),
                Ui.Picture("CoinLarge", Icons.Coin, 150).AtY(-44).Holding(Effects.Twinkle("StarShine", 240, 200, 6)),
                Kit.Plate(
                        "Coin",
                        300,
                        88,
                        Ui.Group(
                                "CoinSmall",
                                Effects.BackLight("Light", 120).NoTouch(),
                                Ui.Picture("Icon", Icons.Coin, 84)
                            )
                            .Sized(84)
                            .Left(-18),
                        Kit.Label("Count", "", Kit.StyleOn(Hue.Cream, 52) with { Wrap = false }).Stretch(72, 0, 16, 4)
                    )
                    .AtY(-182),
                Kit.Body("Desc2", "", 30).Sized(540, 84).AtY(-272),
                Effects.Confetti("Confetti", spread: 150, speed: 2400, count: 50).OnDemand().AtY(-140),
                Kit.FullButton("FullButton", Hue.Green, new Loc("Button-Claim"), 400, 124).Bottom(40).Main(),
                Ui.Group("CoinNode").Sized(300, 200).AtY(-44),
                Ui.Group("FlyCoinNode").Stretch().NoTouch().With<CanvasGroup>()
            )
            .WithoutCloseButton()
            .Named("LavaWinDialogContent")
            .RunBy(self);

    // The treasure island: the other winners in a row, and the player above them in the light.
    private static Node Podium() =>
        Ui.Group(
                "Podium",
                Ui.Group("BackLightMask", Effects.BackLight("BackLight", 380, Ember).AtY(120)).NoTouch(),
                Ui.Picture("Island", Kit.LavaIsland, 320, 180).AtY(-20),
                Ui.Group("PlayerNode").AsRow(6).Sized(400, 70).AtY(30),
                Assets.Build(LavaPlayer.PATH).Named("SelfAvatar").AtY(70)
            )
            .Sized(560, 300);
}
