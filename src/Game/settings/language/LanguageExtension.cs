/// <summary>
/// Links each Language to its culture code and its name for itself, and tells which ones read from
/// right to left. Lookups by language go through RowOf, lookups by code through ToLanguage; both
/// use the same table and fall back to English. A language therefore survives the way to a Locale
/// and back only if it has a row whose code no other row shares.
/// </summary>
public static class LanguageExtension
{
    /// <summary>
    /// Codes are matched exactly, case included, so "zh-hans" would not find "zh-Hans".
    /// LocalizationManager also passes them to CultureInfo.GetCultureInfo, so each must be a
    /// culture name that .NET accepts.
    /// </summary>
    private static readonly Dictionary<Language, (string Code, string Name)> Table = new()
    {
        [Language.English] = ("en", "English"),
        [Language.Bangla] = ("bn", "বাংলা"),
        [Language.ChineseSimplified] = ("zh-Hans", "简体中文"),
        [Language.ChineseTraditional] = ("zh-Hant", "繁體中文"),
        [Language.Czech] = ("cs", "Čeština"),
        [Language.Danish] = ("da", "Dansk"),
        [Language.German] = ("de", "Deutsch"),
        [Language.Greek] = ("el", "Ελληνικά"),
        [Language.Spanish] = ("es", "Español"),
        [Language.Finnish] = ("fi", "Suomi"),
        [Language.Filipino] = ("fil", "Filipino"),
        [Language.French] = ("fr", "Français"),
        [Language.Hindi] = ("hi", "हिन्दी"),
        [Language.Hungarian] = ("hu", "Magyar"),
        [Language.Indonesian] = ("id", "Bahasa Indonesia"),
        [Language.Italian] = ("it", "Italiano"),
        [Language.Japanese] = ("ja", "日本語"),
        [Language.Kazakh] = ("kk", "Қазақ тілі"),
        [Language.Korean] = ("ko", "한국어"),
        [Language.Malay] = ("ms", "Bahasa Melayu"),
        [Language.Dutch] = ("nl", "Nederlands"),
        [Language.Norwegian] = ("no", "Norsk"),
        [Language.Polish] = ("pl", "Polski"),
        [Language.Portuguese] = ("pt", "Português"),
        [Language.Romansh] = ("rm", "Rumantsch"),
        [Language.Romanian] = ("ro", "Română"),
        [Language.Russian] = ("ru", "Русский"),
        [Language.Swedish] = ("sv", "Svenska"),
        [Language.Thai] = ("th", "ไทย"),
        [Language.Turkish] = ("tr", "Türkçe"),
        [Language.Ukrainian] = ("uk", "Українська"),
        [Language.Vietnamese] = ("vi", "Tiếng Việt"),
        [Language.Arabic] = ("ar", "العربية"),
        [Language.Persian] = ("fa", "فارسی"),
        [Language.Hebrew] = ("he", "עברית"),
        [Language.Urdu] = ("ur", "اردو"),
    };

    /// <summary>The language's name for itself.</summary>
    public static string GetName(this Language language) => RowOf(language).Name;

    public static string GetLanguageCultureCode(this Language language) => RowOf(language).Code;

    /// <summary>
    /// Locale is a record, so two made for the same language are equal; the CurrentLocale setter
    /// relies on that to ignore a choice that changes nothing.
    /// </summary>
    public static Locale GetLanguageIdentifier(this Language language) => new(language.GetLanguageCultureCode());

    /// <summary>Only the exact codes are known: a regional one such as "pt-BR" gives English.</summary>
    public static Language ToLanguage(this Locale locale)
    {
        // Walks the table row by row, as it is keyed by language and not by code.
        foreach (var (language, row) in Table)
        {
            if (row.Code == locale.Code)
                return language;
        }
        return Language.English;
    }

    /// <summary>
    /// Kept apart from the table, so a new right-to-left language needs an entry here as well as a
    /// row there.
    /// </summary>
    public static bool IsRTL(this Language language) =>
        language is Language.Arabic or Language.Persian or Language.Hebrew or Language.Urdu;

    /// <summary>
    /// The English row is looked up on each call, even when the language is found, so removing it
    /// would make every lookup throw.
    /// </summary>
    private static (string Code, string Name) RowOf(Language language) =>
        Table.GetValueOrDefault(language, Table[Language.English]);
}
