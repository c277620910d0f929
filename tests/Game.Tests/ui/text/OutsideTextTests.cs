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
}
