/*
 * Opens the store's dialogs for the purchase manager: the shop, the offer carousel and the notices
 * of a failed or pending purchase. The notices and the shop are started without waiting, while
 * ShowBanner hands its caller the node, or null if none was shown.
 */
using ShopUI;

public sealed partial class IapManager
{
    public override void ShowShop(Node parent, string route, Action? closeCallback = null) =>
        ShowShopAsync(parent, route, closeCallback).Forget();

    public override bool ShouldShowBanner(IapBannerPosition position) => BannerShop.ShouldShowBanner(position);

    public override async Task<Node?> ShowBanner(Node parent, IapBannerPosition position) =>
        (await BannerShop.Show(parent, position)).OrNull()?.Node;

    protected override void HandleProductPurchaseFailed(string id) => PurchaseFailDialog.Show(GetUiCanvas()).Forget();

    protected override void HandleProductPurchasePending(string id) =>
        PurchaseFailDialog.ShowPending(GetUiCanvas()).Forget();

    private static async Task ShowShopAsync(Node parent, string route, Action? closeCallback)
    {
        var shortShop = await ShopDialogContent.Show(parent, new MiniShopDelegate(), route);
        // The callback waits for the shop to be left, not merely opened.
        await shortShop.UntilLeft();
        closeCallback?.Invoke();
    }
}
