/// <summary>
/// Ties the sweet theme to its dialog and its two routes, while ThemeWidget handles opening and
/// expiry.
/// </summary>
public sealed class HomeEventSweet()
    : ThemeWidget(IAPBundle.Sweet, HomeEvent.Sweet, PurchaseRoute.ICON_SWEET_DIALOG, PurchaseRoute.SWEET_DIALOG)
{
    protected override async Task<ThemeDialog> ShowDialog(string route) => await SweetDialog.Show(route);

    [Template("ShopUI/Prefabs/Sweet/HomeEventSweet")]
    internal static Node Layout(HomeEventSweet self) => self.Frame();
}
