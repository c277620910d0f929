using System.Reflection;
using System.Text.Json;

namespace Quillmoor.SpecialCollectible;

/// <summary>
/// The collectibles' pictures, rendered from their models so that they agree: the plain one, the doubling's with an
/// "x2" and the booster dialog's badge; and the grey horseshoe of the locked bar.
/// </summary>
public static class SpecialGoodsPictures
{
    private const float Size = 96;
    private const int Pixels = 192;
    private const string Tag = "SpecialCollect/Sprite/tag_x2.png";
    private const string Disc = "SpecialCollect/Sprite/booster_disc.png";

    /// <summary>Every collectible that a cycle may name.</summary>
    public static IReadOnlyList<GoodsKind> Kinds { get; } =
    [
        .. typeof(SpecialGoodsModels)
            .GetProperties(BindingFlags.Static | BindingFlags.Public)
            .Where(property => property.IsDefined(typeof(GoodAttribute)))
            .Select(property => GoodsCatalog.Find(JsonNamingPolicy.SnakeCaseLower.ConvertName(property.Name))!),
    ];

    [AssetTable]
    internal static IEnumerable<AssetEntry> Entries() =>
        Kinds
            .SelectMany(kind =>
                new[]
                {
                    AssetEntry.Of($"SpecialGoods/Sprites/{kind.Id}.png", () => kind.Icon(Size, Pixels)),
                    AssetEntry.Of($"SpecialGoods/Sprites/Double/{kind.Id}.png", () => Doubled(kind)),
                    AssetEntry.Of($"SpecialGoods/Sprites/Booster/{kind.Id}.png", () => Badge(kind)),
                }
            )
            .Append(AssetEntry.Of(SpecialColIcons.Locked, Greyed));

    /// <summary>As large as the other rewards' pictures, which their views show at their own size.</summary>
    private static Sprite Doubled(GoodsKind kind) =>
        Sprite.Layered(
            new Vector2(RewardView.Size),
            RewardView.Size,
            (kind.Icon(Size, Pixels), new Vector2(118, 128), 220),
            (Assets.Get<Sprite>(Tag), new Vector2(192, 190), 112)
        );

    private static Sprite Badge(GoodsKind kind) =>
        Sprite.Layered(
            new Vector2(128),
            256,
            (Assets.Get<Sprite>(Disc), new Vector2(64, 64), 120),
            (kind.Icon(Size, Pixels), new Vector2(64, 66), 78),
            (Assets.Get<Sprite>(Tag), new Vector2(100, 28), 50)
        );

    private static Sprite Greyed()
    {
        var horseshoe = GoodsCatalog.Find("horseshoe")!;
        var grey = SpecialGoodsModels.Horseshoe.PaintFacets(centre => centre.Z > 8 ? Paints.Slate : Paints.Silver);
        var pose = Maths.Euler(horseshoe.TrayPose);
        return MeshPortrait.Of(() => ModelBaker.Bake(grey, pose).Mesh, pose, Size, Pixels);
    }
}
