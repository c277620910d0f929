/// <summary>
/// Dresses the shared themed dialog in the magic look; the offer itself comes from ThemeDialog.
/// </summary>
public sealed class MagicDialog : ThemeDialog
{
    public const string PATH = "ShopUI/Prefabs/Magic/MagicDialog";

    public static Task<MagicDialog> Show(string route) => Show<MagicDialog>(PATH, route);

    [Template(PATH)]
    internal static Node Layout(MagicDialog self) => Layout(self, OfferTheme.Magic);
}
