namespace Zorbel.Engine;

/// <summary>An instrument as a few sine partials, each of which dies away at its own pace.</summary>
/// <param name="Attack">Seconds to full level.</param>
/// <param name="Partials">Multiple of the note's pitch, level, and how far it falls (in nepers) while the note rings.</param>
internal sealed record Timbre(float Attack, (float Ratio, float Level, float Fall)[] Partials)
{
    private const float HighestPartial = 11000;

    public static readonly Timbre Pluck = new(0.003f, [(1, 1, 5.5f), (2, 0.14f, 9), (4, 0.22f, 20), (9.2f, 0.04f, 50)]);
    public static readonly Timbre Bell = new(
        0.002f,
        [(1, 0.8f, 5), (2.003f, 0.25f, 7), (3, 0.1f, 10), (5.4f, 0.07f, 22)]
    );
    public static readonly Timbre Keys = new(
        0.008f,
        [(1, 0.7f, 3), (1.002f, 0.2f, 3), (2, 0.26f, 5), (3, 0.08f, 8), (7, 0.015f, 30)]
    );
    public static readonly Timbre Bass = new(0.012f, [(1, 1, 2.2f), (2, 0.45f, 3.5f), (3, 0.16f, 6), (4, 0.05f, 9)]);
    public static readonly Timbre Pad = new(
        0.45f,
        [(1, 0.4f, 0.4f), (1.004f, 0.14f, 0.4f), (1.995f, 0.1f, 0.8f), (3.003f, 0.03f, 1)]
    );
    public static readonly Timbre Horn = new(
        0.025f,
        [(1, 0.5f, 1), (2.002f, 0.32f, 1.4f), (3, 0.2f, 2), (4.004f, 0.1f, 2.6f), (5, 0.05f, 3.4f), (6, 0.02f, 4)]
    );
    public static readonly Timbre Wood = new(0.0015f, [(1, 1, 7), (1.58f, 0.4f, 11), (2.76f, 0.22f, 16)]);

    public void Play(Span<float> output, float hertz, float gain)
    {
        var edges = new Envelope(output.Length, Attack);
        foreach (var (ratio, level, fall) in Partials)
        {
            if (hertz * ratio > HighestPartial)
                continue;

            // A shrinking arrow that turns a little with each sample: one multiplication in place of a sine and a power.
            var turn = System.Numerics.Complex.FromPolarCoordinates(
                Math.Exp(-fall / output.Length),
                Math.Tau * hertz * ratio / Mixer.SampleRate
            );
            System.Numerics.Complex arrow = level * gain;
            for (var i = 0; i < output.Length; i++, arrow *= turn)
                output[i] += (float)arrow.Imaginary * edges[i];
        }
    }
}
