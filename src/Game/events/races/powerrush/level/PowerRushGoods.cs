using System.Reflection;
using System.Text.Json;

/// <summary>A battery in the pile, with a glint, which zips along a curve into the level's counter and never into the tray.</summary>
public sealed class PowerRushGoods : EventGoods
{
    public const string Icon = "PowerRush/Sprites/img_goods.png";

    private static readonly Quaternion FirstTurn = Maths.Euler(new Vector3(-54, -22, -95));
    private static readonly Quaternion HalfTurn = Maths.Euler(new Vector3(-90, 0, -180));

    /// <summary>Every battery a level may hold.</summary>
    public static IReadOnlyList<GoodsKind> Kinds { get; } =
    [
        .. typeof(PowerRushGoodsModels)
            .GetProperties(BindingFlags.Static | BindingFlags.Public)
            .Where(property => property.IsDefined(typeof(GoodAttribute)))
            .Select(property => GoodsCatalog.Find(JsonNamingPolicy.SnakeCaseLower.ConvertName(property.Name))!),
    ];

    public static IReadOnlyList<string> Templates { get; } = [.. Kinds.Select(kind => TemplatePathOf(kind.Id))];

    public static string TemplatePathOf(string id) => $"PowerRush/Prefabs/{id}";

    public override void PickedUp()
    {
        base.PickedUp();
        Node["StarShine"].SetActive(false);
    }

    public override Tween FlyToSpecialIcon()
    {
        if (PowerRushColHud.Current is not { } counter || !counter.IsAlive())
            return Node.TweenScale(0.1f, 0.1f);

        var q1 = FirstTurn * LookRotation(GameScene.MainCamera.Node.Position);
        var q2 = HalfTurn * q1;
        var q3 = HalfTurn * q2;

        var turn = new Sequence(Node)
            .Append(Node.TweenRotate(q1, 0.13f))
            .Append(Node.TweenRotate(q2, 0.26f).Eased(Ease.InQuad))
            .Append(Node.TweenRotate(q3, 0.21f));
        return new Sequence(Node)
            .Append(Node.TweenScale(0.8f, 0.13f).Eased(Ease.OutQuad))
            .Append(Node.TweenScale(0.28f, 0.47f).Eased(Ease.InQuad))
            .Insert(0, turn)
            .Insert(0, Node.TweenPath(CurveTo(counter), 0.6f, PathKind.Bezier).Eased(Ease.InQuad));
    }

    /// <summary>The rotation that turns the forward axis toward a direction, keeping the world's up above.</summary>
    private static Quaternion LookRotation(Vector3 forward)
    {
        if (forward.LengthSquared() < 1e-6f)
            return Quaternion.Identity;
        var f = Vector3.Normalize(forward);
        var side = Vector3.Cross(Vector3.UnitY, f);
        var right = side.LengthSquared() < 1e-6f ? Vector3.UnitX : Vector3.Normalize(side);
        var up = Vector3.Cross(f, right);
        var basis = new Matrix4x4(right.X, right.Y, right.Z, 0, up.X, up.Y, up.Z, 0, f.X, f.Y, f.Z, 0, 0, 0, 0, 1);
        return Quaternion.CreateFromRotationMatrix(basis);
    }

    [AssetTable]
    private static IEnumerable<AssetEntry> Entries() =>
        Kinds.Select(kind => AssetEntry.Template(TemplatePathOf(kind.Id), () => Layout(kind)));

    private static Node Layout(GoodsKind kind)
    {
        var shine = Ui.Particles("StarShine", Emitters.Twinkles(80, 80, rate: 4) with { Size = (44, 84) });
        shine.Layer = LevelLayers.Goods;
        return Layout(kind, new PowerRushGoods()).Holding(shine);
    }
}
