using System.Diagnostics;
using Zorbel.Desktop;

namespace Zorbel.Dev;

/// <summary>Times the game's own executable, on an empty data folder, from its start to its first frame.</summary>
internal static class LaunchFigures
{
    private const int Launches = 5;

    public static void Measure(Bench bench) =>
        bench.Add(
            "firstFrameMs",
            Enumerable.Range(0, Launches).Select(_ => TimeLaunch(bench.WindowSize)).Order().ElementAt(Launches / 2)
        );

    private static double TimeLaunch(PixelSize size)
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
            return watch.Elapsed.TotalMilliseconds;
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
