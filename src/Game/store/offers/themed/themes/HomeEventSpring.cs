/// <summary>
/// Ties the spring theme to its dialog and its two routes; ThemeWidget supplies the frame and the
/// timing.
/// </summary>
public sealed class HomeEventSpring()
    : ThemeWidget(IAPBundle.Spring, HomeEvent.Spring, PurchaseRoute.ICON_SPRING_DIALOG, PurchaseRoute.SPRING_DIALOG)
{
    protected override async Task<ThemeDialog> ShowDialog(string route) => await SpringDialog.Show(route);

    [Template("ShopUI/Prefabs/Spring/HomeEventSpring")]
    internal static Node Layout(HomeEventSpring self) => self.Frame();
}
