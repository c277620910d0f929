public sealed partial class PassFinalBundleCell
{
    /// <summary>
    /// Names the template below and is also the path the dialog builds the cell from, so both
    /// follow this constant.
    /// </summary>
    public const string PATH = "Pass/Prefabs/PassFinalBundleCell";

    private const float ChestSize = 260;

    /// <summary>
    /// The node names are a contract: PassFinalBundleItem looks up Rewards, Lock, CoinEndTf,
    /// Progress, Desc and both particle nodes by name, and Charging plays the clip called Box,
    /// which in turn moves the picture called Chest. The item component sits on the card itself,
    /// where the cell's OnCreated requires it. The clip lasts 0.4 seconds, as long as the bar takes
    /// to grow in Charging, so the two end together.
    /// </summary>
    [Template(PATH)]
    internal static Node Layout(PassFinalBundleCell self) =>
        Kit.Card(
                "PassFinalBundleCell",
                Hue.Purple,
                690,
                500,
                Kit.Title("Title", PassScreenArt.Text("PassFinalBundle-Title"), 44, Hue.Purple).Sized(600, 64).Top(24),
                Ui.Rig(
                        "Rewards",
                        [
                            new Clip("Box", 0.4f).Stretch(
                                "Chest",
                                (0, 1, 1),
                                (0.1f, 1.14f, 0.86f),
                                (0.22f, 0.94f, 1.08f),
                                (0.4f, 1, 1)
                            ),
                        ],
                        Ui.Picture("Chest", "Pass/chest_closed.png", ChestSize)
                    )
                    .AtY(40)
                    .NoTouch(),
                PassScreenArt.Padlock("Lock", 110).At(110, 0),
                Ui.Group("CoinEndTf").AtY(40),
                Kit.Bar("Progress", Hue.Gold, 440, 52, style: ProgressBar.TextStyle.Number).AtY(-120),
                Kit.Title("Desc", "", 28).Sized(600, 80).AtY(-190),
                Effects.Burst("PassSpecialSparks", 180, Hue.Gold.Top).OnDemand().AtY(40),
                Effects.Confetti("PassFinalBundle").OnDemand().AtY(40)
            )
            .Holding(PassToastItemBase.Anchors(300))
            .Touchable()
            .With<Button>()
            .With<PassFinalBundleItem>()
            .RunBy(self);
}
