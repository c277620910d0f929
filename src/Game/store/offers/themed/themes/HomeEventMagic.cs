/// <summary>
/// Ties the magic theme to its dialog and its two routes, and leaves all timing to ThemeWidget.
/// </summary>
public sealed class HomeEventMagic()
    : ThemeWidget(IAPBundle.Magic, HomeEvent.Magic, PurchaseRoute.ICON_MAGIC_DIALOG, PurchaseRoute.MAGIC_DIALOG)
{
    protected override async Task<ThemeDialog> ShowDialog(string route) => await MagicDialog.Show(route);

    [Template("ShopUI/Prefabs/Magic/HomeEventMagic")]
    internal static Node Layout(HomeEventMagic self) => self.Frame();
}
