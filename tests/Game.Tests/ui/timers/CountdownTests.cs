/// <summary>
/// Checks the countdown component and the time formatters. Listen gathers start, tick and stop
/// events in one list, so a single string shows both their values and their order. The countdown
/// tests then change time, visibility or the timer itself and compare that string, while the
/// formatter tests only convert numbers in a chosen language.
/// </summary>
public sealed class CountdownTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_countdown_rests_on_zero_and_ticks_minus_one_before_it_stops(bool isFixed)
    {
        using var game = TestGame.WithManagers();
        var (countdown, heard) = Listen(game.Canvas.AddChild(Kit.Timer()));
        // The start is held until the middle of a second. Near a boundary, the deadline in whole
        // seconds could round differently and shift the ticks.
        game.Skip(0.25).Until(() => Time.RealNow % 1 is > 0.4 and < 0.6);
        if (isFixed)
            countdown.CountdownFixTime(2);
        else
            countdown.CountdownUntil(TimeUtils.GetUnixTimestamp() + 2);
        Assert.True(game.Sees("2s"));

        game.Wait(6);
        // The first value is ticked before the start event. After 0 comes one more tick of -1, and
        // only then the stop.
        Assert.Equal("2 start 1 0 -1 stop", string.Join(' ', heard));
        Assert.True(game.Sees("Finished"));
        Assert.False(game.Find<Rig>().IsPlaying);
    }

    [Fact]
    public void A_hidden_countdown_waits_and_a_past_time_leaves_the_running_one_alone()
    {
        using var game = TestGame.WithManagers();
        var (countdown, heard) = Listen(game.Canvas.AddChild(Kit.Timer().Hidden()));
        countdown.CountdownFixTime(9);
        game.Wait(3);
        countdown.Node.SetActive(true);
        countdown.CountdownFixTime(0);
        game.Wait(1.1);
        countdown.CountdownFixTime(5);
        countdown.StartTimer();
        game.Wait(1);
        // The next tick after 9 is 8, so the three hidden seconds were not counted, and the past
        // time did not end the run. The extra StartTimer adds a start but no second 4, so just one
        // loop is ticking.
        Assert.Equal("start 9 stop 8 start start 4", string.Join(' ', heard));
    }

    [Fact]
    public void A_stopped_countdown_does_not_run_on_when_it_is_shown_again()
    {
        using var game = TestGame.WithManagers();
        var (countdown, heard) = Listen(game.Canvas.AddChild(Kit.Timer()));
        countdown.CountdownFixTime(9);
        countdown.StopTimer();

        countdown.Node.SetActive(false);
        countdown.Node.SetActive(true);
        game.Wait(3);

        // Showing the node again repeats the resting 9, but there is no second start, and no 8
        // follows in three seconds.
        Assert.Equal("9 start stop 9", string.Join(' ', heard));
    }

    /// <summary>
    /// 90000 is 86400 + 3600, hence 1d 1h. For 89999 the hours are zero, so the remaining 59
    /// minutes are dropped instead of being shown beside the day. Under an hour the plain form
    /// switches to minutes and seconds.
    /// </summary>
    [Theory]
    [InlineData(90000, "1d 1h", "1d 1h")]
    [InlineData(89999, "1d", "1d")]
    [InlineData(3660, "1h 1m", "1h 1m")]
    [InlineData(3600, "1h", "1h")]
    [InlineData(61, "1m 1s", "01:01")]
    [InlineData(60, "1m", "01:00")]
    [InlineData(0, "0s", "00:00")]
    public void Time_left_shows_its_two_largest_units(long seconds, string localized, string plain)
    {
        using var game = TestGame.WithManagers();
        Assert.Equal(
            (localized, plain),
            (TimeFormatter.FormatTimeLeft(seconds), TimeFormatter.FormatTimeLeftWithoutI18n(seconds))
        );
    }

    [Fact]
    public void Time_ago_follows_the_language_and_reads_the_future_as_now()
    {
        using var game = TestGame.WithManagers(options: new RunOptions { Language = "de" });
        // Units are rounded down: 119 minutes is one hour and 0.9 is not yet a minute. The
        // negative entry lies 90 minutes in the future.
        double[] minutesBack = [25 * 60, 119, 1, 0.9, -90];
        Assert.Equal(
            ["vor 1 T.", "vor 1 Std.", "vor 1 Min.", "Gerade eben", "Gerade eben"],
            minutesBack.Select(minutes => TimeFormatter.FormatUtcTimeAgo(Clock.UtcNow.UtcDateTime.AddMinutes(-minutes)))
        );
    }

    /// <summary>
    /// Must be called before the countdown is set, because the first tick is raised during that
    /// call.
    /// </summary>
    private static (CountdownHelper, List<string>) Listen(Node timer)
    {
        var (countdown, heard) = (timer.Require<CountdownHelper>(), new List<string>());
        countdown.OnTimerStart += () => heard.Add("start");
        countdown.OnTimerTick += seconds => heard.Add($"{seconds}");
        countdown.OnTimerStoped += () => heard.Add("stop");
        return (countdown, heard);
    }
}
