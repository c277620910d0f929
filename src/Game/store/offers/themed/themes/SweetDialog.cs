/// <summary>
/// Dresses the shared themed dialog in the sweet look; ThemeDialog fills and sells it.
/// </summary>
public sealed class SweetDialog : ThemeDialog
{
    public const string PATH = "ShopUI/Prefabs/Sweet/SweetDialog";

    public static Task<SweetDialog> Show(string route) => Show<SweetDialog>(PATH, route);

    [Template(PATH)]
    internal static Node Layout(SweetDialog self) => Layout(self, OfferTheme.Sweet);
}
