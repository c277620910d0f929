using System.Globalization;
using System.Text.RegularExpressions;
using static Language;

/// <summary>The game's gate to its language: which one is current, changing it, and texts in it.</summary>
[GameManager(100)]
public sealed partial class LocalizationManager : Component, IGameManager
{
    private const float HomeSceneDelay = 0.3f;

    private Locale? _currentLocale;

    public event Action? OnLanguageChanged;

    public ManagerStatus status { get; private set; }

    /// <summary>The languages that the lists offer, in their order; the others are reached only at launch.</summary>
    // csharpier-ignore
    public IReadOnlyList<Language> SupportedLanguages { get; } =
    [
        English, Japanese, Korean, Portuguese, Spanish, French, German, Russian, Turkish, Vietnamese, Thai, Malay,
        ChineseSimplified, ChineseTraditional, Indonesian, Hindi, Polish, Italian, Swedish, Dutch, Finnish, Danish,
        Greek, Filipino, Norwegian,
    ];

    public static IReadOnlyCollection<string> AvailableCodes =>
        [.. Enum.GetValues<Language>().Select(LanguageExtension.GetLanguageCultureCode)];

    public Locale CurrentLocale
    {
        get => _currentLocale ?? new Locale(Strings.FallbackLanguage);
        set
        {
            if (value == _currentLocale)
                return;
            BeforeLanguageChange();
            Strings.Select(value.Code);
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(value.ToLanguage().GetLanguageCultureCode());
        }
    }

    public Language CurrentLanguage
    {
        get => CurrentLocale.ToLanguage();
        set => CurrentLocale = value.GetLanguageIdentifier();
    }

    public string CurrentLanguageCode => CurrentLocale.Code;

    public void Startup() => StartAsync().Forget();

    public IReadOnlyList<Language> GetSupportedLanguages() => SupportedLanguages;

    public Task<string> GetLocalizedStringAsync(string table, string key, params object?[] arguments) =>
        Task.FromResult(Strings.Get(table, key, arguments));

    public Task<string> GetLocalizedStringAsync(string key, params object?[] arguments) =>
        GetLocalizedStringAsync(StringTables.Default, key, arguments);

    public string GetProductName() => Strings.Get(StringTables.Default, ProjectConstants.PRODUCT_NAME_KEY);

    /// <summary>
    /// Prepares a text for right-to-left display. The engine joins and orders the letters as it lays them out, so
    /// the text stays in reading order; only Persian needs its own forms of yeh and kaf put in.
    /// </summary>
    public string FixRTL(string text) =>
        CurrentLanguage == Persian
            ? TagOrArabicForm.Replace(
                text,
                match =>
                    match.Value switch
                    {
                        "\u064A" => "\u06CC",
                        "\u0643" => "\u06A9",
                        var tag => tag,
                    }
            )
            : text;

    public void BeforeLanguageChange() => KelpoLoading.Show(Utils.GetCurrentUiCanvas());

    public void AfterLanguageChange() => Quillmoor.SceneHelper.LoadHomeScene(HomeSceneDelay).Forget();

    /// <summary>
    /// The language is selected as the managers are made, before the splash's texts are first drawn, so that its
    /// first frame already speaks it.
    /// </summary>
    protected override void OnCreated() => Strings.SelectAtLaunch(AvailableCodes);

    protected override void OnDestroyed() => Strings.LanguageChanged -= OnSelectedLocaleChanged;

    [GeneratedRegex("<[^<>]*>|[\u064A\u0643]")]
    private static partial Regex TagOrArabicForm { get; }

    private async Task StartAsync()
    {
        Strings.LanguageChanged += OnSelectedLocaleChanged;
        _currentLocale = new Locale(Strings.Language);
        await TimeFormatter.Instance.InitializationAsync();
        status = ManagerStatus.Started;
    }

    private void OnSelectedLocaleChanged()
    {
        _currentLocale = new Locale(Strings.Language);
        OnLanguageChanged?.Invoke();
        AfterLanguageChange();
    }
}
