/*
 * Paints the marks of a focused input field over its label: the marked range first, then the caret
 * while its blink is lit. Draw looks the field up among the node's parents and paints nothing
 * unless it has focus. Describe records state that Draw reads, under the same condition, so the
 * two have to be kept in step.
 */
using SkiaSharp;

namespace Zorbel.Engine;

/// <summary>Draws the caret, the selection and the input method's underline of a field over its label.</summary>
internal sealed class InputCaret : Graphic
{
    public const float Width = 3;

    private static readonly SKColor SelectionColor = new(0x2C, 0x86, 0xEC, 0x58);
    /// <summary>
    /// Shared by all instances, so Draw sets colour and antialiasing anew before each use.
    /// </summary>
    private static readonly SKPaint Paint = new() { IsAntialias = true };

    internal override void Describe(FrameRecord record)
    {
        base.Describe(record);
        if (Node.GetInParents<InputField>() is { IsFocused: true } input)
        {
            record.Add(input.MarkedRange.Start);
            record.Add(input.MarkedRange.End);
            record.Add(input.IsComposing);
            record.Add(input.IsCaretLit);
            record.Add(input.ShownCaret);
        }
    }

    internal override void Draw(in DrawContext context)
    {
        if (Node.GetInParents<InputField>() is not { IsFocused: true } input)
            return;

        var (canvas, layout) = (context.Canvas, input.Label.Layout);
        var scroll = input.Label.Scroll ?? default;
        // Widened sideways by the caret's width, so that a caret at the edge of the box is not
        // cut.
        canvas.ClipRect(SKRect.Inflate(context.Bounds, Width, 0));
        canvas.Translate(context.Bounds.Left - scroll.X, context.Bounds.Top - scroll.Y);

        var (start, end) = input.MarkedRange;
        var ink = input.Label.Color.WithAlpha(context.Alpha).ToSkia();
        Paint.Color = input.IsComposing ? ink : SelectionColor;
        Paint.IsAntialias = false;
        // A selected box is filled whole; in a composition only its lowest 2 units are, so 10 to
        // 40 becomes 38 to 40.
        foreach (var box in layout.BoxesOf(start, end))
            canvas.DrawRect(input.IsComposing ? box with { Top = box.Bottom - 2 } : box, Paint);

        if (!input.IsCaretLit)
            return;
        Paint.Color = input.CaretColor is { } color ? color.WithAlpha(context.Alpha).ToSkia() : ink;
        Paint.IsAntialias = true;
        var caret = layout.CaretAt(input.ShownCaret);

        // In an empty centred field the caret would stand in the middle of the hint.
        if (input.Placeholder is { Enabled: true } hint)
            caret.Offset(hint.Layout.CaretAt(0).Left - caret.Left, 0);
        canvas.DrawRoundRect(SKRect.Inflate(caret, Width / 2, -3), Width / 2, Width / 2, Paint);
    }
}
