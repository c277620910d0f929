using System.Diagnostics;
using Zorbel.Desktop;

namespace Zorbel.Dev;

/// <summary>
/// Times the game's own executable from its start to its first frame: on an empty data folder, and again on the same
/// folder once the first launch has kept its launch picture there.
/// </summary>
internal static class LaunchFigures
{
    // A single launch on a busy machine strays by a few hundred milliseconds; the median of this many does not.
    private const int Launches = 9;

    // How long after its start a first launch is given to keep its launch picture.
    private static readonly TimeSpan KeepingTime = TimeSpan.FromSeconds(5);

    public static void Measure(Bench bench)
    {
        var launches = Enumerable.Range(0, Launches).Select(_ => TimeTwoLaunches(bench)).ToList();
        bench.Add("firstFrameMs", Median(launches.Select(launch => launch.First.Milliseconds)));
        bench.Add("firstFrameCpuMs", Median(launches.Select(launch => launch.First.ProcessorMilliseconds)));
        bench.Add("secondFrameMs", Median(launches.Select(launch => launch.Second.Milliseconds)));
    }

    private static (Launch First, Launch Second) TimeTwoLaunches(Bench bench)
    {
        using var folder = new RunFolder(null);
        string[] arguments =
        [
            "--data",
            folder.Path,
            "--size",
            bench.WindowSize.ToString(),
            .. bench.Options.Language is { } language ? ["--language", language] : Array.Empty<string>(),
        ];
        var kept = Path.Combine(folder.Path, KeptLaunchPicture.FileName);
        // A window that showed a launch picture of its own keeps none.
        var waiting = Stopwatch.StartNew();
        var first = TimeLaunch(arguments, folder.Path, until: () => File.Exists(kept) || waiting.Elapsed > KeepingTime);
        return (first, TimeLaunch(arguments, folder.Path, until: () => true));
    }

    private static double Median(IEnumerable<double> values) => values.Order().ElementAt(Launches / 2);

    /// <summary>Times a launch; the game is stopped once it has done what is awaited after its first frame.</summary>
    private static Launch TimeLaunch(string[] arguments, string dataFolder, Func<bool> until)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(GameWindow).Assembly.Location, .. arguments]);
        if (OperatingSystem.IsLinux())
            start.Environment["SDL_VIDEO_DRIVER"] = "offscreen";

        using var game = new LaunchedGame(start, dataFolder);
        game.UntilLogged(GameWindow.FirstFrameNotice, often: TimeSpan.FromMilliseconds(5));
        var milliseconds = game.SinceStart.TotalMilliseconds;
        game.Process.Refresh();
        var processorMilliseconds = game.Process.TotalProcessorTime.TotalMilliseconds;
        SpinWait.SpinUntil(
            () => until() || game.Process.WaitForExit(milliseconds: 5),
            TimeSpan.FromSeconds(Driver.Patience)
        );
        return new Launch(milliseconds, processorMilliseconds);
    }

    /// <summary>The time to the first frame, and the processor time that all of the game's threads took until then.</summary>
    private readonly record struct Launch(double Milliseconds, double ProcessorMilliseconds);
}
