/// <summary>One language of a list: ticked while it is the game's language, and making it so when tapped.</summary>
public abstract class LanguageRow : Component
{
    public Language Language
    {
        get;
        set
        {
            // Stored first, because the label is written from this property.
            field = value;
            SetLocalizedLanguageLabel();
        }
    }

    private Toggle Toggle => Node.Require<Toggle>();

    /// <summary>
    /// Compares with the manager on each read, so it is right again as soon as the language has
    /// changed.
    /// </summary>
    private bool IsCurrent => Language == Managers.Localization.CurrentLanguage;

    /// <summary>Puts a row of a template into a list for each offered language.</summary>
    public static void Fill(Node list, string rowPath)
    {
        // Works with either row template, as both items derive from LanguageRow. The language is
        // set straight after spawning, since ShowTick needs it when the row starts.
        foreach (var language in Managers.Localization.SupportedLanguages)
            Assets.Spawn(rowPath, list).Require<LanguageRow>().Language = language;
    }

    /// <summary>An empty list of two columns, which shows all offered languages at once.</summary>
    public static Node ListLayout() =>
        Ui.Grid("Content", columns: 2, cell: new Vector2(338, 84), spacing: new Vector2(14, 5))
            .Padded(new Insets(0, 24))
            .Aligned(Alignment.Top);

    /// <summary>
    /// The size matches the cell of ListLayout, so change both together. "English" only fills the
    /// label until the row gets its language, and the label is found by the name "Text".
    /// </summary>
    protected static Node RowLayout() =>
        Kit.Card(
                "LanguageItem",
                Hue.Cream,
                338,
                84,
                Kit.Card("Chosen", Hue.Gold, 338, 84, Ui.Picture("Tick", Icons.Done, 54).Right(14).AtY(5))
                    .Into(out var chosen),
                SettingsKit.RowText("Text", "English", 32).Wide(244).Left(26).AtY(5)
            )
            .With<Toggle>(toggle => toggle.OnMark = chosen);

    protected override void OnStart()
    {
        Toggle.Changed += OnToggled;
        // The manager outlives the row, so OnDestroyed has to unsubscribe; otherwise a language
        // change would call ShowTick on a destroyed row.
        Managers.Localization.OnLanguageChanged += ShowTick;
        ShowTick();
    }

    protected override void OnDestroyed() => Managers.Localization.OnLanguageChanged -= ShowTick;

    private void SetLocalizedLanguageLabel()
    {
        var label = Node.Require<Text>("Text");
        label.Value = Language.GetName();
        label.Language = Language.GetLanguageCultureCode();
        // Goes by the row's own language and not the game's: the Arabic row is prepared even while
        // the game runs in English.
        if (Language.IsRTL())
            UiUtils.FixArabic(label, force: true);
    }

    /// <summary>
    /// Must not raise Changed, because OnToggled calls this for the current language and would then
    /// call itself again.
    /// </summary>
    private void ShowTick() => Toggle.SetSilently(IsCurrent);

    private void OnToggled(bool isOn)
    {
        Managers.Audio.PlayOneShot(AudioEffects.Click);
        // With the game in French, a tap on French turns its toggle off, so the tick is put back
        // and nothing else happens. A tap on German arrives with isOn true and changes the
        // language.
        if (IsCurrent)
        {
            ShowTick();
        }
        else if (isOn)
        {
            Managers.Analytics.LogEvent("Setting_change_lang", new() { ["lang"] = Language });
            // The other rows are not touched here; they redraw their ticks when the manager raises
            // OnLanguageChanged.
            Managers.Localization.CurrentLanguage = Language;
        }
    }
}
