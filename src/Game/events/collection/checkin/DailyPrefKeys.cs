namespace Vumo;

public static class DailyPrefKeys
{
    /// <summary>The check-in's whole record, as JSON.</summary>
    public const string DailyCheckInData = "_CHECKIN_DATA";
}
