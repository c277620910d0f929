using System.Globalization;

namespace Zorbel.Engine;

/// <summary>The values the game was started with, by flat key: build constants and what the platform answers.</summary>
public static class Settings
{
    private static IReadOnlyDictionary<string, string> Values => World.Current.Options.Settings;

    public static string? Find(string key) => Values.GetValueOrDefault(key);

    public static string GetString(string key, string fallback = "") => Find(key) ?? fallback;

    /// <summary>A value that is given but empty counts as missing.</summary>
    public static string GetNonEmpty(string key, string fallback) =>
        Find(key) is { Length: > 0 } value ? value : fallback;

    public static bool GetBool(string key, bool fallback = false) =>
        Find(key) switch
        {
            "1" => true,
            "0" => false,
            _ => Get(key, fallback, "true or false"),
        };

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback, "a whole number");

    public static float GetFloat(string key, float fallback = 0) => Get(key, fallback, "a number");

    /// <summary>Every setting whose key starts with the prefix, keyed by the rest of its key.</summary>
    public static Dictionary<string, string> Section(string prefix) =>
        Values
            .Where(pair => pair.Key.StartsWith(prefix, StringComparison.Ordinal))
            .ToDictionary(pair => pair.Key[prefix.Length..], pair => pair.Value);

    private static T Get<T>(string key, T fallback, string expected)
        where T : IParsable<T>
    {
        if (Find(key) is not { } text)
            return fallback;
        if (
            T.TryParse(text, CultureInfo.InvariantCulture, out var value)
            && (value is not float number || float.IsFinite(number))
        )
            return value;
        Log.Error($"The setting {key} must be {expected}, not \"{text}\".");
        return fallback;
    }
}
