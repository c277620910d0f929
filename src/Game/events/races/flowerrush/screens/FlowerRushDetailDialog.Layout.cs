using Vumo;

public sealed partial class FlowerRushDetailDialog
{
    private const float RunningTopHeight = 470;
    private const float ExpiredTopHeight = 540;
    private const float RunningInfoHeight = 308;
    private const float ExpiredInfoHeight = 168;
    private const float BottomHeight = 220;

    [Template(PATH)]
    private static Node Layout(FlowerRushDetailDialog self) =>
        Kit.Shell(Top(), Ranking(), Bottom(), CommonToast.Layout())
            .Named("FlowerRushDetailDialog")
            .Holding(Ui.Picture("Bg", Icons.Rounded).Stretch().Tinted(Hue.Green.Bottom))
            .With<CanvasGroup>()
            .RunBy(self);

    private static Node Top() =>
        Ui.Group(
                "Top",
                Kit.Strip("Ribbon", Kit.RibbonPicture("green"), 620, 130)
                    .Top(4)
                    .Holding(Kit.Title("Title", new Loc("FlowerRush-Title"), 56, Hue.Gold).Sized(420, 86).AtY(14)),
                Kit.RoundButton("InfoButton", Hue.Blue, Icons.Info, 76).Left(24).Top(26),
                Kit.CloseButton().Right(20).Top(26),
                Kit.Card("Info", Hue.Cream, 680, RunningInfoHeight)
                    .Top(140)
                    .Holding(
                        Kit.Title("Desc", new Loc("FlowerRush-Desc"), 30, Hue.Green).Sized(620, 56).Top(8),
                        FlowerRushSlider.Layout().Top(140),
                        Kit.DarkPlate("Timer", 260, 52)
                            .Bottom(14)
                            .Holding(
                                Ui.Picture("Icon", Icons.Clock, 58).Left(-10),
                                Kit.Label("Text", "", Kit.StyleOn(Hue.Blue, 28) with { Wrap = false })
                                    .Stretch(48, 0, 12, 2)
                            )
                            .With<CountdownHelper>()
                    ),
                Ui.Group(
                        "Rewards",
                        FlowerRushGiftBox.Layout("GiftBox", 200).At(-150, 0),
                        Kit.Card("Rank", Hue.Gold, 220, 150)
                            .At(150, 0)
                            .Holding(
                                Kit.Title("Place", new Loc("FlowerRush-Place"), 28, Hue.Gold).Sized(200, 40).Top(12),
                                Kit.Title("Text", "", 64, Hue.Red).Sized(200, 80).Bottom(14)
                            )
                    )
                    .Sized(680, 220)
                    .Top(320)
                    .Hidden()
            )
            .StretchX()
            .High(RunningTopHeight)
            .Top();

    private static Node Ranking() =>
        Ui.Group(
                "Ranking",
                Kit.Table("TableView").Stretch(0, 0, 0, 0),
                FlowerRushCellPinned().Bottom(4).Hidden(),
                Ui.Picture("Loading", "FlowerRush/Sprites/img_flower.png", 140).With<PulsateEffect>()
            )
            .Stretch(20, RunningTopHeight - 4, 20, 0);

    private static Node FlowerRushCellPinned() => Assets.Build(FlowerRushCell.PATH).Named("SelfCell");

    private static Node Bottom() =>
        Ui.Group("Bottom", Kit.Button("ClaimButton", Hue.Green, new Loc("Button-Claim")).Main().AtY(10))
            .StretchX()
            .High(BottomHeight)
            .Bottom()
            .Hidden();
}
