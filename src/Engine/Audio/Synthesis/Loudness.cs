namespace Zorbel.Engine;

/// <summary>How loud a stretch of stereo sound is, in decibels below full scale.</summary>
/// <param name="Peak">Its largest sample.</param>
/// <param name="Level">Its loudest tenth of a second, with the deep bass discounted as the ear does.</param>
public readonly record struct Loudness(float Peak, float Level)
{
    private const int Window = Mixer.SampleRate / 10;
    private const float BassCut = MathF.Tau * 120 / Mixer.SampleRate;

    public static Loudness Of(ReadOnlySpan<float> stereo)
    {
        var recent = new float[Window];
        float peak = 0,
            bass = 0;
        double energy = 0,
            loudest = 0;
        for (var frame = 0; frame < stereo.Length / 2; frame++)
        {
            var (left, right) = (stereo[frame * 2], stereo[frame * 2 + 1]);
            peak = MathF.Max(peak, MathF.Max(MathF.Abs(left), MathF.Abs(right)));

            var heard = (left + right) / 2 - bass;
            bass += heard * BassCut;
            energy += heard * heard - recent[frame % Window];
            recent[frame % Window] = heard * heard;
            loudest = Math.Max(loudest, energy);
        }
        return new Loudness(Decibels.FromGain(peak), Decibels.FromGain((float)Math.Sqrt(loudest / Window)));
    }
}
