/// <summary>A clock that pops up and carries a revive's seconds to the HUD.</summary>
public sealed class ReviveTimerEffect : Component
{
    private const string PATH = "Game/Prefabs/Game/ReviveTimerEffect";

    private CanvasGroup _canvasGroup = null!;
    /// <summary>
    /// Run by Arrive after the HUD has been given the seconds.
    /// </summary>
    private Action? onAnimationEnded;

    public static async Task<ReviveTimerEffect> Show(Node parent, Action callback)
    {
        var effect = await AddressableUtils.AsyncLoadAsSceneObject<ReviveTimerEffect>(PATH, parent);
        // Set once the load is done. Arrive reads it 1.18 seconds into the animation (0.24 + 0.1 +
        // 0.1 + 0.24 + 0.5), so this assignment comes well before it is needed.
        effect.onAnimationEnded = callback;
        return effect;
    }

    public void Play()
    {
        // Without a HUD the clock stays where it is and plays to the end, so Arrive still runs the
        // callback and the revive is not left waiting.
        var target = GameHud.Current?.GetGameTimePosInCanvas() ?? Node.LocalPosition;
        Managers.Vibration.PlayContinuousTiny(5, 100);
        new Sequence(Node)
            .Append(_canvasGroup.TweenFade(1, 0.24f))
            .Join(Node.TweenScale(1.4f, 0.15f))
            .Append(Node.TweenScale(0.85f, 0.1f))
            .Append(Node.TweenScale(1, 0.1f))
            .Wait(0.24f)
            .Append(Node.TweenLocalMove(target, 0.5f).Eased(Ease.InBack))
            .Join(Node.TweenScale(0.3f, 0.5f))
            .Call(Arrive)
            .Append(_canvasGroup.TweenFade(0, 0.24f))
            .Wait(0.5f)
            .Then(Node.Destroy);
    }

    /// <summary>
    /// The offset and the zero scale come before Play, which takes the current position as its
    /// fallback target and grows the clock from nothing.
    /// </summary>
    protected override void OnStart()
    {
        Node.AddOffsetToLocalY(100);
        Node.SetScale(0);
        Play();
    }

    /// <summary>
    /// The label is made from the same constant that Arrive hands to the HUD, so the seconds shown
    /// are the seconds given.
    /// </summary>
    [Template(PATH)]
    internal static Node Layout(ReviveTimerEffect self) =>
        Ui.Group(
                "ReviveTimerEffect",
                Ui.Picture("Shade", ParticleArt.Glow, 1100).Tinted(Color.Rgb(0x0E1740)),
                Effects.BackLight("Light", 560),
                Ui.Picture("Image", Icons.Clock, 280),
                Kit.Title("Text", GameHud.FormatAddedTime(GameData.REVIVE_TIME), 84, Hue.Green).AtY(-140)
            )
            .NoTouch()
            .Faded(0)
            .Into(out self._canvasGroup)
            .Sounding(EffectSounds.ReviveClock);

    private void Arrive()
    {
        Managers.Vibration.PlayLight();
        GameHud.Current?.ReceiveTime(GameData.REVIVE_TIME);
        onAnimationEnded?.Invoke();
    }
}
