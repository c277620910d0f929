namespace Quillmoor.SpecialCollectible;

/// <summary>The sounds of the bar and of its collect animation.</summary>
public static class SpecialColSounds
{
    private const string Folder = "SpecialCollect/Audio/";

    /// <summary>The bar grows.</summary>
    public const string Exp = Folder + "exp.mp3";

    /// <summary>A step is paid.</summary>
    public const string ExpMax = Folder + "exp_max.mp3";

    /// <summary>Given to the bar, which never plays it.</summary>
    public const string Jump = Folder + "jump.mp3";

    /// <summary>The "x2" pops in.</summary>
    public const string TagShow = Folder + "tag_show.mp3";

    /// <summary>The "x2" lands on the count.</summary>
    public const string TagCollect = Folder + "tag_collect.mp3";

    /// <summary>A collectible lands in the bar.</summary>
    public const string Collect = Folder + "collect.mp3";

    [Asset(Exp)]
    internal static SoundClip Grow() => Synth.Slide("C5", "G5", 0.3f).Gain(0.45f) + Synth.Sparkle(0.3f, 3).Gain(0.5f);

    [Asset(ExpMax)]
    internal static SoundClip Full() =>
        (Synth.Bell("C6 E6 G6 C7", step: 0.05f, ring: 0.6f) + Synth.Sparkle(0.5f, 6).At(0.1f).Gain(0.6f)).Softer(2);

    [Asset(Jump)]
    internal static SoundClip Hop() => Synth.Slide("G4", "D5", 0.12f).Gain(0.5f) + Synth.Pop("G5").At(0.1f);

    [Asset(TagShow)]
    internal static SoundClip Stamp() => Synth.Pop("A5 E6", step: 0.07f) + Synth.Slide("E5", "A5", 0.14f).Gain(0.4f);

    [Asset(TagCollect)]
    internal static SoundClip Land() => (Synth.Knock("C4").Gain(0.6f) + Synth.Bell("G6 C7", step: 0.04f)).Softer(2);

    [Asset(Collect)]
    internal static SoundClip Arrive() => (Synth.Pop("E6").Gain(0.8f) + Synth.Bell("B6", ring: 0.2f)).Softer(3);
}
