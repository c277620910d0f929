namespace Vumo;

/// <summary>Gives the button on its node the game's feel: a click, a pulse, a pressed look and a guard against repeats.</summary>
public sealed class Vumo_Button : Component, IPressHandler
{
    private Node? _content;
    private CanvasGroup? _contentGroup;
    private Vector2 _contentRest;
    private bool _isPressed;

    public event Action? OnPointerDownEvenet;
    public event Action? OnPointerUpEvent;

    public bool EnableClickAudio { get; set; } = true;
    public bool EnableVibration { get; set; } = true;
    public float ClickAlpha { get; set; } = 0.3f;
    public float DisableAlpha { get; set; } = 1;
    public ButtonPreventClickType PreventClickType { get; set; }
    public float PreventDuration { get; set; } = 0.2f;
    public bool UsePressDownEffect { get; set; } = true;
    public float DownOffset { get; set; } = 4;

    public Button Button => Node.Require<Button>();

    public CanvasGroup CanvasGroup => Node.GetOrAddComponent<CanvasGroup>();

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
        _contentGroup?.Alpha = DisableAlpha;
    }

    public void EnableButton()
    {
        Button.Interactable = true;
        _contentGroup?.Alpha = 1;
    }

    public void DisableButtonQuickTouch()
    {
        if (Button is { IsRunning: true, Interactable: true })
            Button.DisableTouchForSeconds(PreventDuration);
    }

    protected override void OnCreated()
    {
        _content = Node.Find("Content");
        _contentGroup = _content?.GetOrAddComponent<CanvasGroup>();
        _contentRest = _content?.AnchoredPosition ?? default;
    }

    protected override void OnStart()
    {
        Button.Clicked += PlayClickButtonSound;
        Button.Clicked += PlayVibration;
        Button.Clicked += GuardAgainstRepeat;
        if (_content?.Get<LineLayout>() is not null)
            Layouts.Rebuild(_content);
    }

    protected override void OnDestroyed() => OnPointerDownEvenet = OnPointerUpEvent = null;

    private void ShowPressed(bool pressed)
    {
        _isPressed = pressed;
        _content?.AnchoredPosition = _contentRest - new Vector2(0, pressed ? DownOffset : 0);
        _contentGroup?.Alpha =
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
