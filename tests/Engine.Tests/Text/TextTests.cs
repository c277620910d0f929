namespace Zorbel.Engine.Tests;

public sealed class TextTests : IDisposable
{
    private readonly TextBench _bench = new(
        (
            "Digits/7.svg",
            """<svg xmlns="http://www.w3.org/2000/svg" width="200" height="100"><rect width="200" height="100"/></svg>"""
        )
    );

    public void Dispose() => _bench.Dispose();

    [Theory]
    [InlineData("HOME")]
    [InlineData("国国")]
    public void A_label_is_centred_on_its_capitals(string word)
    {
        _bench.Label(word, 400, 200, new TextStyle { Size = 80 });
        Assert.InRange(_bench.Ink().Center.Length(), 0, 3);
    }

    [Fact]
    public void A_long_word_shrinks_instead_of_breaking_and_reports_when_it_cannot()
    {
        var text = _bench.Label("Einstellungen", 200, 200);
        Assert.Equal((1, false), (text.LineCount, text.Overflows));
        Assert.InRange(_bench.Ink().Width, 185, 200);

        text.Node.Sized(80, 200);
        Assert.Equal((22, true), (MathF.Round(text.FittedSize), text.Overflows));

        text.Style = text.Style with { Ellipsis = true, Wrap = false };
        Assert.False(text.Overflows);
        Assert.InRange(_bench.Ink().Width, 40, 80);
    }

    [Theory]
    [InlineData("Tap three goods of a kind to clear them")]
    [InlineData("同じアイテムを3つそろえて消しましょう")]
    [InlineData("اضغط على ثلاث قطع متشابهة لإزالتها")]
    public void A_box_of_the_preferred_size_holds_the_text_at_full_size(string sentence)
    {
        var text = _bench.Label(sentence, 300, 10);
        text.Node.High(text.PreferredHeight);
        Assert.Equal(40, text.FittedSize);
        Assert.InRange(text.LineCount, 2, 4);
        Assert.InRange(_bench.Ink().Width, 200, 300);

        text.Node.Sized(text.PreferredWidth, 50);
        Assert.Equal((40, 1), (text.FittedSize, text.LineCount));
    }

    [Theory]
    [InlineData("a <color=#FF0000>b</color> <size=150%>c</size>", "a b c")]
    [InlineData("<link=\"https://x.example/?a=1\">x</link><sprite=\"Digits\" name=\"7\">", "x7")]
    [InlineData("1 < 2 <b> <color=red> <size=0>", "1 < 2 <b> <color=red> <size=0>")]
    public void Known_tags_are_obeyed_unless_markup_is_off(string marked, string plain)
    {
        var text = _bench.Label(marked, 700, 200);
        Assert.Equal(plain, text.PlainText);
        text.Markup = false;
        Assert.Equal(marked, text.PlainText);
    }

    [Fact]
    public void Centred_lines_share_the_words_evenly()
    {
        var text = _bench.Label("word word word word word word", 600, 200);
        Assert.Equal([0, 15], text.Layout.Lines.Select(line => line.Start));
    }

    [Fact]
    public void A_sprite_takes_the_room_of_its_own_shape()
    {
        _bench.Label("<sprite=\"Digits/7\"><sprite=\"Digits/7\">", 700, 200);
        var ink = _bench.Ink();
        Assert.Equal(4, ink.Width / ink.Height, 0.15);
    }

    [Fact]
    public void A_link_is_found_only_under_its_own_words()
    {
        var text = _bench.Label("Read these <link=\"terms\">good terms</link>", 700, 200);
        var middle = Screen.Size / 2;
        Assert.Equal("terms", text.LinkAt(middle + new Vector2(100, 0)));
        Assert.Null(text.LinkAt(middle - new Vector2(100, 0)));
        Assert.Null(text.LinkAt(middle + new Vector2(100, 60)));
    }

    [Fact]
    public void Right_to_left_text_starts_at_the_right_and_hidden_characters_keep_their_room()
    {
        var text = _bench.Label("שלום עולם", 700, 200);
        text.VisibleCharacters = 2;
        Assert.True(_bench.Ink().Left > 20);

        text.Value = "Hello world";
        text.IsRightToLeft = true;
        Assert.True(_bench.Ink().Right < -20);

        text.SetPose(0, CharacterPose.Hidden);
        text.SetPose(1, CharacterPose.Hidden);
        Assert.Equal(default, _bench.Ink());
    }

    [Fact]
    public void Only_characters_that_no_font_has_are_reported_missing()
    {
        var text = _bench.Label("Việt Ελ Ру ไทย हिन्दी বাংলা 한국어 简体 עברית اردو\u200F\n\U0010FFFD", 700, 400);
        Assert.Equal("\U0010FFFD", text.MissingGlyphs);
    }

    [Fact]
    public void A_garbled_text_is_still_drawn()
    {
        string[] garbled = ["a\ud83d</size>\ude00b", "<sprite=\"Nothing\">", "\u0085\u2028 \u0301日本語"];
        var text = _bench.Label("", 36, 140, new TextStyle { Ellipsis = true });
        foreach (var value in garbled)
        {
            text.Value = value;
            Assert.True(text.PreferredHeight > 0 && _bench.Ink().Width > 0);
        }
    }

    [Fact]
    public void An_unchanged_text_makes_no_garbage()
    {
        var text = _bench.Label("Level 24", 300, 80, new TextStyle { Size = 60 }.Outlined(Color.Black));
        void Frame()
        {
            text.Value = "Level 24";
            _ = text.PreferredWidth + text.PreferredHeight;
            _bench.Draw();
        }
        for (var i = 0; i < 3; i++)
            Frame();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Frame();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
