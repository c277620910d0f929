/// <summary>The power rush's own sounds.</summary>
public static class PowerRushSounds
{
    public const string Open = "PowerRush/Audio/open";
    public const string Ranking = "PowerRush/Audio/ranking";
    public const string Claim = "PowerRush/Audio/claim";

    /// <summary>
    /// The bells enter at 0.16, just before the 0.18 slide ends, so no gap is heard.
    /// </summary>
    [Asset(Open)]
    internal static SoundClip Charge() =>
        Synth.Slide("C5", "C6", 0.18f).Gain(0.45f) + Synth.Bell("E6 G6 C7", step: 0.06f).At(0.16f).Gain(0.55f);

    [Asset(Ranking)]
    internal static SoundClip Standings() =>
        Synth.Pluck("G5 C6 E6", step: 0.06f).Gain(0.55f) + Synth.Sparkle(0.3f).At(0.12f).Gain(0.3f);

    /// <summary>
    /// The thud at 0.42 matches ClaimRewards, which waits 0.43 after starting this sound before it
    /// moves the chest.
    /// </summary>
    [Asset(Claim)]
    internal static SoundClip Jump() =>
        Synth.Slide("C4", "G5", 0.2f).Gain(0.5f) + Synth.Thud("C3").At(0.42f).Gain(0.6f);
}
