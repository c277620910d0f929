using System.Diagnostics;
using Zorbel.Desktop;

namespace Zorbel.Dev;

/// <summary>Times the game's own executable, on an empty data folder, from its start to its first frame.</summary>
internal static class LaunchFigures
{
    // A single launch on a busy machine strays by a few hundred milliseconds; the median of this many does not.
    private const int Launches = 9;

    public static void Measure(Bench bench)
    {
        var launches = Enumerable.Range(0, Launches).Select(_ => TimeLaunch(bench.WindowSize)).ToList();
        bench.Add("firstFrameMs", Median(launches.Select(launch => launch.Milliseconds)));
        bench.Add("firstFrameCpuMs", Median(launches.Select(launch => launch.ProcessorMilliseconds)));
    }

    private static double Median(IEnumerable<double> values) => values.Order().ElementAt(Launches / 2);

    /// <summary>The time to the first frame, and the processor time that all of the game's threads took until then.</summary>
    private static (double Milliseconds, double ProcessorMilliseconds) TimeLaunch(PixelSize size)
    {
        using var folder = new RunFolder(null);
        var start = new ProcessStartInfo(
            "dotnet",
            [typeof(GameWindow).Assembly.Location, "--data", folder.Path, "--size", $"{size.Width}x{size.Height}"]
        );
        if (OperatingSystem.IsLinux())
            start.Environment["SDL_VIDEO_DRIVER"] = "offscreen";

        var watch = Stopwatch.StartNew();
        using var game = Process.Start(start)!;
        try
        {
            while (!ReadLog(folder.Path).Contains(GameWindow.FirstFrameNotice))
            {
                if (game.WaitForExit(milliseconds: 5) || watch.Elapsed.TotalSeconds > Driver.Patience)
                    throw new StepFailedException($"The game showed no frame. {ReadLog(folder.Path)}");
            }
            var milliseconds = watch.Elapsed.TotalMilliseconds;
            game.Refresh();
            return (milliseconds, game.TotalProcessorTime.TotalMilliseconds);
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
        }
    }

    private static string ReadLog(string dataFolder)
    {
        var path = Path.Combine(dataFolder, GameLog.FileName);
        if (!File.Exists(path))
            return "";
        using var log = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return log.ReadToEnd();
    }
}
