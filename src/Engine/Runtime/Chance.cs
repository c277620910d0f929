namespace Zorbel.Engine;

/// <summary>One stream of random numbers; <see cref="Rng"/> holds the game's two.</summary>
public sealed class Chance(int seed)
{
    private readonly Random _source = new(seed);

    /// <summary>From 0 up to, but not including, 1.</summary>
    public float Value => _source.NextSingle();

    /// <summary>From <paramref name="min"/> up to, but not including, <paramref name="max"/>; min when the range is empty.</summary>
    public int Range(int min, int max) => max > min ? _source.Next(min, max) : min;

    public float Range(float min, float max) => float.Lerp(min, max, Value);

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
