/// <summary>
/// Synthesises the endless chain's three sound clips in code, each as a sum of layers shifted by At
/// and scaled by Gain, and registers each under the path constant given to its Asset attribute.
/// </summary>
internal static class EndlessSounds
{
    public const string Enter = "Endless/Audio/enter";
    public const string Claim = "Endless/Audio/claim";
    public const string Unlock = "Endless/Audio/unlock";

    [Asset(Enter)]
    internal static SoundClip ChestOpens() =>
        Synth.Thud("C3").Gain(0.6f)
        + Synth.Bell("C5 E5 G5 C6 E6 G6", step: 0.055f).At(0.1f).Gain(0.7f)
        + Synth.Sparkle(0.7f, 10).At(0.3f).Gain(0.6f);

    [Asset(Claim)]
    internal static SoundClip StepTaken() =>
        Synth.Pop("G5") + Synth.Pluck("C6 E6 G6").At(0.1f) + Synth.Bell("C7", ring: 0.5f).At(0.3f).Gain(0.5f);

    /// <summary>
    /// The first layer spaces its knocks by 0.09, and the C6 knock waits until 0.36.
    /// </summary>
    [Asset(Unlock)]
    internal static SoundClip LockOpens() =>
        Synth.Knock("E5 D5 E5", step: 0.09f).Gain(0.6f)
        + Synth.Knock("C6").At(0.36f)
        + Synth.Bell("G5 D6").At(0.4f).Gain(0.7f);
}
