/// <summary>Frost round the screen and falling snow, for as long as the clock is frozen.</summary>
public sealed class FrozenEffect : Component
{
    private const string PATH = "Game/Prefabs/Game/ToolFrozenEffect";
    private const string Art = "Game/Sprites/Frozen/";

    private CanvasGroup _canvasGroup = null!;
    private SoundSource _audioSource = null!;
    private Particles _snowParticle = null!;
    /// <summary>
    /// The pending start of the wind loop, set by FadeIn and kept so that FadeOut can call it off;
    /// null until FadeIn has run.
    /// </summary>
    private Routine? _windStart;

    private static SoundClip BeginAudio => Assets.Get<SoundClip>(EffectSounds.FrozenBegin);

    private static SoundClip EndAudio => Assets.Get<SoundClip>(EffectSounds.FrozenEnd);

    public static async Task<FrozenEffect> Show(Node parent)
    {
        var effect = await AddressableUtils.AsyncLoadAsSceneObject<FrozenEffect>(PATH, parent);
        // Behind the HUD and any dialog: the player has to read the goals through these ten seconds.
        effect.Node.SendToBack();
        return effect;
    }

    /// <summary>
    /// OnStart calls this, so whoever awaits Show gets an effect that comes in by itself and has to
    /// call FadeOut alone.
    /// </summary>
    public void FadeIn()
    {
        _audioSource.PlayOneShot(BeginAudio);
        _canvasGroup.TweenFade(1, 0.4f);
        // The loop waits 0.7 seconds so that the opening sound is heard before the wind sets in.
        _windStart = CallAfter(0.7f, _audioSource.Play);
    }

    /// <summary>
    /// Stops the snow and the sound, fades the frost and removes the node. The pending wind start
    /// is stopped first: in a freeze ended within 0.7 seconds, the loop would otherwise begin after
    /// the end sound. The end sound follows Stop because both use the same source.
    /// </summary>
    public void FadeOut()
    {
        _snowParticle.Stop();
        _windStart?.Stop();
        _audioSource.Stop();
        _audioSource.PlayOneShot(EndAudio);
        _canvasGroup.TweenFade(0, 0.3f);
        // The fade takes 0.3 seconds, but the end sound plays from a source on this node, so the
        // node stays for 2.
        this.ScheduleTask(2, Node.Destroy);
    }

    protected override void OnStart() => FadeIn();

    /// <summary>
    /// Builds the node invisible, and FadeIn raises it to full. The right side reuses the left
    /// picture flipped both ways, so the two edges are not plain mirror images.
    /// </summary>
    [Template(PATH)]
    internal static Node Layout(FrozenEffect self) =>
        Ui.Layer(
                "ToolFrozenEffect",
                Ui.Picture("Left", Art + "frost_side.png").StretchY().Left(),
                Ui.Picture("Right", Art + "frost_side.png").StretchY().Right().Scaled(-1, -1),
                Ui.Picture("Top", Art + "frost_top.png").StretchX().High(190).Top(),
                Ui.Picture("Bottom", Art + "frost_bottom.png").StretchX().Bottom(),
                Ui.Particles("Snow", Snow()).Into(out self._snowParticle)
            )
            .NoTouch()
            .Faded(0)
            .Into(out self._canvasGroup)
            .WithSound(EffectSounds.FrozenLoop)
            .With<SoundSource>(source => source.Loops = true)
            .Into(out self._audioSource);

    /// <summary>
    /// Directions are in degrees, anticlockwise from the right, so 250 to 280 lies about 270,
    /// straight down. At 13 flakes a second living 2 to 3 seconds, some 26 to 39 are in the air at
    /// once.
    /// </summary>
    private static Emitter Snow() =>
        new(Art + "snowflake.png")
        {
            Rate = 13,
            Prewarm = 2,
            Life = (2, 3),
            Area = Screen.Size,
            Direction = (250, 280),
            Speed = (70, 150),
            Size = (16, 44),
            Angle = (0, 60),
            Spin = (-70, 70),
            Fade = new((0, 0), (0.2f, 0.95f), (0.7f, 0.95f), (1, 0)),
        };
}
