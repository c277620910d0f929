/// <summary>
/// Ties the asset path of each win sound to the method that synthesises it, so that
/// WinDialogContent can get the clip by path.
/// </summary>
internal static class WinSounds
{
    public const string PreDone = "Win/Audio/pre_done.mp3";
    public const string ButtonJump = "Win/Audio/button_jump.mp3";

    private const string Star1 = "Win/Audio/star_1.mp3";
    private const string Star2 = "Win/Audio/star_2.mp3";
    private const string Star3 = "Win/Audio/star_3.mp3";

    /// <summary>
    /// Indexed by star, in the order of StarEvents.
    /// </summary>
    public static readonly string[] Stars = [Star1, Star2, Star3];

    /// <summary>
    /// The bass enters two steps late (0.22 seconds), which puts its F2, G2 and last C3 under the
    /// horn's chords at steps 6, 8 and 10. The bell joins on that last chord, at 1.1 seconds.
    /// </summary>
    [Asset(PreDone)]
    internal static SoundClip Fanfare() =>
        Synth.Horn("G4 G4 G4 C5+E5 - - A4+F5 - B4+G5 - C5+E5+G5 - - - -", step: 0.11f).Gain(0.7f)
        + Synth.Bass("C3 - - - F2 - G2 - C3", step: 0.11f, ring: 0.5f).At(0.22f).Gain(0.5f)
        + Synth.Bell("C6 E6 G6 C7", step: 0.06f).At(1.1f).Gain(0.45f)
        + Synth.Sparkle(0.6f).At(1.2f);

    [Asset(Star1)]
    internal static SoundClip FirstStar() => StarLanding("C6+G5");

    [Asset(Star2)]
    internal static SoundClip SecondStar() => StarLanding("E6+C6");

    [Asset(Star3)]
    internal static SoundClip ThirdStar() => StarLanding("G6+E6 C7") + Synth.Sparkle(0.6f).At(0.1f);

    [Asset(ButtonJump)]
    internal static SoundClip Jump() => (Synth.Slide("C5", "G5", 0.12f) + Synth.Pop("C6").At(0.1f)).Softer(3);

    private static Sound StarLanding(string notes) => Synth.Bell(notes) + Synth.Thud("C3").Gain(0.5f);
}
