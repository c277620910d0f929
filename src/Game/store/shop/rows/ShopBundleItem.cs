/*
 * Ties each listed product id to the name of its row, from which both the template path and the
 * registered layout follow. One new entry in the table therefore gives a product its path and its
 * template together.
 */
namespace ShopUI;

/// <summary>A product of several rewards, as a row of the shop or a page of the carousel.</summary>
public sealed class ShopBundleItem : ShopItemBase
{
    private static readonly Dictionary<string, string> RowNames = new()
    {
        [ProductIds.RemoveAds] = "RemoveAdBundleItem",
        [ProductIds.BeginnerBundle] = "BeginBundleItem",
        [ProductIds.MasterBundle] = "MasterBundleItem",
        [ProductIds.MegaBundle] = "MegaBundleItem",
        [ProductIds.UltraBundle] = "UltraBundleItem",
        [ProductIds.GiantBundle] = "GiantBundleItem",
        [ProductIds.LegendaryBundle] = "LegendaryBundleItem",
    };

    /// <summary>
    /// A product missing from RowNames throws KeyNotFoundException; MegaBundle gives
    /// "ShopUI/Prefabs/Items/MegaBundleItem".
    /// </summary>
    public static string PathOf(string productId) => $"ShopUI/Prefabs/Items/{RowNames[productId]}";

    public static Node Layout(string name, string productId, string? tag = null) =>
        Kit.BundleCard(productId, tag).Named(name).With<ShopBundleItem>();

    [AssetTable]
    internal static IEnumerable<AssetEntry> Rows() =>
        RowNames.Select(row => AssetEntry.Template(PathOf(row.Key), () => Layout(row.Value, row.Key)));
}
