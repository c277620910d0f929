using System.Text;

namespace Zorbel.Engine;

internal sealed partial class Paragraph
{
    private const char WordJoiner = '\u2060';

    /// <summary>The block's code points that are joiners of its own, absent from the text.</summary>
    private readonly HashSet<int> _joiners = [];

    /// <summary>The code points added to the block so far.</summary>
    private int _points;

    /// <summary>
    /// Korean is written with blanks between words, but the line breaking rules allow a break between any two syllables;
    /// a joiner between the letters of a word leaves the blanks as the only places to break.
    /// </summary>
    private ReadOnlySpan<char> KeepingKoreanWords(ReadOnlySpan<char> text)
    {
        StringBuilder? joined = null;
        var (afterHangul, copied, position) = (false, 0, 0);
        foreach (var rune in text.EnumerateRunes())
        {
            var hangul = IsHangul(rune.Value);
            if (hangul && afterHangul)
            {
                joined ??= new StringBuilder(text.Length * 2);
                joined.Append(text[copied..position]).Append(WordJoiner);
                copied = position;
                _joiners.Add(_points++);
            }
            _points++;
            afterHangul = hangul;
            position += rune.Utf16SequenceLength;
        }
        return joined is null ? text : joined.Append(text[copied..]).ToString();
    }

    private static bool IsHangul(int codePoint) =>
        codePoint is (>= 0x1100 and <= 0x11FF) or (>= 0x3130 and <= 0x318F) or (>= 0xAC00 and <= 0xD7A3);
}
