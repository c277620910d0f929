/*
 * Drives an input field with simulated taps, text and keys, then compares its value with what its
 * label shows. Field builds one in the middle of the screen, and Type and Press feed input and
 * then step the world, since input takes effect only as frames run. A field needs focus first, by
 * a tap or by Focus.
 */
namespace Zorbel.Engine.Tests;

public sealed class InputFieldTests : WorldTest
{
    [Fact]
    public void Typing_reaches_the_field_only_between_a_tap_on_it_and_a_tap_elsewhere()
    {
        var input = Field();
        Type("lost");
        Assert.True(input.Placeholder!.Enabled);

        Tap(At(0, 0));
        Type("<size=9>bc");
        // Near the left edge of the 400 wide field, so the caret goes before the first character
        // and "a" ends up in front.
        Tap(At(-185, 0));
        Type("a");
        Tap(At(0, 400));
        Type("lost");
        // The typed tag shows up as plain characters: a field does not obey markup in what the
        // user enters.
        Assert.Equal("a<size=9>bc", input.Label.PlainText);
        Assert.False(input.Placeholder.Enabled || input.IsFocused);
    }

    [Fact]
    public void The_limit_and_the_backspace_key_never_split_a_character()
    {
        var input = Field();
        input.CharacterLimit = 6;
        input.Focus();
        // In UTF-16 units this is 2 + 2 + 1 + 2 = 7. With a limit of 6, half of the last emoji
        // would fit, so it is left out whole.
        Type("e\u0301😀x😀");
        Assert.Equal("e\u0301😀x", input.Value);
        Press(Key.Left, Key.Backspace);
        Assert.Equal("e\u0301x", input.Value);
        // The first press removes the letter together with its accent; the second finds the caret
        // at the start and does nothing.
        Press(Key.Backspace, Key.Backspace);
        Assert.Equal("x", input.Value);
    }

    [Theory]
    [InlineData(false, "one twoone two")]
    [InlineData(true, "one\ntwoone\ntwo")]
    public void Pasting_replaces_the_selection_and_keeps_line_breaks_only_where_they_fit(
        bool multiline,
        string expected
    )
    {
        var input = Field(multiline);
        input.Value = "old";
        input.Focus();
        TextEntry.Current.WriteClipboard("one\r\n\u0007two");
        // Select all and paste replace "old"; select all and cut empty the field and fill the
        // clipboard; two pastes then give the text twice. The bell character is dropped, and a
        // single line turns the break into a space.
        foreach (var key in new[] { Key.A, Key.V, Key.A, Key.X, Key.V, Key.V })
            InputFeed.Key(key, KeyModifiers.Control);
        Step(2);
        Assert.Equal(expected, input.Value);
    }

    [Fact]
    public void The_caret_moves_between_lines_and_stays_in_view()
    {
        var input = Field(multiline: true);
        input.Focus();
        Type("1\n2\n3\n\n5\n6\n");
        Assert.True(input.Label.Scroll?.Y > 100);
        // The caret is on the empty seventh line; three lines up is the empty fourth, where "4"
        // belongs.
        Press(Key.Up, Key.Up, Key.Up);
        Type("4");
        Press(Key.Up, Key.Up, Key.Up, Key.End);
        Type("!");
        Assert.Equal("1!\n2\n3\n4\n5\n6\n", input.Value);
        Assert.Equal(0, input.Label.Scroll?.Y);
    }

    [Fact]
    public void A_composition_is_shown_but_counts_only_once_committed()
    {
        var input = Field();
        input.Focus();
        InputFeed.Compose("にほ");
        // During a composition these keys must neither delete anything nor end the input.
        Press(Key.Backspace, Key.Enter);
        Assert.Equal(("にほ", "", true), (input.Label.Value, input.Value, input.IsFocused));
        Type("日本");
        Assert.Equal(("日本", "日本"), (input.Label.Value, input.Value));
    }

    [Fact]
    public void A_password_is_neither_shown_nor_copied()
    {
        var input = Field();
        input.IsPassword = true;
        input.Focus();
        Type("abc");
        InputFeed.Key(Key.A, KeyModifiers.Control);
        InputFeed.Key(Key.C, KeyModifiers.Control);
        Step(2);
        Assert.Equal(("•••", ""), (input.Label.Value, TextEntry.Current.ReadClipboard()));
    }

    private static InputField Field(bool multiline = false)
    {
        // Left alignment is what lets a tap near the left edge land before the first character.
        var style = new TextStyle { Align = TextAlign.Left };
        return Show(Ui.Group("Input").Sized(400, 120).AsInput("Hint", style, multiline: multiline))
            .Require<InputField>();
    }

    private static void Type(string text)
    {
        InputFeed.Text(text);
        Step(2);
    }

    private static void Press(params Key[] keys)
    {
        // The keys are all fed before the first step, so they must be handled in order even when
        // they arrive together.
        foreach (var key in keys)
            InputFeed.Key(key);
        Step(2);
    }
}
