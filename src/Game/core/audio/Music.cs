/// <summary>The two loops, sixteen bars each. Melodies are written in eighths, chords and bass bar by bar.</summary>
internal static class Music
{
    /// <summary>
    /// Each key serves both as the declaration of its track below and as the name BgmController
    /// gets it by.
    /// </summary>
    public const string HomeKey = "Common/Audio/bgm_home";
    public const string GameKey = "Common/Audio/bgm_game";

    /// <summary>
    /// Sets the length of both loops and of the shaker. Melodies and chord lists must fill the same
    /// sixteen bars, or the layers drift apart.
    /// </summary>
    private const int Bars = 16;

    /// <summary>
    /// The first two notes of a chord feed the bass, the last three the pad and the broken or
    /// repeated chords above it.
    /// </summary>
    private static readonly Chord C = new("C3", "G2", "G3", "C4", "E4");
    private static readonly Chord CMajor7 = new("C3", "G2", "G3", "B3", "E4");
    private static readonly Chord DMinor7 = new("D3", "A2", "A3", "C4", "F4");
    private static readonly Chord EMinor = new("E2", "B2", "G3", "B3", "E4");
    private static readonly Chord EMinor7 = new("E2", "B2", "G3", "B3", "D4");
    private static readonly Chord F = new("F2", "C3", "A3", "C4", "F4");
    private static readonly Chord FMajor7 = new("F2", "C3", "A3", "C4", "E4");
    private static readonly Chord G = new("G2", "D3", "G3", "B3", "D4");
    private static readonly Chord GSuspended = new("G2", "D3", "G3", "C4", "D4");
    private static readonly Chord AMinor = new("A2", "E2", "A3", "C4", "E4");

    /// <summary>A sunny stroll at 96 beats a minute.</summary>
    [Asset(HomeKey)]
    internal static SoundClip Home()
    {
        // A beat lasts 60 / 96 s and an eighth half of that, 0.3125 s, so a bar takes 2.5 s.
        const float eighth = 30f / 96;
        // Each bar has eight slots, and dashes and dots take up a slot just as notes do. Verse and
        // refrain are eight bars each.
        const string verse = """
            E5 - G5 - C6 - G5 E5 | D5 - G5 - - - . D5 | C5 - E5 - A5 - G5 E5 | G5 - E5 - - - . .
            A5 - A5 G5 F5 - A5 - | G5 - E5 - C5 - D5 E5 | F5 - E5 D5 A4 - C5 - | D5 - - - . . G4 B4
            """;
        const string refrain = """
            C5 - F5 - A5 - C6 - | B5 - A5 G5 D5 - - . | E5 - G5 - B5 - A5 G5 | A5 - E5 - - - . E5
            F5 - A5 - G5 F5 E5 D5 | D5 - G5 - B4 - D5 - | C5 - E5 - C5 - - - | . . . . G4 A4 C5 D5
            """;
        // One chord a bar: the first eight lie under the verse, the rest under the refrain.
        Chord[] chords = [C, G, AMinor, EMinor, F, C, DMinor7, G, F, G, EMinor, AMinor, DMinor7, G, C, GSuspended];

        // The bell doubles the refrain only, so it enters after the verse's 8 * 8 = 64 eighths, at
        // 20 s. The pad steps a whole bar at a time and rings for 9.5 eighths, which carries each
        // chord 1.5 eighths into the next and hides the seam.
        var band =
            Synth.Pluck($"{verse} {refrain}", eighth, ring: 0.6f)
            + Synth.Bell(refrain, eighth, ring: 0.9f).At(64 * eighth).Gain(0.28f)
            + Synth.Keys(Follow(chords, c => $". . {c.All} . . {c.All} {c.All} ."), eighth, ring: 0.34f).Gain(0.17f)
            + Synth.Pad(Follow(chords, c => c.All), 8 * eighth, ring: 9.5f * eighth).Gain(0.13f)
            + Synth.Bass(Follow(chords, c => $"{c.Root} - . {c.Root} {c.Fifth} - . ."), eighth, ring: 0.3f).Gain(0.42f)
            + Shaker(eighth).Gain(0.11f);
        // 16 * 8 * 0.3125 s makes a loop of 40 s.
        return band.Loop(Bars * 8 * eighth);
    }

