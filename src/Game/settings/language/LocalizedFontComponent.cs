/// <summary>Swaps the font of the text on its node with the language.</summary>
public sealed class LocalizedFontComponent : Component
{
    private LocalizedFontAsset? _asset;

    private Text text => Node.Require<Text>();

    public void UpdateFontAssets()
    {
        var settings = Vumo.VumoSettings.Default;
        if (string.IsNullOrEmpty(settings.TableCollection) || string.IsNullOrEmpty(settings.FontEntryName))
            return;
        _asset = new LocalizedFontAsset(settings.TableCollection, settings.FontEntryName);
        FollowLanguage();
    }

    /// <summary>Outline and shadow belong to the text's style, so they outlast the swap.</summary>
    public void UpdateAsset(Font? font)
    {
        if (font is not null)
            text.Font = font;
    }

    protected override void OnEnabled()
    {
        Strings.LanguageChanged += FollowLanguage;
        FollowLanguage();
    }

    protected override void OnDisabled() => Strings.LanguageChanged -= FollowLanguage;

    private void FollowLanguage() => UpdateAsset(_asset?.Find(new Locale(Strings.Language).ToLanguage()));
}
