using System.Globalization;
using System.Runtime.InteropServices;

namespace Zorbel.Desktop;

/// <summary>One run of the game in its window, from the command line to the last save.</summary>
internal static class DesktopGame
{
    public static void Play(LaunchOptions launch)
    {
        // Nothing that these start needs the settings, which a launch reads meanwhile.
        GameSetup.UseInvariantCulture();
        World.WarmUp(GameSetup.Assemblies);
        NativeHeap.Tune();
        var dataFolder = DataFolder.Prepare(launch.DataFolder ?? DataFolder.Default);
        var remembered = WindowSizing.Recall(dataFolder);

        // The window opens, still hidden, while workers read the settings, claim the folder and decode the launch
        // picture, so that the player sees the splash the sooner. A fault in the settings is the one told first.
        var deviceLanguage = CultureInfo.CurrentUICulture.Name;
        var claiming = Task.Run(() => Claim.Take(launch, dataFolder, deviceLanguage));
        var reading = claiming.ContinueWith(
            claimed =>
                claimed.Result.Language is { } language
                    ? KeptLaunchPicture.Recall(dataFolder, language, launch.Size ?? remembered)
                        ?? (claimed.Result.IsEnglish ? LaunchPicture.Read(launch.Size ?? remembered) : null)
                    : null,
            TaskContinuationOptions.OnlyOnRanToCompletion
        );
        var opening = Attempt(() => GlWindow.OnDisplay(room => launch.Size ?? WindowSizing.Choose(remembered, room)));
        using var opened = opening.IsCompletedSuccessfully ? opening.Result : null;
        using var claim = claiming.GetAwaiter().GetResult();
        using var picture = reading.GetAwaiter().GetResult();
        if (claim.Instance is not { } instance)
            return;

        var settings = claim.Settings;
        var frameReportSeconds = FrameReportSeconds(settings);
        try
        {
            // The server starts while the window shows the launch picture and makes its renderer.
            var starting = Task.Run(() => GameSetup.StartServerIfNeeded(settings, dataFolder, TimeProvider.System));
            using var window = new GameWindow(
                opening.GetAwaiter().GetResult(),
                picture,
                claim.Language is { } language
                    ? (size, bottomUp) => KeptLaunchPicture.Keep(language, size, bottomUp)
                    : null,
                frameReportSeconds
            );
            using var server = starting.GetAwaiter().GetResult();
            using var world = World.Boot(
                GameSetup.HostOptions(dataFolder, settings) with
                {
                    FirstScene = GameSetup.FirstScene,
                    Link = launch.Link,
                    Shell = window.Shell,
                }
            );
            window.Run(world, () => WelcomeLaterLaunches(instance, window));
            WindowSizing.Remember(window.ChosenSize);
        }
        catch (Exception error)
        {
            Log.Exception(error);
            if (error is LaunchException or GraphicsException)
                throw;
            throw new LaunchException($"The game had to stop: {error.Message} See {claim.LogFile.FullPath}.", error);
        }
    }

    private static Task<T> Attempt<T>(Func<T> action)
    {
        try
        {
            return Task.FromResult(action());
        }
        catch (LaunchException error)
        {
            return Task.FromException<T>(error);
        }
    }

    private static double FrameReportSeconds(Dictionary<string, string> settings) =>
        double.TryParse(
            settings.GetValueOrDefault(GameWindow.FrameReportSetting),
            CultureInfo.InvariantCulture,
            out var seconds
        )
            ? seconds
            : 0;

    /// <summary>What a launch reads and holds before it plays: the settings, the log and the data folder itself.</summary>
    private sealed class Claim(Dictionary<string, string> settings, GameLog log, SingleInstance? instance) : IDisposable
    {
        public Dictionary<string, string> Settings => settings;

        public GameLog LogFile => log;

        /// <summary>Null when the folder is another game's, which has been handed this launch.</summary>
        public SingleInstance? Instance => instance;

        /// <summary>Whether the game is sure to speak English, the language of the baked launch picture.</summary>
        public bool IsEnglish { get; private init; }

        /// <summary>The choices that select the game's language, which a kept launch picture is kept for.</summary>
        public string? Language { get; private init; }

        public static Claim Take(LaunchOptions launch, string dataFolder, string deviceLanguage)
        {
            var settings = launch.ReadSettings(dataFolder, deviceLanguage);
            var log = new GameLog(dataFolder);
            try
            {
                var instance = SingleInstance.ClaimOrHandOver(dataFolder, launch.Link);
                if (instance is not null)
                    Log.Info($"Zorbel is starting on {RuntimeInformation.OSDescription}.");
                return new Claim(settings, log, instance)
                {
                    IsEnglish = Strings.IsSurelyEnglishAtLaunch(settings, dataFolder),
                    Language = Strings.LanguageChoicesAtLaunch(settings, dataFolder),
                };
            }
            catch
            {
                log.Dispose();
                throw;
            }
        }

        public void Dispose()
        {
            instance?.Dispose();
            log.Dispose();
        }
    }

    private static void WelcomeLaterLaunches(SingleInstance instance, GameWindow window)
    {
        while (instance.TryTakeLaunch(out var link))
        {
            Log.Info(link.Length > 0 ? "A second launch handed over its link." : "A second launch was turned away.");
            window.Raise();
            if (link.Length > 0)
                Links.Deliver(link);
        }
    }
}
