namespace Zorbel.Dev;

/// <summary>Measures the home screen of a player who has its widgets.</summary>
internal static class HomeFigures
{
    public const int Level = 24;

    public static void Measure(Bench bench)
    {
        using var game = new Driver(bench.Options with { Level = bench.Options.Level ?? Level });
        bench.TimeFrames(game.Launch().Until(Quillmoor.SceneHelper.IsHomeScene).Dismiss(), samples: 30);
        bench.Add("frameHomeMs", bench.TimeFrames(game));
        bench.AddIdleBytes(game);
    }
}
