/// <summary>
/// Places a node through its anchors, size, anchored position or edge offsets. The single-value
/// setters read a vector, replace one component and write it back, so the other axis keeps its
/// value. SetAnchorPreset instead looks both anchors up in a table.
/// </summary>
public static class RectTransformExtensions
{
    /// <summary>The two anchors of each <see cref="AnchorPresets"/> value, in its order.</summary>
    private static readonly (float Left, float Bottom, float Right, float Top)[] Presets =
    [
        (0, 1, 0, 1),
        (0, 0.5f, 0, 0.5f),
        (0, 0, 0, 0),
        (0.5f, 1, 0.5f, 1),
        (0.5f, 0.5f, 0.5f, 0.5f),
        (0.5f, 0, 0.5f, 0),
        (1, 1, 1, 1),
        (1, 0.5f, 1, 0.5f),
        (1, 0, 1, 0),
        (0, 1, 1, 1),
        (0, 0.5f, 1, 0.5f),
        (0, 0, 1, 0),
        (0, 0, 0, 1),
        (0.5f, 0, 0.5f, 1),
        (1, 0, 1, 1),
        (0, 0, 1, 1),
    ];

    /// <summary>
    /// Writes only the anchors, not the pivot, size or position. Value 0 puts both at the top left;
    /// value 15 spreads them from (0, 0) to (1, 1).
    /// </summary>
    public static void SetAnchorPreset(this Node node, AnchorPresets preset)
    {
        // An undefined value could index outside the table.
        if (!Enum.IsDefined(preset))
            return;
        // The enum value is the row index, so a new preset needs its row at the same place.
        var (left, bottom, right, top) = Presets[(int)preset];
        (node.AnchorMin, node.AnchorMax) = (new(left, bottom), new(right, top));
    }

    /// <summary>
    /// Writes SizeDelta, whereas SetStretchWidth writes Size.
    /// </summary>
    public static void SetWidth(this Node node, float value) => node.SizeDelta = node.SizeDelta with { X = value };

    public static void SetHeight(this Node node, float value) => node.SizeDelta = node.SizeDelta with { Y = value };

    public static void SetStretchWidth(this Node node, float value) => node.Size = node.Size with { X = value };

    public static void SetStretchHeight(this Node node, float value) => node.Size = node.Size with { Y = value };

    public static void SetAnchoredX(this Node node, float value) =>
        node.AnchoredPosition = node.AnchoredPosition with { X = value };

    public static void SetAnchoredY(this Node node, float value) =>
        node.AnchoredPosition = node.AnchoredPosition with { Y = value };

    /// <summary>
    /// A positive value moves this edge inwards, the opposite of SetRight.
    /// </summary>
    public static void SetLeft(this Node node, float value) => node.OffsetMin = node.OffsetMin with { X = value };

    public static void SetBottom(this Node node, float value) => node.OffsetMin = node.OffsetMin with { Y = value };

    /// <remarks>A positive value moves the edge outwards.</remarks>
    public static void SetRight(this Node node, float value) => node.OffsetMax = node.OffsetMax with { X = value };

    /// <remarks>A positive value moves the edge outwards.</remarks>
    public static void SetTop(this Node node, float value) => node.OffsetMax = node.OffsetMax with { Y = value };
}
