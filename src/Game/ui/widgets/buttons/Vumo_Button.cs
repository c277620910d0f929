/*
 * Adds press feedback and a guard against repeated clicks to the node's Button. Creation records
 * the rest position of the child named "Content", and start subscribes the sound, the vibration
 * and the guard to Clicked. Pointer events go through ShowPressed, which shifts and fades that
 * child, while PreventClickType decides what a click does to further input. Without such a child
 * the visual steps do nothing.
 */
namespace Vumo;

/// <summary>Gives the button on its node the game's feel: a click, a pulse, a pressed look and a guard against repeats.</summary>
public sealed class Vumo_Button : Component, IPressHandler
{
    private Node? content;
    private Button? button;
    private CanvasGroup? contentCG;
    private CanvasGroup? canvasGroup;
    private Vector2 contentOriginLocalPos;
    private bool _isPressed;

    public event Action? OnPointerDownEvenet;
    public event Action? OnPointerUpEvent;

    public bool EnableClickAudio { get; set; } = true;
    public bool EnableVibration { get; set; } = true;
    public float ClickAlpha { get; set; } = 0.3f;
    /// <summary>
    /// At the default of 1 a disabled button looks the same as an enabled one.
    /// </summary>
    public float DisableAlpha { get; set; } = 1;
    public ButtonPreventClickType PreventClickType { get; set; }
    public float PreventDuration { get; set; } = 0.2f;
    public bool UsePressDownEffect { get; set; } = true;
    public float DownOffset { get; set; } = 4;

    public Button Button => button ??= Node.Require<Button>();

    public CanvasGroup CanvasGroup => canvasGroup ??= Node.GetOrAddComponent<CanvasGroup>();

    private bool TakesPresses => Button is { Interactable: true, Enabled: true, IsResting: false };

    public void PlayClickButtonSound()
    {
        if (EnableClickAudio)
            Managers.Audio.PlayOneShot(VumoSettings.Default.VumoBaseButtonAudio);
    }

    public void PlayVibration()
    {
        if (EnableVibration)
            Managers.Vibration.PlayTiny();
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (!TakesPresses)
            return;
        if (UsePressDownEffect)
            ShowPressed(true);
        OnPointerDownEvenet?.Invoke();
    }

    /// <summary>
    /// The up event is raised only if the button still takes presses at release, so a listener can
    /// get a down without a matching up.
    /// </summary>
    public void OnPointerUp(PointerEvent pointer)
    {
        // A button that was disabled under the finger must not stay sunk.
        if (_isPressed)
            ShowPressed(false);
        if (TakesPresses)
            OnPointerUpEvent?.Invoke();
    }

    public void DisableButton()
    {
        Button.Interactable = false;
        contentCG?.Alpha = DisableAlpha;
    }

    public void EnableButton()
    {
        Button.Interactable = true;
        contentCG?.Alpha = 1;
    }

    /// <summary>
    /// Skipped for a button that is already not interactable, so the timed block only ever starts
    /// from the enabled state.
    /// </summary>
    public void DisableButtonQuickTouch()
    {
        if (Button is { IsRunning: true, Interactable: true })
            Button.DisableTouchForSeconds(PreventDuration);
    }

    protected override void OnCreated()
    {
        content = Node.Find("Content");
        contentCG = content?.GetOrAddComponent<CanvasGroup>();
        contentOriginLocalPos = content?.AnchoredPosition ?? default;
    }

    protected override void OnStart()
    {
        Button.Clicked += PlayClickButtonSound;
        Button.Clicked += PlayVibration;
        Button.Clicked += GuardAgainstRepeat;
        if (content?.Get<LineLayout>() is not null)
            Layouts.Rebuild(content);
    }

    protected override void OnDestroyed() => OnPointerDownEvenet = OnPointerUpEvent = null;

    /// <summary>
    /// Offsets from the recorded origin, not the current position, so repeated presses cannot add
    /// up: with an origin y of 10 and a DownOffset of 4, a press gives 6 and a release 10. Code
    /// that moves the content later is overridden at the next press or release.
    /// </summary>
    private void ShowPressed(bool pressed)
    {
        _isPressed = pressed;
        content?.AnchoredPosition = contentOriginLocalPos - new Vector2(0, pressed ? DownOffset : 0);
        contentCG?.Alpha =
            pressed ? ClickAlpha
            : Button.Interactable ? 1
            : DisableAlpha;
    }

    private void GuardAgainstRepeat()
    {
        if (PreventClickType == ButtonPreventClickType.OnlyOnce)
            DisableButton();
        else if (PreventClickType == ButtonPreventClickType.Repeatedly)
            DisableButtonQuickTouch();
    }
}
