/// <summary>
/// Ties the happy dinner theme to its dialog, with one route for taps and one for pop-ups;
/// ThemeWidget decides when either opens.
/// </summary>
public sealed class HomeEventHappyDinner()
    : ThemeWidget(
        IAPBundle.HappyDinner,
        HomeEvent.HappyDinner,
        PurchaseRoute.ICON_HAPPY_DINNER_DIALOG,
        PurchaseRoute.HAPPY_DINNER_DIALOG
    )
{
    protected override async Task<ThemeDialog> ShowDialog(string route) => await HappyDinnerDialog.Show(route);

    [Template("ShopUI/Prefabs/HappyDinner/HomeEventHappyDinner")]
    internal static Node Layout(HomeEventHappyDinner self) => self.Frame();
}
