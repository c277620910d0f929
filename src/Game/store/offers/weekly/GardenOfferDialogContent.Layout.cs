public sealed partial class GardenOfferDialogContent
{
    [Template(PATH)]
    private static Node Layout(GardenOfferDialogContent self)
    {
        var theme = OfferTheme.Garden;
        return Frame(
            theme,
            1200,
            [
                Kit.OfferHero(theme, 290).Anchor(0.5f, 1).At(-176, -300),
                self.Countdown().Top(100).AtX(204),
                .. self.BundleCards(bottom: 318, () => []),
                Kit.Card(
                        "AllBundles",
                        Hue.Gold,
                        664,
                        268,
                        Kit.Card("Sheet", Hue.Cream, 640, 140, Kit.Contents(ProductIds.GardenAll, 616, 104).AtY(6))
                            .Top(12),
                        Kit.Title("Desc", theme.Tagline, 34, Hue.Gold).Sized(330, 88).Left(24).Bottom(24)
                    )
                    .Bottom(28),
                Kit.BuyButton(270, 88).Named("BuyAllButton").Sweeping().Bottom(52).AtX(178).Into(out self._buyAllBtn),
            ]
        );
    }
}
