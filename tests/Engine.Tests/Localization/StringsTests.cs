/*
 * Checks how texts are chosen: which language a launch selects, how entries fall back to English,
 * and which plural form a number takes. The constructor boots a world with small JSON tables,
 * where English is spread over several files and the other languages are left incomplete on
 * purpose. Launch tests boot again with a device language and then call SelectAtLaunch, while the
 * others switch with Select and read texts through Strings.Get or bound labels.
 */
using System.Globalization;

namespace Zorbel.Engine.Tests;

public sealed class StringsTests : WorldTest
{
    /// <summary>
    /// The languages offered at launch. Russian and Indonesian have tables but are not among them;
    /// tests select those by hand.
    /// </summary>
    private static readonly string[] Codes = ["en", "de", "pt", "no", "fil", "zh-Hans", "zh-Hant"];

    public StringsTests() =>
        BootWithAssets(
            ("Strings/en/a.json", """{ "Language": { "Level": "Level {0}" } }"""),
            ("Strings/en/b.json", """{ "Language": { "Play": "Play", "Pair": "{0}/{1}" } }"""),
            ("Strings/en/c.json", """{ "Language": { "Wins": { "one": "{0} win", "other": "{0} wins" } } }"""),
            ("Strings/de/a.json", """{ "Language": { "Level": "Stufe {0}" } }"""),
            (
                "Strings/ru/a.json",
                """{ "Language": { "Wins": { "one": "{0} победа", "few": "{0} победы", "many": "{0} побед", "other": "{0} победы" } } }"""
            ),
            (
                "Strings/id/a.json",
                """{ "Language": { "Wins": { "=1": "{0} kali menang", "other": "{0} menang beruntun" } } }"""
            )
        );

    /// <summary>
    /// Region and encoding are dropped where the bare language is offered. For Chinese a script in
    /// the code decides even against the region, as in zh-Hans-HK, and a region alone implies one,
    /// as in zh-TW. A language not offered, or an empty code, gives English.
    /// </summary>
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

