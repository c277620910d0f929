using System.Reflection;
using System.Text.Json;

/// <summary>A battery in the pile, with a glint, which zips along a curve into the level's counter and never into the tray.</summary>
public sealed class PowerRushGoods : EventGoods
{
    public const string Icon = "PowerRush/Sprites/img_goods.png";

    /// <summary>Every battery a level may hold.</summary>
    public static IReadOnlyList<GoodsKind> Kinds { get; } =
    [
        .. typeof(PowerRushGoodsModels)
            .GetProperties(BindingFlags.Static | BindingFlags.Public)
            .Where(property => property.IsDefined(typeof(GoodAttribute)))
            .Select(property => GoodsCatalog.Find(JsonNamingPolicy.SnakeCaseLower.ConvertName(property.Name))!),
    ];

    public static new IReadOnlyList<string> Templates { get; } = [.. Kinds.Select(kind => TemplatePathOf(kind.Id))];

    public static string TemplatePathOf(string id) => $"PowerRush/Prefabs/{id}";

    public override Tween FlyToSpecialIcon() =>
        PowerRushColHud.Current is { } counter && counter.IsAlive()
            ? TumbleTo(counter, grow: 0.13f, firstHalfTurn: 0.26f, length: 0.6f)
            : Node.TweenScale(0.1f, 0.1f);

    [AssetTable]
    internal static IEnumerable<AssetEntry> Entries() =>
        Kinds.Select(kind => TemplateOf(TemplatePathOf(kind.Id), kind, () => Layout(kind)));

    private static Node Layout(GoodsKind kind) => Shining(kind, new PowerRushGoods());
}
