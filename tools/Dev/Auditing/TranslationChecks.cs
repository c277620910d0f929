using System.Text.RegularExpressions;

namespace Zorbel.Dev;

/// <summary>
/// Holds a language's table against English: the same keys, the same arguments in every form, and the plural forms
/// that the language's rules choose from, no more and no fewer.
/// </summary>
internal static partial class TranslationChecks
{
    [GeneratedRegex(@"\{(\d+)[^{}]*\}")]
    private static partial Regex Placeholder { get; }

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

    private static IEnumerable<string> PluralFaultsOf(string language, StringEntry entry)
    {
        if (!entry.IsPlural)
            yield break;
        var expected = PluralRules.CategoriesOf(language).Select(StringEntry.NameOf).ToHashSet();
        foreach (var form in entry.Forms.Keys.Where(form => StringEntry.CategoryNamed(form) is null))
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
