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
        var settings = launch.ReadSettings(dataFolder, CultureInfo.CurrentUICulture.Name);

        using var log = new GameLog(dataFolder);
        using var instance = SingleInstance.ClaimOrHandOver(dataFolder, launch.Link);
        if (instance is null)
            return;

        var host = GameSetup.HostOptions(dataFolder, settings);
        Log.Info($"Zorbel is starting on {RuntimeInformation.OSDescription}.");
        try
        {
            var starting = Task.Run(() => GameSetup.StartServerIfNeeded(settings, dataFolder, TimeProvider.System));
            using var window = new GameWindow(
                launch.Size,
                WindowSizing.Recall(dataFolder),
                FrameReportSeconds(settings)
            );
            using var server = starting.GetAwaiter().GetResult();
            using var world = World.Boot(
                host with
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
            throw new LaunchException($"The game had to stop: {error.Message} See {log.FullPath}.", error);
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
