/*
 * Checks how text is broken, fitted, coloured and drawn. Some tests read what the text reports,
 * such as its lines, fitted size and character cells; others measure the drawn pixels with Ink, in
 * coordinates about the middle of the screen with y upwards, optionally for one colour only. Most
 * lay out a label, change its node, style or value, and look again, so they also check that a
 * change is taken up. Line starts and cells are indexed by PlainText, where obeyed tags are gone.
 */
using SkiaSharp;

namespace Zorbel.Engine.Tests;

public sealed class TextTests : WorldTest
{
    /// <summary>
    /// Twice as wide as it is high, so that a sprite forced into a square would be noticed.
    /// </summary>
    private const string WideDigit =
        """<svg xmlns="http://www.w3.org/2000/svg" width="200" height="100"><rect width="200" height="100"/></svg>""";

    /// <summary>
    /// xUnit makes a new instance for each case, so each one gets a freshly booted world with this
    /// sprite in it.
    /// </summary>
    public TextTests() => BootWithAssets(("Digits/7.svg", WideDigit));

    [Theory]
    [InlineData("HOME")]
    [InlineData("国国")]
    public void A_label_is_centred_on_its_capitals(string word)
    {
        Label(word, 400, 200, new TextStyle { Size = 80 });
        Assert.InRange(Ink().Center.Length(), 0, 3);
    }

    [Fact]
    public void A_long_word_shrinks_instead_of_breaking_and_reports_when_it_cannot()
    {
        var text = Label("Einstellungen", 200, 200);
        Assert.Equal((1, false), (text.LineCount, text.Overflows));
        // The ink nearly fills the 200 wide box, so the word shrank no further than it had to.
        Assert.InRange(Ink().Width, 185, 200);

        text.Node.Sized(80, 200);
        // Shrinking stops at about 22. The word is still too wide for 80 there, and that is what
        // Overflows reports.
        Assert.Equal((22, true), (MathF.Round(text.FittedSize), text.Overflows));

        // With an ellipsis the text is cut to fit, so it no longer counts as overflowing.
        text.Style = text.Style with { Ellipsis = true, Wrap = false };
        Assert.False(text.Overflows);
        Assert.InRange(Ink().Width, 40, 80);
    }

    [Theory]
    [InlineData("Tap three goods of a kind to clear them")]
    [InlineData("同じアイテムを3つそろえて消しましょう")]
    [InlineData("اضغط على ثلاث قطع متشابهة لإزالتها")]
    public void A_box_of_the_preferred_size_holds_the_text_at_full_size(string sentence)
    {
        var text = Label(sentence, 300, 10);
        // PreferredHeight is the height for the present width of 300; the box was only 10 high
        // until now.
        text.Node.High(text.PreferredHeight);
        Assert.Equal(40, text.FittedSize);
        Assert.InRange(text.LineCount, 2, 4);
        Assert.InRange(Ink().Width, 200, 300);

        // PreferredWidth is the width of the whole text on one line, so a box that wide needs
        // neither a break nor a smaller size.
        text.Node.Sized(text.PreferredWidth, 50);
        Assert.Equal((40, 1), (text.FittedSize, text.LineCount));
    }

    [Theory]
    [InlineData("同じ\u200bアイテムを\u200b3つ\u200bそろえて\u200b消しましょう", 300, 180)]
    [InlineData("แตะ\u200bของ\u200bที่\u200bเหมือนกัน\u200bสาม\u200bชิ้น\u200bเพื่อ\u200bเก็บ", 300, 110)]
    [InlineData("点击\u200b三个\u200b<color=#FF0000>相同的</color>\u200b物品\u200b来\u200b消除\u200b它们", 200, 100)]
    public void A_text_with_word_marks_breaks_only_at_them_and_shrinks_rather_than_split_a_word(
        string marked,
        float width,
        float narrow
    )
    {
        var text = Label(marked, width, 400);
        // The mark has no width but counts as a character, and it belongs to the line that it
        // ends. The colour tags in the third case are not in PlainText and so do not shift the
        // positions.
        string[] lines = [.. text.Layout.Lines.Select(line => text.PlainText[line.Start..line.End])];
        Assert.InRange(lines.Length, 2, 4);
        Assert.Equal(40, text.FittedSize);
        Assert.All(lines.SkipLast(1), line => Assert.EndsWith("\u200b", line));

        // Narrower than its longest word, the text gets smaller and still breaks only at its marks.
        text.Node.Sized(narrow, 400);
        Assert.Equal((true, false), (text.FittedSize < 40, text.Overflows));
        // The character before each later line must be a mark, which shows that no word was split.
        Assert.All(text.Layout.Lines.Skip(1), line => Assert.Equal('\u200b', text.PlainText[line.Start - 1]));
    }

