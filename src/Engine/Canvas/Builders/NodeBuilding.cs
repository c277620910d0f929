namespace Zorbel.Engine;

/// <summary>Gives a node in a layout its children, components and look; every call returns the node.</summary>
public static class NodeBuilding
{
    /// <summary>Appends children; a null is skipped, so a child can be conditional.</summary>
    public static Node Holding(this Node node, params IEnumerable<Node?> children)
    {
        foreach (var child in children)
            child?.SetParent(node);
        return node;
    }

    /// <summary>Configures the node's component of a type, adding it first when there is none.</summary>
    public static Node With<T>(this Node node, Action<T>? configure = null)
        where T : Component, new()
    {
        var component = node.Get<T>() ?? node.Add<T>();
        configure?.Invoke(component);
        return node;
    }

    /// <summary>Adds the component whose fields the layout has just filled.</summary>
    public static Node RunBy(this Node node, Component component)
    {
        node.Add(component);
        return node;
    }

    /// <summary>Hands the node to a field.</summary>
    public static Node Into(this Node node, out Node field) => field = node;

    /// <summary>Hands a component that the node already has to a field.</summary>
    public static Node Into<T>(this Node node, out T field)
        where T : Component
    {
        field = node.Require<T>();
        return node;
    }

    public static Node Named(this Node node, string name)
    {
        node.Name = name;
        return node;
    }

    public static Node Hidden(this Node node, bool hidden = true)
    {
        node.SetActive(!hidden);
        return node;
    }

    public static Node Tinted(this Node node, Color color)
    {
        node.Require<Graphic>().Color = color;
        return node;
    }

    /// <summary>Gives the node a canvas group with this alpha.</summary>
    public static Node Faded(this Node node, float alpha) => node.With<CanvasGroup>(group => group.Alpha = alpha);

    /// <summary>Lets touches pass through the node's graphic and those of the children it has so far.</summary>
    public static Node NoTouch(this Node node)
    {
        node.Get<Graphic>()?.TakesTouches = false;
        foreach (var child in node.Children)
            child.NoTouch();
        return node;
    }

    /// <summary>Makes the node's whole rectangle, and a margin around it, take touches even if it draws nothing.</summary>
    public static Node Touchable(this Node node, float margin = 0)
    {
        if (node.Get<Graphic>() is null)
            node.Add<Image>().Alpha = 0;
        var graphic = node.Require<Graphic>();
        (graphic.TakesTouches, graphic.TouchMargin) = (true, margin);
        return node;
    }

    /// <summary>Makes the node a plain button, with no sound or motion of its own.</summary>
    public static Node OnClick(this Node node, Action listener) =>
        node.With<Button>(button => button.Clicked += listener);

    /// <summary>Clips the subtree to the node's rectangle, or to the shape of a sprite over it.</summary>
    public static Node Clipped(this Node node, string? shapeKey = null) =>
        node.With<Mask>(mask => mask.Shape = shapeKey is null ? null : Assets.Get<Sprite>(shapeKey));

    /// <summary>Draws the subtree by a sorting order of its own; it still takes touches.</summary>
    public static Node Sorted(this Node node, int order) =>
        node.With<Canvas>(canvas =>
            (canvas.OverrideSorting, canvas.SortingOrder, canvas.TakesTouches) = (true, order, true)
        );

    /// <summary>Lines the children of any node, such as a picture, up side by side.</summary>
    public static Node AsRow(this Node node, float spacing) =>
        node.With<LineLayout>(line => (line.Axis, line.Spacing) = (Axis.Horizontal, spacing));

    public static Node AsColumn(this Node node, float spacing) =>
        node.With<LineLayout>(line => (line.Axis, line.Spacing) = (Axis.Vertical, spacing));

    public static Node Padded(this Node node, Insets padding)
    {
        node.Require<LayoutGroup>().Padding = padding;
        return node;
    }

    public static Node Aligned(this Node node, Alignment alignment)
    {
        node.Require<LayoutGroup>().Alignment = alignment;
        return node;
    }

    /// <summary>Keeps the parent's layout group from placing this node.</summary>
    public static Node Unmanaged(this Node node) => node.With<LayoutItem>(item => item.Ignored = true);

    /// <summary>Gives this node a share of the room left in its sized row or column.</summary>
    public static Node Growing(this Node node, float share = 1) => node.With<LayoutItem>(item => item.Grow = share);
}
