namespace Zorbel.Engine;

/// <summary>A sound of known length whose samples are made only when something is going to hear them.</summary>
public sealed class SoundClip
{
    private readonly Lazy<Task<float[]>> _samples;

    internal SoundClip(float length, float level, Func<float[]> render)
    {
        (Length, Level) = (length, level);
        _samples = new(() => Task.Run(render));
    }

    /// <summary>The last part of its asset key.</summary>
    public string Name { get; internal set; } = "";

    /// <summary>In seconds.</summary>
    public float Length { get; }

    /// <summary>The <see cref="Loudness.Level"/> that it is meant to have.</summary>
    public float Level { get; }

    internal float[]? ReadySamples =>
        _samples is { IsValueCreated: true, Value.IsCompletedSuccessfully: true } ? _samples.Value.Result : null;

    /// <summary>Its samples, left and right in turn, made on a worker the first time.</summary>
    public Task<float[]> Render() => _samples.Value;

    /// <summary>Has the samples ready by the time they are played, if there is a device to play them.</summary>
    public void Preload()
    {
        if (World.Service<Mixer>().HasDevice && !_samples.IsValueCreated)
            Render().Forget();
    }
}
