/*
 * Turns presses, drags and the frame's keystrokes into caret moves and edits of the buffer. A
 * press focuses the field and places the caret; a drag then extends the selection from there.
 * OnFrame first gives up focus if a touch began elsewhere, then hands the keystrokes in order to
 * Take. Take works inside Edit, which refreshes the label afterwards and raises Changed if the
 * value differs.
 */
namespace Zorbel.Engine;

public sealed partial class InputField : IPressHandler, IDragHandler
{
    void IPressHandler.OnPointerDown(PointerEvent pointer)
    {
        Focus();
        PointAt(pointer.Position, extend: false);
    }

    void IPressHandler.OnPointerUp(PointerEvent pointer) { }

    // A drag up or down is left to the list that the field may stand in.
    bool IDragHandler.WantsDrag(PointerEvent pointer) => Math.Abs(pointer.Travel.X) > Math.Abs(pointer.Travel.Y);

    void IDragHandler.OnDrag(PointerEvent pointer) => PointAt(pointer.Position, extend: true);

    protected override void OnFrame()
    {
        if (IsFocused && IsPressedElsewhere())
            Blur();
        // Focus is checked before each keystroke because Enter or Escape may end it midway; the
        // field then leaves the rest alone.
        for (var i = 0; i < Input.Keystrokes.Count && IsFocused; i++)
            Take(Input.Keystrokes[i]);
    }

    /// <summary>
    /// Only the first touch counts, and only as it begins. A touch that hits no node, or one
    /// outside this field, is elsewhere.
    /// </summary>
    private bool IsPressedElsewhere() =>
        Input.TouchCount > 0
        && Input.GetTouch(0) is { Phase: TouchPhase.Began } touch
        && Pointers.NodeAt(touch.Position)?.GetInParents<InputField>() != this;

    private void PointAt(Vector2 screenPoint, bool extend)
    {
        _composition = "";
        // The label has to drop the composition before the hit test, or the index found could
        // count composed text that the buffer does not hold.
        Show();
        _buffer.MoveTo(Label.Layout.CaretNearest(Label.ToLayout(screenPoint)), extend);
    }

    /// <summary>
    /// The order of the cases matters: composition and text come before keys, and keys are ignored
    /// while composing. A composition leaves the buffer untouched, so it does not raise Changed.
    /// </summary>
    private void Take(Keystroke stroke) =>
        Edit(() =>
        {
            if (stroke.Composition is { } composition)
            {
                _composition = composition;
            }
            else if (stroke.Text is { } text)
            {
                _composition = "";
                Insert(text);
            }
            else if (IsComposing)
            {
                // The keys belong to the input method.
            }
            else if (stroke.Modifiers.HasFlag(KeyModifiers.Control))
            {
                TakeShortcut(stroke.Key);
            }
            else
            {
                TakeKey(stroke.Key, extend: stroke.Modifiers.HasFlag(KeyModifiers.Shift));
            }
        });

    private void TakeShortcut(Key key)
    {
        switch (key)
        {
            case Key.A:
                _buffer.SelectAll();
                break;
            case Key.V:
                Insert(TextEntry.Current.ReadClipboard());
                break;
            // The condition covers both keys, so a password is neither copied nor cut.
            case Key.C or Key.X when _buffer.HasSelection && !IsPassword:
                TextEntry.Current.WriteClipboard(_buffer.Selection);
                if (key == Key.X)
                    Insert("");
                break;
        }
    }

    private void TakeKey(Key key, bool extend)
    {
        switch (key)
        {
            case Key.Backspace:
                _buffer.DeleteTowards(_buffer.Previous);
                break;
            case Key.Delete:
                _buffer.DeleteTowards(_buffer.Next);
                break;
            case Key.Enter when Multiline:
                Insert("\n");
                break;
            case Key.Enter:
                // Noted before Blur clears the focus, so that TakesEnterKey stays true for the
                // rest of this frame. EditEnded is raised by Blur, and so comes before Submitted.
                TextEntry.Current.SubmittedInFrame = Time.FrameCount;
                Blur();
                Submitted?.Invoke(Value);
                break;
            case Key.Escape:
                TextEntry.Current.EscapedInFrame = Time.FrameCount;
                Blur();
                break;
            case var _ when CaretAfter(key, collapse: _buffer.HasSelection && !extend) is { } index:
                _buffer.MoveTo(index, extend);
                break;
        }
    }

    /// <summary>
    /// Gives null for a key that does not move the caret. With 2 to 5 selected and no Shift, Left
    /// goes to 2 and Right to 5 instead of one character on; the other keys start from the caret
    /// and ignore collapse.
    /// </summary>
    private int? CaretAfter(Key key, bool collapse)
    {
        var layout = Label.Layout;
        var (row, x) = (layout.LineOf(_buffer.Caret), layout.CaretAt(_buffer.Caret).Left);
        var isLastRow = row == layout.Lines.Length - 1;
        return key switch
        {
            Key.Left => collapse ? _buffer.SelectionStart : _buffer.Previous,
            Key.Right => collapse ? _buffer.SelectionEnd : _buffer.Next,
            Key.Up => row == 0 ? 0 : layout.CaretNearest(row - 1, x),
            Key.Down => isLastRow ? Value.Length : layout.CaretNearest(row + 1, x),
            Key.Home => layout.Lines[row].Start,
            Key.End => isLastRow ? Value.Length : layout.CaretsOf(row).Last(),
            _ => null,
        };
    }
}
