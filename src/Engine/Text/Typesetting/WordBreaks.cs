using System.Globalization;
using System.Text;

namespace Zorbel.Engine;

/// <summary>
/// Word boundaries where the line breaking rules would allow a break inside a word. A text that holds a zero width
/// space marks its boundaries with it; between two characters of one word such a text may not break, and a joiner
/// keeps the layout from doing so. Korean separates its words with blanks, yet the rules let a line break between any
/// two syllables: its syllables are joined in every text.
/// </summary>
internal static class WordBreaks
{
    public const char Mark = '\u200B';

    public const char Joiner = '\u2060';

    /// <summary>Whether the place before <paramref name="position"/> lies inside a word.</summary>
    public static bool Joins(string text, int position) =>
        Around(text, position) is var (before, after) && IsInWord(before) && IsInWord(after);

    /// <summary>Whether the layout would break there of its own accord unless told otherwise.</summary>
    public static bool NeedsJoiner(string text, int position, bool marked) =>
        Around(text, position) is var (before, after)
        && IsInWord(before)
        && IsInWord(after)
        && !IsMark(after)
        && (marked && (BreaksAnywhere(before) || BreaksAnywhere(after)) || IsHangul(before) && IsHangul(after));

    /// <summary>Whether the code point is a Korean letter or syllable.</summary>
    public static bool IsHangul(int codePoint) =>
        codePoint is (>= 0x1100 and <= 0x11FF) or (>= 0x3130 and <= 0x318F) or (>= 0xAC00 and <= 0xD7A3);

    private static bool IsHangul(Rune rune) => IsHangul(rune.Value);

    private static (Rune Before, Rune After)? Around(string text, int position)
    {
        if (position <= 0 || position >= text.Length)
            return null;
        Rune.DecodeLastFromUtf16(text.AsSpan(0, position), out var before, out _);
        Rune.DecodeFromUtf16(text.AsSpan(position), out var after, out _);
        return (before, after);
    }

    private static bool IsInWord(Rune rune) => Rune.IsLetterOrDigit(rune) || IsMark(rune);

    private static bool IsMark(Rune rune) =>
        Rune.GetUnicodeCategory(rune)
            is UnicodeCategory.NonSpacingMark
                or UnicodeCategory.SpacingCombiningMark
                or UnicodeCategory.EnclosingMark;

    /// <summary>Ideographs, kana and their full-width kin, between which lines may break anywhere.</summary>
    private static bool BreaksAnywhere(Rune rune) =>
        rune.Value is (>= 0x2E80 and <= 0xA4CF) or (>= 0xF900 and <= 0xFAFF) or (>= 0xFF00 and <= 0xFFEF) or >= 0x20000;
}
