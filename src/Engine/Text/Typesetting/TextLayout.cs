using System.Globalization;
using SkiaSharp;

namespace Zorbel.Engine;

/// <summary>A text set in a box, measured from the box's top left with y downwards.</summary>
internal sealed class TextLayout
{
    public required MarkedText Source { get; init; }
    public required float FontSize { get; init; }
    public required List<PlacedGlyph> Glyphs { get; init; }
    public required CharacterCell[] Cells { get; init; }
    public required LineBox[] Lines { get; init; }
    public required bool Overflows { get; init; }

    public string? LinkAt(SKPoint point)
    {
        foreach (var span in Source.Spans.Where(span => span.Link is not null))
        {
            if (BoxesOf(span.Start, span.End).Any(box => box.Contains(point)))
                return span.Link;
        }
        return null;
    }

    public IEnumerable<SKRect> BoxesOf(int start, int end) =>
        Cells[start..end]
            .Select(cell => new SKRect(cell.Left, Lines[cell.Line].Top, cell.Right, Lines[cell.Line].Bottom));

    /// <summary>The caret before a character, or after the last one, as a box of no width.</summary>
    public SKRect CaretAt(int index)
    {
        var line = Lines[LineOf(index)];
        var x = CaretX(line, index);
        return new SKRect(x, line.Top, x, line.Bottom);
    }

    public int LineOf(int index) => index < Cells.Length ? Cells[index].Line : Lines.Length - 1;

    public int CaretNearest(SKPoint point)
    {
        var row = Array.FindIndex(Lines, line => point.Y < line.Bottom);
        return CaretNearest(row < 0 ? Lines.Length - 1 : row, point.X);
    }

    public int CaretNearest(int row, float x) => CaretsOf(row).MinBy(index => Math.Abs(CaretX(Lines[row], index) - x));

    public IEnumerable<int> CaretsOf(int row)
    {
        var line = Lines[row];
        // The place after a line's last character is the start of the next line.
        var last = row == Lines.Length - 1 ? line.End : line.End - 1;
        return StringInfo
            .ParseCombiningCharacters(Source.Plain)
            .Append(Cells.Length)
            .Where(index => index >= line.Start && index <= last)
            .DefaultIfEmpty(line.Start);
    }

    private float CaretX(LineBox line, int index) =>
        index < line.End ? Cells[index].Leading
        : line.End > line.Start ? Cells[line.End - 1].Trailing
        : line.EmptyX;
}