    /// <summary>
    /// A sprite stands in the plain text by its name, here 7. In the last case nothing is a valid
    /// tag, not even a colour given by name or a size of zero, so everything stays as written.
    /// </summary>
    [Theory]
    [InlineData("a <color=#FF0000>b</color> <size=150%>c</size>", "a b c")]
    [InlineData("<link=\"https://x.example/?a=1\">x</link><sprite=\"Digits\" name=\"7\">", "x7")]
    [InlineData("1 < 2 <b> <color=red> <size=0>", "1 < 2 <b> <color=red> <size=0>")]
    public void Known_tags_are_obeyed_unless_markup_is_off(string marked, string plain)
    {
        var text = Label(marked, 700, 200);
        Assert.Equal(plain, text.PlainText);
        text.Markup = false;
        Assert.Equal(marked, text.PlainText);
    }

    [Fact]
    public void An_outline_surrounds_the_letters_and_a_shadow_falls_below_them()
    {
        var style = new TextStyle { Size = 120, Color = Red };
        var text = Label("H", 300, 300, style);
        var bare = Ink();

        text.Style = style with { OutlineColor = Blue, OutlineWidth = 0.1f };
        // Measured before the style changes again, since Ink sees only the current style.
        var outlined = Ink(pixel => pixel == SKColors.Blue);
        text.Style = style.Outlined(Blue);

        // The outline reaches more than 4 beyond the bare letter on the left and at the top.
        Assert.True(outlined.Left < bare.Left - 4 && outlined.Top > bare.Top + 4);
        // Outlined adds something below the letter as well, which pulls the centre of the ink
        // down.
        Assert.True(Ink().Center.Y < bare.Center.Y - 1);
        // The red part keeps its width, so the outline lies around the letter and does not eat
        // into it.
        Assert.Equal(bare.Width, Ink(pixel => pixel == SKColors.Red).Width, 3f);
    }

    [Fact]
    public void A_gradient_runs_down_the_letters()
    {
        Label("H", 300, 300, new TextStyle { Size = 120, Gradient = new(Red, Blue) });

        // Strong red lies wholly above the middle and strong blue wholly below it; full alpha
        // leaves out the soft edges.
        Assert.True(Ink(pixel => pixel.Red > 160 && pixel.Alpha == 255).Bottom > 0);
        Assert.True(Ink(pixel => pixel.Blue > 160 && pixel.Alpha == 255).Top < 0);
    }

    [Fact]
    public void Centred_lines_share_the_words_evenly()
    {
        var text = Label("word word word word word word", 600, 200);
        // Three words of four letters and a space make 15 characters, so each line gets three
        // words.
        Assert.Equal([0, 15], text.Layout.Lines.Select(line => line.Start));
    }

    [Fact]
    public void Korean_breaks_between_words_and_keeps_each_letter_in_its_cell()
    {
        const string words = "레벨을 깰 때마다 유니콘이 앞으로 달려요!";
        var text = Label(words, 260, 200);
        var starts = text.Layout.Lines.Select(line => line.Start).ToList();
        Assert.True(starts.Count > 1);
        // The size was not reduced, so the text fits by its line breaks alone.
        Assert.Equal(text.Style.Size, text.Layout.FontSize);
        Assert.All(starts.Skip(1), start => Assert.Equal(' ', words[start - 1]));
        var letters = Enumerable.Range(0, words.Length).Where(index => words[index] != ' ');
        // An empty cell would mean that a letter lost its own place, for example to a neighbour.
        Assert.All(letters, index => Assert.True(text.Layout.Cells[index].Right > text.Layout.Cells[index].Left));
    }

    [Fact]
    public void A_sprite_takes_the_room_of_its_own_shape()
    {
        Label("<sprite=\"Digits/7\"><sprite=\"Digits/7\">", 700, 200);
        var ink = Ink();
        // Two sprites of 2:1 side by side make 4:1.
        Assert.Equal(4, ink.Width / ink.Height, 0.15);
    }

    [Fact]
    public void A_link_is_found_only_under_its_own_words()
    {
        var text = Label("Read these <link=\"terms\">good terms</link>", 700, 200);
        var middle = Screen.Size / 2;
        // The line is centred, so the link's words lie to the right of the middle and "Read these"
        // to the left. The last point is still inside the 200 high label, but off the line.
        Assert.Equal("terms", text.LinkAt(middle + new Vector2(100, 0)));
        Assert.Null(text.LinkAt(middle - new Vector2(100, 0)));
        Assert.Null(text.LinkAt(middle + new Vector2(100, 60)));
    }

    [Fact]
    public void Right_to_left_text_starts_at_the_right_and_hidden_characters_keep_their_room()
    {
        var text = Label("שלום עולם", 700, 200);
        text.VisibleCharacters = 2;
        // The first two Hebrew letters stand at the right end. They stay there because the hidden
        // rest still takes up its room; two letters centred by themselves would straddle the
        // middle.
        Assert.True(Ink().Left > 20);

        text.Value = "Hello world";
        text.IsRightToLeft = true;
        // Still only two characters are visible. Latin words run from left to right even in a
        // right-to-left text, so "He" is at the left.
        Assert.True(Ink().Right < -20);

        // Hides the two that were still visible, so nothing is left to draw.
        text.SetPose(0, CharacterPose.Hidden);
        text.SetPose(1, CharacterPose.Hidden);
        Assert.Equal(default, Ink());
    }

