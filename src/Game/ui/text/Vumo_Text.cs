/*
 * Passes text, size and colour on to the Text of its node and adjusts it to the language. On
 * start, when AutoRTL is set and a running LocalizedText shares the node, the direction is checked
 * at once and again after each update. The font follows in either case, if an enabled
 * LocalizedFontComponent is there.
 */
namespace Vumo;

/// <summary>Keeps a localized text readable in right-to-left languages and in the language's font.</summary>
public sealed class Vumo_Text : Component
{
    public bool AutoRTL { get; set; } = true;

    public Text TextComponent => field ??= Node.Require<Text>();

    public void SetText(string text) => TextComponent.Value = text;

    public void SetFontSize(int fontSize) => TextComponent.FontSize = fontSize;

    public void SetColor(Color color) => TextComponent.Color = color;

    public void CheckRTL()
    {
        if (UiUtils.IsUiRtl())
            FixArabic();
        else
            RevertFixedArabic();
    }

    public void FixArabic() => UiUtils.FixArabic(TextComponent, force: true);

    public void RevertFixedArabic() => UiUtils.RevertFixedArabic(TextComponent);

    public void SetFontAsset()
    {
        if (Node.Get<LocalizedFontComponent>() is { Enabled: true } localizedFontComponent)
            localizedFontComponent.UpdateFontAssets();
    }

    protected override void OnStart()
    {
        if (AutoRTL && Node.Get<LocalizedText>() is { IsRunning: true } localizeStringEvent)
        {
            localizeStringEvent.Updated += _ => CheckRTL();
            // The handler hears only later updates, so the text already shown needs its own check.
            CheckRTL();
        }
        SetFontAsset();
    }
}
