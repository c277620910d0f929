/*
 * Sets children out in equal cells, each placed by its running number among the children that take
 * part. Layouts calls Arrange once per axis; both passes number the children alike, so column and
 * row fit together. Lines and LengthOf serve measuring and placing, which keeps the preferred size
 * equal to the space used.
 */
namespace Zorbel.Engine;

/// <summary>Gives its children one size and sets them out row by row.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; set; }

    public Vector2 Spacing { get; set; }

    /// <summary>
    /// Must be at least 1, because it is used as a divisor.
    /// </summary>
    public int Columns { get; set; } = 1;

    public GridCorner StartCorner { get; set; }

    /// <summary>Aligns a short last row by itself instead of under the first columns.</summary>
    public bool AlignLastRow { get; set; }

    public override float Preferred(Axis axis) => Padding.Total.Along(axis) + LengthOf(Lines(axis), axis);

    internal override void Arrange(Axis axis)
    {
        var isAcross = axis == Axis.Horizontal;
        // The vertical test relies on both bottom corners coming last in GridCorner.
        var isFlipped = isAcross
            ? StartCorner is GridCorner.TopRight or GridCorner.BottomRight
            : StartCorner >= GridCorner.BottomLeft;
        var (count, allLines, index) = (CountChildren(), Lines(axis), 0);
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (!TakesPart(Node.Children[i]))
                continue;
            var (row, column) = Math.DivRem(index++, Columns);
            // With 5 children in 3 columns, the second row counts min(3, 5 - 3) = 2 lines and is
            // aligned by that shorter length.
            var lines = isAcross && AlignLastRow ? Math.Min(Columns, count - row * Columns) : allLines;
            var line = isAcross ? column : row;
            var offset = (isFlipped ? lines - 1 - line : line) * (CellSize + Spacing).Along(axis);
            Place(Node.Children[i], axis, Start(axis, LengthOf(lines, axis)) + offset, CellSize.Along(axis));
        }
    }

    private protected override int Fingerprint() =>
        HashCode.Combine(base.Fingerprint(), CellSize, Spacing, Columns, (int)StartCorner, AlignLastRow);

    /// <summary>
    /// Rows are rounded up: 5 children in 3 columns give (5 + 2) / 3 = 2.
    /// </summary>
    private int Lines(Axis axis) =>
        axis == Axis.Horizontal ? Math.Min(Columns, CountChildren()) : (CountChildren() + Columns - 1) / Columns;

    private float LengthOf(int lines, Axis axis) =>
        lines * CellSize.Along(axis) + Math.Max(0, lines - 1) * Spacing.Along(axis);
}
