/// <summary>The pass screen's sounds, each beside the moment it belongs to and silent while sound is off.</summary>
public static class PassScreenSounds
{
    /// <summary>
    /// Each path serves twice: callers hand it to Play, and an Asset attribute below ties it to the
    /// method that synthesises the clip. They must stay const to be usable as attribute arguments.
    /// </summary>
    public const string ClaimJump = "Pass/Audio/pass_claim_jump.mp3";
    /// <summary>
    /// Its clip loops at 0.4 s, which is four plucked notes at a step of 0.1 s; change the notes,
    /// the step and the loop length together.
    /// </summary>
    public const string ExpSingle = "Pass/Audio/pass_exp_loop.mp3";
    public const string ExpTarget = "Pass/Audio/pass_exp_target.mp3";
    public const string ExpParticleDrop = "Pass/Audio/pass_exp_drop.mp3";
    public const string Claimed = "Pass/Audio/pass_claimed.mp3";
    public const string VipUnlock = "Pass/Audio/pass_vip_unlock.mp3";
    public const string LineLock = "Pass/Audio/pass_line_lock.mp3";
    public const string LineUnlock = "Pass/Audio/pass_line_unlock.mp3";
    public const string Coin = "Pass/Audio/pass_coin.mp3";
    public const string BundleShow = "Pass/Audio/pass_bundle_show.mp3";
    public const string BundleFull = "Pass/Audio/pass_bundle_full.mp3";
    public const string InfoWords = "Pass/Audio/pass_info_words.mp3";
    public const string InfoContent = "Pass/Audio/pass_info_content.mp3";

    /// <summary>
    /// Looks the clip up by its key, so pass one of the constants above.
    /// </summary>
    public static void Play([AssetKey] string sound) => Managers.Audio.PlayOneShot(Assets.Get<SoundClip>(sound));

    /// <summary>
    /// At binds to the bell alone: the pop starts at once and the bell joins 0.1 s later. The other
    /// clips are layered the same way.
    /// </summary>
    [Asset(ClaimJump)]
    internal static SoundClip Jump() => Synth.Pop("C5 G5", step: 0.06f) + Synth.Bell("C6 E6", step: 0.05f).At(0.1f);

    /// <summary>A soft rising shimmer that repeats without a seam while a bar fills.</summary>
    [Asset(ExpSingle)]
    internal static SoundClip Fill() =>
        (Synth.Pluck("C5 E5 G5 C6", step: 0.1f, ring: 0.12f).Gain(0.5f) + Synth.Sparkle(0.4f, 4).Gain(0.4f)).Loop(
            0.4f,
            Sound.EffectLevel - 4
        );

    [Asset(ExpTarget)]
    internal static SoundClip Target() => Synth.Bell("G5 C6", step: 0.05f, ring: 0.4f);

    /// <summary>
    /// The gain halves only the whoosh, leaving the bell at full level.
    /// </summary>
    [Asset(ExpParticleDrop)]
    internal static SoundClip Drop() => Synth.Whoosh(0.4f, 600, 2600).Gain(0.5f) + Synth.Bell("E6 G6 C7", step: 0.06f);

    [Asset(Claimed)]
    internal static SoundClip Claim() => Synth.Pop("E5") + Synth.Bell("C6 G6", step: 0.07f).At(0.05f);

    [Asset(VipUnlock)]
    internal static SoundClip Unlock() => Synth.Knock("G4 C5", step: 0.08f) + Synth.Sparkle(0.5f, 8).At(0.12f);

    /// <summary>
    /// The knock repeats C4, the note the slide falls to, and its 0.3 delay matches the slide's own
    /// 0.3, so alter both together.
    /// </summary>
    [Asset(LineLock)]
    internal static SoundClip Lock() => Synth.Slide("G4", "C4", 0.3f).Gain(0.4f) + Synth.Knock("C4").At(0.3f);

    /// <summary>
    /// Two knocks 0.1 s apart come first, and the slide enters at 0.2 s, one step after the second.
    /// </summary>
    [Asset(LineUnlock)]
    internal static SoundClip Open() =>
        Synth.Knock("C5 G5", step: 0.1f) + Synth.Slide("C5", "C6", 0.5f).At(0.2f).Gain(0.35f);

    [Asset(Coin)]
    internal static SoundClip Coins() => Synth.Bell("A6 E7", step: 0.04f, ring: 0.25f);

    [Asset(BundleShow)]
    internal static SoundClip Show() => Synth.Horn("C5 E5 G5", step: 0.1f) + Synth.Sparkle(0.6f, 10).At(0.2f);

    /// <summary>
    /// The fourth horn note starts at 0.3 s, so the bell at 0.35 s answers just after it.
    /// </summary>
    [Asset(BundleFull)]
    internal static SoundClip Full() =>
        Synth.Horn("C5 E5 G5 C6", step: 0.1f) + Synth.Bell("E6 G6 C7", step: 0.08f).At(0.35f);

    [Asset(InfoWords)]
    internal static SoundClip Words() => Synth.Pop("E5 A5") + Synth.Sparkle(0.3f, 4).At(0.08f);

    [Asset(InfoContent)]
    internal static SoundClip Content() => Synth.Pluck("C5 G5", step: 0.06f);
}
