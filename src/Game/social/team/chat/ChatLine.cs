using System.Globalization;
using System.Text;

namespace Vumo.Team;

/// <summary>
/// What the team chat takes from the player, as the game's server judges it: something that shows, on one line, with
/// nothing that turns the text around it or stacks over the lines above. Emoji, with their joiners, flags and skin
/// tones, and every script pass. A text that it refuses stays with the player, with the reason.
/// </summary>
public static class ChatLine
{
    /// <summary>The longest text that the chat takes, in UTF-16 units after trimming.</summary>
    public const int MaxLength = 124;

    /// <summary>Enough for the accents of Vietnamese, the vowel and tone marks of Thai and the points of Hebrew.</summary>
    public const int MaxMarksInARow = 4;

    /// <summary>What the player is told of a text that the server would refuse, or refused.</summary>
    public static Loc Unreadable => new(StringTables.Vumo, "Team-InputUnreadable");

    /// <summary>What the player is told of a text that the chat would refuse; null for one that it takes.</summary>
    /// <param name="text">Trimmed, and not empty.</param>
    public static Loc? Refusal(string text)
    {
        if (text.Length > MaxLength)
            return new Loc(StringTables.Vumo, "Team-InputLimit", MaxLength);
        if (!IsReadable(text))
            return Unreadable;
        return null;
    }

    /// <param name="text">Trimmed.</param>
    public static bool IsReadable(string text)
    {
        if (text.Length is < 1 or > MaxLength)
            return false;
        var (shows, marks) = (false, 0);
        foreach (var rune in text.EnumerateRunes())
        {
            var kind = Rune.GetUnicodeCategory(rune);
            if (BreaksOrTurns(rune, kind))
                return false;
            if (
                kind
                is UnicodeCategory.NonSpacingMark
                    or UnicodeCategory.SpacingCombiningMark
                    or UnicodeCategory.EnclosingMark
            )
            {
                if (++marks > MaxMarksInARow)
                    return false;
            }
            // A joiner or another invisible sign between two marks puts both on the same letter.
            else if (!IsInvisible(rune, kind))
            {
                marks = 0;
                shows = true;
            }
        }
        return shows;
    }

    private static bool BreaksOrTurns(Rune rune, UnicodeCategory kind) =>
        kind is UnicodeCategory.Control or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator
        // The embeddings, overrides and isolates of the direction of writing, whose reach runs on past themselves.
        || rune.Value is (>= 0x202A and <= 0x202E) or (>= 0x2066 and <= 0x2069);

    /// <summary>Spaces, signs that are never drawn, and the fillers of Hangul that pass for letters.</summary>
    private static bool IsInvisible(Rune rune, UnicodeCategory kind) =>
        kind is UnicodeCategory.SpaceSeparator or UnicodeCategory.Format or UnicodeCategory.OtherNotAssigned
        || rune.Value is 0x115F or 0x1160 or 0x3164 or 0xFFA0;
}
