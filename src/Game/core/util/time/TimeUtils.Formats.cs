/*
 * Turns unix times and durations into text for services, for timers and for labels in the player's
 * language. The date methods go through UnixTimeToDateTime, so they give the local day and hour of
 * the zone the clock uses. The timer methods are plain arithmetic on the unit constants and never
 * carry over into a larger unit than they print. FormatTimeLeft and SetFormatTimeLeft share
 * DescribeTimeLeft: the first resolves its Loc to a string at once, the second binds it to the
 * text.
 */
using System.Globalization;

public static partial class TimeUtils
{
    // These two are sent to services, which must not get the Thai year or the Finnish time separator.
    public static string FormatUnixTime(long time) =>
        UnixTimeToDateTime(time).ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);

    /// <summary>
    /// The zeros are literal characters of the format, so 17:20:05 comes out as 00:00:00 of the
    /// same local day.
    /// </summary>
    public static string FormatUnixTimeForDate(long time) =>
        UnixTimeToDateTime(time).ToString("yyyy-MM-dd 00:00:00", CultureInfo.InvariantCulture);

    /// <summary>
    /// Follows the current culture, so the result is for display and not for parsing or sending.
    /// </summary>
    public static string FormatUnixTimeForDateWithCulture(long time) => UnixTimeToDateTime(time).ToShortDateString();

    /// <summary>
    /// Minutes do not wrap into hours: 3725.9 seconds gives "62:05".
    /// </summary>
    public static string FormatSecondToMS(float seconds)
    {
        // Rounds down, so a countdown reads 00:00 during its whole last second.
        var minutes = (int)MathF.Floor(seconds / SECONDS_PER_MINUTE);
        var rest = (int)MathF.Floor(seconds - minutes * SECONDS_PER_MINUTE);
        return $"{minutes:00}:{rest:00}";
    }

    /// <summary>
    /// Only the seconds are padded: 65 gives "1:05".
    /// </summary>
    public static string FormatSecondToMSS(int seconds) =>
        $"{seconds / SECONDS_PER_MINUTE}:{seconds % SECONDS_PER_MINUTE:00}";

    /// <summary>
    /// Leaves out a zero part: 45 gives "45m", 120 gives "2h" and 135 gives "2h15m".
    /// </summary>
    public static string FormatMinuteToHm(int minutes) =>
        Math.DivRem(minutes, 60) switch
        {
            (< 1, _) => $"{minutes}m",
            (var hours, 0) => $"{hours}h",
            var (hours, rest) => $"{hours}h{rest}m",
        };

    /// <summary>
    /// Hours run past 24 instead of wrapping: 90061 gives "25:01:01".
    /// </summary>
    public static string FormatSecondToHMS(long seconds) =>
        $"{seconds / SECONDS_PER_HOUR:00}:{seconds % SECONDS_PER_HOUR / SECONDS_PER_MINUTE:00}:{seconds % SECONDS_PER_MINUTE:00}";

    /// <summary>Unlike <c>TimeFormatter</c>, reads exactly one minute, hour or day in the next smaller unit.</summary>
    public static string FormatTimeLeft(long seconds) => DescribeTimeLeft(seconds).ToString();

    /// <summary>Shows <see cref="FormatTimeLeft"/> in a text, which then follows the language.</summary>
    public static void SetFormatTimeLeft(Text text, long seconds) =>
        text.Node.GetOrAddComponent<LocalizedText>().Bind(DescribeTimeLeft(seconds));

    private static Loc DescribeTimeLeft(long seconds)
    {
        // The arms are tried in order, so each needs only an upper bound; zero and negative values
        // land in the first.
        return seconds switch
        {
            <= SECONDS_PER_MINUTE => new Loc(StringTables.Kelpo, "Time-Second", seconds),
            <= SECONDS_PER_HOUR => InUnits(SECONDS_PER_MINUTE, 1, "Time-Minute", "Time-Minute-Second"),
            <= SECONDS_PER_DAY => InUnits(SECONDS_PER_HOUR, SECONDS_PER_MINUTE, "Time-Hour", "Time-Hour-Minute"),
            _ => InUnits(SECONDS_PER_DAY, SECONDS_PER_HOUR, "Time-Day", "Time-Day-Hour"),
        };

        Loc InUnits(int large, int small, string wholeKey, string mixedKey)
        {
            // The remainder is cut to whole small units, so 88200 seconds is 1 day with rest 0 and
            // reads as one day, without its half hour.
            var (whole, rest) = (seconds / large, seconds % large / small);
            return rest == 0
                ? new Loc(StringTables.Kelpo, wholeKey, whole)
                : new Loc(StringTables.Kelpo, mixedKey, whole, rest);
        }
    }
}
