/*
 * Turns the broken lines of the block into a TextLayout in the box's coordinates, with y growing
 * downwards. Place reads whatever line breaks the block holds at that moment, so its callers set
 * the width and line limits first. It walks the lines from top to bottom, and for each run
 * PlaceGlyphs collects what is drawn while PlaceCells records caret positions. Both translate the
 * block's code points to UTF-16 indices through the table that CharacterIndices builds. The block
 * is measured at full size, so its lengths are multiplied by scale here.
 */
using SkiaSharp;
using Topten.RichTextKit;

namespace Zorbel.Engine;

internal sealed partial class Paragraph
{
    /// <summary>Lines are centred on their capitals, whatever fonts they mix, so that a label looks centred.</summary>
    private const float CapHeight = 0.7f;

    private TextLayout Place(Vector2 box, float scale, bool overflows)
    {
        var characterOf = CharacterIndices();
        var glyphs = new List<PlacedGlyph>();
        var cells = new CharacterCell[Source.Plain.Length];
        var lines = new List<LineBox>();
        // The enum's values 0, 1 and 2 serve as halves of the spare room: a text 40 high in a box
        // of 100 starts at 0, 30 or 60. Reordering TextVerticalAlign or TextAlign would move
        // texts.
        var top = (box.Y - (Height() * scale)) * (int)_style.VerticalAlign / 2;
        float LeftOf(float width) => ((box.X - ((width + Rim) * scale)) * (int)_style.Align / 2) + (Rim * scale / 2);

        foreach (var line in _block.Lines)
        {
            var (left, width) = Extent(line);
            var size = _style.Size * ScaleOf(line) * scale;
            var height = size * _style.LineSpacing;
            // Subtracting the line's own left edge cancels the block's placement. At size 32 and
            // spacing 1.25 the line is 40 high and the capitals 22.4, so the baseline lies 31.2
            // below the top.
            var origin = new SKPoint(LeftOf(width) - (left * scale), top + ((height + (size * CapHeight)) / 2));
            foreach (var run in line.Runs)
            {
                PlaceGlyphs(run, origin, scale, characterOf, glyphs);
                if (run.RunKind != FontRunKind.Ellipsis)
                    PlaceCells(run, lines.Count, origin.X, scale, characterOf, cells);
            }
            var end = characterOf[Math.Min(line.End, characterOf.Length - 1)];
            // Starting where the previous line ended leaves no character between lines. The old
            // top is passed before += moves it to the bottom, which is the next line's top.
            lines.Add(new LineBox(lines.Count == 0 ? 0 : lines[^1].End, end, top, top += height, LeftOf(0)));
        }
        // Height has already counted one full pitch for an empty last line, so this box fills room
        // that was reserved.
        if (EndsInEmptyLine || lines.Count == 0)
            lines.Add(new LineBox(cells.Length, cells.Length, top, top + (Pitch * scale), LeftOf(0)));

        return new TextLayout
        {
            Source = Source,
            FontSize = _style.Size * scale,
            Glyphs = glyphs,
            Cells = cells,
            Lines = [.. lines],
            Overflows = overflows,
        };
    }

    private void PlaceGlyphs(FontRun run, SKPoint lineOrigin, float scale, int[] characterOf, List<PlacedGlyph> glyphs)
    {
        if (run.RunKind == FontRunKind.TrailingWhitespace)
            return;
        var style = (RunStyle)run.Style;
        var face = run.Typeface == style.Face.Typeface ? style.Face : Face.OfFamily(run.Typeface.FamilyName);
        var size = _style.Size * style.Span.Scale * scale;
        var baseline = run.Line.YCoord + run.Line.BaseLine;
        for (var i = 0; i < run.Glyphs.Length; i++)
        {
            var position = run.GlyphPositions[i];
            var origin = lineOrigin + new SKPoint(position.X * scale, (position.Y - baseline) * scale);
            // The table's last entry is the end of the text, so ^2 gives an ellipsis the index of
            // the last character.
            var character = characterOf[run.RunKind == FontRunKind.Ellipsis ? ^2 : run.Clusters[i]];
            if (style.Sprite is { } sprite && run.RunKind == FontRunKind.Normal)
            {
                // Centres the sprite on the middle of the capitals, half of CapHeight above the
                // baseline.
                var top = origin.Y - (size * (CapHeight + SpriteHeight) / 2);
                var frame = SKRect.Create(origin.X, top, run.Width * scale, size * SpriteHeight);
                glyphs.Add(new PlacedGlyph(character, null, sprite, origin, frame, size, null));
            }
            else if (face?.ShapeOf(run.Glyphs[i]) is { Ink.IsEmpty: false } shape)
            {
                // Shapes are kept at Em, so a glyph at size 32 is scaled by 32 / 64 = 0.5.
                var ink = SKMatrix
                    .CreateScaleTranslation(size / Face.Em, size / Face.Em, origin.X, origin.Y)
                    .MapRect(shape.Ink);
                glyphs.Add(new PlacedGlyph(character, shape, null, origin, ink, size, style.Span.Color));
            }
        }
    }

    private static void PlaceCells(
        FontRun run,
        int line,
        float left,
        float scale,
        int[] characterOf,
        CharacterCell[] cells
    )
    {
        for (var point = run.Start; point < run.End; point++)
        {
            var leading = left + (run.GetXCoordOfCodePointIndex(point) * scale);
            var trailing = left + (run.GetXCoordOfCodePointIndex(point + 1) * scale);
            // Both halves of a surrogate pair get the same cell, and a joiner's range is empty, so
            // it fills none. In right-to-left runs leading may exceed trailing.
            cells.AsSpan(characterOf[point]..characterOf[point + 1]).Fill(new CharacterCell(line, leading, trailing));
        }
    }

    /// <summary>
    /// The block counts code points, everything else UTF-16 units: one entry per code point, and the end. A joiner that
    /// the block holds and the text does not takes no room before the letter after it.
    /// </summary>
    private int[] CharacterIndices()
    {
        // The next code point's number is Count - 1. Two Hangul syllables with a joiner at point 1
        // give 0, 1, 1, 2; a letter and a surrogate pair give 0, 1, 3.
        var indices = new List<int>(Source.Plain.Length + _joiners.Count + 1) { 0 };
        foreach (var rune in Source.Plain.EnumerateRunes())
        {
            while (_joiners.Contains(indices.Count - 1))
                indices.Add(indices[^1]);
            indices.Add(indices[^1] + rune.Utf16SequenceLength);
        }
        return [.. indices];
    }
}
