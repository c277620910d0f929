/// <summary>The game's clock and calendar. Times are unix seconds; days and weeks are the device's local ones.</summary>
public static partial class TimeUtils
{
    public const int SECONDS_PER_DAY = 86400;
    public const int SECONDS_PER_HOUR = 3600;
    public const int SECONDS_PER_MINUTE = 60;

    /// <summary>Some 1,900 years either side of 1970, which is well inside the calendar.</summary>
    private const long FurthestTime = 60_000_000_000;

    private static DateTimeOffset UtcNow => Clock.UtcNow;

    private static DateTime LocalNow => ToLocal(UtcNow);

    private static int SecondsSinceMidnight => (int)LocalNow.TimeOfDay.TotalSeconds;

    public static long GetUnixTimestamp() => UtcNow.ToUnixTimeSeconds();

    public static long GetUnixUnixTimeMilliseconds() => UtcNow.ToUnixTimeMilliseconds();

    public static long Elapsed(long since) => GetUnixTimestamp() - since;

    public static DateTime UnixTimeToDateTime(long time) => ToLocal(FromUnixTime(time));

    public static DateTime UnixTimeToUtcDateTime(long time) => FromUnixTime(time).UtcDateTime;

    /// <summary>Anything not marked UTC counts as local time.</summary>
    public static long DateTimeToUnixTime(DateTime dateTime) => ToMoment(dateTime).ToUnixTimeSeconds();

    public static long GetTodayMidnightTimestamp() => DateTimeToUnixTime(LocalNow.Date);

    /// <summary>Counts calendar days, which are not all 24 hours long.</summary>
    public static long GetMidnightTimestamp(int daysFromToday) =>
        DateTimeToUnixTime(LocalNow.Date.AddDays(daysFromToday));

    public static long GetWeekStartTimestamp() => DateTimeToUnixTime(MondayOf(LocalNow));

    public static bool IsToday(long time) => UnixTimeToDateTime(time).Date == LocalNow.Date;

    public static bool IsYesterday(long time) => IsToday(time + SECONDS_PER_DAY);

    public static bool IsUtcToday(long time) => UnixTimeToUtcDateTime(time).Date == UtcNow.UtcDateTime.Date;

    public static bool IsUtcYesterday(long time) => IsUtcToday(time + SECONDS_PER_DAY);

    public static bool IsSameWeekWithToday(long time) => MondayOf(UnixTimeToDateTime(time)) == MondayOf(LocalNow);

    public static bool IsSameMonthWithToday(long time) =>
        FirstOfMonth(UnixTimeToDateTime(time)) == FirstOfMonth(LocalNow);

    /// <summary>The start is inside the period, the end outside.</summary>
    public static bool IsCurrentTimeBetween(long start, long end)
    {
        var now = GetUnixTimestamp();
        return start <= now && now < end;
    }

    public static bool IsCurrentTimeBetween(DateTime start, DateTime end)
    {
        if (start.Kind != end.Kind)
            throw new ArgumentException("Start and end times must have the same DateTimeKind");

        var now = start.Kind == DateTimeKind.Utc ? UtcNow.UtcDateTime : LocalNow;
        return start <= now && now < end;
    }

    /// <summary>Whole 24-hour periods since <paramref name="time"/>, not calendar days.</summary>
    public static int GetDaysElapsed(long time) => (int)(Elapsed(time) / SECONDS_PER_DAY);

    public static int GetSecondsUntilEndOfDay() => (SECONDS_PER_DAY - SecondsSinceMidnight) % SECONDS_PER_DAY;

    public static int GetSecondsUntilEndOfWeek() =>
        (7 - DaysSinceMonday(LocalNow)) * SECONDS_PER_DAY - SecondsSinceMidnight;

    public static int GetSecondsUntilEndOfMonth() =>
        (int)(ToMoment(FirstOfMonth(LocalNow).AddMonths(1)) - UtcNow).TotalSeconds;

    public static string GetTimeZone() => CallBridge.PlatformClass.Call<string>("getTimeZone");

    /// <summary>The zone's standard offset in hours, without daylight saving.</summary>
    public static double GetTimeZoneDouble() => Clock.Zone.BaseUtcOffset.Hours + Clock.Zone.BaseUtcOffset.Minutes / 60f;

    private static int DaysSinceMonday(DateTime time) => ((int)time.DayOfWeek + 6) % 7;

    private static DateTime MondayOf(DateTime time) => time.Date.AddDays(-DaysSinceMonday(time));

    private static DateTime FirstOfMonth(DateTime time) => new(time.Year, time.Month, 1);

    // The framework's own conversions know the machine's zone only, which need not be the one the host supplies.
    // A time may come from a damaged file or reply; an absurd one is merely far away.
    private static DateTimeOffset FromUnixTime(long time) =>
        DateTimeOffset.FromUnixTimeSeconds(Math.Clamp(time, -FurthestTime, FurthestTime));

    private static DateTime ToLocal(DateTimeOffset moment) =>
        DateTime.SpecifyKind(TimeZoneInfo.ConvertTime(moment, Clock.Zone).DateTime, DateTimeKind.Local);

    private static DateTimeOffset ToMoment(DateTime time)
    {
        if (time.Kind == DateTimeKind.Utc)
            return time;

        var wallClock = DateTime.SpecifyKind(time, DateTimeKind.Unspecified);
        return new DateTimeOffset(wallClock, Clock.Zone.GetUtcOffset(wallClock));
    }
}
