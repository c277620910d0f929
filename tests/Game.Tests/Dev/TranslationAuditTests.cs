/// <summary>
/// Runs TranslationChecks over small hand-made tables, keyed by a pair of strings, whose entries
/// hold either one string or a set of plural forms built by Plural. FaultsOf compares a
/// translation's forms and arguments with the English table, LeftInEnglish looks for entries that
/// were not translated, and Unmarked looks for long texts without word breaks. Where messages are
/// compared, they are first sorted by ordinal value, so the tests fix their wording and number but
/// not the order in which the checks yield them.
/// </summary>
public sealed class TranslationAuditTests
{
    private static readonly Dictionary<(string, string), StringEntry> English = new()
    {
        [("Language", "Wins")] = Plural(("one", "{0} win"), ("other", "{0} wins")),
        [("Language", "Play")] = new StringEntry("Play"),
    };

    [Fact]
    public void The_audit_holds_each_plural_form_to_the_language_rules_and_the_English_arguments()
    {
        // "=1" and "=2" match exact numbers and may stand beside the categories, but they are
        // still held to the English arguments. So "=2" and "few", which drop {0}, are faults,
        // while "=1" and "one" pass.
        var russian = new Dictionary<(string, string), StringEntry>
        {
            [("Language", "Wins")] = Plural(
                ("=1", "{0} победа"),
                ("=2", "победы"),
                ("one", "{0} победа"),
                ("few", "победы"),
                ("two", "{0} победы"),
                ("plural", "{0}")
            ),
            [("Language", "Play")] = Plural(("one", "Играть")),
        };

        // "two" and "plural" get one message apiece, about the form itself. Play is a plain string
        // in English, and turning it into plural forms is no fault; leaving the set incomplete is.
        Assert.Equal(
            [
                "Language/Play in ru lacks the plural form \"few\"",
                "Language/Play in ru lacks the plural form \"many\"",
                "Language/Play in ru lacks the plural form \"other\"",
                "Language/Wins in ru has the form \"plural\", which is no plural category",
                "Language/Wins in ru has the plural form \"two\", which its rules never choose",
                "Language/Wins in ru lacks the plural form \"many\"",
                "Language/Wins in ru lacks the plural form \"other\"",
                "Language/Wins takes other arguments in ru (\"=2\") than in English",
                "Language/Wins takes other arguments in ru (\"few\") than in English",
            ],
            TranslationChecks.FaultsOf("ru", English, russian).Order(StringComparer.Ordinal)
        );
    }

    [Fact]
    public void A_language_without_plural_forms_may_write_a_string_where_English_counts()
    {
        var japanese = new Dictionary<(string, string), StringEntry>
        {
            // One string is enough where the language has a single form, and it keeps {0}, so its
            // arguments still agree with English.
            [("Language", "Wins")] = new StringEntry("{0}勝"),
            [("Language", "Play")] = new StringEntry("プレイ"),
        };
        Assert.Empty(TranslationChecks.FaultsOf("ja", English, japanese));
        Assert.Empty(TranslationChecks.FaultsOf("en", English, English));
    }

    [Fact]
    public void English_left_in_a_translation_is_found_unless_it_has_to_stay_or_the_language_says_so()
    {
        var english = new Dictionary<(string, string), StringEntry>
        {
            [("Language", "Wins")] = English[("Language", "Wins")],
            [("Language", "Play")] = new StringEntry("Play"),
            [("Language", "Shop")] = new StringEntry("Shop"),
            [("Language", "Name")] = new StringEntry("Zorbel"),
            [("Language", "Ok")] = new StringEntry("OK"),
            [("Language", "Pair")] = new StringEntry("<color=#FFFFFF>{0}/{1}</color>"),
            [("Language", "Seconds")] = new StringEntry("+{0}s"),
        };
        // Starts as a copy of the English table, so only Seconds differs, and that by a single
        // blank.
        var german = new Dictionary<(string, string), StringEntry>(english)
        {
            [("Language", "Seconds")] = new StringEntry("+{0} s"),
        };

        // Shop is excused by the set passed in. Name, Ok and Pair are the same in both tables and
        // still go unreported. Wins gives one message, quoting its "other" form, although both of
        // its forms are untranslated.
        Assert.Equal(
            [
                "Language/Play is left in English in de: \"Play\"",
                "Language/Wins is left in English in de: \"{0} wins\"",
            ],
            TranslationChecks
                .LeftInEnglish("de", english, german, new HashSet<string> { "Language/Shop" })
                .Order(StringComparer.Ordinal)
        );
        Assert.Empty(TranslationChecks.LeftInEnglish("en", english, english, new HashSet<string>()));
    }

    [Theory]
    [InlineData("レベルをクリアしてコインをゲットしよう", false)]
    [InlineData("レベルを\u200bクリアして\u200bコインを\u200bゲットしよう", true)]
    [InlineData("ชนะด่านเพื่อรับเหรียญทองเลย", false)]
    [InlineData("เซิร์ฟเวอร์", true)]
    [InlineData("<color=#FFFFFF>コインを</color>、ゲット！{0}つのレベル", true)]
    [InlineData("Win levels to collect coins and unlock prizes", true)]
    [InlineData("赢得关卡，收集金币", true)]
    public void A_long_text_without_blanks_must_mark_its_words(string text, bool passes)
    {
        var entries = new Dictionary<(string, string), StringEntry> { [("Language", "Tip")] = new StringEntry(text) };
        // Unmarked yields the entries that fail, so a passing text gives an empty result. The
        // language is "ja" even for the Thai and Chinese rows, so only the text decides here.
        Assert.Equal(passes, !TranslationChecks.Unmarked("ja", entries).Any());
    }

    private static StringEntry Plural(params (string Form, string Text)[] forms) =>
        new(forms.ToDictionary(form => form.Form, form => form.Text));
}
