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
        foreach (var canvas in root.GetAllInChildren<Canvas>())
        {
            if (!canvas.IsRoot)
                continue;
            canvas.FitScreen();
            RenderScene.Current.LayersAhead.Add(canvas);
        }
    }
}
