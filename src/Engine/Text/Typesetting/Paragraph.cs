using System.Globalization;
using System.Text;
using SkiaSharp;
using Topten.RichTextKit;
using Topten.RichTextKit.Utils;

namespace Zorbel.Engine;

/// <summary>A text with a face chosen for every character, ready to be broken into lines at any width.</summary>
[NotCloned]
internal sealed partial class Paragraph
{
    private const float SpriteHeight = 1.15f;

    /// <summary>Holds a sprite's place. A digit, so that a row of sprites neither breaks nor turns round in Arabic.</summary>
    private const string SpriteStandIn = "0";

    private readonly TextBlock _block = new() { FontMapper = FaceMapper.Instance, Alignment = TextAlignment.Left };
    private readonly TextStyle _style;

    /// <summary>For each code point of the block, the index of its character in the plain text; then the end.</summary>
    private readonly List<int> _characterOf = [];

    public Paragraph(MarkedText source, TextStyle style, Font font, string language, bool rightToLeft)
    {
        Source = source;
        _style = style;
        _block.BaseDirection = ReadsRightToLeft(source.Plain, rightToLeft) ? TextDirection.RTL : TextDirection.LTR;
        IsMarked = source.Plain.Contains(WordBreaks.Mark);
        var own = font.FaceFor(language) ?? Face.LastResort;
        foreach (var span in source.Spans)
        {
            if (span.SpriteKey is { } key)
                AddSprite(span, Assets.Get<Sprite>(key));
            else
                AddLetters(span, font, own, language);
        }
        _characterOf.Add(source.Plain.Length);
    }

    /// <summary>Whether the text marks its word boundaries, and so breaks only at them, at blanks and after punctuation.</summary>
    private bool IsMarked { get; }

    public MarkedText Source { get; }
    public string MissingGlyphs { get; private set; } = "";

    private void AddSprite(TextSpan span, Sprite sprite)
    {
        var face = Face.LastResort;
        var width = _style.Size * span.Scale * SpriteHeight * sprite.Size.X / sprite.Size.Y;
        _block.AddText(SpriteStandIn, new RunStyle(span, face, width / face.AdvanceOf(SpriteStandIn), sprite));
        _characterOf.Add(span.Start);
    }

    private void AddLetters(TextSpan span, Font font, Face own, string language)
    {
        var run = new StringBuilder();
        var (position, face, previous) = (span.Start, own, default(Rune));
        foreach (var rune in Source.Plain.AsSpan(span.Start, span.Length).EnumerateRunes())
        {
            var next = ClingsToPrevious(rune, previous, face)
                ? face
                : font.FaceFor(rune, language, EmojiPresentation.Asked(Source.Plain, position, rune));
            if (next is null && !Font.IsInvisible(rune))
                MissingGlyphs += rune;
            next ??= face;
            if (next != face)
            {
                AddRun(run, span, face);
                face = next;
            }
            // Between two characters of a word in a marked text, or of a Korean word, the layout must not break.
            if (WordBreaks.NeedsJoiner(Source.Plain, position, IsMarked))
            {
                run.Append(WordBreaks.Joiner);
                _characterOf.Add(position);
            }
            run.Append(rune.ToString());
            _characterOf.Add(position);
            position += rune.Utf16SequenceLength;
            previous = rune;
        }
        AddRun(run, span, face);
    }

    /// <summary>
    /// Given as code points: the layout's own reading of a text misreads the characters of the last planes, such as
    /// the tags that name a region's flag, which then show as boxes beside a black flag.
    /// </summary>
    private void AddRun(StringBuilder run, TextSpan span, Face face)
    {
        if (run.Length == 0)
            return;
        var codePoints = run.ToString().EnumerateRunes().Select(rune => rune.Value).ToArray();
        _block.AddText(new Slice<int>(codePoints), new RunStyle(span, face, _style.Size * span.Scale));
        run.Clear();
    }

    /// <summary>
    /// Marks, joiners and blanks stay in the face before them, so that a word is shaped as one; so does what a joiner
    /// ties to an emoji, so that a family or a profession is drawn as one picture. A blank after an emoji is as wide as
    /// the text's own.
    /// </summary>
    private static bool ClingsToPrevious(Rune rune, Rune before, Face face) =>
        Font.IsInvisible(rune) && !(face.IsColour && Rune.IsWhiteSpace(rune))
        || (
            Rune.GetUnicodeCategory(rune) is UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark
            && face.Has(rune)
        )
        || (before.Value == EmojiPresentation.Joiner && face.IsColour && face.Has(rune));

    /// <summary>The first letter decides; in a text marked right-to-left, any such letter does.</summary>
    private static bool ReadsRightToLeft(string text, bool marked)
    {
        foreach (var letter in text)
        {
            if (!char.IsLetter(letter))
                continue;
            if (letter is (>= '\u0590' and <= '\u08FF') or (>= '\uFB1D' and <= '\uFEFF'))
                return true;
            if (!marked)
                break;
        }
        return false;
    }

    private sealed class RunStyle : Style
    {
        public RunStyle(TextSpan span, Face face, float size, Sprite? sprite = null)
        {
            (Span, Face, Sprite) = (span, face, sprite);
            FontFamily = face.Family;
            FontSize = size;
            FontWeight = 700;
        }

        public TextSpan Span { get; }
        public Face Face { get; }
        public Sprite? Sprite { get; }
    }

    private sealed class FaceMapper : FontMapper
    {
        public static FaceMapper Instance { get; } = new();

        public override SKTypeface TypefaceFromStyle(IStyle style, bool ignoreFontVariants) =>
            (style as RunStyle)?.Face.Typeface ?? Face.LastResort.Typeface;
    }
}
