public sealed partial class TimeLimitBundle
{
    /// <summary>
    /// The enum member's name is part of the path twice: Sweet gives
    /// "ShopUI/Prefabs/Sweet/BannerSweet". Renaming a member therefore moves its template.
    /// </summary>
    public static string PathOf(IAPBundle bundle) => $"ShopUI/Prefabs/{bundle}/Banner{bundle}";

    /// <summary>
    /// Lists the four bundles that OfferTheme.Of accepts. Any other would register without
    /// complaint and throw only when its layout is built.
    /// </summary>
    [AssetTable]
    internal static IEnumerable<AssetEntry> Templates() =>
        new[] { IAPBundle.Sweet, IAPBundle.Magic, IAPBundle.HappyDinner, IAPBundle.Spring }.Select(bundle =>
            AssetEntry.Template(PathOf(bundle), () => Layout(bundle))
        );

    private static Node Layout(IAPBundle bundle)
    {
        var theme = OfferTheme.Of(bundle);
        var card = Kit.OfferCard(
            new OfferLook(theme.Hue, theme.Hero, BannerShop.ReviveTag),
            theme.Title,
            Ui.Picture("Slot", ShopArt.Key("slot"), 172, 152).Left().NoTouch(),
            Ui.Picture("Coins", CoinHoard.Smallest.Picture, 176).At(-114, 4).NoTouch(),
            Kit.CoinFigure("CoinCount", 70).Sized(214, 90).At(88, 24),
            Kit.Timer(width: 186, height: 48).At(100, -44)
        );
        card["Title"].Wide(330);
        // The tag is attached before the With step, which looks up "SaleTag/Count" inside the
        // card.
        return card.Named($"Banner{bundle}")
            .Holding(Kit.ValueTag().At(74, -92).Scaled(0.72f).Rotated(10))
            .With<TimeLimitBundle>(self =>
            {
                // These paths must match the node names used above, since Init relies on every one
                // of these fields being filled.
                self.Timer = card.Require<Vumo.Timer>("Sheet/Timer");
                self.CoinCount = card.Require<Text>("Sheet/CoinCount");
                self.ValueCount = card.Require<Text>("SaleTag/Count");
                self.BuyBtn = card.Require<Button>("BuyBtn");
                self._coinHoard = card.Require<Image>("Sheet/Coins");
            });
    }
}
