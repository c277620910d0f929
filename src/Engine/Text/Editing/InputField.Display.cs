/*
 * Decides what the label shows and how far it is scrolled. Show joins the buffer's text with any
 * composition and has to run after either changes, as the label does not follow them by itself.
 * ShownCaret and MarkedRange are indices into that joined text, and ScrollToCaret follows the
 * former on each late frame.
 */
using SkiaSharp;

namespace Zorbel.Engine;

public sealed partial class InputField
{
    private const char PasswordDot = '•';
    private const float BlinkSeconds = 1.06f;

    private double _lastTouched;

    internal bool IsComposing => _composition != "";
    internal int ShownCaret => IsComposing ? MarkedRange.End : _buffer.Caret;
    /// <summary>
    /// Show resets _lastTouched, so the caret is lit for 0.53 seconds after an edit, then dark for
    /// as long.
    /// </summary>
    internal bool IsCaretLit => (Time.RealNow - _lastTouched) % BlinkSeconds < BlinkSeconds / 2;

    /// <summary>The selection, or the text that the input method is composing in its place.</summary>
    internal (int Start, int End) MarkedRange =>
        (_buffer.SelectionStart, IsComposing ? _buffer.SelectionStart + _composition.Length : _buffer.SelectionEnd);

    private void Show()
    {
        var shown = IsComposing
            ? Value[.._buffer.SelectionStart] + _composition + Value[_buffer.SelectionEnd..]
            : Value;
        // One dot for each UTF-16 unit keeps the buffer's indices valid in the label's layout.
        Label.Value = IsPassword ? new string(PasswordDot, shown.Length) : shown;
        Placeholder?.Enabled = shown == "";
        _lastTouched = Time.RealNow;
    }

    protected override void OnLateFrame() => Label.Scroll = ScrollToCaret();

    /// <summary>Scrolls as little as keeps the caret in view, and no further than the text reaches.</summary>
    private SKPoint ScrollToCaret()
    {
        var (layout, box) = (Label.Layout, Label.Node.Size);
        var caret = layout.CaretAt(IsFocused ? ShownCaret : 0);
        var scroll = Label.Scroll ?? default;
        if (Multiline)
            return new SKPoint(
                0,
                Follow(scroll.Y, (caret.Top, caret.Bottom), (layout.Lines[0].Top, layout.Lines[^1].Bottom), box.Y)
            );

        var (first, last) = (layout.CaretAt(0).Left, layout.CaretAt(layout.Cells.Length).Left);
        return new SKPoint(
            Follow(scroll.X, (caret.Left, caret.Right), (Math.Min(first, last), Math.Max(first, last)), box.X),
            0
        );
    }

    private static float Follow(float scroll, (float Min, float Max) caret, (float Min, float Max) content, float view)
    {
        // The zeros keep the lower bound from passing the upper, on which Math.Clamp throws, when
        // the text is shorter than the view.
        scroll = Math.Clamp(scroll, Math.Min(0, content.Min), Math.Max(0, content.Max - view));
        // With a view of 100, text from 0 to 300 and a caret at 150, a scroll of 0 becomes 50.
        return Math.Min(Math.Max(scroll, caret.Max - view), caret.Min);
    }
}
