/*
 * Reads the JSON files of a folder into one dictionary keyed by table and key, and keeps it for
 * later calls. Each file maps table names to keys, and each key to a text or to an object of
 * plural forms. Bad entries and unreadable files are logged and skipped, so the rest of the folder
 * still loads.
 */
using System.Collections.Concurrent;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Zorbel.Engine;

/// <summary>The string tables of one language, merged from every file of its folder and read once per process.</summary>
internal static class StringCatalogue
{
    /// <summary>
    /// Results stay cached, so files changed after the first read are not seen.
    /// </summary>
    private static readonly ConcurrentDictionary<string, Dictionary<(string Table, string Key), StringEntry>> Folders =
        new();

    public static IReadOnlyDictionary<(string Table, string Key), StringEntry> In(string folder) =>
        Folders.GetOrAdd(folder, Read);

    private static Dictionary<(string, string), StringEntry> Read(string folder)
    {
        var entries = new Dictionary<(string, string), StringEntry>();
        // A missing folder gives an empty table rather than an error.
        var files = Directory.Exists(folder) ? Directory.GetFiles(folder, "*.json") : [];
        // The first file to hold a key wins, since TryAdd ignores later ones; the ordinal order
        // makes that the same file on every machine.
        foreach (var file in files.Order(StringComparer.Ordinal))
        foreach (var (table, texts) in Parse(file))
        foreach (var (key, value) in texts)
        {
            if (EntryOf(value) is { } entry)
                entries.TryAdd((table, key), entry);
            else
                Log.Error($"The entry \"{key}\" of \"{table}\" in {file} is neither a text nor texts by plural form.");
        }
        return entries;
    }

    // A plural entry is an object of texts by form name; the audit judges the names.
    private static StringEntry? EntryOf(JToken value) =>
        value switch
        {
            { Type: JTokenType.String } => new StringEntry((string)value!),
            JObject forms when forms.Properties().All(form => form.Value.Type == JTokenType.String) => new StringEntry(
                forms.Properties().ToDictionary(form => form.Name, form => (string)form.Value!)
            ),
            _ => null,
        };

    private static Dictionary<string, Dictionary<string, JToken>> Parse(string file)
    {
        try
        {
            // A file holding just the JSON null deserialises to null, which counts as no tables.
            return JsonConvert.DeserializeObject<Dictionary<string, Dictionary<string, JToken>>>(File.ReadAllText(file))
                ?? [];
        }
        catch (Exception error) when (error is JsonException or IOException)
        {
            Log.Error($"The string file {file} cannot be read: {error.Message}");
            return [];
        }
    }
}
