namespace Zorbel.Platform;

/// <summary>Stands in for the push-messaging service. Its callbacks come on the main thread.</summary>
public static class Messaging
{
    private const string Service = "messaging";

    private static Action<IReadOnlyDictionary<string, string>>? _onMessage;

    internal static string Token => InstallId.For(Service);

    /// <summary>Registers the device. The settings named "messaging.tapped.KEY" arrive as one tapped notification.</summary>
    public static void Start(Action<string> onToken, Action<IReadOnlyDictionary<string, string>> onMessage)
    {
        _onMessage = onMessage;
        PlatformLog.Write(Service, "start");
        GetToken(onToken);
        if (Settings.Section("messaging.tapped.") is { Count: > 0 } data)
            Deliver(data);
    }

    public static void GetToken(Action<string> receive) => StandIn.Later(() => receive(Token));

    /// <summary>Hands the game a message, as tapping its notification would.</summary>
    public static void Deliver(IReadOnlyDictionary<string, string> data)
    {
        PlatformLog.Write(Service, "message", new { keys = data.Keys });
        StandIn.Later(() => _onMessage?.Invoke(data));
    }
}
