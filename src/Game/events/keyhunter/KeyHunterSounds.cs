/// <summary>The key hunter's sounds: a click of a screw, keys, chests and the completion.</summary>
internal static class KeyHunterSounds
{
    /// <summary>
    /// Each constant is both the key that an [Asset] below registers its clip under and the key
    /// that players look it up by, as ScrewController does with Tap, so the two change together.
    /// </summary>
    public const string Tap = "KeyHunter/Audio/tap";
    public const string NoPrize = "KeyHunter/Audio/no_prize";
    public const string ShowKey = "KeyHunter/Audio/show_key";
    public const string CollectedKey = "KeyHunter/Audio/collected_key";
    public const string Completed = "KeyHunter/Audio/completed";
    public const string JumpBox = "KeyHunter/Audio/jump_box";
    public const string WordsEffect = "KeyHunter/Audio/words";
    public const string ContentEffect = "KeyHunter/Audio/content";

    [Asset(Tap)]
    internal static SoundClip ScrewTapped() => Synth.Knock("E5").Gain(0.7f) + Synth.Pop("B5").At(0.03f).Gain(0.4f);

    [Asset(NoPrize)]
    internal static SoundClip NothingInside() => Synth.Pluck("E5 C5", step: 0.12f).Gain(0.6f);

    /// <summary>
    /// The notes start at 0, 0.06 and 0.12, and the sparkle at 0.1, so it slips in just ahead of
    /// the last note.
    /// </summary>
    [Asset(ShowKey)]
    internal static SoundClip KeysAppear() =>
        Synth.Bell("G5 C6 E6", step: 0.06f).Gain(0.6f) + Synth.Sparkle(0.4f, 6).At(0.1f).Gain(0.4f);

    [Asset(CollectedKey)]
    internal static SoundClip KeysCaught() => Synth.Pop("C6") + Synth.Bell("G6", ring: 0.4f).At(0.05f).Gain(0.5f);

    /// <summary>
    /// The four rising notes start at 0, 0.09, 0.18 and 0.27; the long chord waits until 0.4 so
    /// that it lands after the run instead of covering it, and the sparkle follows at 0.45.
    /// </summary>
    [Asset(Completed)]
    internal static SoundClip AllChests() =>
        Synth.Bell("C5 E5 G5 C6", step: 0.09f).Gain(0.7f)
        + Synth.Bell("E6+G6+C7", ring: 1.2f).At(0.4f).Gain(0.6f)
        + Synth.Sparkle(1, 12).At(0.45f).Gain(0.5f);

    [Asset(JumpBox)]
    internal static SoundClip ChestLeaps() => Synth.Slide("C4", "G5", 0.25f).Gain(0.5f) + Synth.Whoosh().Gain(0.4f);

    [Asset(WordsEffect)]
    internal static SoundClip WordsPop() => Synth.Pop("C5 G5", step: 0.05f).Gain(0.6f);

    [Asset(ContentEffect)]
    internal static SoundClip PicturePops() => Synth.Pop("E5").Gain(0.5f);
}
