using System.Reflection;
using System.Text.Json;

/// <summary>Every kind of goods, found by its <see cref="GoodAttribute"/> in a class that declares its theme.</summary>
[KeepAcrossBoots]
public static class GoodsCatalog
{
    private static readonly GoodsKind[] Kinds =
    [
        .. from themed in AssetTable.Declared<GoodsThemeAttribute>(typeof(GoodsCatalog).Assembly)
        let type = themed.Class
        let theme = themed.Declaration.Theme
        from property in type.GetProperties(BindingFlags.Static | BindingFlags.Public)
        let good = property.GetCustomAttribute<GoodAttribute>()
        where good is not null
        orderby theme, property.MetadataToken
        let id = JsonNamingPolicy.SnakeCaseLower.ConvertName(property.Name)
        select new GoodsKind(id, theme, good.Pose, () => (Solid)property.GetValue(null)!),
    ];

    private static readonly Dictionary<string, GoodsKind> ById = Kinds.ToDictionary(kind => kind.Id);

    /// <summary>The kinds that puzzles may use, by theme and in the order they are written.</summary>
    public static IReadOnlyList<GoodsKind> All { get; } = [.. Kinds.Where(kind => kind.Theme != GoodsTheme.Bonus)];

    public static IReadOnlyList<GoodsKind> Bonus { get; } = [.. Kinds.Except(All)];

    public static GoodsKind Rocket => ById["rocket"];

    public static GoodsKind Clock => ById["clock"];

    public static GoodsKind? Find(string id) => ById.GetValueOrDefault(id);
}
