/*
 * Turns Unix seconds into UTC text and into the starts of weeks and months, by arithmetic on the
 * argument alone, so equal times give equal keys.
 */
using System.Globalization;

namespace Zorbel.Server;

/// <summary>The calendar of teams, in UTC: weeks begin on Monday at midnight, the pass goes by the month.</summary>
internal static class TeamTime
{
    public const long Hour = 3600;
    public const long Day = 24 * Hour;

    public static string Iso(long unixSeconds) =>
        DateTimeOffset
            .FromUnixTimeSeconds(unixSeconds)
            .UtcDateTime.ToString("yyyy-MM-dd'T'HH:mm:ss'Z'", CultureInfo.InvariantCulture);

    public static long WeekStart(long unixSeconds)
    {
        var day = unixSeconds - Mod(unixSeconds, Day);
        // DayOfWeek counts Sunday as 0, so the shift makes Monday 0 and Sunday (0 + 6) % 7 = 6
        // days back.
        var sinceMonday = ((int)DateTimeOffset.FromUnixTimeSeconds(day).DayOfWeek + 6) % 7;
        return day - sinceMonday * Day;
    }

    /// <summary>The pass's month, as "yyyy-MM".</summary>
    public static string Month(long unixSeconds) =>
        DateTimeOffset.FromUnixTimeSeconds(unixSeconds).ToString("yyyy-MM", CultureInfo.InvariantCulture);

    public static long MonthStart(long unixSeconds)
    {
        var time = DateTimeOffset.FromUnixTimeSeconds(unixSeconds);
        return new DateTimeOffset(time.Year, time.Month, 1, 0, 0, 0, TimeSpan.Zero).ToUnixTimeSeconds();
    }

    /// <summary>
    /// C#'s % keeps the dividend's sign; for a positive divisor this stays in 0 to divisor - 1, so
    /// -1 by Day gives 86399.
    /// </summary>
    public static long Mod(long value, long divisor) => ((value % divisor) + divisor) % divisor;
}