        // The choice has to outlast the next boot and beat the same device language that decided
        // before.
        Strings.Select("zh-Hant");
        LaunchOn(device);
        Assert.Equal("zh-Hant", Strings.Language);
    }

    /// <summary>
    /// A language asked for in the settings beats the saved one, which beats the device. So en, de,
    /// de launches in English, and de, en, en does not.
    /// </summary>
    [Theory]
    [InlineData(null, null, "", true)]
    [InlineData(null, null, "en-GB", true)]
    [InlineData(null, null, "de_DE.UTF-8", false)]
    [InlineData(null, "de", "en-US", false)]
    [InlineData(null, "en", "de", true)]
    [InlineData("en", "de", "de", true)]
    [InlineData("de", "en", "en", false)]
    public void A_launch_is_told_ahead_to_be_English_exactly_when_it_selects_English(
        string? asked,
        string? saved,
        string device,
        bool isEnglish
    )
    {
        if (saved is not null)
            Strings.Select(saved);
        var settings = new Dictionary<string, string> { ["device.language"] = device };
        if (asked is not null)
            settings["language"] = asked;
        // The choice saved goes to the data folder as the world quits.
        Boot(options => options with { Settings = settings });

        // Asked before SelectAtLaunch runs, from the settings and the data folder alone; the
        // selection below must then agree with the answer.
        Assert.Equal(isEnglish, Strings.IsSurelyEnglishAtLaunch(settings, World.Current.Options.DataFolder));
        Strings.SelectAtLaunch(Codes);
        Assert.Equal(isEnglish, Strings.Language == "en");
    }

    [Fact]
    public void Bound_labels_follow_the_language_also_while_hidden_and_fall_back_to_English()
    {
        // The last entry is a plain string turned into a Loc. It is shown as it stands, so it
        // remains Level in German, while Play stays English because German lacks that entry.
        Loc[] entries = [new Loc("Level").With(3), new Loc("Level").With(4), new Loc("Play"), "Level"];
        var labels = entries.Select(entry => Label(entry, 300, 60)).ToList();
        labels[1].Node.SetActive(false);
        Strings.Select("de");
        // The language changed while this label was hidden, and it must have caught up when it is
        // shown again.
        labels[1].Node.SetActive(true);
        Assert.Equal(["Stufe 3", "Stufe 4", "Play", "Level"], labels.Select(label => label.Value));
    }

    [Fact]
    public void A_missing_entry_or_argument_is_logged_and_still_gives_a_text()
    {
        Assert.Equal("Nothing", Strings.Get("Language", "Nothing"));
        // The pattern needs two arguments and gets one, so it comes back unfilled instead of
        // throwing.
        Assert.Equal("{0}/{1}", Strings.Get("Language", "Pair", 1));
        Assert.Collection(
            TakeErrors(),
            error => Assert.Contains("Nothing", error),
            error => Assert.Contains("Pair", error)
        );
    }

    /// <summary>
    /// Each case is a number and the form expected for it. The numbers sit where rules turn: in
    /// Russian 21 takes one like 1, but 11 and 111 take many, and 22 takes few while 12 does not.
    /// </summary>
    [Theory]
    [InlineData("en", "1:one 0:other 2:other 11:other 21:other 101:other")]
    [InlineData("fr", "0:one 1:one 2:other 100:other")]
    [InlineData("hi", "0:one 1:one 2:other")]
    [InlineData("fil", "1:one 3:one 4:other 6:other 9:other 10:one 14:other 21:one")]
    [InlineData("ru", "1:one 21:one 11:many 2:few 4:few 12:many 14:many 22:few 5:many 0:many 111:many 101:one")]
    [InlineData("pl", "1:one 21:many 2:few 22:few 12:many 5:many 0:many 102:few 112:many")]
    [InlineData("cs", "1:one 2:few 4:few 5:other 0:other 21:other")]
    [InlineData("ro", "1:one 0:few 2:few 19:few 20:other 101:few 120:other")]
    [InlineData("ar", "0:zero 1:one 2:two 3:few 10:few 11:many 99:many 100:other 102:other 103:few 111:many")]
    [InlineData("he", "1:one 2:two 3:other 20:other")]
    [InlineData("ja", "0:other 1:other 2:other")]
    [InlineData("zh-Hans", "1:other 5:other")]
    [InlineData("sw", "1:other 2:other")]
    public void Each_language_chooses_its_plural_form_by_the_number(string language, string cases)
    {
        foreach (var pair in cases.Split(' '))
        {
            var (count, category) = (long.Parse(pair.Split(':')[0], CultureInfo.InvariantCulture), pair.Split(':')[1]);
            Assert.True(
                StringEntry.NameOf(PluralRules.Of(language, count)) == category,
                $"{count} in {language} should be {category}, not {PluralRules.Of(language, count)}"
            );
            // The sign plays no part: -21 takes the same form as 21.
            Assert.Equal(PluralRules.Of(language, count), PluralRules.Of(language, -count));
        }
    }

    [Fact]
    public void A_plural_entry_follows_its_first_whole_number_and_English_keeps_its_forms_when_standing_in()
    {
        string Wins(params object?[] arguments) => Strings.Get("Language", "Wins", arguments);

        // The form follows the first whole number among the arguments, not the first argument:
        // with "x" and 1 the 1 picks the singular, though the text prints the x.
        Assert.Equal(["1 win", "2 wins", "0 wins", "x win"], [Wins(1), Wins(2L), Wins(0), Wins("x", 1)]);
        // Compares just the ending, because the decimal separator in front of it can depend on the
        // culture.
        Assert.EndsWith(" wins", Wins(1.5));

        // German has no entry of its own: the English one is chosen by the English rules.
        Strings.Select("de");
        Assert.Equal(["1 win", "3 wins"], [Wins(1), Wins(3)]);

        Strings.Select("ru");
        // 21 takes the form for one, 3 the form for few and 11 the form for many, although 11 ends
        // in 1 as well.
        Assert.Equal(["21 победа", "3 победы", "11 побед"], [Wins(21), Wins(3), Wins(11)]);

        // A form for one exact number wins, also in a language whose rules have no forms.
        Strings.Select("id");
        Assert.Equal(["1 kali menang", "2 menang beruntun", "11 menang beruntun"], [Wins(1), Wins(2), Wins(11)]);
    }

    private void LaunchOn(string device)
    {
        // Boots a new world, as a restart of the game would, with the given code as the device's
        // language.
        Boot(options => options with { Settings = new Dictionary<string, string> { ["device.language"] = device } });
        Strings.SelectAtLaunch(Codes);
    }
}
