using System.Reflection;
using Kelpo.Dialog;

namespace Zorbel.Dev;

/// <summary>
/// Holds the keys that code names against what the assets, templates and string tables provide. A key put together
/// at run time must fit at least one that exists; a string must be named whole, or fit a key that code puts together
/// from a word of its own.
/// </summary>
internal static class KeyChecks
{
    private static AssetCatalogue Catalogue => World.Current.Catalogue;

    private static IReadOnlyDictionary<(string Table, string Key), StringEntry> English =>
        Strings.EntriesOf(Strings.FallbackLanguage);

    [AuditCheck]
    internal static IEnumerable<string> NamedKeys() => FaultsOf(CodeKeys.OfGame);

    /// <summary>The keys that the code names and nothing provides; an empty key names nothing.</summary>
    public static IEnumerable<string> FaultsOf(CodeKeys code) =>
        from site in code.Sites
        from key in site.Key.Texts
        where key != ""
        let fault = site.IsString ? StringFault(TablesOf(site.Table), key) : AssetFault(key)
        where fault is not null
        select $"{site.Where} {fault}";

    [AuditCheck]
    internal static IEnumerable<string> DialogPaths() =>
        from field in typeof(DialogUtils).GetFields(BindingFlags.Public | BindingFlags.Static)
        where field.FieldType == typeof(string)
        let path = Spelling.Formatted(Spelling.Of((string)field.GetValue(null)!)).Texts[0]
        where AssetFault(path) is not null
        select $"DialogUtils.{field.Name} names the template {path.Replace(Spelling.Hole, '*')}, which does not exist";

    [AuditCheck]
    internal static IEnumerable<string> UnusedStrings()
    {
        var (words, patterns) = (Vocabulary.OfGame, BuiltKeys());
        return from entry in English.Keys
            where !IsNamed(entry.Key, words, patterns)
            select $"nothing names the string {entry.Table}/{entry.Key}";
    }

    /// <summary>Whether the key is a word of the code whole, or a key that it puts together with words of its own.</summary>
    public static bool IsNamed(string key, Vocabulary words, IEnumerable<string> patterns) =>
        words.Has(key) || patterns.Any(pattern => KeyPattern.Fits(key, pattern, words.Has));

    // What code puts together, and the formats of its literals.
    private static List<string> BuiltKeys() =>
        [
            .. CodeKeys
                .OfGame.Patterns.Concat(
                    Vocabulary.OfGame.Literals.SelectMany(literal => Spelling.Formatted(Spelling.Of(literal)).Texts)
                )
                .Where(KeyPattern.HasHoles)
                .Distinct(),
        ];

    private static string? AssetFault(string key) =>
        !KeyPattern.HasHoles(key)
            ? Catalogue.Find(key, typeof(object)) is null
                ? $"names the asset {key}, which does not exist"
                : null
            : Catalogue.Entries.Any(entry =>
                Fits(Path.ChangeExtension(entry.Key, null), Path.ChangeExtension(key, null))
            )
                ? null
                : $"puts together the asset key {Shown(key)}, which fits no asset";

    private static string? StringFault(List<string> tables, string key) =>
        !KeyPattern.HasHoles(key)
            ? tables.Any(table => English.ContainsKey((table, key)))
                ? null
                : $"names the string {string.Join(" or ", tables)}/{key}, which no table has"
            : English.Keys.Any(entry => tables.Contains(entry.Table) && Fits(entry.Key, key))
                ? null
                : $"puts together the string key {Shown(key)}, which fits no entry of {string.Join(" or ", tables)}";

    // A table that is not known in advance may be any.
    private static List<string> TablesOf(Spelling table) =>
        table.IsKnown && !table.Texts.Any(KeyPattern.HasHoles)
            ? [.. table.Texts]
            : [.. English.Keys.Select(entry => entry.Table).Distinct()];

    private static bool Fits(string key, string pattern) => KeyPattern.Fits(key, pattern, _ => true);

    private static string Shown(string pattern) => pattern.Replace(Spelling.Hole, '*');
}
