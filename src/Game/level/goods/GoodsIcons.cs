/// <summary>The goods' pictures, rendered from the models in their tray pose so that the two always agree.</summary>
public static class GoodsIcons
{
    /// <summary>The native size in canvas units, which fits a cell of the goal strip.</summary>
    public const float Size = 84;

    private const int Pixels = 168;

    public static string KeyOf(string id) => $"Goods/Sprites/{id}.png";

    /// <summary>A picture of a kind at any size, for the screens that show one large.</summary>
    public static Sprite Icon(this GoodsKind kind, float size, int pixels) =>
        MeshPortrait.Of(() => kind.Mesh, Maths.Euler(kind.TrayPose), size, pixels);

    /// <summary>The picture of a kind as a PNG file, for one baked into the assets.</summary>
    public static byte[] IconPng(this GoodsKind kind, int pixels) =>
        MeshPortrait.Png(kind.Mesh, Maths.Euler(kind.TrayPose), pixels);

    [AssetTable]
    internal static IEnumerable<AssetEntry> Entries() =>
        GoodsCatalog.All.Select(kind => AssetEntry.Of(KeyOf(kind.Id), () => kind.Icon(Size, Pixels)));
}
