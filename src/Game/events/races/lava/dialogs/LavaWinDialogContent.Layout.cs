namespace Vumo.Lava;

public sealed partial class LavaWinDialogContent
{
    private static readonly Color Ember = new(1, 0.55f, 0.1f);

    [Template(PATH)]
    internal static Node Layout(LavaWinDialogContent self) =>
        Kit.Dialog(
                new Loc(LavaDetailDialog.TABLE, "Lava-WinTitle"),
                1110,
                Hue.Red,
                Podium().Scaled(1.3f).AtY(262),
                Kit.Title("Desc1", new Loc(LavaDetailDialog.TABLE, "Lava-WinDesc1"), 40).Sized(560, 70).AtY(100),
                Ui.Picture("CoinLarge", Icons.Coin, 150).AtY(-25).Holding(Effects.Twinkle("StarShine", 240, 200, 6)),
                Kit.DarkPlate(
                        "Coin",
                        300,
                        84,
                        Ui.Group(
                                "CoinSmall",
                                Effects.BackLight("Light", 120).NoTouch(),
                                Ui.Picture("Icon", Icons.Coin, 76)
                            )
                            .Sized(76)
                            .Left(-14),
                        Kit.Label("Count", "", Kit.StyleOn(Hue.Gold, 48) with { Wrap = false }).Stretch(72, 0, 16, 4)
                    )
                    .AtY(-160),
                Kit.Title("Desc2", "", 32).Sized(560, 100).AtY(-270),
                Kit.FullButton("FullButton", Hue.Green, new Loc("Button-Claim"), 400, 124).Bottom(40).Main(),
                Ui.Group("CoinNode").Sized(300, 200).AtY(-25),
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
