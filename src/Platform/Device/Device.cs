namespace Zorbel.Platform;

/// <summary>What a phone would say about itself. The desktop counts as a mobile device, so the game takes the same paths.</summary>
public static class Device
{
    public static bool IsMobile => Settings.GetBool("device.mobile", true);

    public static int ApiLevel => Settings.GetInt("device.apiLevel", 34);

    public static string Name => Settings.GetString("device.name", "Desktop");

    public static string SystemRelease => Environment.OSVersion.Version.ToString(2);

    public static string SystemBuild => Environment.OSVersion.Version.ToString();

    public static string OperatingSystem => $"{Environment.OSVersion.Platform} {SystemRelease} / API-{ApiLevel}";

    public static string TimeZoneName =>
        TimeZoneInfo.TryConvertWindowsIdToIanaId(Clock.Zone.Id, out var name) && !Clock.Zone.HasIanaId
            ? name
            : Clock.Zone.Id;

    /// <summary>A desktop keeps its own rules for the screen, so the request is only logged.</summary>
    public static void KeepScreenAwake() => PlatformLog.Write("device", "keepScreenAwake");
}
