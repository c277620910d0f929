using System.Globalization;
using System.Text;

namespace Zorbel.Engine;

/// <summary>The text and selection of an input field; it never splits what the player sees as one character.</summary>
internal sealed class EditBuffer
{
    public string Value { get; private set; } = "";
    public int Caret { get; private set; }

    /// <summary>The end of the selection that stays put while the caret moves.</summary>
    public int Anchor { get; private set; }

    public int SelectionStart => Math.Min(Caret, Anchor);
    public int SelectionEnd => Math.Max(Caret, Anchor);
    public bool HasSelection => Caret != Anchor;
    public string Selection => Value[SelectionStart..SelectionEnd];

    public int Previous => StringInfo.ParseCombiningCharacters(Value).LastOrDefault(index => index < Caret);
    public int Next => Caret + StringInfo.GetNextTextElementLength(Value, Caret);

    public void MoveTo(int index, bool extend = false)
    {
        Caret = Math.Clamp(index, 0, Value.Length);
        if (!extend)
            Anchor = Caret;
    }

    public void SelectAll() => (Anchor, Caret) = (0, Value.Length);

    /// <summary>Replaces the selection with as much of the text as the limit allows; a limit of 0 is none.</summary>
    public void Insert(string text, int limit, bool multiline)
    {
        text = Clean(text, multiline);
        if (limit > 0)
            text = Cut(text, limit - (Value.Length - (SelectionEnd - SelectionStart)));
        var start = SelectionStart;
        Value = Value[..start] + text + Value[SelectionEnd..];
        MoveTo(start + text.Length);
    }

    /// <summary>Deletes the selection or, without one, everything between the caret and an index.</summary>
    public void DeleteTowards(int index)
    {
        if (!HasSelection)
            MoveTo(index, extend: true);
        Insert("", 0, multiline: true);
    }

    private static string Clean(string text, bool multiline)
    {
        var clean = new StringBuilder(text.Length);
        foreach (var rune in text.ReplaceLineEndings(multiline ? "\n" : " ").Replace('\t', ' ').EnumerateRunes())
        {
            if (rune.Value == '\n' || !Rune.IsControl(rune))
                clean.Append(rune.ToString());
        }
        return clean.ToString();
    }

    private static string Cut(string text, int room) =>
        text.Length <= room
            ? text
            : text[..StringInfo.ParseCombiningCharacters(text).LastOrDefault(index => index <= room)];
}