    [Fact]
    public void Only_characters_that_no_font_has_are_reported_missing()
    {
        // The last character is for private use and has no glyph here. The direction mark and the
        // line break draw nothing either, but must not be reported.
        var text = Label("Việt Ελ Ру ไทย हिन्दी বাংলা 한국어 简体 עברית اردو\u200F\n\U0010FFFD", 700, 400);
        Assert.Equal("\U0010FFFD", text.MissingGlyphs);
    }

    [ColourEmojiFact]
    public void Emoji_are_drawn_in_their_own_colours_a_family_or_a_flag_as_one_and_a_symbol_in_the_text_colour()
    {
        // White on black has no hue, so a colourful pixel can come only from an emoji picture.
        var style = new TextStyle { Size = 80, Color = Color.White }.Outlined(Color.Black);
        var text = Label("", 600, 200, style);
        text.Font.Fallbacks.Add(Font.Named(ColourEmojiFactAttribute.Family));
        // The font draws a family and a keycap in greys.
        (string Words, int Pictures, bool Colourful)[] emoji =
        [
            ("\U0001F468\u200D\U0001F469\u200D\U0001F467\u200D\U0001F466", 1, false),
            ("\U0001F469\u200D\U0001F680", 1, true),
            ("\U0001F1E9\U0001F1EA", 1, true),
            (Region("gbeng"), 1, true),
            (Region("gbsct"), 1, true),
            (Region("gbwls"), 1, true),
            // A region that the font does not know is one flag too, the font's own, never its tags as boxes.
            (Region("usxx"), 1, true),
            ("\U0001F44D\U0001F3FD", 1, true),
            ("1\uFE0F\u20E3", 1, false),
            ("\U0001F389 \u2764\uFE0F", 2, true),
        ];
        foreach (var (words, pictures, colourful) in emoji)
        {
            text.Value = words;
            // A sequence that fell apart would give more pictures than expected: the family, for
            // one, is seven code points and a single glyph.
            Assert.Equal(pictures, text.Layout.Glyphs.Count(glyph => glyph.Shape?.IsColour == true));
            Assert.InRange(Ink().Width, 40 * pictures, 130 * pictures);
            // The words are compared with themselves only so that a failure names the case.
            Assert.Equal((words, colourful), (words, Screenshot(gathered: false).Any(IsColourful)));
        }

        // Without the variation selector U+FE0F, which the heart in the list above has, these
        // symbols are ordinary text.
        text.Value = "\u2665 \u00A9";
        Assert.DoesNotContain(text.Layout.Glyphs, glyph => glyph.Shape?.IsColour == true);
        Assert.DoesNotContain(Screenshot(gathered: false), IsColourful);

        // A black flag, a tag for each letter of the region's code, and the cancel tag.
        static string Region(string code) =>
            char.ConvertFromUtf32(0x1F3F4)
            + string.Concat(code.Select(letter => char.ConvertFromUtf32(0xE0000 + letter)))
            + char.ConvertFromUtf32(0xE007F);

        // Grey has equal channels and a spread of 0, while a pixel of (200, 100, 90) has 110 and
        // counts as colourful.
        static bool IsColourful(SKColor pixel) =>
            Math.Max(pixel.Red, Math.Max(pixel.Green, pixel.Blue))
                - Math.Min(pixel.Red, Math.Min(pixel.Green, pixel.Blue))
            > 80;
    }

    [Fact]
    public void A_garbled_text_is_still_drawn()
    {
        // A surrogate pair torn apart by a tag, a sprite that does not exist, and control
        // characters with an accent that has no letter before it.
        string[] garbled = ["a\ud83d</size>\ude00b", "<sprite=\"Nothing\">", "\u0085\u2028 \u0301日本語"];
        var text = Label("", 36, 140, new TextStyle { Ellipsis = true });
        foreach (var value in garbled)
        {
            text.Value = value;
            Assert.True(text.PreferredHeight > 0 && Ink().Width > 0);
        }

        // Only the unknown sprite may be reported; any other error fails the test.
        Assert.All(TakeErrors(), error => Assert.Contains("Nothing", error));
    }

    [Fact]
    public void An_unchanged_text_makes_no_garbage()
    {
        var text = Label("Level 24", 300, 80, new TextStyle { Size = 60 }.Outlined(Color.Black));
        // Setting an equal value and asking for the preferred size must allocate nothing, so a
        // caller may do both in each frame.
        var garbage = GarbageOfAFrame(() =>
        {
            text.Value = "Level 24";
            _ = text.PreferredWidth + text.PreferredHeight;
        });

        Assert.Equal(0, garbage);
    }
}
