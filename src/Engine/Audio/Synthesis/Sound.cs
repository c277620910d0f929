namespace Zorbel.Engine;

/// <summary>A recipe: notes and noises of <see cref="Synth"/> laid out in time. Adding two plays them together.</summary>
/// <example><code>
/// [Asset("Game/Audio/match")]
/// private static SoundClip Match() => Synth.Pluck("C5 E5 G5") + Synth.Sparkle().At(0.1f).Gain(0.5f);
/// </code></example>
public sealed class Sound
{
    /// <summary>The <see cref="Loudness.Level"/> that every effect is brought to.</summary>
    public const float EffectLevel = -18;

    /// <summary>The level of a loop that lies under the effects.</summary>
    public const float MusicLevel = -21;

    /// <summary>No sample of any clip is above this.</summary>
    public const float Ceiling = -3.5f;

    private const float EffectTail = 0.15f;

    private readonly Part[] _parts;

    internal Sound(float length, Action<Span<float>, float> play) => _parts = [new Part(0, length, 1, play)];

    private Sound(IEnumerable<Part> parts) => _parts = [.. parts];

    /// <summary>Seconds until the last note has died away.</summary>
    public float Length => _parts.Length == 0 ? 0 : _parts.Max(part => part.Start + part.Length);

    public static Sound operator +(Sound first, Sound second) => Together([first, second]);

    public static implicit operator SoundClip(Sound sound) => sound.ToClip();

    public static Sound Together(IEnumerable<Sound> sounds) => new(sounds.SelectMany(sound => sound._parts));

    /// <summary>Starts it that many seconds later.</summary>
    public Sound At(float seconds) => new(_parts.Select(part => part with { Start = part.Start + seconds }));

    /// <summary>Sets its weight against the rest of the recipe; the whole is levelled anyway.</summary>
    public Sound Gain(float factor) => new(_parts.Select(part => part with { Gain = part.Gain * factor }));

    /// <summary>Plays it several times, each <paramref name="fade"/> times as strong as the one before.</summary>
    public Sound Repeat(int times, float every, float fade = 1) =>
        Together(Enumerable.Range(0, times).Select(i => At(i * every).Gain(MathF.Pow(fade, i))));

    /// <summary>An effect that is meant to stay behind the others, such as a tick heard all the time.</summary>
    public SoundClip Softer(float decibels = 5) => ToClip(EffectLevel - decibels);

    public SoundClip ToClip(float level = EffectLevel) =>
        new(
            Length + EffectTail,
            level,
            () => Level(FadeTail(Render(Length + EffectTail, wet: 0.16f, decay: 0.45f)), level)
        );

    /// <summary>A clip of exactly that length; whatever rings past its end is heard at its start, so it has no seam.</summary>
    public SoundClip Loop(float length, float level = MusicLevel)
    {
        const float decay = 1.7f;
        return new(
            length,
            level,
            () => Level(Fold(Render(MathF.Max(length, Length) + decay, wet: 0.3f, decay), length), level)
        );
    }

    private static int Frames(float seconds) => (int)Math.Round((double)seconds * Mixer.SampleRate);

    private static float[] FadeTail(float[] stereo)
    {
        var tail = Frames(EffectTail) * 2;
        for (var fromEnd = 0; fromEnd < tail; fromEnd++)
            stereo[^(fromEnd + 1)] *= (float)fromEnd / tail;
        return stereo;
    }

    private static float[] Fold(float[] stereo, float length)
    {
        var loop = new float[Frames(length) * 2];
        for (var i = 0; i < stereo.Length; i++)
            loop[i % loop.Length] += stereo[i];
        return loop;
    }

    private static float[] Level(float[] stereo, float level)
    {
        var loudness = Loudness.Of(stereo);
        var gain = Decibels.ToGain(MathF.Min(level - loudness.Level, Ceiling - loudness.Peak));
        foreach (ref var sample in stereo.AsSpan())
            sample *= gain;
        return stereo;
    }

    private float[] Render(float length, float wet, float decay)
    {
        var dry = new float[Frames(length)];
        foreach (var part in _parts)
            part.Play(dry.AsSpan(Frames(part.Start), Frames(part.Length)), part.Gain);
        return Reverb.ToStereo(dry, wet, decay);
    }

    private readonly record struct Part(float Start, float Length, float Gain, Action<Span<float>, float> Play);
}
