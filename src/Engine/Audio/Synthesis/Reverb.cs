/*
 * Smears each dry sample through two diffusers, then sends it round four delay lines whose damped
 * outputs are mixed back into all four. Every call makes its own lines, so calls share no state.
 * The result has as many frames as the input, so the caller pads the input to keep the tail.
 */
namespace Zorbel.Engine;

/// <summary>A small, dark room: four delay lines that feed each other.</summary>
internal static class Reverb
{
    private const float Damping = 0.45f;
    private const float Diffusion = 0.6f;

    /// <param name="decay">Seconds until the room has fallen by 60 dB.</param>
    public static float[] ToStereo(float[] dry, float wet, float decay)
    {
        Line[] diffusers = [new(223), new(557)];
        Line[] lines = [new(1237), new(1601), new(1993), new(2459)];
        // Halved because the four-way sums below double the overall amplitude; 1237 samples with a
        // decay of 0.45 s give 0.65 / 2, about 0.325.
        var feedback = Array.ConvertAll(lines, line => MathF.Pow(0.001f, line.Seconds / decay) / 2);
        Span<float> echo = stackalloc float[4];

        var stereo = new float[dry.Length * 2];
        for (var i = 0; i < dry.Length; i++)
        {
            // The offset keeps a fading echo out of the range where floats are slow.
            var input = dry[i] + 1e-12f;
            foreach (var diffuser in diffusers)
            {
                var (delayed, fed) = (diffuser.Oldest, input + diffuser.Oldest * Diffusion);
                diffuser.Push(fed);
                input = delayed - fed * Diffusion;
            }

            // Keeps 45% of the previous value, which dulls the treble on each round; all four are
            // read before any push overwrites them.
            for (var n = 0; n < 4; n++)
                echo[n] = float.Lerp(lines[n].Oldest, echo[n], Damping);
            var (a, b, c, d) = (echo[0], echo[1], echo[2], echo[3]);
            lines[0].Push(input + (a + b + c + d) * feedback[0]);
            lines[1].Push(input + (a - b + c - d) * feedback[1]);
            lines[2].Push(input + (a + b - c - d) * feedback[2]);
            lines[3].Push(input + (a - b - c + d) * feedback[3]);

            stereo[i * 2] = dry[i] + (a - c) * wet / 2;
            stereo[i * 2 + 1] = dry[i] + (b - d) * wet / 2;
        }
        return stereo;
    }

    private sealed class Line(int length)
    {
        private readonly float[] _samples = new float[length];
        private int _next;

        public float Seconds => (float)length / Mixer.SampleRate;

        /// <summary>
        /// The slot that the next push overwrites, so read it first.
        /// </summary>
        public float Oldest => _samples[_next];

        public void Push(float sample)
        {
            _samples[_next] = sample;
            if (++_next == length)
                _next = 0;
        }
    }
}
