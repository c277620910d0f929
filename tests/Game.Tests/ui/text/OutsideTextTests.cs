/// <summary>
/// Checks how text from outside the game, such as another player's name, is made fit for display.
/// Tags and braces appear as typed, long words are cut to the width, and the static helpers clean a
/// string or tell whether it has anything visible.
/// </summary>
public sealed class OutsideTextTests
{
    [Fact]
    public void Outside_words_keep_their_tags_and_braces_and_are_cut_at_the_width_even_under_a_new_style()
    {
        using var game = TestGame.WithManagers();
        var words = game
            .Canvas.AddChild(Kit.Title("Name", "", 44).Sized(240, 66).AsOutsideText())
            .Require<OutsideText>();

        words.Words = "<color=#FF0000>{0}</color>";
        game.Frames();
        Assert.Equal("<color=#FF0000>{0}</color>", words.Label.PlainText);

        // MinSize equals Size and wrapping is off, so this style can neither shrink nor break the
        // text. Only cutting the words can keep the label from overflowing.
        words.Label.Style = new TextStyle
        {
            Size = 44,
            MinSize = 44,
            Wrap = false,
        };
        words.Words = "A name that another player typed far too long";
        game.Frames();
        Assert.False(words.Label.Overflows);
    }

    /// <summary>
    /// Length counts UTF-16 units, and the ellipsis comes on top. After abcd, a family of 8 units
    /// exceeds the limit of 8 and is dropped whole, while the first flag of 4 units just fits. At
    /// most four marks in the sample stay on one letter, direction isolates vanish, and tabs and
    /// line breaks each become a space.
    /// </summary>
    [Theory]
    // A family or a flag at the cut goes whole or not at all.
    [InlineData("abcd\U0001F468\u200D\U0001F469\u200D\U0001F467", 8, "abcd…")]
    [InlineData("abcd\U0001F1E9\U0001F1EA\U0001F1EF\U0001F1F5", 8, "abcd\U0001F1E9\U0001F1EA…")]
    [InlineData("Tie\u0323\u0302ng Vie\u0323\u0302t", 124, "Tie\u0323\u0302ng Vie\u0323\u0302t")]
    [InlineData("a\u0301\u0302\u200D\u0303\u0304\u0305\u0306b", 124, "a\u0301\u0302\u200D\u0303\u0304b")]
    [InlineData("\u0645\u0631\u062D\u0628\u0627\u200F! \u2067x\u2069", 124, "\u0645\u0631\u062D\u0628\u0627\u200F! x")]
    [InlineData("tab\there\r\nnext", 124, "tab here  next")]
    public void Outside_words_are_cut_between_characters_on_one_line_with_their_marks_and_nothing_that_turns(
        string words,
        int longest,
        string shown
    ) => Assert.Equal(shown, OutsideText.Readable(words, longest));

    /// <summary>
    /// Zero-width characters, blank fillers and a combining accent without a letter count as
    /// nothing to see; one real letter or emoji is enough.
    /// </summary>
    [Theory]
    [InlineData("\u200B", false)]
    [InlineData("\u3164\u200D\uFE0F \u2028", false)]
    [InlineData("\u0301", false)]
    [InlineData("\u0E01", true)]
    [InlineData("\U0001F44D", true)]
    public void Only_words_with_something_to_see_show(string words, bool shows) =>
        Assert.Equal(shows, OutsideText.Shows(words));
}
