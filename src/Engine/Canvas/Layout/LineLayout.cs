namespace Zorbel.Engine;

/// <summary>Lines its children up in a row or a column, each at its own size unless it is told to grow.</summary>
public sealed class LineLayout : LayoutGroup
{
    public Axis Axis { get; set; }

    public float Spacing { get; set; }

    /// <summary>Puts the last child first.</summary>
    public bool Reversed { get; set; }

    /// <summary>Shares the spare room out evenly around the children.</summary>
    public bool Spread { get; set; }

    public override float Preferred(Axis axis) =>
        Padding.Total.Along(axis) + (axis == Axis ? MeasureLine().Length : MeasureThickness(axis));

    internal override void Arrange(Axis axis)
    {
        if (axis == Axis)
            ArrangeAlong();
        else
            ArrangeAcross(axis);
    }

    private protected override int Fingerprint() =>
        HashCode.Combine(base.Fingerprint(), (int)Axis, Spacing, Reversed, Spread);

    private static float GrowOf(Node child) => child.Get<LayoutItem>() is { Enabled: true } item ? item.Grow : 0;

    /// <summary>The length of the gaps and of the children that do not grow, and the shares of those that do.</summary>
    private (float Length, float Shares) MeasureLine()
    {
        var (length, shares) = (Spacing * Math.Max(0, CountChildren() - 1), 0f);
        for (var i = 0; i < Node.Children.Count; i++)
        {
            var child = Node.Children[i];
            if (!TakesPart(child))
                continue;
            shares += GrowOf(child);
            length += GrowOf(child) > 0 ? 0 : child.Size.Along(Axis);
        }
        return (length, shares);
    }

    private float MeasureThickness(Axis axis)
    {
        var thickness = 0f;
        for (var i = 0; i < Node.Children.Count; i++)
            if (TakesPart(Node.Children[i]))
                thickness = Math.Max(thickness, Node.Children[i].Size.Along(axis));
        return thickness;
    }

    private void ArrangeAlong()
    {
        var (taken, shares) = MeasureLine();
        var spare = shares > 0 || Spread ? Math.Max(0, InnerLength(Axis) - taken) : 0;
        var margin = shares > 0 ? 0 : spare / Math.Max(1, CountChildren()) / 2;
        var distance = Start(Axis, taken + spare);
        for (var i = 0; i < Node.Children.Count; i++)
        {
            var child = Node.Children[Reversed ? Node.Children.Count - 1 - i : i];
            if (!TakesPart(child))
                continue;
            var length = GrowOf(child) > 0 ? spare * GrowOf(child) / shares : child.Size.Along(Axis);
            Place(child, Axis, distance + margin, length);
            distance += length + 2 * margin + Spacing;
        }
    }

    private void ArrangeAcross(Axis axis)
    {
        for (var i = 0; i < Node.Children.Count; i++)
        {
            var child = Node.Children[i];
            if (!TakesPart(child))
                continue;
            var length = child.Size.Along(axis);
            Place(child, axis, Start(axis, length), length);
        }
    }
}
