namespace Zorbel.Engine;

/// <summary>The instruments that <see cref="Sound"/> recipes are written for.</summary>
/// <remarks>
/// Notes are written as <c>"C5 E5 - . C5+G5"</c>, one entry every <c>step</c> seconds: a dash holds the note before
/// it, a dot rests, a plus makes a chord and bar lines are ignored. There are no sharps, so every sound is in C major
/// and none can clash with the music. A note sounds for <c>ring</c> seconds plus the steps it is held.
/// </remarks>
public static partial class Synth
{
    /// <summary>A round mallet on a wooden bar.</summary>
    public static Sound Pluck(string notes, float step = 0.07f, float ring = 0.35f) =>
        Play(Timbre.Pluck, notes, step, ring);

    /// <summary>A small bright bell; best from C5 to C7.</summary>
    public static Sound Bell(string notes, float step = 0.07f, float ring = 0.7f) =>
        Play(Timbre.Bell, notes, step, ring);

    /// <summary>A mellow electric piano.</summary>
    public static Sound Keys(string notes, float step = 0.15f, float ring = 0.6f) =>
        Play(Timbre.Keys, notes, step, ring);

    /// <summary>Soft brass, for fanfares.</summary>
    public static Sound Horn(string notes, float step = 0.12f, float ring = 0.16f) =>
        Play(Timbre.Horn, notes, step, ring);

    /// <summary>A chord that swells and lingers.</summary>
    public static Sound Pad(string notes, float step = 0.5f, float ring = 1.2f) => Play(Timbre.Pad, notes, step, ring);

    public static Sound Bass(string notes, float step = 0.15f, float ring = 0.3f) =>
        Play(Timbre.Bass, notes, step, ring);

    /// <summary>A wood block: ticks, taps and clacks.</summary>
    public static Sound Knock(string notes, float step = 0.07f, float ring = 0.09f) =>
        Play(Timbre.Wood, notes, step, ring);

    /// <summary>A bubble that bursts upwards into its note.</summary>
    public static Sound Pop(string notes, float step = 0.07f, float ring = 0.12f) =>
        Play(notes, step, ring, (output, hertz, gain) => Glide(output, hertz * 0.55f, hertz, pace: 9, fall: 5, gain));

    /// <summary>A soft drum that drops into its note; best from C2 to C4.</summary>
    public static Sound Thud(string notes, float step = 0.12f, float ring = 0.22f) =>
        Play(
            notes,
            step,
            ring,
            (output, hertz, gain) => Glide(output, hertz * 2.6f, hertz, pace: 12, fall: 4.5f, gain)
        );

    /// <summary>A whistle that slides from one note to another.</summary>
    public static Sound Slide(string from, string to, float length = 0.3f)
    {
        var (start, end) = (Score.Hertz(from), Score.Hertz(to));
        return new Sound(length, (output, gain) => Glide(output, start, end, pace: 0.6f, fall: 0.7f, gain * 0.5f));
    }

    /// <summary>A scatter of tiny high bells that thins out.</summary>
    public static Sound Sparkle(float length = 0.5f, int count = 8)
    {
        string[] notes = ["G6", "C7", "E6", "D7", "A6", "E7", "C7", "G7", "A6", "D7", "G6"];
        return Sound.Together(
            Enumerable
                .Range(0, count)
                .Select(i =>
                    Bell(notes[i % notes.Length], ring: 0.3f).At(length * i / count).Gain(0.35f - 0.25f * i / count)
                )
        );
    }

    private static Sound Play(Timbre timbre, string notes, float step, float ring) =>
        Play(notes, step, ring, timbre.Play);

    private static Sound Play(string notes, float step, float ring, Action<Span<float>, float, float> instrument) =>
        Sound.Together(
            Score
                .Read(notes)
                .Select(note =>
                    new Sound(
                        ring + (note.Steps - 1) * step,
                        (output, gain) => instrument(output, note.Hertz, gain)
                    ).At(note.Step * step)
                )
        );

    /// <param name="pace">The higher, the sooner the pitch arrives.</param>
    /// <param name="fall">How far the level falls meanwhile, in nepers.</param>
    private static void Glide(Span<float> output, float from, float to, float pace, float fall, float gain)
    {
        var edges = new Envelope(output.Length, 0.003f);
        var phase = 0f;
        for (var i = 0; i < output.Length; i++)
        {
            var progress = (float)i / output.Length;
            var hertz = from * MathF.Pow(to / from, (1 - MathF.Exp(-pace * progress)) / (1 - MathF.Exp(-pace)));
            phase = (phase + MathF.Tau * hertz / Mixer.SampleRate) % MathF.Tau;
            output[i] +=
                (MathF.Sin(phase) + 0.15f * MathF.Sin(2 * phase)) * MathF.Exp(-fall * progress) * edges[i] * gain;
        }
    }
}
