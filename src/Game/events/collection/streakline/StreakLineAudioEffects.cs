/*
 * Names the line's sounds and synthesises their clips. Each path constant serves twice, as the key
 * a screen passes to Play and as the Asset key on the method that builds the clip, so a new sound
 * needs both.
 */
namespace Vumo.StreakLine;

/// <summary>The line's sounds, each played once and silent while sound is off.</summary>
public static class StreakLineAudioEffects
{
    public const string BalloonUp = "StreakLine/Audio/strekline_ballon_up.mp3";
    public const string BalloonComplete = "StreakLine/Audio/strekline_ballon_complete.mp3";
    public const string InfoWords = "StreakLine/Audio/strekline_info_words.mp3";
    public const string InfoContent = "StreakLine/Audio/strekline_info_content.mp3";
    public const string CompleteContent = "StreakLine/Audio/strekline_popup.mp3";

    /// <summary>The banner's bar as it fills.</summary>
    public const string Progress = "StreakLine/Audio/strekline_progress.mp3";

    public static void Play([AssetKey] string sound) => Managers.Audio.PlayOneShot(Assets.Get<SoundClip>(sound));

    [Asset(BalloonUp)]
    internal static SoundClip Up() =>
        Synth.Slide("G3", "D5", 0.5f).Gain(0.35f) + Synth.Bell("C6 E6 G6", step: 0.08f).At(0.3f);

    /// <summary>
    /// The horn's four notes start 0.12 apart, the last at 0.36, so the sparkle at 0.4 follows it.
    /// </summary>
    [Asset(BalloonComplete)]
    internal static SoundClip Complete() =>
        Synth.Horn("C5 E5 G5 C6", step: 0.12f)
        + Synth.Sparkle(0.8f, 12).At(0.4f)
        + Synth.Bell("G6 C7", step: 0.1f).At(0.5f);

    [Asset(InfoWords)]
    internal static SoundClip Words() => Synth.Pop("E5 A5") + Synth.Sparkle(0.3f, 4).At(0.08f);

    [Asset(InfoContent)]
    internal static SoundClip Content() => Synth.Pluck("C5 G5", step: 0.06f);

    [Asset(CompleteContent)]
    internal static SoundClip Popup() => Synth.Pop("G5") + Synth.Bell("C6 E6 G6 C7", step: 0.07f).At(0.08f);

    /// <summary>
    /// Five notes 0.07 apart start within 0.28, which keeps them inside the banner's 0.8 second
    /// fill even though that fill plays them 0.3 seconds late.
    /// </summary>
    [Asset(Progress)]
    internal static SoundClip Fill() => Synth.Pluck("C5 D5 E5 G5 A5", step: 0.07f, ring: 0.15f);
}
