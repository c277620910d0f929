/// <summary>
/// Dresses the shared themed dialog in the happy dinner look; ThemeDialog does the pricing and
/// selling.
/// </summary>
public sealed class HappyDinnerDialog : ThemeDialog
{
    public const string PATH = "ShopUI/Prefabs/HappyDinner/HappyDinnerDialog";

    public static Task<HappyDinnerDialog> Show(string route) => Show<HappyDinnerDialog>(PATH, route);

    [Template(PATH)]
    internal static Node Layout(HappyDinnerDialog self) => Layout(self, OfferTheme.HappyDinner);
}
