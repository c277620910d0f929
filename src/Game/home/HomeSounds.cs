/// <summary>
/// Makes the home screen's sounds in code, as layers of synthesised notes added together. The Asset
/// attribute ties each method to a path under Folder. At sets when a layer comes in and Gain how
/// loud it is, so a sound that goes with an animation has to be retimed with it.
/// </summary>
internal static class HomeSounds
{
    /// <summary>
    /// A const, because an attribute takes only compile-time constants.
    /// </summary>
    private const string Folder = HomeAudioController.GAME_AUDIO_PATH;

    [Asset(Folder + "home_in.mp3")]
    internal static SoundClip HomeIn() =>
        (Synth.Whoosh().Gain(0.5f) + Synth.Pop("C5 E5 G5 C6", step: 0.06f).At(0.3f).Gain(0.7f)).Softer(3);

    // Rises with the medal's hop and rings as it lands.
    [Asset(Folder + "home_medal.mp3")]
    internal static SoundClip Medal() =>
        Synth.Slide("G4", "G5", 0.24f).At(0.3f).Gain(0.5f)
        + Synth.Thud("C3").At(0.8f).Gain(0.7f)
        + Synth.Bell("C6+G5 E6 G6", step: 0.07f).At(0.8f).Gain(0.7f)
        + Synth.Sparkle().At(0.9f).Gain(0.6f);

    [Asset(Folder + "star.mp3")]
    internal static SoundClip Star() => Synth.Pop("G5") + Synth.Bell("E6 A6", step: 0.05f, ring: 0.4f).Gain(0.7f);

    /// <summary>
    /// The plucks start at 0, 0.05, 0.1 and 0.15, and the bell chord at 0.2 follows as the next
    /// beat.
    /// </summary>
    [Asset(Folder + "box_exp_max.mp3")]
    internal static SoundClip BoxFull() =>
        Synth.Pluck("C5 E5 G5 C6", step: 0.05f) + Synth.Bell("E6+C7", ring: 0.8f).At(0.2f).Gain(0.6f);

    /// <summary>
    /// The thud at 0.4 falls where case_jump_down reaches its lowest point, and the knocks from
    /// 0.65 fall in case_jump_up_and_down, which starts at 0.62.
    /// </summary>
    [Asset(Folder + "box_jump_out.mp3")]
    internal static SoundClip BoxJump() =>
        Synth.Slide("C4", "C5", 0.2f).Gain(0.7f)
        + Synth.Thud("G2").At(0.4f)
        + Synth.Knock("C4 E4 C4 G4", step: 0.13f).At(0.65f).Gain(0.6f);

    /// <summary>
    /// The bells at 0.2 ring as case_open swaps the closed chest for the open one, at 0.22.
    /// </summary>
    [Asset(Folder + "box_open.mp3")]
    internal static SoundClip BoxOpen() =>
        Synth.Knock("G3 C4", step: 0.1f).Gain(0.7f)
        + Synth.Bell("C5 G5 C6 E6 G6", step: 0.05f, ring: 0.9f).At(0.2f).Gain(0.7f)
        + Synth.Sparkle(0.7f, 10).At(0.3f);

    [Asset(Folder + "home_special_item_show.mp3")]
    internal static SoundClip SpecialGoods() =>
        Synth.Pop("E5 G5 A5", step: 0.06f) + Synth.Sparkle(0.35f, 5).At(0.14f).Gain(0.7f);

    [Asset(Folder + "star_show.mp3")]
    internal static SoundClip StarShow() => Synth.Bell("G5 D6 G6", step: 0.06f, ring: 0.5f).Softer(2);

    [Asset(Folder + "drop_reward.mp3")]
    internal static SoundClip DropReward() => Synth.Slide("C6", "E5", 0.14f).Gain(0.5f) + Synth.Pop("C5").At(0.13f);
}
