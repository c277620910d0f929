using System.Globalization;

/// <summary>How the pass's screens name a season: by its month, in the player's language.</summary>
public static class PassSeason
{
    public const string TABLE = "Pass";

    public static string MonthName(long time) =>
        CultureInfo.CurrentCulture.DateTimeFormat.GetMonthName(TimeUtils.UnixTimeToDateTime(time).Month);
}
