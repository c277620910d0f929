using System.Globalization;
using System.Text;

/// <summary>
/// A label for words from outside the game: what another player or the server wrote, such as names, team names and
/// chat. They are shown as written, tags and braces included, and end in an ellipsis where they meet its width. So
/// that no words can freeze a frame, turn or cover the text around them, they are cut to <see cref="Longest"/>, kept
/// on one line, stripped of what turns the direction of writing, and left at most four marks on a letter.
/// </summary>
public sealed class OutsideText : Component
{
    /// <summary>The longest words that the game's server takes from a player: a chat text.</summary>
    public const int ChatLength = 124;

    /// <summary>Enough for the accents of Vietnamese, the vowel and tone marks of Thai and the points of Hebrew.</summary>
    public const int MaxMarksInARow = 4;

    private const char Cut = '…';

    public Text Label => Node.Require<Text>();

    /// <summary>The most UTF-16 units shown of the words; a longer text ends in an ellipsis there.</summary>
    public int Longest { get; set; } = ChatLength;

    /// <summary>Keeps the words' line feeds, for a text of the server's operator; a player's words stay on one line.</summary>
    public bool KeepsLineFeeds { get; set; }

    /// <summary>Taken as they are: never a format string, a key of a string table or markup.</summary>
    public string Words
    {
        get => Label.Value;
        set
        {
            Guard();
            Label.Value = Readable(value, Longest, KeepsLineFeeds);
        }
    }

    /// <summary>
    /// The words as they can stand among others: at most <paramref name="longest"/> UTF-16 units, cut between two
    /// characters and ended with an ellipsis; line breaks and other controls as spaces, but for the line feeds that
    /// <paramref name="lineFeeds"/> keeps; no embedding, override or
    /// isolate of the direction of writing; and no more than <see cref="MaxMarksInARow"/> marks on one letter. Only
    /// what is kept is read, so that a text of any length costs no more than one of the longest.
    /// </summary>
    public static string Readable(string words, int longest = ChatLength, bool lineFeeds = false)
    {
        var kept = new StringBuilder(Math.Min(words.Length, longest + 2));
        var marks = 0;
        foreach (var rune in words.EnumerateRunes())
        {
            // One unit past the end tells whether the last character goes on.
            if (kept.Length > longest)
                break;
            var kind = Rune.GetUnicodeCategory(rune);
            if (TurnsDirection(rune))
                continue;
            if (kind is UnicodeCategory.Control or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator)
            {
                kept.Append(lineFeeds && rune.Value == '\n' ? '\n' : ' ');
                marks = 0;
                continue;
            }
            if (IsMark(kind))
            {
                if (++marks > MaxMarksInARow)
                    continue;
            }
            // A joiner or another invisible sign between two marks puts both on the same letter.
            else if (kind is not (UnicodeCategory.Format or UnicodeCategory.SpaceSeparator))
                marks = 0;
            kept.Append(rune.ToString());
        }
        return kept.Length > longest ? WholeCharacters(kept.ToString(), longest) + Cut : kept.ToString();
    }

    /// <summary>Whether the words hold anything that shows: not only spaces, joiners and other invisible signs.</summary>
    public static bool Shows(string words) =>
        words
            .EnumerateRunes()
            .Any(rune =>
                Rune.GetUnicodeCategory(rune)
                    is not (
                        UnicodeCategory.Control
                        or UnicodeCategory.Format
                        or UnicodeCategory.SpaceSeparator
                        or UnicodeCategory.LineSeparator
                        or UnicodeCategory.ParagraphSeparator
                        or UnicodeCategory.OtherNotAssigned
                    )
                && !IsMark(Rune.GetUnicodeCategory(rune))
                && !IsFiller(rune)
            );

    // Again as words come, since a style given in between may have dropped the ellipsis.
    internal void Guard()
    {
        Label.Markup = false;
        if (!Label.Style.Ellipsis)
            Label.Style = Label.Style with { Ellipsis = true };
    }

    /// <summary>The characters, with their marks and joined parts, that lie wholly within the first units.</summary>
    private static string WholeCharacters(string text, int units)
    {
        var end = 0;
        while (end < text.Length)
        {
            var next = end + StringInfo.GetNextTextElementLength(text.AsSpan(end));
            if (next > units)
                break;
            end = next;
        }
        return text[..end].TrimEnd();
    }

    /// <summary>The embeddings, overrides and isolates of the direction of writing, whose reach runs on past them.</summary>
    private static bool TurnsDirection(Rune rune) =>
        rune.Value is (>= 0x202A and <= 0x202E) or (>= 0x2066 and <= 0x2069);

    private static bool IsMark(UnicodeCategory kind) =>
        kind is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark or UnicodeCategory.EnclosingMark;

    /// <summary>The fillers of Hangul, which pass for letters and show nothing.</summary>
    private static bool IsFiller(Rune rune) => rune.Value is 0x115F or 0x1160 or 0x3164 or 0xFFA0;
}
