/*
 * Gives a settings row its feel: it fades while pressed, and a click plays the button sound and
 * locks the button briefly. What the click means is left to the row's own component on the same
 * button.
 */
namespace Vumo;

/// <summary>The press, the click and the lock against double taps that every settings row has.</summary>
public sealed class Vumo_SettingsBtn : Component, IPressHandler
{
    public float ClickAlpha { get; set; } = 0.3f;
    public float PreventDuration { get; set; } = 0.3f;
    public VumoSettingElements m_element { get; set; }
    public VumoSettingElements m_preChooseElement { get; set; }

    /// <summary>
    /// Looked up on first use and then kept; the node must carry both a Button and a CanvasGroup.
    /// </summary>
    private Button Button => field ??= Node.Require<Button>();
    private CanvasGroup CanvasGroup => field ??= Node.Require<CanvasGroup>();

    public void OnPointerDown(PointerEvent pointer)
    {
        // A locked button does not fade, so the row shows no response to a tap that would do
        // nothing.
        if (Button.IsUsable)
            CanvasGroup.Alpha = ClickAlpha;
    }

    /// <summary>
    /// Restores the row without asking whether the button is usable, or one locked during the press
    /// would stay faded.
    /// </summary>
    public void OnPointerUp(PointerEvent pointer) => CanvasGroup.Alpha = 1;

    protected override void OnStart() =>
        Button.Clicked += () =>
        {
            Managers.Audio.PlayOneShot(VumoSettings.Default.VumoBaseButtonAudio);
            Button.DisableTouchForSeconds(PreventDuration);
        };
}
