using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;
using Zorbel.Desktop;

namespace Zorbel.Dev;

/// <summary>
/// Plays the game's own executable in a window on a virtual screen, as a player would, and measures what its still
/// screens cost: the cores it uses by its own accounting, and the frames it presents in a second.
/// </summary>
internal static class WindowFigures
{
    // The offer of the day greets a player who comes back a day later.
    private static readonly TimeSpan ComingBack = TimeSpan.FromDays(1);

    // Each figure covers whole seconds of the window's report of its frames.
    private const double SecondsMeasured = 10;
    private const double SecondsFalling = 2;

    // A level flashes three alike every 15 s for a player who has stopped tapping; its figure covers two of them.
    private const double SecondsOfLevel = 30;

    // A screen settles, and its decoration rests once the player has left it alone this long.
    private const double SecondsToRest = 13;

    public static void Measure(Bench bench)
    {
        using var screen = VirtualScreen.Start();
        MeasureOffer(bench, screen);
        MeasureHomeAndLevel(bench, screen);
    }

    /// <summary>The offer that greets a player who comes back the day after.</summary>
    private static void MeasureOffer(Bench bench, VirtualScreen screen)
    {
        using var folder = new RunFolder(null);
        Prepare(bench, folder.Path, DateTimeOffset.UtcNow - ComingBack);
        using var game = new WindowedGame(screen, folder.Path, bench.WindowSize);
        game.UntilLogged("LogEvent:IAP_show");
        game.Rest(SecondsToRest);
        Add(bench, "windowOffer", game.Measure(SecondsMeasured));
    }

    /// <summary>The home screen of a player who has seen today's pop-ups, and the level that its Play button opens.</summary>
    private static void MeasureHomeAndLevel(Bench bench, VirtualScreen screen)
    {
        using var folder = new RunFolder(null);
        var play = Prepare(bench, folder.Path, DateTimeOffset.UtcNow);
        using var game = new WindowedGame(screen, folder.Path, bench.WindowSize);
        game.UntilLogged(GameWindow.FirstFrameNotice);
        game.Rest(SecondsToRest);
        Add(bench, "windowHome", game.Measure(SecondsMeasured));

        game.Tap(play);
        game.UntilLogged("LogEvent:Home_play_click");
        game.Rest(1);
        game.Press("Return");
        game.UntilLogged("LogEvent:Game_enter");
        Add(bench, "windowFalling", game.Measure(SecondsFalling));
        game.UntilStill(Driver.Patience);
        game.Rest(SecondsToRest);
        Add(bench, "windowLevel", game.Measure(SecondsOfLevel));
    }

    private static void Add(Bench bench, string screen, (double Cores, double Fps) figures)
    {
        bench.Add($"{screen}Cores", figures.Cores);
        bench.Add($"{screen}Fps", figures.Fps);
    }

    /// <summary>
    /// A player of the home screen's level who has a name and has seen the day's pop-ups; and where the home screen's
    /// Play button is.
    /// </summary>
    private static Vector2 Prepare(Bench bench, string dataFolder, DateTimeOffset day)
    {
        var options = bench.Options with
        {
            DataFolder = dataFolder,
            Level = bench.Options.Level ?? HomeFigures.Level,
            Now = day,
        };
        using var game = new Driver(options);
        game.Launch().Until(Quillmoor.SceneHelper.IsHomeScene).Dismiss();
        Managers.Account.LocalUserName = "Bench";
        game.Frames(2);
        return Sight.PointOf("Play")!.Value;
    }

    /// <summary>The game's executable in a window of the virtual screen, which reports the frames that it presents.</summary>
    private sealed class WindowedGame : IDisposable
    {
        private static readonly Regex FrameReport = new(
            $@"{Regex.Escape(GameWindow.FrameReportNotice)} (\d+) in ([\d.]+) s\."
        );

        private readonly VirtualScreen _screen;
        private readonly LaunchedGame _game;
        private readonly string _window;
        private readonly PixelSize _size;

        public WindowedGame(VirtualScreen screen, string dataFolder, PixelSize size)
        {
            (_screen, _size) = (screen, size);
            var start = new ProcessStartInfo(
                "dotnet",
                [
                    typeof(GameWindow).Assembly.Location,
                    "--data",
                    dataFolder,
                    "--size",
                    $"{size.Width}x{size.Height}",
                    "--set",
                    $"{GameWindow.FrameReportSetting}=1",
                ]
            );
            start.Environment["DISPLAY"] = screen.Display;
            start.Environment.Remove("SDL_VIDEO_DRIVER");
            _game = new LaunchedGame(start, dataFolder);
            _window = screen.WindowOf(_game.Process);
        }

        public void UntilLogged(string text) => _game.UntilLogged(text, often: TimeSpan.FromMilliseconds(50));

        /// <summary>Waits until a whole second passes with at most one frame presented, or for so many seconds at most.</summary>
        public void UntilStill(double seconds)
        {
            var watch = Stopwatch.StartNew();
            var logged = _game.Log.Length;
            while (watch.Elapsed.TotalSeconds < seconds)
            {
                Rest(1);
                var reports = FrameReport.Matches(_game.Log[logged..]);
                if (reports.Count > 0 && int.Parse(reports[^1].Groups[1].Value, CultureInfo.InvariantCulture) <= 1)
                    return;
            }
        }

        public void Rest(double seconds) => _game.Process.WaitForExit(TimeSpan.FromSeconds(seconds));

        /// <summary>Clicks a point of the logical screen, from its bottom left.</summary>
        public void Tap(Vector2 point)
        {
            // The window is not booted here, so it is known to have the screen's designed height.
            var window = new Viewport(_size, new Vector2(Screen.Width, Screen.DesignHeight)).ToWindow(point);
            _screen.Click(_window, (int)window.X, (int)window.Y);
        }

        public void Press(string key) => _screen.Press(_window, key);

        /// <summary>The cores used, from the process's own account of its time, and the frames presented a second.</summary>
        public (double Cores, double Fps) Measure(double seconds)
        {
            var (cpuBefore, logged) = (CpuSeconds(), _game.Log.Length);
            var watch = Stopwatch.StartNew();
            Rest(seconds);
            var cores = (CpuSeconds() - cpuBefore) / watch.Elapsed.TotalSeconds;

            var reports = FrameReport.Matches(_game.Log[logged..]);
            var frames = reports.Sum(report => int.Parse(report.Groups[1].Value, CultureInfo.InvariantCulture));
            var covered = reports.Sum(report => double.Parse(report.Groups[2].Value, CultureInfo.InvariantCulture));
            return (cores, covered > 0 ? frames / covered : 0);
        }

        public void Dispose() => _game.Dispose();

        private double CpuSeconds()
        {
            _game.Process.Refresh();
            if (_game.Process.HasExited)
                throw new StepFailedException("The game stopped while it was measured.");
            return _game.Process.TotalProcessorTime.TotalSeconds;
        }
    }
}
