/// <summary>The sounds that the races' shared screens make.</summary>
public static class RaceSounds
{
    /// <summary>
    /// Each path does two jobs: its Asset attribute, which takes only compile-time constants, ties
    /// it to the method that synthesises the clip, and LavaTipDialogContent plays this one and the
    /// next by path.
    /// </summary>
    public const string ContentEffect = "CommonEvent/Audio/content";
    public const string WordsEffect = "CommonEvent/Audio/words";
    public const string Fireworks = "CommonEvent/Audio/fireworks";
    public const string ChestJump = "CommonEvent/Audio/chest_jump";
    public const string Searching = "CommonEvent/Audio/searching";

    [Asset(ContentEffect)]
    internal static SoundClip Content() => Synth.Pop("E5 A5", step: 0.05f).Gain(0.7f);

    [Asset(WordsEffect)]
    internal static SoundClip Words() => Synth.Whoosh(0.22f, 600, 1800).Gain(0.45f) + Synth.Pluck("C6 G6").At(0.06f);

    /// <summary>
    /// Two thuds, at 0 and 0.25 s, each bring a sparkle 0.05 s later, the second pair quieter than
    /// the first; the bells enter at 0.4 s.
    /// </summary>
    [Asset(Fireworks)]
    internal static SoundClip Bangs() =>
        Synth.Thud("C3").Gain(0.5f)
        + Synth.Sparkle(0.6f, 10).At(0.05f).Gain(0.6f)
        + Synth.Thud("G2").At(0.25f).Gain(0.45f)
        + Synth.Sparkle(0.5f, 8).At(0.3f).Gain(0.5f)
        + Synth.Bell("C6 E6 G6 C7", step: 0.06f).At(0.4f).Gain(0.5f);

    [Asset(ChestJump)]
    internal static SoundClip Jump() =>
        Synth.Slide("C4", "C5", 0.2f).Gain(0.5f) + Synth.Thud("C3").At(0.42f).Gain(0.6f);

    [Asset(Searching)]
    internal static SoundClip Search() => Synth.Pluck("C5 E5 G5 E5 C5 E5 G5 C6", step: 0.12f).Gain(0.5f);
}
