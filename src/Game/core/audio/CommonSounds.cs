/// <summary>
/// Builds the short shared effects in code, from synthesized notes and noises instead of
/// recordings. Each method layers its voices with +, delays one with At and balances them with
/// Gain, and its attribute names the key and the common label the clip is declared under.
/// </summary>
internal static class CommonSounds
{
    public const string Label = "Common_Audio";

    [Asset("Common/Audio/click", Label = Label)]
    internal static SoundClip Click() => (Synth.Pop("G5", ring: 0.08f) + Synth.Knock("C5").Gain(0.35f)).Softer(3);

    [Asset("Common/Audio/gold_item_get", Label = Label)]
    internal static SoundClip CoinCollect() => Synth.Bell("G6 C7", step: 0.045f, ring: 0.28f).Softer(4);

    [Asset("Common/Audio/gold_item_show", Label = Label)]
    internal static SoundClip CoinShow() =>
        Synth.Pop("C5") + Synth.Bell("E6 G6 D6 A6 E6 C7 G6", step: 0.04f, ring: 0.25f).Gain(0.5f);

    [Asset("Common/Audio/bg_0", Label = Label)]
    internal static SoundClip Backdrop() =>
        Synth.Pad("C4+G4+E5 - -") + Synth.Keys("C5 G5 D6 E6", step: 0.3f, ring: 1.3f).Gain(0.7f);

    [Asset("Common/Audio/whoosh", Label = Label)]
    internal static SoundClip Whoosh() => Synth.Whoosh().Softer(4);

    /// <summary>
    /// The bass enters at 0.6 s, three steps of 0.2 s in, together with the closing A4+E4.
    /// </summary>
    [Asset("Common/Audio/fail", Label = Label)]
    internal static SoundClip Fail() =>
        Synth.Keys("E5 D5 B4 A4+E4 - -", step: 0.2f, ring: 0.5f) + Synth.Bass("A2", ring: 1).At(0.6f).Gain(0.5f);

    [Asset("Common/Audio/streak_out", Label = Label)]
    internal static SoundClip StreakOut() =>
        Synth.Slide("G4", "G5", 0.16f) + Synth.Pop("C6").At(0.14f) + Synth.Sparkle(0.3f, 5).At(0.16f);

    [Asset("Common/Audio/collect", Label = Label)]
    internal static SoundClip Collect() =>
        Synth.Pluck("G5 C6", step: 0.06f) + Synth.Bell("E6", ring: 0.45f).At(0.12f).Gain(0.6f);

    /// <summary>
    /// Horn and bell share a step of 0.1 s, so both reach their final chord at 0.3 s; the sparkle
    /// follows just after. Change both steps together.
    /// </summary>
    [Asset("Common/Audio/award", Label = Label)]
    internal static SoundClip Award() =>
        Synth.Horn("G4 C5 E5 C5+E5+G5 - - - -", step: 0.1f).Gain(0.6f)
        + Synth.Bell("G5 C6 E6 G6+C6", step: 0.1f, ring: 1).Gain(0.6f)
        + Synth.Sparkle(0.7f).At(0.35f);
}
