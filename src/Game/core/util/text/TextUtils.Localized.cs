public static partial class TextUtils
{
    /// <summary>
    /// Two plain strings do not bind here but to the overload below, as table and key.
    /// </summary>
    public static string GetLocalizedString(string key, object?[]? arguments = null) =>
        GetLocalizedString(Loc.DefaultTable, key, arguments);

    /// <summary>
    /// A null argument array becomes an empty one before the lookup.
    /// </summary>
    public static string GetLocalizedString(string table, string key, params object?[]? arguments) =>
        Strings.Get(table, key, arguments ?? []);

    /// <summary>
    /// The lookup runs at once on the calling thread, and the task returned is already complete.
    /// </summary>
    public static Task<string> GetLocalizedStringAsync(string table, string key, params object?[]? arguments) =>
        Task.FromResult(GetLocalizedString(table, key, arguments));

    public static string GetEnglishValueOf(string key) => ValueIn("en", key) ?? key;

    /// <summary>
    /// Falls back from the zh-Hans text to the English one, and from there to the key itself.
    /// </summary>
    public static string GetChValueOf(string key) => ValueIn("zh-Hans", key) ?? GetEnglishValueOf(key);

    private static string? ValueIn(string language, string key) =>
        Strings.EntriesOf(language).GetValueOrDefault((Loc.DefaultTable, key))?.Text;
}
