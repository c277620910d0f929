namespace Zorbel.Engine;

/// <summary>Everything that is switched on to be drawn: cameras, meshes, billboards and flat layers.</summary>
internal sealed class RenderScene : EngineService
{
    public static RenderScene Current => World.Service<RenderScene>();

    public List<Camera> Cameras { get; } = [];
    public List<MeshRenderer> Meshes { get; } = [];
    public List<IBillboard> Billboards { get; } = [];
    public List<IScreenLayer> Layers { get; } = [];

    /// <summary>Meshes that are soon to be drawn, for the driver to take in before their first frame.</summary>
    public Queue<Mesh> MeshesAhead { get; } = [];

    /// <summary>Meshes of a screen that is already showing, for the driver to take in before they are first drawn.</summary>
    public Queue<Mesh> MeshesTakenIn { get; } = [];

    /// <summary>Layers of a screen that is not shown yet, whose pictures are to be made before its first frame.</summary>
    public List<IScreenLayer> LayersAhead { get; } = [];

    /// <summary>
    /// Layers of a screen about to open over the one shown, whose pictures are to be made before its first frame, which
    /// waits for those that are not made by then rather than show it without them.
    /// </summary>
    public List<IScreenLayer> LayersOpening { get; } = [];

    public void Add(IScreenLayer layer) => Layers.Add(layer);

    public void Remove(IScreenLayer layer) => Layers.Remove(layer);

    public void Add(IBillboard billboard) => Billboards.Add(billboard);

    public void Remove(IBillboard billboard) => Billboards.Remove(billboard);

    /// <summary>
    /// What shows of the scene: all of it, or, under a layer that covers the screen, that layer and those over it
    /// alone, which another scene holds.
    /// </summary>
    public RenderScene Shown(RenderScene covered)
    {
        var cover = Layers.FindLastIndex(layer => layer.CoversScreen);
        if (cover < 0)
            return this;
        covered.Layers.Clear();
        covered.Layers.AddRange(Layers.Skip(cover));
        return covered;
    }

    /// <summary>Puts cameras and layers in drawing order; equals stay in the order they came in.</summary>
    public void Sort()
    {
        SortStably(Cameras, camera => camera.Depth);
        SortStably(Layers, layer => layer.SortingOrder);
    }

    private static void SortStably<T>(List<T> items, Func<T, int> key)
    {
        for (var i = 1; i < items.Count; i++)
        {
            for (var j = i; j > 0 && key(items[j - 1]) > key(items[j]); j--)
                (items[j - 1], items[j]) = (items[j], items[j - 1]);
        }
    }
}
