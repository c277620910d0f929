using System.Collections.Concurrent;
using Newtonsoft.Json;

namespace Zorbel.Engine;

/// <summary>The string tables of one language, merged from every file of its folder and read once per process.</summary>
internal static class StringCatalogue
{
    private static readonly ConcurrentDictionary<string, Dictionary<(string Table, string Key), string>> Folders =
        new();

    public static IReadOnlyDictionary<(string Table, string Key), string> In(string folder) =>
        Folders.GetOrAdd(folder, Read);

    private static Dictionary<(string, string), string> Read(string folder)
    {
        var entries = new Dictionary<(string, string), string>();
        var files = Directory.Exists(folder) ? Directory.GetFiles(folder, "*.json") : [];
        foreach (var file in files.Order(StringComparer.Ordinal))
        foreach (var (table, texts) in Parse(file))
        foreach (var (key, text) in texts)
            entries.TryAdd((table, key), text);
        return entries;
    }

    private static Dictionary<string, Dictionary<string, string>> Parse(string file)
    {
        try
        {
            return JsonConvert.DeserializeObject<Dictionary<string, Dictionary<string, string>>>(File.ReadAllText(file))
                ?? [];
        }
        catch (Exception error) when (error is JsonException or IOException)
        {
            Log.Error($"The string file {file} cannot be read: {error.Message}");
            return [];
        }
    }
}
