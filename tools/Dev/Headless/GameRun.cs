/*
 * Boots one headless world from the run options and owns what was started for it. The constructor
 * settles the settings and the server first, then opens the log, and boots the world last from the
 * host options with the run's own values on top. Dispose takes these down again, beginning with
 * the world.
 */
using Zorbel.Desktop;
using Zorbel.Server;

namespace Zorbel.Dev;

/// <summary>One repeatable boot of the game, with its server, clock and log. It begins as an empty world.</summary>
public sealed class GameRun : IDisposable
{
    private const int NotchHeight = 88;
    private const int GestureBarHeight = 44;

    private readonly GameLog _file;
    private readonly GameServer? _server;
    private readonly HttpMessageHandler? _ownHttp;

    public GameRun(RunOptions options, string dataFolder, SteppedClock clock, ISystemShell shell)
    {
        var settings = options.ReadSettings(dataFolder, deviceLanguage: "en");
        // A handler in the options replaces the server, so none is started. The settings still
        // need an address; a missing or empty one gets a name under the reserved "invalid" domain,
        // which never resolves.
        if (options.Http is null)
            _server = GameSetup.StartServerIfNeeded(settings, dataFolder, clock, options.ServerStartsEmpty ?? false);
        else if (settings.GetValueOrDefault(GameSetup.ServerSetting) is not { Length: > 0 })
            settings[GameSetup.ServerSetting] = "http://server.invalid/api/";

        _file = new GameLog(dataFolder);
        var host = GameSetup.HostOptions(dataFolder, settings);
        // Kept apart because the world may use the handler from the options instead. Only the
        // host's handler is disposed here; the other stays with the caller.
        _ownHttp = host.Http;
        World = World.Boot(
            host with
            {
                IsHeadless = true,
                Assemblies = [.. host.Assemblies, typeof(GameRun).Assembly],
                Clock = clock,
                Seed = options.Seed,
                Http = options.Http ?? host.Http,
                SettleBound = options.SettleBound ?? host.SettleBound,
                FirstScene = options.FirstScene,
                Link = options.Link,
                Shell = shell,
                ScreenHeight = options.ScreenHeight,
                NotchHeight = options.Notch ? NotchHeight : 0,
                BottomInset = options.Notch ? GestureBarHeight : 0,
            }
        );
    }

    public World World { get; }

    public void Dispose()
    {
        // The world goes first, as it uses the handler and the server, and the log closes last.
        World.Dispose();
        _ownHttp?.Dispose();
        _server?.Dispose();
        _file.Dispose();
    }
}
