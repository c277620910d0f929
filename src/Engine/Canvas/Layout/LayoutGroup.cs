/*
 * Gives layout groups their shared measuring and placing. A subclass computes distances from the
 * left or top edge, usually with Start, and passes them to Place, which turns them into anchors
 * and positions with y upwards. Fingerprint tells Layouts when to arrange again, so a subclass
 * must add its own settings to it.
 */
namespace Zorbel.Engine;

/// <summary>Places the active children of its node.</summary>
public abstract class LayoutGroup : LayoutDriver, ILayoutSize
{
    public Insets Padding { get; set; }

    /// <summary>
    /// Start reads the number as column (% 3) and row (/ 3), so the enum's order matters: Right is
    /// 5, giving column 2, all the spare room on the left, and row 1, half of it above.
    /// </summary>
    public Alignment Alignment { get; set; } = Alignment.Center;

    public abstract float Preferred(Axis axis);

    public float Minimum(Axis axis) => Preferred(axis);

    internal abstract void Arrange(Axis axis);

    private protected static bool TakesPart(Node child) =>
        child.IsActive && child.Get<LayoutItem>() is not { Enabled: true, Ignored: true };

    /// <summary>Puts a child's left or top edge at a distance from the same edge of the group.</summary>
    private protected static void Place(Node child, Axis axis, float distance, float length)
    {
        var isAcross = axis == Axis.Horizontal;
        var pivot = child.Pivot.Along(axis);
        // Both anchors go to the same edge, so that SizeDelta is the real length and not an
        // addition to the parent's.
        child.AnchorMin = child.AnchorMin.With(axis, isAcross ? 0 : 1);
        child.AnchorMax = child.AnchorMax.With(axis, isAcross ? 0 : 1);
        child.SizeDelta = child.SizeDelta.With(axis, length);
        // The position is that of the pivot: distance 10, length 100 and pivot 0.25 give 10 + 25 =
        // 35 across, but -10 - 75 = -85 down.
        var position = isAcross ? distance + pivot * length : -distance - (1 - pivot) * length;
        child.AnchoredPosition = child.AnchoredPosition.With(axis, position);
    }

    private protected int CountChildren()
    {
        var count = 0;
        for (var i = 0; i < Node.Children.Count; i++)
            count += TakesPart(Node.Children[i]) ? 1 : 0;
        return count;
    }

    /// <summary>
    /// Content longer than this makes the spare room in Start negative, so centred content
    /// overhangs equally on both sides.
    /// </summary>
    private protected float InnerLength(Axis axis) => (Node.Size - Padding.Total).Along(axis);

    /// <summary>The distance from the left or top edge at which something of this length is aligned.</summary>
    private protected float Start(Axis axis, float length) =>
        axis == Axis.Horizontal
            ? Padding.Left + (InnerLength(axis) - length) * ((int)Alignment % 3) / 2
            : Padding.Top + (InnerLength(axis) - length) * ((int)Alignment / 3) / 2;

    /// <summary>
    /// Child positions are left out, so moving a child does not trigger a layout; resizing, adding
    /// or reordering children does.
    /// </summary>
    private protected override int Fingerprint()
    {
        var hash = HashCode.Combine(Node.Size, Padding, (int)Alignment);
        for (var i = 0; i < Node.Children.Count; i++)
            if (Node.Children[i] is var child && TakesPart(child))
                hash = HashCode.Combine(hash, child, child.Size, child.Pivot, child.Get<LayoutItem>()?.Grow ?? 0);
        return hash;
    }
}
