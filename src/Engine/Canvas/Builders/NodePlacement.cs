using System.Runtime.CompilerServices;

namespace Zorbel.Engine;

/// <summary>Places and sizes a node in a layout; every call returns the node, and their order does not matter.</summary>
public static class NodePlacement
{
    /// <summary>The edge insets asked for, kept so that a later size or pivot leaves that edge where it is.</summary>
    private static readonly ConditionalWeakTable<Node, float?[]> EdgeInsets = [];

    /// <summary>Puts the pivot at an offset from the anchor, which is the parent's middle unless changed.</summary>
    public static Node At(this Node node, float x, float y) => node.AtX(x).AtY(y);

    public static Node AtX(this Node node, float x) => node.Offset(Axis.Horizontal, x);

    public static Node AtY(this Node node, float y) => node.Offset(Axis.Vertical, y);

    /// <summary>Sets the anchor as fractions of the parent from its lower left corner.</summary>
    public static Node Anchor(this Node node, float x, float y)
    {
        EdgeInsets.Remove(node);
        node.AnchorMin = node.AnchorMax = new Vector2(x, y);
        return node;
    }

    /// <summary>Sets the point that the node is placed by and scales and turns about.</summary>
    public static Node Pivot(this Node node, float x, float y)
    {
        var before = node.Pivot;
        node.Pivot = new Vector2(x, y);
        // A stretched axis keeps its edges; on a fixed one the new pivot takes the old one's place.
        var stretched = node.AnchorMax - node.AnchorMin;
        node.AnchoredPosition += (node.Pivot - before) * node.SizeDelta * stretched;
        return node.KeepEdges();
    }

    public static Node Sized(this Node node, float size) => node.Sized(size, size);

    public static Node Sized(this Node node, float width, float height) => node.Wide(width).High(height);

    public static Node Wide(this Node node, float width) => node.Fix(Axis.Horizontal, width);

    public static Node High(this Node node, float height) => node.Fix(Axis.Vertical, height);

    /// <summary>Keeps the node's top edge this far below its parent's; the pivot moves only if the node sizes itself.</summary>
    public static Node Top(this Node node, float inset = 0) => node.Pin(Axis.Vertical, 1, inset);

    /// <inheritdoc cref="Top"/>
    public static Node Bottom(this Node node, float inset = 0) => node.Pin(Axis.Vertical, 0, inset);

    /// <inheritdoc cref="Top"/>
    public static Node Left(this Node node, float inset = 0) => node.Pin(Axis.Horizontal, 0, inset);

    /// <inheritdoc cref="Top"/>
    public static Node Right(this Node node, float inset = 0) => node.Pin(Axis.Horizontal, 1, inset);

    /// <summary>Covers the parent but for a margin.</summary>
    public static Node Stretch(this Node node, float inset = 0) => node.Stretch(inset, inset, inset, inset);

    public static Node Stretch(this Node node, float left, float top, float right, float bottom) =>
        node.StretchX(left, right).StretchY(top, bottom);

    public static Node StretchX(this Node node, float left = 0, float? right = null) =>
        node.Span(Axis.Horizontal, left, right ?? left);

    public static Node StretchY(this Node node, float top = 0, float? bottom = null) =>
        node.Span(Axis.Vertical, bottom ?? top, top);

    /// <summary>Makes the node as large as its text, picture or children along the chosen axes.</summary>
    public static Node Fitted(this Node node, bool width = true, bool height = true) =>
        node.With<SizeFitter>(fitter =>
            {
                fitter.Horizontal = width ? FitMode.PreferredSize : FitMode.Unconstrained;
                fitter.Vertical = height ? FitMode.PreferredSize : FitMode.Unconstrained;
            })
            .KeepEdges();

    public static Node Scaled(this Node node, float scale) => node.Scaled(scale, scale);

    public static Node Scaled(this Node node, float x, float y)
    {
        node.LocalScale = new Vector3(x, y, 1);
        return node;
    }

    /// <summary>Turns the node anticlockwise.</summary>
    public static Node Rotated(this Node node, float degrees)
    {
        node.LocalEuler = new Vector3(0, 0, degrees);
        return node;
    }

    private static Node Offset(this Node node, Axis axis, float offset)
    {
        node.Unpin(axis).AnchoredPosition = node.AnchoredPosition.With(axis, offset);
        return node;
    }

    private static Node Fix(this Node node, Axis axis, float length)
    {
        if (node.AnchorMin.Along(axis) != node.AnchorMax.Along(axis))
            node.SetAnchors(axis, 0.5f, 0.5f).Offset(axis, 0);
        node.StopFitting(axis).SizeDelta = node.SizeDelta.With(axis, length);
        return node.KeepEdges();
    }

    private static Node Span(this Node node, Axis axis, float lowInset, float highInset)
    {
        var margins = lowInset + highInset;
        node.SetAnchors(axis, 0, 1).StopFitting(axis).SizeDelta = node.SizeDelta.With(axis, -margins);
        return node.Offset(axis, lowInset - margins * node.Pivot.Along(axis));
    }

    private static Node Pin(this Node node, Axis axis, float edge, float inset)
    {
        EdgeInsets.GetValue(node, _ => new float?[2])[(int)axis] = inset;
        return node.SetAnchors(axis, edge, edge).KeepEdges();
    }

    private static Node Unpin(this Node node, Axis axis)
    {
        if (EdgeInsets.TryGetValue(node, out var insets))
            insets[(int)axis] = null;
        return node;
    }

    private static Node KeepEdges(this Node node)
    {
        if (!EdgeInsets.TryGetValue(node, out var insets))
            return node;
        foreach (var axis in Enum.GetValues<Axis>())
        {
            if (insets[(int)axis] is not { } inset)
                continue;
            var edge = node.AnchorMin.Along(axis);
            if (node.Get<SizeFitter>()?.ModeOf(axis) is FitMode.PreferredSize or FitMode.MinSize)
                node.Pivot = node.Pivot.With(axis, edge);
            var toEdge = (node.Pivot.Along(axis) - edge) * node.SizeDelta.Along(axis);
            node.AnchoredPosition = node.AnchoredPosition.With(axis, toEdge + (edge == 0 ? inset : -inset));
        }
        return node;
    }

    private static Node SetAnchors(this Node node, Axis axis, float min, float max)
    {
        node.AnchorMin = node.AnchorMin.With(axis, min);
        node.AnchorMax = node.AnchorMax.With(axis, max);
        return node;
    }

    private static Node StopFitting(this Node node, Axis axis)
    {
        if (node.Get<SizeFitter>() is not { } fitter)
            return node;
        if (axis == Axis.Horizontal)
            fitter.Horizontal = FitMode.Unconstrained;
        else
            fitter.Vertical = FitMode.Unconstrained;
        return node;
    }
}
