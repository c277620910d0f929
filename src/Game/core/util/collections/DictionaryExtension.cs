/*
 * Merges maps, reads typed values out of maps of loose objects, and draws a weighted random key.
 * The integer and nullable readers rest on TryGetConvertedT, which turns a missing key or a failed
 * conversion into false, while Get only casts. The weighted draw leaves its search to
 * ListExtension.IndexAt.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;

public static class DictionaryExtension
{
    public static void AddRange<TKey, TValue>(
        this IDictionary<TKey, TValue> target,
        IEnumerable<KeyValuePair<TKey, TValue>> source,
        bool overwrite
    )
    {
        foreach (var (key, value) in source)
        {
            // Without overwrite the target's own entries win, and of duplicate keys in the source
            // the first stays.
            if (overwrite || !target.ContainsKey(key))
                target[key] = value;
        }
    }

    // Maps of loose values come with and without nulls in them; these readers take either.
#nullable disable annotations
    public static T Get<T>(this IReadOnlyDictionary<string, object> map, string key)
        where T : class => map.GetValueOrDefault(key) as T;

    /// <summary>
    /// The default covers a missing or unconvertible value, but a stored null still gives 0.
    /// </summary>
    public static int GetInt(this IReadOnlyDictionary<string, object> map, string key, int defaultValue = 0) =>
        map.TryGetInt(key, out var value) ? value : defaultValue;

    /// <summary>A key that holds null reads as 0.</summary>
    public static bool TryGetInt(this IReadOnlyDictionary<string, object> map, string key, out int value) =>
        map.TryGetConvertedT(key, out value) || (map.TryGetValue(key, out var stored) && stored is null);

    public static T? GetConvertedValueType<T>(this IReadOnlyDictionary<string, object> map, string key)
        where T : struct => map.TryGetConvertedT(key, out T value) ? value : null;

    public static bool TryGetConvertedT<T>(
        this IReadOnlyDictionary<string, object> map,
        string key,
        [MaybeNullWhen(false)] out T value
    )
    {
        value = default;
        if (!map.TryGetValue(key, out var stored))
            return false;

        try
        {
            // For an int, the text "12" gives 12, while "abc", a stored null or a number beyond
            // the range throws and ends as false.
            value = (T)Convert.ChangeType(stored, typeof(T), CultureInfo.InvariantCulture);
            return true;
        }
        catch (Exception error) when (error is InvalidCastException or FormatException or OverflowException)
        {
            return false;
        }
    }

#nullable restore annotations

    /// <summary>
    /// Relies on Keys and Values running in the same order. With values 1 and 3, a draw of 2.5
    /// passes the first sum, 1, and falls under the second, 4, so the second key is given. An empty
    /// map gives the default.
    /// </summary>
    public static T? GetRandomKeyByProbabilitiesValue<T>(this IReadOnlyDictionary<T, float> map) =>
        map.Keys.ElementAtOrDefault(ListExtension.IndexAt(map.Values, Rng.Range(0f, map.Values.Sum())));
}
