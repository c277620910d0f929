namespace Vumo.Lava;

/// <summary>The lava race's own sounds.</summary>
public static class LavaSounds
{
    public const string Jump = "Lava/Audio/jump";
    public const string Fall = "Lava/Audio/fall";
    public const string StoneFall = "Lava/Audio/stone_fall";
    public const string Switch = "Lava/Audio/switch";
    public const string Light = "Lava/Audio/light";

    [Asset(Jump)]
    private static SoundClip Hop() => Synth.Slide("G4", "D5", 0.12f).Gain(0.45f) + Synth.Pop("D5").At(0.36f).Gain(0.4f);

    [Asset(Fall)]
    private static SoundClip Drop() =>
        Synth.Slide("E5", "A3", 0.35f).Gain(0.45f) + Synth.Whoosh(0.25f, 300, 900).At(0.3f).Gain(0.35f);

    [Asset(StoneFall)]
    private static SoundClip Crumble() =>
        Synth.Knock("C4 A3 F3", step: 0.06f).Gain(0.5f)
        + Synth.Thud("C2").At(0.4f).Gain(0.5f)
        + Synth.Whoosh(0.4f, 200, 700).At(0.45f).Gain(0.3f);

    [Asset(Switch)]
    private static SoundClip ComeIn() =>
        Synth.Whoosh(0.18f, 700, 2000).Gain(0.4f) + Synth.Pop("C6").At(0.12f).Gain(0.5f);

    [Asset(Light)]
    private static SoundClip Glint() =>
        Synth.Bell("E6 B6", step: 0.05f).Gain(0.5f) + Synth.Sparkle(0.3f).At(0.04f).Gain(0.35f);
}
