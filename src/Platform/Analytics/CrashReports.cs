namespace Zorbel.Platform;

/// <summary>Stands in for the service that would attach these values to a crash report.</summary>
public static class CrashReports
{
    private const string Service = "crash-reports";

    public static void SetUserId(string id) => PlatformLog.Write(Service, "user-id", new { id });

    public static void SetCustomKey(string name, string value) =>
        PlatformLog.Write(Service, "custom-key", new { name, value });
}
