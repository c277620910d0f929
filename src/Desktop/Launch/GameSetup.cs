using System.Globalization;
using System.Net.Sockets;
using System.Reflection;
using Zorbel.Platform;
using Zorbel.Server;

namespace Zorbel.Desktop;

/// <summary>What every host of the game sets up in the same way, with a window or without.</summary>
public static class GameSetup
{
    public const string FirstScene = Quillmoor.SceneHelper.SPLASH_SCENE_NAME;
    public const string ServerSetting = "server.url";

    /// <summary>"false" keeps the made-up players of our own server's world still.</summary>
    public const string BotsSetting = "server.bots";

    public static HostOptions HostOptions(string dataFolder, IReadOnlyDictionary<string, string> settings)
    {
        UseInvariantCulture();
        return new HostOptions
        {
            DataFolder = dataFolder,
            Settings = settings,
            Assemblies = Assemblies,
        };
    }

    /// <summary>What is stored or sent must not depend on the machine; texts name the player's culture themselves.</summary>
    public static void UseInvariantCulture() =>
        CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;

    /// <summary>The assemblies whose assets and registries the game's worlds gather.</summary>
    public static IReadOnlyList<Assembly> Assemblies =>
        [typeof(PlatformAssembly).Assembly, typeof(GameAssembly).Assembly];

    /// <summary>Unless the settings name a server, starts our own in the background and names that.</summary>
    public static GameServer? StartServerIfNeeded(
        Dictionary<string, string> settings,
        string dataFolder,
        TimeProvider clock,
        bool startsEmpty = false
    )
    {
        if (settings.GetValueOrDefault(ServerSetting) is { Length: > 0 })
            return null;
        var server = StartServer(dataFolder, clock, port: 0, startsEmpty, BotsAct(settings));
        settings[ServerSetting] = server.BaseAddress;
        try
        {
            (settings["feedback.apiKey"], settings["feedback.signingKey"]) = FeedbackKeys.Of(ServerFolder(dataFolder));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Feedback cannot be sent in this run: {error.Message}");
        }
        return server;
    }

    /// <summary>Whether the settings let the made-up players of our own server act; they do unless told otherwise.</summary>
    public static bool BotsAct(IReadOnlyDictionary<string, string> settings) =>
        !string.Equals(settings.GetValueOrDefault(BotsSetting), "false", StringComparison.OrdinalIgnoreCase);

    public static GameServer StartServer(
        string dataFolder,
        TimeProvider clock,
        int port,
        bool startsEmpty = false,
        bool botsAct = true,
        string? database = null
    )
    {
        try
        {
            return GameServer.Start(
                new ServerOptions(ServerFolder(dataFolder))
                {
                    Database = database,
                    Clock = clock,
                    Port = port,
                    ReplacesDamagedDatabase = true,
                    StartsEmpty = startsEmpty,
                    MadeUpPlayersAct = botsAct,
                    WaitsForMadeUpPlayers = true,
                    TeamRankingLife = TimeSpan.Zero,
                    Log = line => Log.Error($"[Server] {line}"),
                }
            );
        }
        catch (SocketException error)
        {
            throw new LaunchException($"The game's server cannot listen on port {port}: {error.Message}", error);
        }
    }

    private static string ServerFolder(string dataFolder) => Path.Combine(dataFolder, "server");
}
