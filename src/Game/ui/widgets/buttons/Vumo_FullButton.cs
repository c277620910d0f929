/*
 * Plays a sound on a click and then turns Interactable off, both through handlers subscribed to
 * Clicked at start. Button and CanvasGroup are looked up on first use and kept, as is the
 * "Vumo_Text" node.
 */
namespace Vumo;

/// <summary>A large button that takes one click and then waits for its screen to enable it again.</summary>
public sealed class Vumo_FullButton : Component
{
    private Button? button;
    private CanvasGroup? canvasGroup;
    private Node? content;

    public bool EnableClickAudio { get; set; } = true;

    public Button Button => button ??= Node.Require<Button>();

    public CanvasGroup CanvasGroup => canvasGroup ??= Node.GetOrAddComponent<CanvasGroup>();

    public Node Content => content ??= Node["Vumo_Text"];

    public void PlayClickButtonSound()
    {
        if (EnableClickAudio)
            Managers.Audio.PlayOneShot(VumoSettings.Default.VumoBaseButtonAudio);
    }

    /// <summary>
    /// No timer runs here, so the button stays off until EnableButton or other code sets
    /// Interactable again.
    /// </summary>
    public void DisableButtonQuickTouch() => DisableButton();

    public void DisableButton() => Button.Interactable = false;

    public void EnableButton() => Button.Interactable = true;

    protected override void OnStart()
    {
        Button.Clicked += PlayClickButtonSound;
        Button.Clicked += DisableButtonQuickTouch;
    }
}
