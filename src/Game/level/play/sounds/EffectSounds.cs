/*
 * Pairs the asset paths of the effect sounds with recipes that synthesise them. A layout asks for
 * a sound by its path constant, and the Asset attribute ties the same constant to the method that
 * builds the clip. The explosions are the exception: their paths and recipes are both generated
 * from one list of notes. In the recipes plus mixes sounds, and a call such as Gain or At binds
 * tighter than plus, so it shapes only the sound before it unless brackets enclose the mix.
 */
using static Zorbel.Engine.Synth;

/// <summary>The sounds that the level's widgets and effects carry in their own layouts.</summary>
public static class EffectSounds
{
    /// <summary>
    /// These must stay compile-time constants, since they are also used as attribute arguments
    /// below. Renaming a file here moves the request and the recipe together.
    /// </summary>
    public const string GoalDone = Folder + "goal_done.mp3";
    public const string GoalFlip = Folder + "goal_flip.mp3";
    public const string GoalFade = Folder + "goal_fade.mp3";
    public const string Glove = Folder + "glove.mp3";
    public const string Pinwheel = Folder + "pinwheel.mp3";
    public const string Magnet = Folder + "magnet.mp3";
    public const string Lightning = Folder + "lightning.mp3";
    public const string FrozenBegin = Folder + "frozen_begin.mp3";
    public const string FrozenLoop = Folder + "frozen_loop.mp3";
    public const string FrozenEnd = Folder + "frozen_end.mp3";
    public const string BoosterRocket = Folder + "booster_rocket.mp3";
    public const string BoosterClock = Folder + "booster_clock.mp3";
    public const string Broom = Folder + "broom.mp3";
    public const string ReviveClock = Folder + "revive_clock.mp3";
    public const string Fireworks = Folder + "fireworks.mp3";

    /// <summary>
    /// Comes to "Game/Audio/Effects/"; the closing slash is needed because file names are appended
    /// directly.
    /// </summary>
    private const string Folder = GameAudioController.GAME_AUDIO_PATH + "Effects/";

    /// <summary>
    /// Adding a note here adds both a path to Explosions and a recipe to ExplosionRecipes, so the
    /// two cannot drift apart.
    /// </summary>
    private static readonly string[] ExplosionNotes = ["E2", "G2", "A2"];

    public static IEnumerable<string> Explosions => ExplosionNotes.Select(ExplosionKey);

    private static string ExplosionKey(string note) => $"{Folder}explosion_{note}.mp3";

    /// <summary>
    /// Each entry holds a lambda, so listing the table synthesises nothing by itself. The pop takes
    /// only the note's first character, so "G2" gives a pop at "G4"; a note with an accidental
    /// would lose it there.
    /// </summary>
    [AssetTable]
    internal static IEnumerable<AssetEntry> ExplosionRecipes() =>
        ExplosionNotes.Select(note =>
            AssetEntry.Of(
                ExplosionKey(note),
                () => (Thud(note, ring: 0.3f) + Puff(0.4f, 2200, 200) + Pop($"{note[0]}4").Gain(0.5f)).Softer(4)
            )
        );

    [Asset(GoalDone)]
    internal static SoundClip GoalDoneRecipe() => Bell("C6 E6 G6+C7", step: 0.07f) + Pluck("C5 E5 G5").Gain(0.5f);

    /// <summary>
    /// The knock enters at 0.12, just before the 0.16 whoosh ends, so the two run together. Softer
    /// stands outside the brackets and lowers the whole mix.
    /// </summary>
    [Asset(GoalFlip)]
    internal static SoundClip GoalFlipRecipe() =>
        (Whoosh(0.16f, 1200, 3200) + Knock("E5").At(0.12f).Gain(0.4f)).Softer(8);

    [Asset(GoalFade)]
    internal static SoundClip GoalFadeRecipe() => (Pop("E6") + Puff(0.15f, 3000, 1200).Gain(0.3f)).Softer(7);

    [Asset(Glove)]
    internal static SoundClip GloveRecipe() =>
        Whoosh(0.14f, 500, 1800).Gain(0.6f) + Slide("G3", "G5", 0.14f).Repeat(3, 0.1f, fade: 0.45f).At(0.06f);

    /// <summary>
    /// The parts are timed to fit the long 1.6 whoosh: the last of the eleven short ones starts at
    /// 0.1 + 10 × 0.11 = 1.2, and the last pluck at 0.2 + 7 × 0.14 = 1.18.
    /// </summary>
    [Asset(Pinwheel)]
    internal static SoundClip PinwheelRecipe() =>
        Whoosh(1.6f, 300, 1800)
        + Whoosh(0.13f, 900, 1600).Repeat(11, 0.11f, fade: 0.95f).At(0.1f).Gain(0.5f)
        + Pluck("C5 D5 E5 G5 A5 C6 D6 E6", step: 0.14f).At(0.2f).Gain(0.3f);

