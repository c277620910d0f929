/*
 * Writes analytics events and user properties to PlatformLog as lines of one service. Start stores
 * which automatic events are wanted, keeps the node across scenes and reports the install and the
 * start; later the pause and quit callbacks report through the same TrackAutomatic filter. Until
 * Start has run, the flags are zero and that filter drops every automatic event, while Track works
 * regardless.
 */
namespace Zorbel.Platform;

/// <summary>Stands in for the game-analytics service, which lives on an object of the start scene.</summary>
public sealed class GameAnalytics : Component
{
    private const string Service = "game-analytics";
    private const string InstalledKey = "platform.gameAnalyticsInstalled";

    private readonly Dictionary<string, object?> _superProperties = [];
    private AutomaticEvents _automatic;

    [Flags]
    public enum AutomaticEvents
    {
        AppStart = 1,
        AppEnd = 2,
        AppInstall = 32,
    }

    public string AppId => Settings.GetString("gameAnalytics.appId");

    public string DistinctId => InstallId.For(Service);

    public string DeviceId => InstallId.For("device");

    public void Start(AutomaticEvents automatic)
    {
        _automatic = automatic;
        Scenes.Persist(Node);
        PlatformLog.Write(Service, "start", new { server = Settings.GetString("gameAnalytics.server") });
        if (!Prefs.HasKey(InstalledKey))
            TrackAutomatic(AutomaticEvents.AppInstall, "app_install");
        // Set even when AppInstall was not asked for, so turning that flag on later reports no
        // install for existing players.
        Prefs.SetInt(InstalledKey, 1);
        TrackAutomatic(AutomaticEvents.AppStart, "app_start");
    }

    public void Track(string name, object? properties) =>
        PlatformLog.Write(
            Service,
            "event",
            new
            {
                name,
                parameters = properties,
                super = _superProperties,
            }
        );

    public void SetUserProperty(string name, object? value) =>
        PlatformLog.Write(Service, "user-property", new { name, value });

    /// <summary>Sets a value that goes with every later event.</summary>
    public void SetSuperProperty(string name, object? value) => _superProperties[name] = value;

    public void Flush() => PlatformLog.Write(Service, "flush");

    protected override void OnPause(bool paused) =>
        TrackAutomatic(paused ? AutomaticEvents.AppEnd : AutomaticEvents.AppStart, paused ? "app_end" : "app_start");

    protected override void OnQuit() => TrackAutomatic(AutomaticEvents.AppEnd, "app_end");

    private void TrackAutomatic(AutomaticEvents kind, string name)
    {
        // With flags 33 (AppStart and AppInstall), app_start passes, but app_end is dropped
        // because 33 & 2 is 0.
        if (_automatic.HasFlag(kind))
            Track(name, null);
    }
}
