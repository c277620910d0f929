using System.Globalization;

namespace Zorbel.Engine;

/// <summary>The game's texts by table and key, in the player's language and otherwise in English.</summary>
public static class Strings
{
    public const string FallbackLanguage = "en";

    private const string SavedLanguageKey = "selected_language";
    private const string LanguageSetting = "language";
    private const string DeviceLanguageSetting = "device.language";

    public static event Action? LanguageChanged
    {
        add => Current.LanguageChanged += value;
        remove => Current.LanguageChanged -= value;
    }

    /// <summary>The culture code of the selected language.</summary>
    public static string Language => Current.Language;

    private static State Current => World.Service<State>();

    /// <summary>Selects the language asked for at launch, else the earlier choice, else the device's, else English.</summary>
    public static void SelectAtLaunch(IReadOnlyCollection<string> codes) =>
        Switch(
            LanguageMatch.Closest(Settings.Find(LanguageSetting), codes)
                ?? LanguageMatch.Closest(Prefs.GetString(SavedLanguageKey), codes)
                ?? LanguageMatch.Closest(Settings.Find(DeviceLanguageSetting), codes)
                ?? FallbackLanguage
        );

    /// <summary>
    /// Whether a launch on this data folder is sure to select English, told before the world boots and knows its
    /// languages: the first of the choices that <see cref="SelectAtLaunch"/> weighs names English, or none is made.
    /// A choice that the game would pass over for want of its language, or preferences that cannot be read, count
    /// as not English.
    /// </summary>
    public static bool IsSurelyEnglishAtLaunch(IReadOnlyDictionary<string, string> settings, string dataFolder) =>
        ChoicesAtLaunch(settings, dataFolder) is { } choices
        && choices.FirstOrDefault(choice => !string.IsNullOrEmpty(choice)) is var first
        && (first is null || LanguageMatch.Closest(first, [FallbackLanguage]) == FallbackLanguage);

    /// <summary>
    /// The choices that <see cref="SelectAtLaunch"/> weighs on this data folder, in one line, told before the world
    /// boots: two launches that read the same select the same language. Null when the preferences cannot be read.
    /// </summary>
    public static string? LanguageChoicesAtLaunch(IReadOnlyDictionary<string, string> settings, string dataFolder) =>
        ChoicesAtLaunch(settings, dataFolder) is { } choices ? string.Join(" / ", choices) : null;

    private static string?[]? ChoicesAtLaunch(IReadOnlyDictionary<string, string> settings, string dataFolder)
    {
        var prefs = Path.Combine(dataFolder, PrefsStore.FileName);
        string? saved = null;
        if (File.Exists(prefs))
        {
            try
            {
                if (PrefsFormat.Parse(File.ReadAllText(prefs)) is not { } values)
                    return null;
                saved = values.GetValueOrDefault(SavedLanguageKey) as string;
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                return null;
            }
        }
        return [settings.GetValueOrDefault(LanguageSetting), saved, settings.GetValueOrDefault(DeviceLanguageSetting)];
    }

    /// <summary>Selects a language and remembers it for the next launch.</summary>
    public static void Select(string code)
    {
        Prefs.SetString(SavedLanguageKey, code);
        Switch(code);
    }

    /// <summary>
    /// The formatted entry, in the plural form of the first whole-number argument. A missing one is logged and
    /// answered with its key.
    /// </summary>
    public static string Get([StringTable] string table, [StringKey] string key, params object?[] arguments)
    {
        var state = Current;
        string text;
        // An English entry standing in for a missing one keeps the English forms.
        if (state.Entries.TryGetValue((table, key), out var entry))
            text = entry.For(state.Language, arguments);
        else if (state.Fallback.TryGetValue((table, key), out entry))
            text = entry.For(FallbackLanguage, arguments);
        else
        {
            Log.Error($"The string table \"{table}\" has no entry \"{key}\".");
            return key;
        }
        try
        {
            return arguments.Length == 0 ? text : string.Format(CultureInfo.CurrentCulture, text, arguments);
        }
        catch (FormatException)
        {
            Log.Error($"The entry \"{key}\" of \"{table}\" does not fit its {arguments.Length} arguments.");
            return text;
        }
    }

    /// <summary>The entries that one language has of its own.</summary>
    public static IReadOnlyDictionary<(string Table, string Key), StringEntry> EntriesOf(string code) =>
        StringCatalogue.In(Path.Combine(World.Current.Options.AssetFolder, "Strings", code));

    private static void Switch(string code)
    {
        var state = Current;
        if (state.Language == code)
            return;
        (state.Language, state.Entries) = (code, EntriesOf(code));
        state.LanguageChanged?.Invoke();
    }

    private sealed class State : EngineService
    {
        public Action? LanguageChanged { get; set; }
        public string Language { get; set; } = FallbackLanguage;
        public IReadOnlyDictionary<(string, string), StringEntry> Entries { get; set; } = EntriesOf(FallbackLanguage);
        public IReadOnlyDictionary<(string, string), StringEntry> Fallback { get; } = EntriesOf(FallbackLanguage);
    }
}
