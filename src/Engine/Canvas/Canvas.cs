using SkiaSharp;

namespace Zorbel.Engine;

/// <summary>The root of a tree of graphics, or a part of one that is sorted or takes touches on its own.</summary>
/// <remarks>
/// A root canvas keeps its node over the whole screen in such a way that world x and y are logical screen pixels.
/// All canvases share that space, so a node moved from one to another keeps its place on screen.
/// </remarks>
public sealed class Canvas : Component, IScreenLayer
{
    private Camera? _camera;
    private bool? _takesTouches;

    /// <summary>The area that always fits on the screen, or null for one unit a pixel; only a root's counts.</summary>
    public Vector2? ReferenceSize
    {
        get;
        set
        {
            field = value;
            if (IsAttached)
                FitScreen();
        }
    } = new(Screen.Width, Screen.DesignHeight);

    /// <summary>The camera after which the root canvas is drawn (see <see cref="Camera.ForCanvases"/>); null is last.</summary>
    public Camera? Camera
    {
        get => Root._camera;
        set => _camera = value;
    }

    /// <summary>Canvases of one camera are drawn in ascending order.</summary>
    public int SortingOrder { get; set; }

    /// <summary>Draws a nested canvas by its own sorting order, outside the masks above it.</summary>
    public bool OverrideSorting { get; set; }

    /// <summary>
    /// Whether the root canvas paints every pixel of the screen opaquely while it is wholly faded in, as a loading
    /// screen does: the scene under it is then not drawn at all.
    /// </summary>
    public bool IsOpaque { get; set; }

    /// <summary>Whether the graphics of this canvas can be touched; until set, only those of a root can.</summary>
    public bool TakesTouches
    {
        get => _takesTouches ?? IsRoot;
        set => _takesTouches = value;
    }

    public Canvas Root
    {
        get
        {
            var root = this;
            for (var node = Node.Parent; node is not null; node = node.Parent)
                root = node.Get<Canvas>() ?? root;
            return root;
        }
    }

    public bool IsRoot => Root == this;

    /// <summary>Logical screen pixels per canvas unit.</summary>
    public float Scale =>
        Root.ReferenceSize is { } reference ? Math.Min(Screen.Width / reference.X, Screen.Height / reference.Y) : 1;

    /// <summary>Whether it is drawn and hit by itself rather than as a part of the canvas above.</summary>
    internal bool IsLayer => Enabled && (OverrideSorting || IsRoot);

    bool IScreenLayer.CoversScreen => ((IScreenLayer)this).IsCover && CanvasGroup.AlphaOf(Node) >= 1;

    bool IScreenLayer.IsCover => IsOpaque && IsLayer && Camera is null;

    void IScreenLayer.GiveUpPictures()
    {
        foreach (var text in Node.GetAllInChildren<Text>())
            text.GiveUpPicture();
    }

    void IScreenLayer.Draw(SKCanvas target)
    {
        if (IsLayer)
            World.Service<CanvasService>().Painter.Paint(this, target);
    }

    void IScreenLayer.Describe(FrameRecord record)
    {
        if (IsLayer)
            World.Service<CanvasService>().Painter.Describe(this, record);
    }

    internal void FitScreen()
    {
        if (!IsRoot)
            return;

        Node.AnchorMin = Node.AnchorMax = Node.Pivot = new Vector2(0.5f);
        Node.SizeDelta = Screen.Size / Scale;
        Node.WorldScale = new Vector3(Scale);
        Node.Position = new Vector3(Screen.Size / 2, 0);
    }

    protected override void OnCreated() => FitScreen();

    protected override void OnEnabled()
    {
        World.Service<CanvasService>().Canvases.Add(this);
        RenderScene.Current.Add(this);
    }

    protected override void OnDisabled()
    {
        World.Service<CanvasService>().Canvases.Remove(this);
        RenderScene.Current.Remove(this);
    }
}
