namespace Zorbel.Engine;

/// <summary>The game's source of chance, seeded by the host so that one seed gives one run.</summary>
public static class Rng
{
    public static Random Source => World.Service<RngState>().Source;

    /// <summary>From 0 up to, but not including, 1.</summary>
    public static float Value => Source.NextSingle();

    /// <summary>From <paramref name="min"/> up to, but not including, <paramref name="max"/>; min when the range is empty.</summary>
    public static int Range(int min, int max) => max > min ? Source.Next(min, max) : min;

    public static float Range(float min, float max) => float.Lerp(min, max, Value);

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    private sealed class RngState : EngineService
    {
        public readonly Random Source = new(World.Current.Options.Seed);
    }
}
