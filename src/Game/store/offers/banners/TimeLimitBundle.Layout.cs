public sealed partial class TimeLimitBundle
{
    public static string PathOf(IAPBundle bundle) => $"ShopUI/Prefabs/{bundle}/Banner{bundle}";

    [AssetTable]
    private static IEnumerable<AssetEntry> Templates() =>
        new[] { IAPBundle.Sweet, IAPBundle.Magic, IAPBundle.HappyDinner, IAPBundle.Spring }.Select(bundle =>
            AssetEntry.Of(PathOf(bundle), () => new Template(() => Layout(bundle)))
        );

    private static Node Layout(IAPBundle bundle)
    {
        var theme = OfferTheme.Of(bundle);
        var card = Kit.OfferCard(
            new OfferLook(theme.Hue, theme.Hero, BannerShop.ReviveTag),
            theme.Title,
            Ui.Picture("Coins", ShopArt.Coins(1000), 160).At(-116, 0).NoTouch(),
            Kit.Label("CoinCount", "", Kit.CountStyle(64)).Sized(220, 84).At(76, 22),
            Kit.Timer(width: 200, height: 50).At(82, -46)
        );
        var seal = Ui.Picture("Seal", ShopArt.Key("seal"), 112)
            .At(-116, 0)
            .Rotated(10)
            .Holding(
                Kit.Title("ValueCount", "", 38, Hue.Red).Sized(84, 48).AtY(12),
                Kit.Title("Caption", new Loc("Shop-Value"), 22, Hue.Red).Sized(80, 32).AtY(-18)
            )
            .NoTouch();
        return card.Named($"Banner{bundle}")
            .Holding(seal)
            .With<TimeLimitBundle>(self =>
            {
                self.Timer = card.Require<Vumo.Timer>("Sheet/Timer");
                self.CoinCount = card.Require<Text>("Sheet/CoinCount");
                self.ValueCount = seal.Require<Text>("ValueCount");
                self.BuyBtn = card.Require<Button>("BuyBtn");
            });
    }
}
