namespace Zorbel.Platform;

/// <summary>What a phone would say about itself. The desktop counts as a mobile device, so the game takes the same paths.</summary>
public static class Device
{
    public static bool IsMobile => Settings.GetBool("device.mobile", true);

    public static int ApiLevel => Settings.GetInt("device.apiLevel", 34);

    internal static string Name => Settings.GetString("device.name", "Desktop");

    public static string Model => Settings.GetString("device.model", "Zorbel Desktop");

    /// <summary>A two-letter code: the setting, else the region of the device's language, else empty.</summary>
    public static string Region =>
        Settings.Find("device.region")
        ?? Settings.GetString("device.language").Split('-').Skip(1).LastOrDefault(part => part.Length == 2)
        ?? "";

    public static Reachability Reachability =>
        Settings.GetString("device.network", "wifi") switch
        {
            "offline" => Reachability.None,
            "mobile" => Reachability.Carrier,
            "wifi" => Reachability.LocalNetwork,
            _ => Reachability.Other,
        };

    public static string SystemRelease => Environment.OSVersion.Version.ToString(2);

    public static string SystemBuild => Environment.OSVersion.Version.ToString();

    public static string OperatingSystem => $"{Environment.OSVersion.Platform} {SystemRelease} / API-{ApiLevel}";

    internal static string TimeZoneName =>
        TimeZoneInfo.TryConvertWindowsIdToIanaId(Clock.Zone.Id, out var name) && !Clock.Zone.HasIanaId
            ? name
            : Clock.Zone.Id;

    /// <summary>A desktop keeps its own rules for the screen, so the request is only logged.</summary>
    public static void KeepScreenAwake() => PlatformLog.Write("device", "keepScreenAwake");
}
