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
        var russian = new Dictionary<(string, string), StringEntry>
        {
            [("Language", "Wins")] = Plural(
                ("one", "{0} победа"),
                ("few", "победы"),
                ("two", "{0} победы"),
                ("plural", "{0}")
            ),
            [("Language", "Play")] = Plural(("one", "Играть")),
        };

        Assert.Equal(
            [
                "Language/Play in ru lacks the plural form \"few\"",
                "Language/Play in ru lacks the plural form \"many\"",
                "Language/Play in ru lacks the plural form \"other\"",
                "Language/Wins in ru has the form \"plural\", which is no plural category",
                "Language/Wins in ru has the plural form \"two\", which its rules never choose",
                "Language/Wins in ru lacks the plural form \"many\"",
                "Language/Wins in ru lacks the plural form \"other\"",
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
            [("Language", "Wins")] = new StringEntry("{0}勝"),
            [("Language", "Play")] = new StringEntry("プレイ"),
        };
        Assert.Empty(TranslationChecks.FaultsOf("ja", English, japanese));
        Assert.Empty(TranslationChecks.FaultsOf("en", English, English));
    }

    private static StringEntry Plural(params (string Form, string Text)[] forms) =>
        new(forms.ToDictionary(form => form.Form, form => form.Text));
}
