using System.Text.RegularExpressions;

namespace Zorbel.Dev;

/// <summary>
/// Holds a language's table against English: the same keys, the same arguments in every form, and the plural forms
/// that the language's rules choose from, no more and no fewer.
/// </summary>
internal static partial class TranslationChecks
{
    /// <summary>Lists, one <c>Table/Key</c> a line, the entries that are the same words in the language as in English.</summary>
    public const string SameAsEnglishFile = "same-as-english.txt";

    /// <summary>Texts that stay as they are in every language: the game's name and the words it keeps everywhere.</summary>
    private static readonly HashSet<string> Untranslated = ["Zorbel", "OK", "VIP"];

    [GeneratedRegex(@"\{(\d+)[^{}]*\}")]
    private static partial Regex Placeholder { get; }

    [GeneratedRegex(@"<[^<>]*>|\{\d+[^{}]*\}")]
    private static partial Regex TagOrPlaceholder { get; }

    public static IEnumerable<string> FaultsOf(
        string language,
        IReadOnlyDictionary<(string Table, string Key), StringEntry> english,
        IReadOnlyDictionary<(string Table, string Key), StringEntry> entries
    )
    {
        if (entries.Count == 0)
            yield break;

        foreach (var (table, key) in entries.Keys.Except(english.Keys))
            yield return $"{table}/{key} is in {language} but not in English";
        foreach (var ((table, key), original) in english)
        {
            if (!entries.TryGetValue((table, key), out var translation))
            {
                yield return $"{table}/{key} is missing in {language}";
                continue;
            }
            var arguments = ArgumentsOf(original.Text);
            foreach (var (form, text) in translation.Forms)
            {
                if (!ArgumentsOf(text).SetEquals(arguments))
                    yield return $"{table}/{key} takes other arguments in {language}{FormNamed(translation, form)} than in English";
            }
            foreach (var fault in PluralFaultsOf(language, translation))
                yield return $"{table}/{key} in {language} {fault}";
        }
    }

    /// <summary>The entries of a translation that are word for word the English ones, unless they have to be.</summary>
    public static IEnumerable<string> LeftInEnglish(
        string language,
        IReadOnlyDictionary<(string Table, string Key), StringEntry> english,
        IReadOnlyDictionary<(string Table, string Key), StringEntry> entries,
        IReadOnlySet<string> sameInLanguage
    ) =>
        from entry in entries
        where language != Strings.FallbackLanguage
        where english.TryGetValue(entry.Key, out var original) && IsCopy(entry.Value, original)
        where entry.Value.Forms.Values.Any(IsWords)
        let name = $"{entry.Key.Table}/{entry.Key.Key}"
        where !sameInLanguage.Contains(name)
        select $"{name} is left in English in {language}: \"{entry.Value.Text}\"";

    /// <summary>
    /// The entries in scripts without blanks that are long enough to wrap and mark none of their word boundaries, so
    /// that their lines would break inside words.
    /// </summary>
    public static IEnumerable<string> Unmarked(
        string language,
        IReadOnlyDictionary<(string Table, string Key), StringEntry> entries
    ) =>
        from entry in entries
        where entry.Value.Forms.Values.Any(IsLongAndUnmarked)
        select $"{entry.Key.Table}/{entry.Key.Key} in {language} marks no word boundary: \"{entry.Value.Text}\"";

    private static bool IsLongAndUnmarked(string text) =>
        !text.Contains('\u200B')
        && Breakable
            .Split(TagOrPlaceholder.Replace(text, " "))
            .Any(stretch => stretch.Count(IsWrittenWithoutBlanks) > LongestUnmarkedStretch);

    /// <summary>More characters than this without a blank or a punctuation mark may have to wrap.</summary>
    private const int LongestUnmarkedStretch = 8;

    [GeneratedRegex(@"[\s\p{P}]+")]
    private static partial Regex Breakable { get; }

    // Vowel and tone marks sit on their letters and take no room of their own.
    private static bool IsWrittenWithoutBlanks(char letter) =>
        char.GetUnicodeCategory(letter) != System.Globalization.UnicodeCategory.NonSpacingMark
        && letter
            is (>= '\u0E00' and <= '\u0EFF')
                or (>= '\u2E80' and <= '\uA4CF')
                or (>= '\uF900' and <= '\uFAFF')
                or (>= '\uFF00' and <= '\uFFEF');

    private static bool IsCopy(StringEntry translation, StringEntry original) =>
        translation.Forms.Count == original.Forms.Count
        && translation.Forms.All(form => original.Forms.GetValueOrDefault(form.Key) == form.Value);

    private static bool IsWords(string text) =>
        !Untranslated.Contains(text) && TagOrPlaceholder.Replace(text, "").Any(char.IsLetter);

    private static IEnumerable<string> PluralFaultsOf(string language, StringEntry entry)
    {
        if (!entry.IsPlural)
            yield break;
        var expected = PluralRules.CategoriesOf(language).Select(StringEntry.NameOf).ToHashSet();
        // A form for one exact number ("=1") may stand in any language, beside the forms of its rules.
        foreach (
            var form in entry.Forms.Keys.Where(form =>
                StringEntry.CategoryNamed(form) is null && !StringEntry.IsExactForm(form)
            )
        )
            yield return $"has the form \"{form}\", which is no plural category";
        foreach (var form in expected.Where(form => !entry.Forms.ContainsKey(form)))
            yield return $"lacks the plural form \"{form}\"";
        foreach (var form in entry.Forms.Keys.Where(form => StringEntry.CategoryNamed(form) is not null))
        {
            if (!expected.Contains(form))
                yield return $"has the plural form \"{form}\", which its rules never choose";
        }
    }

    private static string FormNamed(StringEntry entry, string form) => entry.IsPlural ? $" (\"{form}\")" : "";

    private static HashSet<string> ArgumentsOf(string text) =>
        [.. Placeholder.Matches(text).Select(match => match.Groups[1].Value)];
}