    /// <summary>Slower and sparser, at 80 beats a minute, to leave room for thinking and for the level's own sounds.</summary>
    [Asset(GameKey)]
    internal static SoundClip Game()
    {
        // At 80 beats a minute an eighth is 0.375 s, a bar 3 s and the whole loop 48 s.
        const float eighth = 30f / 80;
        const string melody = """
            A4 - C5 - E5 - - - | D5 - B4 - G4 - - - | . . A4 C5 D5 - F5 - | E5 - - - - - . .
            A4 - C5 - E5 - G5 - | G5 - E5 - D5 - B4 - | C5 - - - A4 - C5 - | D5 - - - - - . .
            E5 - A5 - G5 - E5 - | D5 - E5 - B4 - - - | . . C5 E5 A5 - G5 - | E5 - - - - - . .
            F5 - E5 - D5 - A4 - | B4 - D5 - G5 - D5 - | E5 - D5 - C5 - - - | - - . . . . G4 -
            """;
        Chord[] chords =
        [
            FMajor7,
            EMinor7,
            DMinor7,
            CMajor7,
            FMajor7,
            EMinor7,
            DMinor7,
            G,
            AMinor,
            EMinor7,
            FMajor7,
            C,
            DMinor7,
            G,
            C,
            CMajor7,
        ];

        // The bell figure runs at half an eighth per note. It enters at eighth 29, the sixth slot
        // of bar 4, where the melody's long E5 is about to end, and returns 64 eighths later at
        // the same place in bar 12.
        var band =
            Synth.Keys(melody, eighth, ring: 0.9f).Gain(0.8f)
            + Synth
                .Pluck(
                    Follow(chords, c => $"{c.Low} {c.Middle} {c.High} {c.Middle} . {c.High} {c.Middle} ."),
                    eighth,
                    ring: 0.6f
                )
                .Gain(0.36f)
            + Synth.Pad(Follow(chords, c => c.All), 8 * eighth, ring: 9.5f * eighth).Gain(0.15f)
            + Synth.Bass(Follow(chords, c => $"{c.Root} - - - - . {c.Fifth} ."), eighth, ring: 0.55f).Gain(0.36f)
            + Synth.Bell("G6 E6 C6", eighth / 2, ring: 1.2f).At(29 * eighth).Repeat(2, 64 * eighth).Gain(0.14f)
            + Shaker(eighth).Gain(0.05f);
        return band.Loop(Bars * 8 * eighth, Sound.MusicLevel - 2);
    }

    /// <summary>
    /// Writes one bar per chord. A pattern played in eighths must return eight slots: the home bass
    /// turns C into "C3 - . C3 G2 - . .". The pad's returns a single slot, as its step is a full
    /// bar.
    /// </summary>
    private static string Follow(Chord[] chords, Func<Chord, string> bar) => string.Join(" | ", chords.Select(bar));

    /// <summary>
    /// A soft puff and a later, longer one fill two eighths; 16 * 4 = 64 repeats of that pair cover
    /// the 128 eighths of the loop.
    /// </summary>
    private static Sound Shaker(float eighth) =>
        (Synth.Puff(0.07f, 5000, 4000).Gain(0.5f) + Synth.Puff(0.11f, 6000, 4500).At(eighth)).Repeat(
            Bars * 4,
            2 * eighth
        );

    private sealed record Chord(string Root, string Fifth, string Low, string Middle, string High)
    {
        /// <summary>
        /// The plus signs put the three notes into one slot as a chord, such as "G3+C4+E4" for C.
        /// </summary>
        public string All => $"{Low}+{Middle}+{High}";
    }
}
