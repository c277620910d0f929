/// <summary>The unicorn race's own sounds.</summary>
public static class UnicornSounds
{
    /// <summary>
    /// Each path is both the key of an [Asset] method below and the name a player of the sound
    /// passes, as the fail dialog does with Fail.
    /// </summary>
    public const string Rush = "UnicornRace/Audio/rush";
    public const string Switch = "UnicornRace/Audio/switch";
    public const string Move = "UnicornRace/Audio/move";
    public const string Open = "UnicornRace/Audio/open";
    public const string Ranking = "UnicornRace/Audio/ranking";
    public const string Fail = "UnicornRace/Audio/fail";

    /// <summary>
    /// The five bell notes begin at 0.08 and follow 0.05 apart, so the last starts at 0.28, still
    /// within the 0.4 of the whoosh.
    /// </summary>
    [Asset(Rush)]
    internal static SoundClip Rainbow() =>
        Synth.Whoosh(0.4f, 500, 2600).Gain(0.5f) + Synth.Bell("C6 E6 G6 B6 D7", step: 0.05f).At(0.08f).Gain(0.6f);

    [Asset(Switch)]
    internal static SoundClip ComeIn() => Synth.Pop("G5").Gain(0.6f) + Synth.Pluck("D6").At(0.04f).Gain(0.5f);

    [Asset(Move)]
    internal static SoundClip Gallop() => Synth.Knock("C5 E5 C5 E5 C5 E5", step: 0.09f).Gain(0.55f);

    [Asset(Open)]
    internal static SoundClip Invite() =>
        Synth.Bell("C5 G5 C6", step: 0.08f).Gain(0.6f) + Synth.Sparkle(0.4f).At(0.1f).Gain(0.4f);

    [Asset(Ranking)]
    internal static SoundClip Standings() => Synth.Pluck("E5 G5 C6", step: 0.06f).Gain(0.55f);

    /// <summary>
    /// The keys start at 0, 0.16 and 0.32, and the thud at 0.34 lands just behind the last one.
    /// </summary>
    [Asset(Fail)]
    internal static SoundClip Lost() =>
        Synth.Keys("E5 C5 A4", step: 0.16f).Gain(0.5f) + Synth.Thud("A2").At(0.34f).Gain(0.4f);
}
