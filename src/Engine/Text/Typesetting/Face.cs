using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;

namespace Zorbel.Engine;

/// <summary>One loaded typeface and its glyphs, shared by every text of the process.</summary>
internal sealed class Face
{
    /// <summary>The font size that glyphs are kept at; they are scaled when drawn.</summary>
    public const float Em = 64;

    /// <summary>The tables of colour glyphs: bitmaps, layers of outlines, and pictures.</summary>
    private static readonly uint[] ColourTables = [Tag("CBDT"), Tag("COLR"), Tag("sbix")];

    private static readonly ConcurrentDictionary<string, Face?> Families = new();
    private static readonly ConcurrentDictionary<(Rune, string), Face?> SystemMatches = new();

    private readonly SKFont _font;
    private readonly ConcurrentDictionary<ushort, GlyphShape> _shapes = new();

    private Face(SKTypeface typeface)
    {
        (Typeface, Family) = (typeface, typeface.FamilyName);
        IsColour = typeface.GetTableTags().Any(tag => ColourTables.Contains(tag));
        _font = new SKFont(typeface, Em)
        {
            Subpixel = true,
            BaselineSnap = false,
            LinearMetrics = true,
            Hinting = SKFontHinting.None,
        };
        // The fallback fonts are heavier and denser than the display font: its thickening would clog them.
        ThickenFactor =
            Family == Font.DisplayFamily ? 1
            : Family.StartsWith(Font.EastAsianFamily, StringComparison.Ordinal) ? 0.3f
            : 0.45f;
    }

    public static Face LastResort { get; } = OfFamily(SKTypeface.Default.FamilyName) ?? new Face(SKTypeface.Default);

    public SKTypeface Typeface { get; }
    public string Family { get; }
    public float ThickenFactor { get; }

    /// <summary>Draws its glyphs in colours of their own, as emoji; never in the text's colour, outline or shadow.</summary>
    public bool IsColour { get; }

    public static Face? OfFamily(string family) =>
        Families.GetOrAdd(
            family,
            static name =>
                SKFontManager.Default.MatchFamily(name, SKFontStyle.Bold) is { } typeface && typeface.FamilyName == name
                    ? new Face(typeface)
                    : null
        );

    public static Face? OfSystem(Rune rune, string language) =>
        SystemMatches.GetOrAdd((rune, language), static key => MatchSystem(key.Item1, key.Item2));

    // The display font has a few Greek letters, as symbols, which would stand out in a Greek word.
    public bool Has(Rune rune) =>
        _font.GetGlyph(rune.Value) != 0 && !(Family == Font.DisplayFamily && rune.Value is >= 0x0370 and <= 0x03FF);

    public float AdvanceOf(string text) => _font.MeasureText(text) / Em;

    public GlyphShape ShapeOf(ushort glyph) => _shapes.GetOrAdd(glyph, static (id, face) => face.Load(id), this);

    private static Face? MatchSystem(Rune rune, string language)
    {
        var tag = language switch
        {
            "zh-Hans" => "zh-CN",
            "zh-Hant" => "zh-TW",
            _ => language,
        };
        var typeface = SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, [tag], rune.Value);
        // A colour font only draws what is shown as emoji, which the game's own fallbacks find.
        return typeface is not null && OfFamily(typeface.FamilyName) is { IsColour: false } face && face.Has(rune)
            ? face
            : null;
    }

    private static uint Tag(string name) => name.Aggregate(0u, (tag, letter) => (tag << 8) | letter);

    private GlyphShape Load(ushort glyph)
    {
        using var builder = new SKTextBlobBuilder();
        builder.AddRun([glyph], _font);
        _font.MeasureText([glyph], out var ink);
        return new GlyphShape(builder.Build()!, ink, ThickenFactor, IsColour);
    }
}
