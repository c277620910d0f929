/// <summary>
/// Counter names that ReportCpeEvents compares exactly with the configured Type.
/// </summary>
public static class CpeEventType
{
    public const string Interstitial = "inter";
    public const string Level = "lv";
    public const string EngagedTime = "time";
}