    [Asset(Magnet)]
    internal static SoundClip MagnetRecipe() =>
        Slide("G3", "G4", 0.16f).Repeat(7, 0.13f, fade: 0.92f).At(0.1f)
        + Pad("C3+G3 -", step: 0.3f, ring: 0.8f).Gain(0.5f)
        + Puff(0.07f, 5000, 3000).Repeat(8, 0.11f).At(0.15f).Gain(0.2f);

    /// <summary>
    /// The long puff and the thud share the offset 0.08, so that they strike as one; changing only
    /// one splits the blow.
    /// </summary>
    [Asset(Lightning)]
    internal static SoundClip LightningRecipe() =>
        Puff(0.08f, 3600, 1600).Repeat(3, 0.05f, fade: 0.8f).Gain(0.6f)
        + Slide("E6", "E4", 0.14f).Gain(0.6f)
        + Puff(0.5f, 900, 90).At(0.08f)
        + Thud("E2").At(0.08f);

    [Asset(FrozenBegin)]
    internal static SoundClip FrozenBeginRecipe() =>
        Bell("E7 C7 A6 G6 E6 C6+G6", step: 0.06f, ring: 0.8f)
        + Puff(0.06f, 6500, 4000).Repeat(7, 0.07f, fade: 0.85f).Gain(0.35f)
        + Whoosh(0.8f, 3000, 700).Gain(0.4f);

    /// <summary>
    /// The bell line has eight steps of 0.5, which fills the loop length of 4 exactly. The second
    /// whoosh starts at 2 and lasts 3, so it reaches past the loop's end; keep these lengths in
    /// step when changing any of them.
    /// </summary>
    [Asset(FrozenLoop)]
    internal static SoundClip FrozenLoopRecipe() =>
        (
            Whoosh(3, 500, 900)
            + Whoosh(3, 1000, 550).At(2)
            + Bell("E7 . G6 . . C7 . A6", step: 0.5f, ring: 1.2f).Gain(0.25f)
        ).Loop(4, level: -31);

    [Asset(FrozenEnd)]
    internal static SoundClip FrozenEndRecipe() =>
        Puff(0.3f, 4200, 1500).Gain(0.45f)
        + Bell("C6 G6 E6 C7", step: 0.045f, ring: 0.4f)
        + Pop("G5 E5", 0.1f).At(0.25f).Gain(0.5f);

    /// <summary>
    /// The horn enters at 0.45, before the whoosh ends at 0.55. Its five steps of 0.09 run to 0.9,
    /// and the pop follows at 1.05.
    /// </summary>
    [Asset(BoosterRocket)]
    internal static SoundClip BoosterRocketRecipe() =>
        Whoosh(0.55f, 300, 1900) + Horn("C5 E5 G5 - -", step: 0.09f).At(0.45f).Gain(0.55f) + Pop("C5").At(1.05f);

    [Asset(BoosterClock)]
    internal static SoundClip BoosterClockRecipe() =>
        Whoosh(0.5f, 600, 2600).Gain(0.6f)
        + Bell("E6 G6", step: 0.05f, ring: 0.2f).Repeat(4, 0.1f).At(0.55f).Gain(0.5f);

    /// <summary>
    /// Strokes of 0.3 spaced 0.27 apart overlap by 0.03, which leaves no gap between them.
    /// </summary>
    [Asset(Broom)]
    internal static SoundClip BroomRecipe() =>
        Whoosh(0.3f, 1000, 2400).Repeat(3, 0.27f, fade: 0.8f).At(0.08f).Softer(5);

    [Asset(ReviveClock)]
    internal static SoundClip ReviveClockRecipe() =>
        Pop("G5")
        + Knock("C6 G5 C6 G5", step: 0.11f).At(0.2f).Gain(0.6f)
        + Whoosh(0.4f, 600, 3000).At(0.78f).Gain(0.6f);

    /// <summary>
    /// Repeat applies to the bracketed pair, so each burst has its own thud and puff.
    /// </summary>
    [Asset(Fireworks)]
    internal static SoundClip FireworksRecipe() =>
        (Thud("C3") + Puff(0.3f, 2600, 500)).Repeat(3, 0.3f, fade: 0.7f).Softer(8);
}
