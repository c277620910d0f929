/// <summary>
/// Checks how a season's end, at 04:00 on the player's own wall clock, decides when a new run, the
/// widget and invitations are allowed. Tests that depend on the hour start at a given time in a
/// given zone and move the clock with Skip to just before and just after the limit. A run that
/// began before 04:00 belongs to the earlier season, so finishing it later brings no further wait.
/// </summary>
public sealed class LavaSeasonTests
{
    private const int Hour = 3600;

    /// <summary>A run won the day before, claimed in the afternoon; the next season opens at 04:00 on the wall clock.</summary>
    [Theory]
    [InlineData("Europe/Berlin", "2027-03-27T15:00:00+01:00", "2027-03-28T04:00:00+02:00")] // clocks go forward
    [InlineData("Europe/Berlin", "2027-10-30T15:00:00+02:00", "2027-10-31T04:00:00+01:00")] // clocks go back
    [InlineData("America/New_York", "2027-03-13T15:00:00-05:00", "2027-03-14T04:00:00-04:00")]
    [InlineData("Asia/Tokyo", "2027-03-10T15:00:00+09:00", "2027-03-11T04:00:00+09:00")]
    public void A_claimed_prize_keeps_the_next_run_and_the_widget_away_until_four_in_the_morning(
        string zone,
        string claim,
        string season
    )
    {
        using var game = TestGame.AtLavaRace(claim, zone);
        var lava = TestGame.Lava;
        lava.OnTutorialShown();
        lava.StartEvent();
        game.WinLavaLevels(7);
        lava.OnClaimRewards();

        // Measured from the game's present time in real seconds. From 15:00 to 04:00 is 13 hours
        // on the clock, but 12 pass when clocks go forward and 14 when they go back.
        var wait = DateTimeOffset.Parse(season).ToUnixTimeSeconds() - TimeUtils.GetUnixTimestamp();
        game.Skip(wait - 1);
        // One second early, the check must not clear the claimed run.
        lava.CheckEventStatus();
        Assert.Equal((false, false), (lava.CanStartEvent(), lava.CanShowInHome()));

        game.Skip(1);
        // Both open on the exact second, before CheckEventStatus has cleared the old run.
        Assert.Equal((true, true), (lava.CanStartEvent(), lava.CanShowInHome()));
        lava.CheckEventStatus();
        Assert.False(lava.IsFinished());
    }

    [Fact]
    public void A_run_started_at_three_and_won_at_five_allows_a_new_run_right_after_the_claim()
    {
        using var game = TestGame.AtLavaRace("2027-03-28T03:00:00+02:00", "Europe/Berlin");
        var lava = TestGame.Lava;
        lava.StartEvent();
        game.Skip(2 * Hour).WinLavaLevels(7);
        // It is 05:00 and a new season, but the unclaimed prize still holds up the next run.
        Assert.False(lava.CanStartEvent());
        lava.OnClaimRewards();
        Assert.True(lava.CanStartEvent());
    }

    [Fact]
    public void A_run_lost_after_four_is_cleared_once_its_fall_is_shown_and_needs_no_wait()
    {
        using var game = TestGame.AtLavaRace("2027-03-10T03:30:00+01:00", "Europe/Berlin");
        var lava = TestGame.Lava;
        lava.StartEvent();
        game.Skip(Hour).WinLavaLevels(2);
        lava.OnGameFailed();
        Assert.False(lava.CanStartEvent());
        lava.OnFailedShown();
        // No 300 seconds of waiting here, because the lost run belongs to the season that ended at
        // 04:00.
        Assert.True(lava.CanStartEvent());
    }

    [Fact]
    public void In_the_last_five_minutes_of_a_season_a_player_who_knows_the_race_gets_no_invitation_and_no_idle_widget()
    {
        using var game = TestGame.AtLavaRace("2027-03-10T03:54:59+01:00", "Europe/Berlin");
        var lava = TestGame.Lava;
        lava.OnTutorialShown();
        game.WinLavaLevels(2);
        // 301 seconds are left until 04:00. One second later it is 300, and both go off.
        Assert.Equal((true, true), (lava.ShouldShowEventJoinPrompt(), lava.CanShowInHome()));

        game.Skip(1);
        Assert.Equal((false, false), (lava.ShouldShowEventJoinPrompt(), lava.CanShowInHome()));
        lava.StartEvent();
        // A run under way brings the widget back, even this late.
        Assert.True(lava.CanShowInHome());
    }

    [Fact]
    public void A_new_player_is_invited_even_in_the_last_minutes_of_a_season()
    {
        using var game = TestGame.AtLavaRace("2027-03-10T03:58:00+01:00", "Europe/Berlin");
        // The tutorial has not been shown here, which lifts the five-minute limit.
        Assert.Equal((true, true), (TestGame.Lava.ShouldShowEventJoinPrompt(), TestGame.Lava.CanShowInHome()));
    }

    [Fact]
    public void The_first_start_of_a_season_counts_no_retry_and_the_second_start_one()
    {
        using var game = TestGame.AtLavaRace();
        var lava = TestGame.Lava;
        lava.StartEvent();
        lava.OnGameFailed();
        game.Skip(301);
        lava.StartEvent();
        // The count is read from the saved file, so some frames run first to let the save get
        // there.
        game.Frames();
        Assert.Equal(1L, (long)Newtonsoft.Json.Linq.JObject.Parse(DataFiles.ReadText("lava_status")!)["RetryCount"]!);
    }
}
