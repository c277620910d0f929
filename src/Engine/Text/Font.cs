using System.Text;

namespace Zorbel.Engine;

/// <summary>An installed font family in bold, with the fonts that draw the characters it lacks.</summary>
public sealed class Font
{
    internal const string DisplayFamily = "Quicksand";

    /// <summary>Stands for its Japanese, Korean or Chinese variant, whichever suits the text's language.</summary>
    public const string EastAsianFamily = "Noto Sans CJK";

    private Font(string family) => Family = family;

    public static Font Default => Named(DisplayFamily);

    public string Family { get; }

    /// <summary>Tried in order; after them come the system's own fonts.</summary>
    public List<Font> Fallbacks { get; } = [];

    public static Font Named(string family)
    {
        var fonts = World.Service<Library>().Fonts;
        if (!fonts.TryGetValue(family, out var font))
            fonts[family] = font = new Font(family);
        return font;
    }

    /// <summary>Whether this font draws the whole text without a fallback.</summary>
    public bool HasCharacters(string text)
    {
        var face = FaceFor(Strings.Language);
        foreach (var rune in text.EnumerateRunes())
        {
            if (!IsInvisible(rune) && face?.Has(rune) != true)
                return false;
        }
        return true;
    }

    public override string ToString() => Family;

    internal static bool IsInvisible(Rune rune) =>
        Rune.IsControl(rune)
        || Rune.IsWhiteSpace(rune)
        || Rune.GetUnicodeCategory(rune) == System.Globalization.UnicodeCategory.Format
        || rune.Value is >= 0xFE00 and <= 0xFE0F;

    internal Face? FaceFor(string language) =>
        Face.OfFamily(Family == EastAsianFamily ? EastAsianVariant(language) : Family);

    /// <summary>The face that draws a character, or null when nothing installed does.</summary>
    /// <param name="asEmoji">Whether it is shown as an emoji: a colour face draws it before any other.</param>
    internal Face? FaceFor(Rune rune, string language, bool asEmoji = false) =>
        (asEmoji ? OwnOrFallback(rune, language, colour: true) : null)
        ?? OwnOrFallback(rune, language, colour: false)
        ?? Face.OfSystem(rune, language)
        // Better in colour than not at all.
        ?? OwnOrFallback(rune, language, colour: true);

    private Face? OwnOrFallback(Rune rune, string language, bool colour)
    {
        if (FaceFor(language) is { } own && own.IsColour == colour && own.Has(rune))
            return own;
        foreach (var fallback in Fallbacks)
        {
            if (fallback.FaceFor(language) is { } face && face.IsColour == colour && face.Has(rune))
                return face;
        }
        return null;
    }

    private static string EastAsianVariant(string language) =>
        language switch
        {
            "ko" => EastAsianFamily + " KR",
            "zh-Hans" => EastAsianFamily + " SC",
            "zh-Hant" => EastAsianFamily + " TC",
            _ => EastAsianFamily + " JP",
        };

    private sealed class Library : EngineService
    {
        public Dictionary<string, Font> Fonts { get; } = [];
    }
}
