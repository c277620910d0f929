public partial class Goods
{
    /// <summary>The longer side of a goods in the tray, in canvas units.</summary>
    private const float TraySize = 82;

    public static string TemplatePath(string id) => $"Goods/Prefabs/{id}";

    /// <summary>The node of one goods of a kind, carrying the given component.</summary>
    public static Node Layout(GoodsKind kind, Goods goods)
    {
        goods.PickedUpRotate = kind.TrayPose;
        goods.PickedUpScale = TraySize / GameScene.UnitSizeAt(GameBoard.BoardDistanceWithCamera) / kind.TraySpan;

        var node = new Node(kind.Id) { Layer = LevelLayers.Goods };
        node.Add(new MeshRenderer { Mesh = kind.Mesh });
        node.Add(new Body { IsKinematic = true });
        node.Add(new HullCollider { Mesh = kind.Mesh });
        return node.RunBy(goods);
    }

    [AssetTable]
    internal static IEnumerable<AssetEntry> Templates() =>
        GoodsCatalog.All.Select(kind => TemplateOf(TemplatePath(kind.Id), kind, () => Layout(kind, new Goods())));

    /// <summary>
    /// The template of goods of a kind, whose load makes the slow parts of its model, and a load runs off the main
    /// thread: the rough model too, which the pile draws in motion, without what lies hidden inside it, and the hull
    /// that it collides as.
    /// </summary>
    protected static AssetEntry TemplateOf(string key, GoodsKind kind, Func<Node> build) =>
        AssetEntry.Of(
            key,
            () =>
            {
                _ = kind.Mesh.Rough?.WithoutEnclosed;
                HullCollider.MakeShapeAhead(kind.Mesh);
                return new Template(build);
            }
        );
}
