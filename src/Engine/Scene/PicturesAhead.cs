namespace Zorbel.Engine;

/// <summary>Has the pictures of a tree that is not shown yet made on a worker, at the sizes the screen will show them.</summary>
public static class PicturesAhead
{
    /// <summary>
    /// Walks the tree's canvases in the next frame and has what they ask for made meanwhile, so that the frame that
    /// first shows them, or another tree of the same template, does not wait for them. Those that its components set as
    /// they start are made in that frame.
    /// </summary>
    public static void Make(Node root)
    {
        foreach (var canvas in RootCanvases(root))
            RenderScene.Current.LayersAhead.Add(canvas);
    }

    /// <summary>
    /// Has the pictures of a part that is about to open in a node of the screen shown, as a dialog does once the finger
    /// that opens it lifts, made on a worker meanwhile, from a tree of its own on a canvas like that node's that is
    /// never shown. The frame that first shows the part waits for those that are not made by then, as it would have made
    /// them itself, so that the part never shows without them.
    /// </summary>
    public static void MakeBeforeOpening(Node part, Node parent)
    {
        if (parent.GetInParents<Canvas>()?.Root is not { } on)
            return;
        var root = Ui.Canvas("Opening", on.Camera, on.SortingOrder, part)
            .With<Canvas>(canvas => canvas.ReferenceSize = on.ReferenceSize);
        foreach (var canvas in RootCanvases(root))
            RenderScene.Current.LayersOpening.Add(canvas);
    }

    private static IEnumerable<Canvas> RootCanvases(Node root)
    {
        foreach (var canvas in root.GetAllInChildren<Canvas>())
        {
            if (!canvas.IsRoot)
                continue;
            canvas.FitScreen();
            yield return canvas;
        }
    }
}
