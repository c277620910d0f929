public sealed partial class GardenOfferDialogContent
{
    /// <summary>
    /// The cards get no extra parts, hence the empty list. The button for the whole set is a
    /// sibling of the AllBundles card, not its child; it lies over the card, which spans 28 to 296
    /// from the bottom, and so is listed after it.
    /// </summary>
    [Template(PATH)]
    internal static Node Layout(GardenOfferDialogContent self)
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
                        Kit.Card("Sheet", Hue.Cream, 404, 236, Kit.Contents(ProductIds.GardenAll, 378, 200).AtY(6))
                            .Left(14)
                            .Top(14),
                        Kit.Title("Desc", theme.Tagline, 31, Hue.Gold).Sized(220, 126).Right(16).Top(16)
                    )
                    .Bottom(28),
                Kit.BuyButton(220, 92).Named("BuyAllButton").Sweeping().Bottom(56).AtX(206).Into(out self._buyAllBtn),
            ]
        );
    }
}
