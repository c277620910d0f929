/*
 * Puts shop banners on a gallery stage, either spawned one by one into a column or shown through
 * the shop's own banner call. The pages for themed offers go through StartThemedOffer before they
 * read the themes or show the banner, so keep that order.
 */
using ShopUI;

namespace Zorbel.Dev;

internal static class BannerPages
{
    [GalleryPage("Shop/Banners/Bundles")]
    internal static void Bundles(Stage stage)
    {
        var column = stage.Show(Ui.Column("Banners", 40));
        foreach (var id in new[] { ProductIds.ReviveBundle, ProductIds.BeginnerBundle, ProductIds.MasterBundle })
            Assets
                .Spawn(BannerShop.GetTemplate(id, IapBannerPosition.GameFail), column)
                .Require<ShopBundleItem>()
                .Init(id, null);
    }

    [GalleryPage("Shop/Banners/Themes", Level = 20)]
    internal static void Themed(Stage stage)
    {
        StartThemedOffer();
        var column = stage.Show(Ui.Column("Banners", 34));
        foreach (var (index, theme) in Managers.IAPBundle.AlternateShops.Index())
        {
            // Even positions take the flash deal and odd ones the lucky bag: themes 0, 1 and 2 get
            // FlashDeal, LuckyBag and FlashDeal.
            var id = index % 2 == 0 ? ProductIds.FlashDeal : ProductIds.LuckyBag;
            var banner = Assets.Spawn(TimeLimitBundle.PathOf(theme), column);
            banner.Require<TimeLimitBundle>().Init(id, theme, PurchaseRoute.GAME_FAIL_BANNER);
        }
    }

    [GalleryPage("Shop/Banners/Carousel", Level = 20)]
    internal static Task Carousel(Stage stage)
    {
        StartThemedOffer();
        return Managers.Iap.ShowBanner(stage.Canvas, IapBannerPosition.GameFail);
    }

    private static void StartThemedOffer() => Managers.UserData.LoginDays = 2;
}
