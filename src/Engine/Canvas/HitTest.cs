/*
 * Finds the node that a touch at a screen point lands on. Frontmost ranks the canvases and keeps
 * the best hit, while Search goes through one canvas's tree in the reverse of painting order. A
 * change to what the painter hides or reorders has to be matched here.
 */
namespace Zorbel.Engine;

/// <summary>Finds the graphic under a screen point by walking the canvases against their drawing order.</summary>
internal static class HitTest
{
    public static Node? Frontmost(Vector2 point)
    {
        Node? hit = null;
        var hitRank = (float.NegativeInfinity, int.MinValue);
        foreach (var canvas in World.Service<CanvasService>().Canvases)
        {
            // Depth is compared before sorting order, and a canvas without a camera beats them
            // all: (infinity, 0) outranks (5, 100). On equal ranks the later canvas in the list
            // wins.
            var rank = (canvas.Camera?.Depth ?? float.PositiveInfinity, canvas.SortingOrder);
            if (!canvas.IsLayer || rank.CompareTo(hitRank) < 0 || !IsReachable(canvas))
                continue;
            if (Search(canvas.Node, canvas, point) is { } node)
                (hit, hitRank) = (node, rank);
        }
        return hit;
    }

    /// <summary>
    /// Search starts at the canvas node, so groups further up are checked only here.
    /// </summary>
    private static bool IsReachable(Canvas canvas) =>
        canvas.Camera is null or { Enabled: true, Node.IsActiveInTree: true }
        && CanvasGroup.AllAbove(canvas.Node, group => group.TakesTouches);

    private static Node? Search(Node node, Canvas canvas, Vector2 point)
    {
        if (!node.IsActive || node.Get<CanvasGroup>() is { Enabled: true, TakesTouches: false })
            return null;
        if (node.Get<Canvas>() is { } nested && nested != canvas)
        {
            if (!nested.Enabled || nested.OverrideSorting)
                return null;
            // From here down the nested canvas decides whether touches are taken.
            canvas = nested;
        }
        if (node.Get<Mask>() is { Enabled: true } && !node.ContainsScreenPoint(point))
            return null;

        // Later children are painted over earlier ones, and children over their parent, so the
        // last child is asked first and the node itself last.
        for (var i = node.Children.Count - 1; i >= 0; i--)
            if (Search(node.Children[i], canvas, point) is { } hit)
                return hit;

        return Covers(node, point) && canvas.TakesTouches ? node : null;
    }

    private static bool Covers(Node node, Vector2 point) =>
        node.Get<Graphic>() is { Enabled: true, TakesTouches: true } graphic
        && node.ContainsScreenPoint(point, graphic.TouchMargin);
}
