public static partial class UiUtils
{
    /// <summary>Where a point of the field appears, in the space of a node on the canvas.</summary>
    /// <param name="ui">The canvas of <paramref name="parent"/>; every canvas sees the screen alike.</param>
    public static Vector2 WorldPosToUIPos(Vector3 worldPos, Camera main, Canvas ui, Node parent) =>
        parent.ScreenToLocal(main.WorldToScreen(worldPos).XY());

    public static Vector3 ConvertLocPosToLocPos(Node obj, Node target) => target.ToLocal(obj.Position);

    public static void SetPivotKeepPlace(Node? rectTransform, Vector2 pivot)
    {
        if (!rectTransform.IsAlive())
            return;
        rectTransform.AnchoredPosition += rectTransform.SizeDelta * (pivot - rectTransform.Pivot);
        rectTransform.Pivot = pivot;
    }

    public static void ForceRefreshLayout(Node rectTransform) => Layouts.Rebuild(rectTransform);

    /// <summary>A new root canvas just in front of another; the caller destroys it.</summary>
    public static Node CreatNewUICanvas(Node sourceCanvasTransform, bool isOverlayMode)
    {
        var source = sourceCanvasTransform.Require<Canvas>();
        var clone = Ui.Canvas("Canvas (Cloned)", isOverlayMode ? null : source.Camera, source.SortingOrder + 1)
            .With<Canvas>(canvas =>
                (canvas.ReferenceSize, canvas.TakesTouches) = (source.ReferenceSize, source.TakesTouches)
            );
        clone.Layer = sourceCanvasTransform.Layer;
        return Scenes.Root.AddChild(clone);
    }

    /// <summary>A clear layer over the whole parent that takes touches, for a tutorial to fade in.</summary>
    public static Image CreateMask(Node parent) => parent.AddChild(Ui.Fill("Mask", Color.Clear)).Require<Image>();

    public static bool IsVisibleInCamera(Camera camera, Node target) =>
        camera.WorldToViewport(target.Position) is { X: >= 0 and <= 1, Y: >= 0 and <= 1, Z: > 0 };

    public static Sprite ConverTexture2DToSprite(Sprite texture2D) => texture2D.WithPivot(Vector2.Zero);

    /// <summary>A copy in plain pixels, whatever the source is drawn from.</summary>
    public static Sprite DuplicateTextureCanRead(Sprite source) => Sprite.FromBytes(source.ToPng())!;
}
