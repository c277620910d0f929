namespace Zorbel.Platform;

/// <summary>Stands in for the phone's analytics service.</summary>
public static class MobileAnalytics
{
    private const string Service = "mobile-analytics";

    /// <param name="parameters">Texts, 64-bit integers and doubles; null sends the name alone.</param>
    public static void LogEvent(string name, IReadOnlyDictionary<string, object>? parameters) =>
        PlatformLog.Write(Service, "event", new { name, parameters });

    public static void SetUserProperty(string name, string? value) =>
        PlatformLog.Write(Service, "user-property", new { name, value });

    public static void SetUserId(string id) => PlatformLog.Write(Service, "user-id", new { id });

    public static void GetInstanceId(Action<string> receive) => StandIn.Later(() => receive(InstallId.For(Service)));
}
