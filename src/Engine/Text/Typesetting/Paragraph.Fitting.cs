using Topten.RichTextKit;

namespace Zorbel.Engine;

internal sealed partial class Paragraph
{
    private const int FitAttempts = 6;

    /// <summary>Absorbs rounding, so that a box of exactly the preferred size fits.</summary>
    private const float Slack = 0.5f;

    private static readonly float Unbounded = float.PositiveInfinity;

    /// <summary>The width without wrapping, at full size.</summary>
    public float NaturalWidth()
    {
        BreakAt(Unbounded);
        return Width();
    }

    /// <summary>The height at full size in a box this wide.</summary>
    public float HeightAt(float width)
    {
        BreakAt(Limit(width));
        return Height();
    }

    /// <summary>Sets the text as large as fits. A side of no length sets no limit.</summary>
    public TextLayout Arrange(Vector2 box)
    {
        var room = new Vector2(Limit(box.X), Limit(box.Y));
        if (Fits(room, 1))
            return PlaceBalanced(box, 1);

        var least = Math.Min(1, _style.MinSize / _style.Size);
        if (Fits(room, least))
            return PlaceBalanced(box, LargestFit(room, least));

        if (_style.Ellipsis)
        {
            _block.MaxWidth = float.IsFinite(room.X) ? (room.X / least) - Rim : null;
            _block.MaxLines = _style.Wrap ? (int)Math.Clamp(room.Y / least / Pitch, 1, short.MaxValue) : 1;
        }
        return Place(box, least, overflows: !_style.Ellipsis);
    }

    private float Pitch => _style.Size * _style.LineSpacing;

    /// <summary>What thickening and outline add to the width of a line.</summary>
    private float Rim => _style.Size * (_style.Thicken + _style.OutlineWidth);

    private static float Limit(float length) => length > 0 ? length + Slack : Unbounded;

    private float LargestFit(Vector2 room, float fitting)
    {
        var tooLarge = 1f;
        for (var attempt = 0; attempt < FitAttempts; attempt++)
        {
            var middle = (fitting + tooLarge) / 2;
            if (Fits(room, middle))
                fitting = middle;
            else
                tooLarge = middle;
        }
        BreakAt(room.X / fitting);
        return fitting;
    }

    /// <summary>Narrows a centred text as far as its line count allows, so that no word is left alone on the last line.</summary>
    private TextLayout PlaceBalanced(Vector2 box, float scale)
    {
        var lines = _block.LineCount;
        if (_style.Align == TextAlign.Center && lines > 1 && _block.MaxWidth is { } wide)
        {
            var narrow = wide / 2;
            for (var attempt = 0; attempt < FitAttempts; attempt++)
            {
                var middle = (narrow + wide) / 2;
                _block.MaxWidth = middle;
                if (_block.LineCount == lines && !SplitsAWord())
                    wide = middle;
                else
                    narrow = middle;
            }
            _block.MaxWidth = wide;
        }
        return Place(box, scale, overflows: false);
    }

    private bool Fits(Vector2 room, float scale)
    {
        BreakAt(room.X / scale);
        // The blank above the first line and below the last may stick out of the box.
        var inkHeight = Height() - (Pitch - _style.Size);
        return Width() * scale <= room.X && inkHeight * scale <= room.Y && !SplitsAWord();
    }

    private void BreakAt(float width)
    {
        _block.MaxLines = null;
        _block.MaxWidth = _style.Wrap && float.IsFinite(width) ? Math.Max(1, width - Rim) : null;
    }

    private bool SplitsAWord()
    {
        // Unmarked, scripts from Thai onwards are written without blanks and break anywhere, apart from Korean.
        static bool InWord(int codePoint) =>
            codePoint < 0x0E00 && char.IsLetterOrDigit((char)codePoint) || WordBreaks.IsHangul(codePoint);

        var points = _block.CodePoints;
        bool Splits(int start) =>
            IsMarked
                ? WordBreaks.Joins(Source.Plain, _characterOf[start])
                : InWord(points[start - 1]) && InWord(points[start]);
        return _block.Lines.Skip(1).Any(line => line.Start < points.Length && Splits(line.Start));
    }

    private float Width() => _block.Lines.Count == 0 ? 0 : _block.Lines.Max(line => Extent(line).Width) + Rim;

    private float Height() => (_block.Lines.Sum(ScaleOf) + (EndsInEmptyLine ? 1 : 0)) * Pitch;

    private bool EndsInEmptyLine => Source.Plain is "" or [.., '\n'];

    private static float ScaleOf(TextLine line) =>
        line.Runs.Select(run => ((RunStyle)run.Style).Span.Scale).DefaultIfEmpty(1).Max();

    private static (float Left, float Width) Extent(TextLine line)
    {
        var (left, right) = (float.MaxValue, float.MinValue);
        foreach (var run in line.Runs.Where(run => run.RunKind != FontRunKind.TrailingWhitespace))
            (left, right) = (Math.Min(left, run.XCoord), Math.Max(right, run.XCoord + run.Width));
        return left <= right ? (left, right - left) : (0, 0);
    }
}
