namespace Zorbel.Platform;

/// <summary>How a phone's system would know the installed game.</summary>
public static class AppInfo
{
    public static string Identifier => Settings.GetString("app.identifier");

    public static string Version => Settings.GetString("app.version");
}
