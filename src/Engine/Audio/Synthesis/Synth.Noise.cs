namespace Zorbel.Engine;

public static partial class Synth
{
    /// <summary>A gust that swells and fades while its colour moves between two frequencies, in hertz.</summary>
    public static Sound Whoosh(float length = 0.35f, float from = 400, float to = 2200) =>
        Noise(length, from, to, progress => MathF.Pow(MathF.Sin(MathF.PI * progress), 2));

    /// <summary>A burst of air that dies away: low for a blast, high for a shaker or cracking ice.</summary>
    public static Sound Puff(float length = 0.25f, float from = 1800, float to = 300) =>
        Noise(length, from, to, progress => MathF.Exp(-5 * progress));

    private static Sound Noise(float length, float from, float to, Func<float, float> shape) =>
        new(
            length,
            (output, gain) =>
            {
                var edges = new Envelope(output.Length, 0.004f);
                // Its own generator: a recipe sounds the same every time and leaves the game's chance alone.
                var noise = new Random(output.Length);
                float low = 0,
                    band = 0,
                    rounded = 0;
                for (var i = 0; i < output.Length; i++)
                {
                    var progress = (float)i / output.Length;
                    var hertz = Math.Clamp(from * MathF.Pow(to / from, progress), 40, 7000);
                    var tuning = 2 * MathF.Sin(MathF.PI * hertz / Mixer.SampleRate);
                    low += tuning * band;
                    band += tuning * (noise.NextSingle() * 2 - 1 - low - 0.6f * band);
                    rounded += (band - rounded) * tuning;
                    // A narrow, low band lets little of the noise through, so it is raised to match a high one.
                    output[i] += rounded * 0.8f / MathF.Sqrt(tuning) * shape(progress) * edges[i] * gain;
                }
            }
        );
}
