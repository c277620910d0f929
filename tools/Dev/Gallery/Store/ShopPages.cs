/*
 * Shows the shop in its short, full and home forms, and the dialogs around a purchase. Most pages
 * open a dialog straight on the stage's canvas, while two start from the home scene and wait
 * before they touch it. Scrolled opens the full shop and moves its list, and RareRowsShop swaps in
 * its own products to bring up rows of its choice.
 */
using ShopUI;

namespace Zorbel.Dev;

internal static class ShopPages
{
    [GalleryPage("Shop/Short")]
    internal static void Short(Stage stage)
    {
        Managers.Iap.ShowShop(stage.Canvas, PurchaseRoute.COIN_HUD);
        stage.ShotAfter = 1.5f;
    }

    [GalleryPage("Shop/Full")]
    internal static IEnumerable<Page> Full() => [Scrolled("Top", 1), Scrolled("Middle", 0.56f), Scrolled("Bottom", 0)];

    [GalleryPage("Shop/HomePage", Scene = Quillmoor.SceneHelper.HOME_SCENE_NAME, Level = 3, Notch = true)]
    internal static async Task HomePage(Stage stage)
    {
        await Wait.Seconds(2);
        // The wait comes first because the controller is taken as present here; without one this
        // line throws.
        NavigationController.Current!.SwitchPage(0);
        stage.ShotAfter = 2;
    }

    [GalleryPage("Shop/Purchased", Scene = Quillmoor.SceneHelper.HOME_SCENE_NAME, Level = 3)]
    internal static async Task Purchased(Stage stage)
    {
        await Wait.Seconds(2);
        // With two dollar signs a single brace is plain JSON and a double one inserts a value, so
        // the text becomes an object whose pId is the product's id.
        Managers.Iap.OnPurchaseSuccess($$"""{"pId":"{{ProductIds.BreadLarge}}"}""");
        stage.ShotAfter = 2;
    }

    [GalleryPage("Shop/RareRows", Notch = true)]
    internal static Task RareRows(Stage stage) =>
        ShopDialog.Show(stage.Canvas, new RareRowsShop(), PurchaseRoute.UNKNOW);

    [GalleryPage("Shop/PurchaseSheet")]
    internal static async Task PurchaseSheet(Stage stage)
    {
        await ShopDialog.Show(stage.Canvas, new ShopDelegate(), PurchaseRoute.UNKNOW);
        await Wait.Seconds(1);
        // Pay is called a second after the shop has been shown, so the sheet comes up over an open
        // shop.
        Managers.Iap.Pay(ProductIds.MasterBundle, PurchaseRoute.UNKNOW);
    }

    [GalleryPage("Shop/PurchaseFailed")]
    internal static Task PurchaseFailed(Stage stage) => PurchaseFailDialog.Show(stage.Canvas);

    [GalleryPage("Shop/PurchasePending")]
    internal static Task PurchasePending(Stage stage) => PurchaseFailDialog.ShowPending(stage.Canvas);

    [GalleryPage("Shop/RemoveAds")]
    internal static IEnumerable<Page> RemoveAds()
    {
        const string id = ProductIds.RemoveAds;
        const string route = PurchaseRoute.REMOVE_AD_DIALOG;
        return
        [
            new("AfterWin", stage => Quillmoor.RemoveAdsDialogContent.ShowWithDialog(stage.Canvas, id, route)),
            new("Home", stage => HomeRemoveAdsDialogContent.ShowInDialog(stage.Canvas, id, route)),
            new("Stock", stage => RemoveAdsDialog.Show(stage.Canvas, id, route)),
        ];
    }

    private static Page Scrolled(string name, float position) =>
        new(
            name,
            async stage =>
            {
                var shop = await ShopDialog.Show(stage.Canvas, new ShopDelegate(), PurchaseRoute.UNKNOW);
                await Wait.Seconds(1);
                // Set after the shop has had a second to build its rows. 1 is the top of the list
                // and 0 the bottom, so 0.56 lands a little above the middle.
                shop.Node.GetInChildren<ScrollView>()!.NormalizedPosition = position;
            }
        );

    /// <summary>
    /// Naming IShopDelegate again lets this class replace the interface's limit check, so a call
    /// through the interface reaches the version below.
    /// </summary>
    private sealed class RareRowsShop : ShopDelegate, IShopDelegate
    {
        public override List<string> GetShopProducts() => [ProductIds.GoldenPass, ProductIds.FreeCoins];

        bool IShopDelegate.IsLimitShowProduct(string id) => false;
    }
}
