/*
 * Splits a number of seconds into at most two neighbouring units and fills them into a pattern.
 * The static methods choose the pattern by size and read it from the shared Instance. Fill and
 * Fixed then test that instance's isInitialized, so InitializationAsync has to run on Instance
 * before a text appears. FormatTimeLeftWithoutI18n uses fixed Latin letters and the invariant
 * culture in place of the localized patterns.
 */
using System.Globalization;

/// <summary>Turns seconds into the short texts that timers show; parts are cut off, never rounded.</summary>
public sealed class TimeFormatter
{
    private const long Minute = 60;
    private const long Hour = 60 * Minute;
    private const long Day = 24 * Hour;

    private readonly Loc day = new(StringTables.Kelpo, "Time-Day");
    private readonly Loc day_hour = new(StringTables.Kelpo, "Time-Day-Hour");
    private readonly Loc hour = new(StringTables.Kelpo, "Time-Hour");
    private readonly Loc hour_minute = new(StringTables.Kelpo, "Time-Hour-Minute");
    private readonly Loc minute = new(StringTables.Kelpo, "Time-Minute");
    private readonly Loc minute_second = new(StringTables.Kelpo, "Time-Minute-Second");
    private readonly Loc second = new(StringTables.Kelpo, "Time-Second");
    private readonly Loc dayAgo = new(StringTables.Kelpo, "Time-DayAgo");
    private readonly Loc hourAgo = new(StringTables.Kelpo, "Time-HourAgo");
    private readonly Loc minuteAgo = new(StringTables.Kelpo, "Time-MinuteAgo");
    private readonly Loc justNowAgo = new(StringTables.Kelpo, "Time-JustNowAgo");
    private bool isInitialized;

    public static TimeFormatter Instance => field ??= new TimeFormatter();

    /// <summary>Until this has run, and so the language is settled, every format answers an empty text.</summary>
    public Task InitializationAsync()
    {
        isInitialized = true;
        return Task.CompletedTask;
    }

    /// <summary>
    /// The arms run from large to small, and the first that fits wins. 88200 is a day and a half
    /// hour, which shows as one day; 90000 gives 1 day 1 hour, 3661 gives 1 hour 1 minute, 90 gives
    /// 1 minute 30 seconds. The smaller unit is left out when it would be 0.
    /// </summary>
    public static string FormatTimeLeft(long seconds)
    {
        var text = seconds switch
        {
            >= Day when seconds % Day < Hour => Fill(Instance.day, seconds / Day),
            >= Day => Fill(Instance.day_hour, seconds / Day, seconds % Day / Hour),
            >= Hour when seconds % Hour < Minute => Fill(Instance.hour, seconds / Hour),
            >= Hour => Fill(Instance.hour_minute, seconds / Hour, seconds % Hour / Minute),
            >= Minute when seconds % Minute == 0 => Fill(Instance.minute, seconds / Minute),
            >= Minute => Fill(Instance.minute_second, seconds / Minute, seconds % Minute),
            _ => Fill(Instance.second, seconds),
        };
        return UiUtils.IsUiRtl() ? Managers.Localization.FixRTL(text) : text;
    }

    /// <summary>
    /// Under an hour this is a padded clock, so 65 gives "01:05"; from an hour on it uses letters,
    /// so 3661 gives "1h 1m".
    /// </summary>
    public static string FormatTimeLeftWithoutI18n(long seconds) =>
        seconds switch
        {
            >= Day when seconds % Day < Hour => Fixed("{0}d", seconds / Day),
            >= Day => Fixed("{0}d {1}h", seconds / Day, seconds % Day / Hour),
            >= Hour when seconds % Hour < Minute => Fixed("{0}h", seconds / Hour),
            >= Hour => Fixed("{0}h {1}m", seconds / Hour, seconds % Hour / Minute),
            _ => Fixed("{0:D2}:{1:D2}", seconds / Minute, seconds % Minute),
        };

    /// <summary>
    /// The time must be in UTC, since the subtraction ignores its kind. Each arm is reached only
    /// when the larger units are below 1, so 25 hours count as 1 day. A time in the future falls
    /// through to the last arm.
    /// </summary>
    public static string FormatUtcTimeAgo(DateTime time) =>
        (Clock.UtcNow.UtcDateTime - time) switch
        {
            { Days: >= 1 and var days } => Fill(Instance.dayAgo, days),
            { Hours: >= 1 and var hours } => Fill(Instance.hourAgo, hours),
            { Minutes: >= 1 and var minutes } => Fill(Instance.minuteAgo, minutes),
            _ => Fill(Instance.justNowAgo),
        };

    private static string Fill(Loc pattern, params object?[] arguments) =>
        Instance.isInitialized ? pattern.With(arguments).ToString() : "";

    private static string Fixed(string pattern, params object?[] arguments) =>
        Instance.isInitialized ? string.Format(CultureInfo.InvariantCulture, pattern, arguments) : "";
}
