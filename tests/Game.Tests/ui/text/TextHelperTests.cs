/// <summary>
/// Checks the text helpers: shortening names, revealing letters, choosing a font, adapting to the
/// language and opening links. The name test calls its helper directly, while the others put a text
/// on the canvas and let some frames pass, since the components under test do their work as the
/// game runs.
/// </summary>
public sealed class TextHelperTests
{
    /// <summary>
    /// A name within the limit is untouched, even its trailing space. A longer one is cut, trimmed
    /// and given a dot: "Jo  " at 3 becomes "Jo.". The emoji takes two UTF-16 units, so a cut at 3
    /// would split it and it is left out.
    /// </summary>
    [Theory]
    [InlineData(8, "Bartholomew Jackson", "Bartholo.")]
    [InlineData(4, "Ann ", "Ann ")]
    [InlineData(3, "Jo  ", "Jo.")]
    [InlineData(3, "Jo😀x", "Jo.")]
    public void Long_names_are_cut_between_characters(int maxLength, string name, string shown) =>
        Assert.Equal(shown, GameUiUtils.FormatUserName(maxLength, name));

    [Fact]
    public void Letters_join_a_reveal_in_turn_swell_and_settle()
    {
        using var game = TestGame.WithManagers();
        var text = game.Canvas.AddChild(Kit.Title("Title", "OOO", 80)).Require<Text>();
        var reveal = GameUiUtils.PlayTextEnlargeAnim(text, text.Lifetime, -10, 30, speedFrame: 5, speed: 4);
        game.Frames(10);
        // The scale is turned back into added width: after ten frames the first letter is 60 units
        // wider than at rest. The second is still behind it, and the third has not appeared.
        Assert.Equal(60, (text.PoseOf(0).Scale.X - 1) * text.CharacterSize(0).X, 0.01);
        Assert.InRange(text.PoseOf(1).Scale.X, 1, text.PoseOf(0).Scale.X - 0.1f);
        Assert.Equal(CharacterPose.Hidden, text.PoseOf(2));

        game.Await(reveal, seconds: 1);
        Assert.Equal(CharacterPose.Rest, text.PoseOf(2));
    }

    [Fact]
    public void A_mixed_text_takes_one_font_that_has_it_all_and_gives_it_back()
    {
        using var game = TestGame.WithManagers();
        var text = game
            .Canvas.AddChild(Ui.Label("Name", "Ivan Иванов", TextStyle.Default).With<SmartFallbackHelper>())
            .Require<Text>();
        game.Frames(3);
        // The default font alone does not serve both scripts here, so the whole text moves to one
        // font and no glyph is missing. Once the value is Latin only, the default returns.
        Assert.Equal((GameFonts.Plain, ""), (text.Font, text.MissingGlyphs));
        text.Value = "Ivan";
        Assert.Equal(Font.Default, text.Font);
    }

    /// <summary>
    /// Persian replaces the Arabic kaf and yeh with its own forms, but only in visible text. The
    /// kaf inside the link tag stays, since changing it would alter the link's target.
    /// </summary>
    [Theory]
    [InlineData("fa", "\u06A9\u06CC <link=\"\u0643\">", true)]
    [InlineData("ar", "\u0643\u064A <link=\"\u0643\">", true)]
    [InlineData("en", "\u0643\u064A <link=\"\u0643\">", false)]
    public void Kit_texts_follow_the_direction_and_letter_forms_of_the_language(
        string language,
        string shown,
        bool isRightToLeft
    )
    {
        using var game = TestGame.WithManagers(options: new RunOptions { Language = language });
        var text = game.Canvas.AddChild(Kit.Title("Title", "\u0643\u064A <link=\"\u0643\">")).Require<Text>();
        game.Frames(2);
        Assert.Equal((shown, isRightToLeft), (text.Value, text.IsRightToLeft));
    }

    [Fact]
    public void Only_a_tap_on_a_link_opens_it()
    {
        using var game = TestGame.WithManagers();
        var label = Kit.Title("Title", "plain words <link=\"https://zorbel.example/\">linked words</link>");
        game.Canvas.AddChild(label.Touchable().With<HyperlinkParser>());
        // Both taps are at the height of the label; this one falls on the plain words and the next
        // on the linked ones.
        game.Tap(250, 667);
        Assert.Empty(game.Shell.OpenedLinks);
        game.Tap(500, 667);
        Assert.Equal([new Uri("https://zorbel.example/")], game.Shell.OpenedLinks);
    }
}
