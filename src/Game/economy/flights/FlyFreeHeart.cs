/// <summary>One life that hops out of the heart bank and flies to the lives counter.</summary>
public sealed class FlyFreeHeart : Component
{
    private const string PATH = "Vumo/HeartBank/Prefabs/FlyFreeHeart";
    private const string FlySound = "Vumo/HeartBank/Audio/heart_fly.mp3";
    private const string ClaimSound = "Vumo/HeartBank/Audio/heart_claim.mp3";

    private CanvasGroup _canvasGroup = null!;
    /// <summary>
    /// Hidden until the flight proper begins, so the hop leaves no trail.
    /// </summary>
    private Node _trailParticle = null!;

    public SoundClip? FlyAudioClip { get; set; }

    public SoundClip? ClaimAudioClip { get; set; }

    /// <summary>Creates the heart, which waits unseen for <see cref="StartAnim"/>.</summary>
    public static Task<FlyFreeHeart> Show(Node parent) =>
        AddressableUtils.AsyncLoadAsSceneObject<FlyFreeHeart>(PATH, parent);

    /// <param name="callback">Runs as the heart reaches the counter.</param>
    public void StartAnim(Action callback)
    {
        // The three sequences below run side by side on one node: width, height and position.
        // Their shared beats fall at 0.17, 0.37, 0.5, 0.83 and 1.1 s, so a duration changed in one
        // must be changed in the others.
        Managers.Audio.PlayOneShot(FlyAudioClip);
        // Width and height peak in turn to squash and stretch the heart: 1.06 by 1.26 at 0.17 s,
        // 1.26 by 1.06 at 0.37 s, then an even 1.16 at 0.5 s. Both hold for 0.33 s and shrink to
        // 0.3 during the flight.
        new Sequence(Node)
            .Append(Node.TweenScaleX(1.06f, 0.17f).Eased(Ease.InOutSine))
            .Append(Node.TweenScaleX(1.26f, 0.2f).Eased(Ease.OutQuad))
            .Append(Node.TweenScaleX(1.16f, 0.13f).Eased(Ease.InOutQuad))
            .Wait(0.33f)
            .Append(Node.TweenScaleX(0.3f, 0.27f));
        new Sequence(Node)
            .Append(Node.TweenScaleY(1.26f, 0.17f).Eased(Ease.InOutSine))
            .Append(Node.TweenScaleY(1.06f, 0.2f).Eased(Ease.InOutSine))
            .Append(Node.TweenScaleY(1.16f, 0.13f).Eased(Ease.InOutSine))
            .Wait(0.33f)
            .Append(Node.TweenScaleY(0.3f, 0.27f));
        // From its start at 100 the heart drops to 0, rebounds to 50 and settles at 30 by 0.83 s.
        // The trail then appears and the flight lasts until 1.1 s, so the sound and callback at
        // 1.07 s come 0.03 s before it ends. The counter's place is read once, when this chain is
        // built; without a counter the heart flies to the world origin.
        new Sequence(Node)
            .Wait(0.17f)
            .Append(Node.TweenLocalMoveY(0, 0.2f).Eased(Ease.InOutSine))
            .Append(Node.TweenLocalMoveY(50, 0.13f).Eased(Ease.InOutSine))
            .Append(Node.TweenLocalMoveY(30, 0.33f).Eased(Ease.InOutSine))
            .Call(() => _trailParticle.SetActive(true))
            .Append(Node.TweenMove(Managers.Heart.GetCurrentHeartHud()?.GetIconPos() ?? Vector3.Zero, 0.27f))
            .Append(_canvasGroup.TweenFade(0, 0.1f))
            .CallAt(1.07f, () => Managers.Audio.PlayOneShot(ClaimAudioClip))
            .CallAt(1.07f, callback)
            .Then(Node.Destroy);
    }

    [Template(PATH)]
    internal static Node Layout(FlyFreeHeart self)
    {
        (self.FlyAudioClip, self.ClaimAudioClip) = (Assets.Get<SoundClip>(FlySound), Assets.Get<SoundClip>(ClaimSound));
        // The group is opaque from the start; the zero scale is what hides it until StartAnim. The
        // canvas group kept here serves the closing fade.
        return Ui.Group(
                "FlyFreeHeart",
                Effects.Trail("Trail", 70, Hue.Red.Top).Hidden().Into(out self._trailParticle),
                Ui.Picture("Glow", ParticleArt.Glow, 380),
                Ui.Picture("Icon", Icons.Heart, 200)
            )
            .NoTouch()
            .AtY(100)
            .Scaled(0)
            .Sorted(1)
            .Faded(1)
            .Into(out self._canvasGroup);
    }

    /// <summary>
    /// The whoosh at 0.75 s leads into the flight, which starts at 0.83 s.
    /// </summary>
    [Asset(FlySound)]
    internal static SoundClip Fly() =>
        Synth.Slide("C5", "G5", 0.16f) + Synth.Pop("E5 G5", step: 0.18f).At(0.2f) + Synth.Whoosh().At(0.75f).Gain(0.5f);

    [Asset(ClaimSound)]
    internal static SoundClip Claim() =>
        Synth.Thud("C4 C4", step: 0.13f).Gain(0.6f) + Synth.Bell("E6 G6 C7", step: 0.06f, ring: 0.5f).Gain(0.7f);
}
