/*
 * Synthesizes the race's sounds and ties each to its key: the constant names the clip for callers
 * and, through the Asset attribute, the method that builds it. LavaPlayer and LavaDetailDialog
 * hold these keys as their default clips, and LavaPlayer looks its own up with Assets.Get. Each
 * clip is a sum of layers, with At delaying a layer in seconds.
 */
namespace Vumo.Lava;

/// <summary>The lava race's own sounds.</summary>
public static class LavaSounds
{
    public const string Jump = "Lava/Audio/jump";
    public const string Fall = "Lava/Audio/fall";
    public const string StoneFall = "Lava/Audio/stone_fall";
    public const string Switch = "Lava/Audio/switch";
    public const string Light = "Lava/Audio/light";
    public const string PanelShow = "Lava/Audio/panel_show";
    public const string UserShow = "Lava/Audio/user_show";
    public const string Win = "Lava/Audio/win";
    public const string ShowCoins = "Lava/Audio/show_coins";
    public const string CoinCollect = "Lava/Audio/coin_collect";

    /// <summary>
    /// The closing pop at 0.36 s falls near the end of the 0.4 s arc in DOJumpTo.
    /// </summary>
    [Asset(Jump)]
    internal static SoundClip Hop() =>
        Synth.Slide("G4", "D5", 0.12f).Gain(0.45f) + Synth.Pop("D5").At(0.36f).Gain(0.4f);

    /// <summary>
    /// DOFallDown starts this 0.2 s late, so the whoosh at 0.3 s is heard 0.5 s into the fall,
    /// while the avatar fades.
    /// </summary>
    [Asset(Fall)]
    internal static SoundClip Drop() =>
        Synth.Slide("E5", "A3", 0.35f).Gain(0.45f) + Synth.Whoosh(0.25f, 300, 900).At(0.3f).Gain(0.35f);

    /// <summary>
    /// Thud and whoosh, at 0.4 and 0.45 s, lie close to the splash event at 0.5 s in the stone's
    /// fall clip.
    /// </summary>
    [Asset(StoneFall)]
    internal static SoundClip Crumble() =>
        Synth.Knock("C4 A3 F3", step: 0.06f).Gain(0.5f)
        + Synth.Thud("C2").At(0.4f).Gain(0.5f)
        + Synth.Whoosh(0.4f, 200, 700).At(0.45f).Gain(0.3f);

    [Asset(Switch)]
    internal static SoundClip ComeIn() =>
        Synth.Whoosh(0.18f, 700, 2000).Gain(0.4f) + Synth.Pop("C6").At(0.12f).Gain(0.5f);

    [Asset(Light)]
    internal static SoundClip Glint() =>
        Synth.Bell("E6 B6", step: 0.05f).Gain(0.5f) + Synth.Sparkle(0.3f).At(0.04f).Gain(0.35f);

    [Asset(PanelShow)]
    internal static SoundClip Open() =>
        Synth.Whoosh(0.3f, 400, 1600).Gain(0.4f) + Synth.Bell("C5 G5 C6", step: 0.08f).At(0.1f).Gain(0.45f);

    [Asset(UserShow)]
    internal static SoundClip Arrive() => Synth.Pop("G5 C6", step: 0.06f).Gain(0.55f);

    /// <summary>
    /// The bells start at 0, 0.09, 0.18 and 0.27 s; the sparkle follows the last.
    /// </summary>
    [Asset(Win)]
    internal static SoundClip Fanfare() =>
        Synth.Bell("C5 E5 G5 C6", step: 0.09f).Gain(0.5f) + Synth.Sparkle(0.5f, 8).At(0.3f).Gain(0.4f);

    [Asset(ShowCoins)]
    internal static SoundClip Coins() =>
        Synth.Sparkle(0.4f, 10).Gain(0.45f) + Synth.Pluck("E6 G6", step: 0.05f).Gain(0.3f);

    [Asset(CoinCollect)]
    internal static SoundClip Collect() =>
        Synth.Bell("A5 E6", step: 0.04f).Gain(0.5f) + Synth.Pop("E6").At(0.05f).Gain(0.35f);
}
