using System.Globalization;

/// <summary>Turns seconds into the short texts that timers show; parts are cut off, never rounded.</summary>
public sealed class TimeFormatter
{
    private const long Minute = 60;
    private const long Hour = 60 * Minute;
    private const long Day = 24 * Hour;

    private bool isInitialized;

    public static TimeFormatter Instance => field ??= new TimeFormatter();

    /// <summary>Until this has run, and so the language is settled, every format answers an empty text.</summary>
    public Task InitializationAsync()
    {
        isInitialized = true;
        return Task.CompletedTask;
    }

    public static string FormatTimeLeft(long seconds)
    {
        var text = seconds switch
        {
            >= Day when seconds % Day < Hour => Entry("Time-Day", seconds / Day),
            >= Day => Entry("Time-Day-Hour", seconds / Day, seconds % Day / Hour),
            >= Hour when seconds % Hour < Minute => Entry("Time-Hour", seconds / Hour),
            >= Hour => Entry("Time-Hour-Minute", seconds / Hour, seconds % Hour / Minute),
            >= Minute when seconds % Minute == 0 => Entry("Time-Minute", seconds / Minute),
            >= Minute => Entry("Time-Minute-Second", seconds / Minute, seconds % Minute),
            _ => Entry("Time-Second", seconds),
        };
        return UiUtils.IsUiRtl() ? Managers.Localization.FixRTL(text) : text;
    }

    public static string FormatTimeLeftWithoutI18n(long seconds) =>
        seconds switch
        {
            >= Day when seconds % Day < Hour => Fixed("{0}d", seconds / Day),
            >= Day => Fixed("{0}d {1}h", seconds / Day, seconds % Day / Hour),
            >= Hour when seconds % Hour < Minute => Fixed("{0}h", seconds / Hour),
            >= Hour => Fixed("{0}h {1}m", seconds / Hour, seconds % Hour / Minute),
            _ => Fixed("{0:D2}:{1:D2}", seconds / Minute, seconds % Minute),
        };

    public static string FormatUtcTimeAgo(DateTime time) =>
        (Clock.UtcNow.UtcDateTime - time) switch
        {
            { Days: >= 1 and var days } => Entry("Time-DayAgo", days),
            { Hours: >= 1 and var hours } => Entry("Time-HourAgo", hours),
            { Minutes: >= 1 and var minutes } => Entry("Time-MinuteAgo", minutes),
            _ => Entry("Time-JustNowAgo"),
        };

    private static string Entry(string key, params object?[] arguments) =>
        Instance.isInitialized ? Strings.Get(StringTables.Kelpo, key, arguments) : "";

    private static string Fixed(string pattern, params object?[] arguments) =>
        Instance.isInitialized ? string.Format(CultureInfo.InvariantCulture, pattern, arguments) : "";
}
