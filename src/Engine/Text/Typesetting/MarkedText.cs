/*
 * Splits a marked-up string into the plain text that is read and a list of spans that style it.
 * Parse sends text without a '<' to Literal, which makes a single span; otherwise a Parser walks
 * the tag matches in order. The parser keeps open colours and sizes on stacks and the link in one
 * field, and Append stamps the current state on each stretch of text. A Parser's state is never
 * reset, so one instance serves one Read.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Zorbel.Engine;

/// <summary>A text with its colour, size, link and sprite tags taken out; a tag that is not understood stays as text.</summary>
internal sealed partial record MarkedText(string Plain, IReadOnlyList<TextSpan> Spans)
{
    /// <summary>What stands in the plain text for a sprite that has no one-character name.</summary>
    private const string ObjectCharacter = "\uFFFC";

    /// <summary>
    /// The span may use the length of the raw text because WellFormed swaps a lone surrogate for
    /// U+FFFD, one UTF-16 unit for another.
    /// </summary>
    public static MarkedText Literal(string text) => new(WellFormed(text), [new TextSpan(0, text.Length)]);

    public static MarkedText Parse(string text, float fontSize) =>
        text.Contains('<') ? new Parser(fontSize).Read(WellFormed(text)) : Literal(text);

    /// <summary>Half a surrogate pair, as a cut name may end in, becomes the replacement character.</summary>
    private static string WellFormed(string text) =>
        text.ContainsAnyInRange('\uD800', '\uDFFF') ? Encoding.UTF8.GetString(Encoding.UTF8.GetBytes(text)) : text;

    [GeneratedRegex(
        """<(?:/(?<close>color|size|link)|(?<open>color|size|link|sprite)=(?:"(?<value>[^"]*)"|(?<value>[^\s<>"]+))(?: name="(?<name>[^"]*)")?)>"""
    )]
    private static partial Regex Tag { get; }

    private sealed class Parser(float fontSize)
    {
        private readonly StringBuilder _plain = new();
        private readonly List<TextSpan> _spans = [];
        private readonly Stack<Color> _colors = new();
        private readonly Stack<float> _scales = new();
        private string? _link;

        /// <summary>
        /// Text before a tag is appended before the tag changes any state, so it keeps the style
        /// that held until then. A refused opening tag is appended whole, in the current style.
        /// </summary>
        public MarkedText Read(string text)
        {
            var position = 0;
            foreach (Match tag in Tag.Matches(text))
            {
                Append(text[position..tag.Index]);
                position = tag.Index + tag.Length;
                if (tag.Groups["close"].Success)
                    Close(tag.Groups["close"].Value);
                else if (!Open(tag.Groups["open"].Value, tag.Groups["value"].Value, tag.Groups["name"].Value))
                    Append(tag.Value);
            }
            Append(text[position..]);
            return new MarkedText(_plain.ToString(), _spans);
        }

        private bool Open(string tag, string value, string name)
        {
            switch (tag)
            {
                case "color" when Color.TryParse(value, out var color):
                    _colors.Push(color);
                    return true;
                // The range also turns away NaN, infinity and the 0 that ScaleOf returns for a
                // value it cannot parse.
                case "size" when ScaleOf(value) is > 0 and < 100 and var scale:
                    _scales.Push(scale);
                    return true;
                case "link":
                    _link = value;
                    return true;
                case "sprite":
                    return AppendSprite(name == "" ? value : $"{value}/{name}", name);
                default:
                    return false;
            }
        }

        private bool AppendSprite(string key, string name)
        {
            if (!Assets.Exists<Sprite>(key))
            {
                Log.Error($"A text names the sprite '{key}', which does not exist.");
                return false;
            }
            // A one-character name stands in the plain text itself, so the sprite reads as that
            // character; either way it takes up one UTF-16 unit.
            Append(name.Length == 1 ? name : ObjectCharacter, key);
            return true;
        }

        /// <summary>
        /// A closing tag with nothing open changes nothing. Links do not nest: closing one leaves
        /// no link, even if another was open before it.
        /// </summary>
        private void Close(string tag)
        {
            if (tag == "color")
                _colors.TryPop(out _);
            else if (tag == "size")
                _scales.TryPop(out _);
            else
                _link = null;
        }

        /// <summary>
        /// The result is relative to the text's own size, not to an enclosing size tag: at font
        /// size 32, "40" gives 1.25 and "80%" gives 0.8.
        /// </summary>
        private float ScaleOf(string size) =>
            float.TryParse(size.TrimEnd('%'), CultureInfo.InvariantCulture, out var number)
                ? number / (size.EndsWith('%') ? 100 : fontSize)
                : 0;

        private void Append(string text, string? spriteKey = null)
        {
            if (text == "")
                return;
            var scale = _scales.TryPeek(out var top) ? top : 1;
            Color? color = _colors.Count > 0 ? _colors.Peek() : null;
            _spans.Add(new TextSpan(_plain.Length, text.Length, scale, color, _link, spriteKey));
            _plain.Append(text);
        }
    }
}
