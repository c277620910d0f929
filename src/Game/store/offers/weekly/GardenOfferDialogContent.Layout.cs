public sealed partial class GardenOfferDialogContent
{
    [Template(PATH)]
    private static Node Layout(GardenOfferDialogContent self)
    {
        var theme = OfferTheme.Garden;
        return Kit.Dialog(
                theme.Title,
                1200,
                theme.Hue,
                [
                    Ui.Picture("Scene", theme.Scene).Top(62),
                    Kit.OfferHero(theme, 330).Anchor(0.5f, 1).At(-160, -266),
                    self.Countdown().Top(106).AtX(200),
                    .. BundleCards(width: 200, gap: 10, bottom: 308, () => []),
                    Kit.Card(
                            "AllBundles",
                            Hue.Gold,
                            668,
                            250,
                            Kit.Well("Well", 632, 118, Kit.Contents(ProductIds.GardenAll, 616, 88)).Top(16),
                            Kit.Title("Desc", theme.Tagline, 36, Hue.Gold).Sized(340, 92).Left(22).Bottom(20)
                        )
                        .Bottom(32),
                    Kit.BuyButton(270, 92)
                        .Named("BuyAllButton")
                        .Sweeping()
                        .Bottom(52)
                        .AtX(180)
                        .Into(out self._buyAllBtn),
                ]
            )
            .Wide(708)
            .AtY(-26);
    }
}
