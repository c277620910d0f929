/*
 * Shows offer dialogs and the home widgets that lead to them. Offer wraps a show function in a
 * page that first runs OpenOffers, then sets the shot delay and opens the dialog. Widgets calls
 * OpenOffers itself, since it reads the alternate shops directly. Both steps act on the shared
 * managers, so they must come before anything that reads the offers.
 */
using Vumo;

namespace Zorbel.Dev;

internal static class OfferPages
{
    [GalleryPage("Offers/Themed", Level = 24)]
    internal static IEnumerable<Page> Themed() =>
        [
            Offer("Sweet", _ => SweetDialog.Show(PurchaseRoute.SWEET_DIALOG)),
            Offer("Magic", _ => MagicDialog.Show(PurchaseRoute.MAGIC_DIALOG)),
            Offer("HappyDinner", _ => HappyDinnerDialog.Show(PurchaseRoute.HAPPY_DINNER_DIALOG)),
            Offer(
                "Spring",
                _ =>
                {
                    // Adds one purchase of the flash deal before the dialog opens, so Spring is
                    // shown with a count that is one higher.
                    Managers.SyncData.IncreaseBy(Managers.Iap.GetPurchaseCountKey(ProductIds.FlashDeal), 1);
                    return SpringDialog.Show(PurchaseRoute.SPRING_DIALOG);
                }
            ),
        ];

    [GalleryPage("Offers/Single")]
    internal static IEnumerable<Page> Single() =>
        [
            Offer(
                "Daily",
                canvas =>
                    DailyBundleDialogContent.Show(canvas, ProductIds.DailyBundle, PurchaseRoute.DAILY_BUNDLE_DIALOG)
            ),
            Offer("Milestone", canvas => MilestoneDialogContent.Show(canvas, ProductIds.MilestonePack)),
            Offer("Master", canvas => MasterBundleDialogContent.Show(canvas, ProductIds.MasterBundle)),
        ];

    [GalleryPage("Offers/Weekly")]
    internal static IEnumerable<Page> Weekly() =>
        [
            Offer("Garden", canvas => Dialog.ShowContent<DialogContent>(canvas, GardenOfferDialogContent.PATH)),
            Offer("Bread", canvas => Dialog.ShowContent<DialogContent>(canvas, BreadOfferDialogContent.PATH)),
        ];

    [GalleryPage("Offers/Widgets", Level = 60)]
    internal static Node Widgets(Stage _)
    {
        OpenOffers();
        // The theme's name goes into its path twice: a theme named Sweet gives
        // "ShopUI/Prefabs/Sweet/HomeEventSweet". The prefabs have to keep that naming.
        string[] keys =
        [
            .. Managers.IAPBundle.AlternateShops.Select(theme => $"ShopUI/Prefabs/{theme}/HomeEvent{theme}"),
            HomeEventDailyBundle.PATH,
            HomeEventMultipleChoice.GARDEN_PATH,
            HomeEventMultipleChoice.BREAD_PATH,
            HomeEventEndless.PATH,
            HomeEventNoAd.PATH,
        ];
        return Ui.Grid("Widgets", 3, new(120), new(20, 60), [.. keys.Select(Assets.Build)]).Scaled(1.7f);
    }

    private static Page Offer(string name, Func<Node, Task> show) =>
        new(
            name,
            stage =>
            {
                // Runs when the page is opened, not when the list of pages is built, so listing
                // the offers leaves the managers unchanged.
                OpenOffers();
                stage.ShotAfter = 2;
                return show(stage.Canvas);
            }
        );

    private static void OpenOffers()
    {
        Managers.UserData.LoginDays = 2;
        // Comes after the login days are set, so the status check already sees the new value.
        Managers.MultipleChoiceBundle.CheckBundleStatus();
    }
}
