using Vumo;

namespace ShopUI;

/// <summary>A shop that stands alone in a dialog, which stays up while the full shop follows it.</summary>
public sealed class ShopDialog : DialogShell<ShopDialogContent>
{
    protected override bool ClosesWithContent => false;

    public static Task<ShopDialog> Show(Node parent, IShopDelegate shopDelegate, string route) =>
        Open<ShopDialog>(parent, ShopDialogContent.PATH, shop => (shop.Delegate, shop.Route) = (shopDelegate, route));

    protected override void OnStart() => CloseWhenLeft().Forget();

    private async Task CloseWhenLeft()
    {
        await Content.UntilLeft();
        Close();
    }
}
