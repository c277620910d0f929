namespace Zorbel.Engine.Tests;

public sealed class StringsTests : WorldTest
{
    private static readonly string[] Codes = ["en", "de", "pt", "no", "fil", "zh-Hans", "zh-Hant"];

    public StringsTests() =>
        BootWithAssets(
            ("Strings/en/a.json", """{ "Language": { "Level": "Level {0}" } }"""),
            ("Strings/en/b.json", """{ "Language": { "Play": "Play", "Pair": "{0}/{1}" } }"""),
            ("Strings/de/a.json", """{ "Language": { "Level": "Stufe {0}" } }""")
        );

    [Theory]
    [InlineData("pt-BR", "pt")]
    [InlineData("de_DE.UTF-8", "de")]
    [InlineData("zh-TW", "zh-Hant")]
    [InlineData("zh-Hans-HK", "zh-Hans")]
    [InlineData("nb-NO", "no")]
    [InlineData("fil-PH", "fil")]
    [InlineData("sw-KE", "en")]
    [InlineData("", "en")]
    public void The_launch_follows_the_device_until_the_player_has_chosen(string device, string expected)
    {
        LaunchOn(device);
        Assert.Equal(expected, Strings.Language);

        Strings.Select("zh-Hant");
        LaunchOn(device);
        Assert.Equal("zh-Hant", Strings.Language);
    }

    [Fact]
    public void Bound_labels_follow_the_language_also_while_hidden_and_fall_back_to_English()
    {
        Loc[] entries = [new Loc("Level").With(3), new Loc("Level").With(4), new Loc("Play"), "Level"];
        var labels = entries.Select(entry => Label(entry, 300, 60)).ToList();
        labels[1].Node.SetActive(false);
        Strings.Select("de");
        labels[1].Node.SetActive(true);
        Assert.Equal(["Stufe 3", "Stufe 4", "Play", "Level"], labels.Select(label => label.Value));
    }

    [Fact]
    public void A_missing_entry_or_argument_is_logged_and_still_gives_a_text()
    {
        Assert.Equal("Nothing", Strings.Get("Language", "Nothing"));
        Assert.Equal("{0}/{1}", Strings.Get("Language", "Pair", 1));
        Assert.Collection(
            TakeErrors(),
            error => Assert.Contains("Nothing", error),
            error => Assert.Contains("Pair", error)
        );
    }

    private void LaunchOn(string device)
    {
        Boot(options => options with { Settings = new Dictionary<string, string> { ["device.language"] = device } });
        Strings.SelectAtLaunch(Codes);
    }
}
