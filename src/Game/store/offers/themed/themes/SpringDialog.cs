/// <summary>
/// Dresses the shared themed dialog in the spring look, with product and countdown filled in by
/// ThemeDialog.
/// </summary>
public sealed class SpringDialog : ThemeDialog
{
    public const string PATH = "ShopUI/Prefabs/Spring/SpringDialog";

    public static Task<SpringDialog> Show(string route) => Show<SpringDialog>(PATH, route);

    [Template(PATH)]
    internal static Node Layout(SpringDialog self) => Layout(self, OfferTheme.Spring);
}
