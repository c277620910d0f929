/// <summary>One kind of goods: its model, built on first use, and how it sits in the tray.</summary>
public sealed class GoodsKind(string id, GoodsTheme theme, Vector3 trayPose, Func<Solid> model)
{
    private readonly Lazy<BakedModel> _baked = new(() => ModelBaker.Bake(model(), Maths.Euler(trayPose)));

    public string Id => id;

    public GoodsTheme Theme => theme;

    /// <summary>Centred on the origin and about one unit across.</summary>
    public Mesh Mesh => _baked.Value.Mesh;

    /// <summary>The Euler angles that show its best side to a camera looking down.</summary>
    public Vector3 TrayPose => trayPose;

    /// <summary>The longer side of its outline in the tray pose, in world units.</summary>
    public float TraySpan => _baked.Value.PosedSpan;
}
