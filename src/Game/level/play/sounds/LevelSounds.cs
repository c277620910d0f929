/*
 * Synthesises the clips that the level's audio controller requests by file name. Sounds with one
 * version have a method marked with their path, while drop, tap and match are listed in a table
 * that numbers one variant per note. The controller picks a variant by number, so the table's
 * counts and the controller's must agree.
 */
using static Zorbel.Engine.Synth;

/// <summary>The recipes of the sounds that <see cref="GameAudioController"/> plays.</summary>
internal static class LevelSounds
{
    /// <summary>
    /// The same folder that the controller's cache is given, so a recipe's path matches the bare
    /// name requested there.
    /// </summary>
    private const string Folder = GameAudioController.GAME_AUDIO_PATH;

    // What is heard on every tap is short, soft and comes in variants, so that it does not wear.
    [AssetTable]
    internal static IEnumerable<AssetEntry> Variants() =>
        [
            .. Numbered("drop", Drop, "C3", "D3", "E3", "G3", "A3"),
            .. Numbered("tap", Tap, "E5", "G5", "A5"),
            .. Numbered("match", Match, "C5 E5 G5+C6", "D5 G5 A5+D6", "E5 G5 C6+E6"),
        ];

    /// <summary>
    /// Numbers from 1, as the controller's random pick does: for "tap" the second note, "G5",
    /// becomes "Game/Audio/tap_2.mp3". The recipe runs only when the entry's lambda is called.
    /// </summary>
    private static IEnumerable<AssetEntry> Numbered(
        string name,
        Func<string, SoundClip> recipe,
        params string[] notes
    ) => notes.Select((note, i) => AssetEntry.Of($"{Folder}{name}_{i + 1}.mp3", () => recipe(note)));

    /// <summary>
    /// The knock keeps the note's letter but moves to octave 4, so "D3" knocks at "D4". The pair is
    /// repeated as a whole.
    /// </summary>
    private static SoundClip Drop(string note) =>
        (Thud(note, ring: 0.13f) + Knock($"{note[0]}4").Gain(0.5f)).Repeat(2, 0.11f, fade: 0.35f).Softer(9);

    private static SoundClip Tap(string note) => Pop(note, ring: 0.09f).Softer(5);

    /// <summary>
    /// The pop and sparkle enter at 0.1 and 0.12, around the third step of the plucked notes, which
    /// falls at 0.1.
    /// </summary>
    private static SoundClip Match(string notes) =>
        Pluck(notes, step: 0.05f) + Pop("C6").At(0.1f).Gain(0.6f) + Sparkle(0.25f, 4).At(0.12f).Gain(0.7f);

    [Asset(Folder + "fly.mp3")]
    internal static SoundClip Fly() => Whoosh(0.24f, 700, 2400).Softer(8);

    [Asset(Folder + "place.mp3")]
    internal static SoundClip Place() => (Knock("G4") + Thud("C4", ring: 0.09f).Gain(0.7f)).Softer(6);

    [Asset(Folder + "right_pick.mp3")]
    internal static SoundClip RightPick() => Bell("G5 C6", step: 0.05f, ring: 0.25f).Softer(6);

    [Asset(Folder + "special_item_tap.mp3")]
    internal static SoundClip SpecialTap() => Pop("C6") + Slide("G5", "G6", 0.2f).Gain(0.6f) + Sparkle(0.3f, 4);

    [Asset(Folder + "special_item_collect.mp3")]
    internal static SoundClip SpecialItemCollect() => Bell("E6 G6 C7", step: 0.05f, ring: 0.4f).Softer(3);

    /// <summary>
    /// Whoosh and slide repeat together inside the brackets; the thud stands outside and sounds
    /// once.
    /// </summary>
    [Asset(Folder + "missile.mp3")]
    internal static SoundClip Missile() =>
        (Whoosh(0.6f, 350, 2600) + Slide("C4", "C6", 0.55f).Gain(0.3f)).Repeat(3, 0.08f, fade: 0.7f)
        + Thud("G2").Gain(0.8f);

    [Asset(Folder + "clock_shine_fly.mp3")]
    internal static SoundClip ClockFly() =>
        Bell("C6 D6 E6 G6 A6", step: 0.06f, ring: 0.25f).Gain(0.6f) + Whoosh(0.4f, 900, 3200).Gain(0.5f);

    /// <summary>
    /// The chord waits until 0.1, after both knocks have started at 0 and 0.06.
    /// </summary>
    [Asset(Folder + "clock_time_add.mp3")]
    internal static SoundClip ClockAdd() =>
        Knock("C6 G5", step: 0.06f).Gain(0.6f) + Bell("C6+E6+G6", ring: 0.8f).At(0.1f);

    [Asset(Folder + "chime_shine.mp3")]
    internal static SoundClip Chime() => Bell("G5 C6 E6 G6 C7", step: 0.07f, ring: 0.6f) + Sparkle(0.6f).At(0.25f);

    /// <summary>
    /// Slides of 0.11 start every 0.09, so each overlaps the next slightly.
    /// </summary>
    [Asset(Folder + "tool_spring.mp3")]
    internal static SoundClip Spring() => Slide("C4", "C5", 0.11f).Repeat(4, 0.09f, fade: 0.6f) + Thud("G3").Gain(0.6f);

    // A run-up with no tune of its own: the win dialog's fanfare comes in on top of it after half a second.
    [Asset(Folder + "win.mp3")]
    internal static SoundClip Win() =>
        Pluck("C5 E5 G5 C6 E6 G6", step: 0.06f)
        + Bell("C6+G6+C7", ring: 0.8f).At(0.38f).Gain(0.5f)
        + Bass("C3", ring: 0.35f).At(0.38f).Gain(0.5f)
        + Sparkle(0.7f).At(0.4f);
}
