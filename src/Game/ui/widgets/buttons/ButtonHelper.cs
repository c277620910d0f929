/// <summary>Gives a plain button, such as a link or a bare picture, a click, a fade and a guard against repeats.</summary>
public sealed class ButtonHelper : Component, IPressHandler
{
    private const float PressedAlpha = 0.6f;

    /// <summary>
    /// Holds the endless animations so that OnDestroyed can stop them.
    /// </summary>
    private readonly List<Sequence> _sequences = [];
    private bool _enableClickFade = true;
    private Button? _button;
    private CanvasGroup? _canvasGroup;

    public bool EnableClickFade
    {
        get => _enableClickFade;
        set
        {
            _enableClickFade = value;
            // Fade does nothing once fading is off, so a button held down at that moment would
            // stay dimmed without this reset.
            if (!value)
                CanvasGroup.Alpha = 1;
        }
    }

    public bool EnableClickAudio { get; set; } = true;
    public bool PreventQuickClickEnable { get; set; } = true;
    public float PreventQuickClickDuration { get; set; } = 0.2f;

    /// <summary>
    /// Looked up on first use and then kept, so it does not depend on OnCreated having run.
    /// </summary>
    public Button Button => _button ??= Node.Require<Button>();

    /// <summary>
    /// Adds a group to the node on first use if it has none.
    /// </summary>
    public CanvasGroup CanvasGroup => _canvasGroup ??= Node.GetOrAddComponent<CanvasGroup>();

    public void PlayClickButtonSound()
    {
        if (EnableClickAudio)
            Managers.Audio.PlayOneShot(AudioEffects.Click);
    }

    public void DisableButtonQuickTouch()
    {
        // Only a running, interactable button is put to rest; one that is already disabled is left
        // alone.
        if (PreventQuickClickEnable && Button is { IsRunning: true, Interactable: true })
            Button.DisableTouchForSeconds(PreventQuickClickDuration);
    }

    public void OnPointerDown(PointerEvent pointer) => Fade(PressedAlpha);

    public void OnPointerUp(PointerEvent pointer) => Fade(1);

    /// <summary>
    /// Pulses the scale up and back, rests and repeats without end. Each call adds another sequence
    /// and does not replace the earlier one, so call it once per button.
    /// </summary>
    public void PlayLoopBreathAnim(float maxScale) =>
        _sequences.Add(
            new Sequence(Node)
                .Wait(0.3f)
                .Append(Node.TweenScale(maxScale, 0.15f).Looped(4, LoopMode.BackAndForth))
                .Wait(2.7f)
                .Forever()
        );

    protected override void OnCreated()
    {
        // Both handlers run on each click and check their own switches then, so the switches can
        // change at any time.
        Button.Clicked += PlayClickButtonSound;
        Button.Clicked += DisableButtonQuickTouch;
    }

    protected override void OnDestroyed()
    {
        _sequences.ForEach(sequence => sequence.Kill());
        _sequences.Clear();
    }

    private void Fade(float alpha)
    {
        // The alpha jumps with no tween, and a button that is not interactable keeps the alpha it
        // has.
        if (EnableClickFade && Button.Interactable)
            CanvasGroup.Alpha = alpha;
    }
}
