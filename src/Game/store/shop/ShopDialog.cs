using Vumo;

namespace ShopUI;

/// <summary>A shop that stands alone in a dialog, which stays up while the full shop follows it.</summary>
public sealed class ShopDialog : DialogShell<ShopDialogContent>
{
    public static Task<ShopDialog> Show(Node parent, IShopDelegate shopDelegate, string route) =>
        Open<ShopDialog>(parent, ShopDialogContent.PATH, shop => (shop.Delegate, shop.Route) = (shopDelegate, route));

    protected override async Task LeadOn()
    {
        await Content.UntilLeft();
        Close();
    }
}
