/*
 * Checks the calendar arithmetic and the text formats of TimeUtils. Its methods read the present
 * themselves, so each test on dates first calls At, which starts a bare game whose clock shows a
 * chosen moment. Expected values are in seconds, built from Day.
 */
using System.Globalization;

public sealed class TimeUtilsTests
{
    private const int Day = TimeUtils.SECONDS_PER_DAY;

    /// <summary>
    /// 11 March 2026 is a Wednesday, so noon leaves half a day plus four days, 9/2 of a day. At
    /// midnight exactly the day has 0 seconds left, yet a Monday midnight has the whole 7 days.
    /// </summary>
    [Theory]
    [InlineData("2026-03-11T12:00:00+09:00", Day / 2, Day * 9 / 2)]
    [InlineData("2026-03-11T00:00:00-05:00", 0, Day * 5)]
    [InlineData("2026-03-15T23:59:59+05:30", 1, 1)]
    [InlineData("2026-03-16T00:00:00+00:00", 0, Day * 7)]
    public void Days_and_weeks_end_at_local_midnight(string now, int dayLeft, int weekLeft)
    {
        using var game = At(now);
        var midnight = TimeUtils.GetTodayMidnightTimestamp();
        var nextMonday = TimeUtils.GetUnixTimestamp() + weekLeft;

        Assert.Equal((dayLeft, weekLeft), (TimeUtils.GetSecondsUntilEndOfDay(), TimeUtils.GetSecondsUntilEndOfWeek()));
        Assert.Equal((true, false), (TimeUtils.IsToday(midnight), TimeUtils.IsToday(midnight - 1)));
        Assert.Equal(
            [false, true, true, false],
            new[] { -7 * Day - 1, -7 * Day, -1, 0 }.Select(offset => TimeUtils.IsSameWeekWithToday(nextMonday + offset))
        );
    }

    [Fact]
    public void The_month_ends_on_time_across_a_change_of_the_clocks()
    {
        // Berlin skips an hour on 29 March, so the four days left are 3600 seconds short; a bare
        // offset could not express that, hence the zone.
        using var game = At("2026-03-28T00:00:00+01:00", TimeZoneInfo.FindSystemTimeZoneById("Europe/Berlin"));

        Assert.Equal(4 * Day - 3600, TimeUtils.GetSecondsUntilEndOfMonth());
    }

    [Fact]
    public void Durations_read_in_their_two_largest_units()
    {
        using var game = TestGame.Bare();

        // A unit takes over only above its full value: 60 stays 60s while 61 is 1m 1s. A second
        // unit of zero is dropped, so 3659 is 1h.
        Assert.Equal(
            ["60s", "1m 1s", "60m", "1h", "1h 1m", "24h", "1d", "1d 1h"],
            new long[] { 60, 61, 3600, 3659, 3660, Day, Day + 1, 90000 }.Select(TimeUtils.FormatTimeLeft)
        );
        Assert.Equal(["59m", "2h", "1h1m"], new[] { 59, 120, 61 }.Select(TimeUtils.FormatMinuteToHm));
        Assert.Equal(("01:05", "01:01:01"), (TimeUtils.FormatSecondToMS(65.9f), TimeUtils.FormatSecondToHMS(3661)));
    }

    [Fact]
    public void Dates_that_are_sent_ignore_the_players_calendar()
    {
        using var game = At("2026-03-11T12:30:00+00:00");
        var (before, now) = (CultureInfo.CurrentCulture, TimeUtils.GetUnixTimestamp());
        // The Thai calendar counts 2026 as 2569, which would show if the formats followed the
        // culture.
        CultureInfo.CurrentCulture = new CultureInfo("th-TH");
        var texts = (TimeUtils.FormatUnixTime(now), TimeUtils.FormatUnixTimeForDate(now));
        CultureInfo.CurrentCulture = before;

        Assert.Equal(("2026-03-11 12:30:00", "2026-03-11 00:00:00"), texts);
    }

    private static TestGame At(string now, TimeZoneInfo? zone = null) =>
        TestGame.Bare(new RunOptions { Now = DateTimeOffset.Parse(now, CultureInfo.InvariantCulture), Zone = zone });
}
