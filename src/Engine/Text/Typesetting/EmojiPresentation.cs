using System.Text;

namespace Zorbel.Engine;

/// <summary>
/// Which characters are drawn as colour emoji: the pictographs that show so by themselves, and any character that a
/// variation selector or a skin tone asks to. Symbols such as ♥, © or → keep the look of the text around them unless
/// asked.
/// </summary>
internal static class EmojiPresentation
{
    public const int Joiner = 0x200D;
    private const int TextSelector = 0xFE0E;
    private const int EmojiSelector = 0xFE0F;

    /// <summary>Whether the character that starts at <paramref name="index"/> is shown as an emoji.</summary>
    public static bool Asked(string text, int index, Rune rune)
    {
        var after = index + rune.Utf16SequenceLength;
        if (after < text.Length && Rune.TryGetRuneAt(text, after, out var next))
        {
            if (next.Value == TextSelector)
                return false;
            if (next.Value == EmojiSelector || IsSkinTone(next.Value))
                return true;
        }
        return ShowsAsEmoji(rune.Value);
    }

    private static bool IsSkinTone(int value) => value is >= 0x1F3FB and <= 0x1F3FF;

    // The pictographs beyond the first plane that a colour font has, and the first plane's characters that Unicode
    // shows as emoji by default.
    private static bool ShowsAsEmoji(int value) =>
        value
            is (>= 0x1F000 and <= 0x1FAFF)
                or 0x231A
                or 0x231B
                or (>= 0x23E9 and <= 0x23EC)
                or 0x23F0
                or 0x23F3
                or 0x25FD
                or 0x25FE
                or 0x2614
                or 0x2615
                or (>= 0x2648 and <= 0x2653)
                or 0x267F
                or 0x2693
                or 0x26A1
                or 0x26AA
                or 0x26AB
                or 0x26BD
                or 0x26BE
                or 0x26C4
                or 0x26C5
                or 0x26CE
                or 0x26D4
                or 0x26EA
                or 0x26F2
                or 0x26F3
                or 0x26F5
                or 0x26FA
                or 0x26FD
                or 0x2705
                or 0x270A
                or 0x270B
                or 0x2728
                or 0x274C
                or 0x274E
                or (>= 0x2753 and <= 0x2755)
                or 0x2757
                or (>= 0x2795 and <= 0x2797)
                or 0x27B0
                or 0x27BF
                or 0x2B1B
                or 0x2B1C
                or 0x2B50
                or 0x2B55;
}
