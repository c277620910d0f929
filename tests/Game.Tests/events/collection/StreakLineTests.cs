/*
 * Checks the rules of the streak line manager without any view: periods, wins, losses, chests and
 * the status file. A win first raises the temporary level, and SynchronizeTempLevel moves it into
 * the current level, from which goals and chests are judged. CheckEventState opens a period and
 * has to run before wins count, which is why most scenarios start from Playing. The goals of the
 * sample lie at 5, 10 and 20 wins.
 */
using Vumo.StreakLine;
using Zorbel.Dev;

public sealed class StreakLineTests
{
    [Fact]
    public void The_first_check_finishes_the_empty_status_once_and_starts_a_period()
    {
        using var game = TestGame.WithManagers(30);
        var line = SampleStreakLineManager.Install();
        var finished = 0;
        line.OnEventFinished += () => finished++;

        // The first call finds no earlier period, reports the empty status as finished and opens a
        // period. The second finds that period running and changes nothing.
        line.CheckEventState();
        line.CheckEventState();

        Assert.Equal(1, finished);
        Assert.True(line.IsOngoing());
        Assert.Single(game.Events("streak_start"));
    }

    [Fact]
    public void Wins_and_losses_outside_a_period_change_nothing()
    {
        using var game = TestGame.WithManagers(30);
        var line = SampleStreakLineManager.Install();
        line.OnGameWon();
        line.OnGameFailed();
        line.CheckEventState();
        // One second past the duration the period is over. CheckEventState is not called again, so
        // the win and the loss must notice the end by the clock themselves.
        game.Clock.Advance(TimeSpan.FromSeconds(SampleStreakLineManager.Duration + 1));

        line.OnGameWon();
        line.OnGameFailed();

        Assert.Equal((0, 0), (line.GetTempLevel(), line.GetCurrLevel()));
        Assert.Empty(game.Events("streak_fail"));
    }

    [Fact]
    public void A_loss_drops_the_line_to_the_last_goal_reached()
    {
        using var game = TestGame.WithManagers(30);
        var line = Playing(7);
        // This win stays in the temporary level, at 1 on top of 7. The loss discards it and drops
        // 7 to the goal at 5. The second loss finds the line on that goal already and takes
        // nothing more.
        line.OnGameWon();

        line.OnGameFailed();
        line.OnGameFailed();

        Assert.Equal((5, 0, 0), (line.GetCurrLevel(), line.GetTempLevel(), line.GetTempViewLevel()));
        Assert.Equal(0, line.GetRangeStreakCount());
        // The events carry the level after the drop, hence 5 and not 7, while the count of fails
        // goes on rising.
        Assert.Equal(
            ["5 1 0", "5 2 0"],
            game.Events("streak_fail")
                .ConvertAll(call => call["parameters"]!)
                .ConvertAll(values => $"{values["levels"]} {values["fails"]} {values["reward_lv"]}")
        );
    }

    [Fact]
    public void Chests_are_claimed_one_at_a_time_and_the_last_finishes_the_period_until_the_interval_has_passed()
    {
        using var game = TestGame.WithManagers(30);
        // Twelve wins pass the goals at 5 and 10, so two chests are due and 12 - 10 = 2 wins lie
        // in the running section.
        var line = Playing(12);
        Assert.Equal(2, line.GetRangeStreakCount());
        Assert.True(line.IsShowWidget() && line.IsEnable());

        Assert.Equal([true, true, false], Enumerable.Range(0, 3).Select(_ => ClaimIfAble(line)));
        line.OnGameWon();
        Assert.Equal(1, line.GetTempLevel());
        // With the win above these make 8, and 12 + 8 = 20 reaches the last goal once
        // synchronized.
        for (var win = 0; win < 7; win++)
            line.OnGameWon();
        line.SynchronizeTempLevel();
        Assert.True(ClaimIfAble(line));

        Assert.True(line.IsFinished());
        // Claiming the last chest moves the end of the period to the present, so the interval is
        // counted from the claim and not from the planned end.
        Assert.Equal(TimeUtils.GetUnixTimestamp(), line.GetEndTime());
        game.Clock.Advance(TimeSpan.FromSeconds(SampleStreakLineManager.Interval - 10));
        line.CheckEventState();
        Assert.True(line.IsFinished());
        game.Clock.Advance(TimeSpan.FromSeconds(10));
        line.CheckEventState();
        Assert.Equal((true, false, 0), (line.IsOngoing(), line.IsChestClaimed(0), line.GetCurrLevel()));
    }

    /// <summary>
    /// A goal belongs to the section it opens: 4 lies in 0 to 5, but 5 lies in 5 to 10. From the
    /// last goal on, the section shrinks to 20 to 20 and the index stays at 2.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 5, 0)]
    [InlineData(4, 0, 5, 0)]
    [InlineData(5, 5, 10, 1)]
    [InlineData(19, 10, 20, 2)]
    [InlineData(20, 20, 20, 2)]
    [InlineData(31, 20, 20, 2)]
    public void A_count_of_wins_lies_in_the_section_of_the_next_goal(int level, int start, int end, int index)
    {
        using var game = TestGame.WithManagers(30);
        var line = SampleStreakLineManager.Install();

        Assert.Equal(
            (start, end, index),
            (line.GetGoalRangeByLevel(level).Start, line.GetGoalRangeByLevel(level).End, line.GetGoalIndex(level))
        );
        Assert.Equal(["S", "M", "L"], Enumerable.Range(0, 3).Select(line.GetChestSize));
    }

    /// <summary>
    /// One text is broken JSON, the other is valid JSON of the wrong shape. Either must be in the
    /// file before Install, which brings up the manager that reads it.
    /// </summary>
    [Theory]
    [InlineData("{not json")]
    [InlineData("[1,2]")]
    public void A_damaged_status_file_gives_a_fresh_status(string stored)
    {
        using var game = TestGame.WithManagers(30);
        File.WriteAllText(DataFiles.PathOf(BaseStreakLineManager.STATUS_PATH), stored);

        var line = SampleStreakLineManager.Install();

        Assert.Equal((0L, 0), (line.GetEndTime(), line.GetCurrLevel()));
    }

    [Fact]
    public void The_status_reaches_its_file_with_the_frame_and_a_sign_out_forgets_it_but_not_the_lesson()
    {
        using var game = TestGame.WithManagers(30);
        var line = Playing(3);
        line.ShowTutorial = false;
        line.OnGameWon();
        line.OnGameWon();
        // The wins change the status in memory, and the file follows with the frame, so reading it
        // at once could miss them.
        game.Frames(2);
        Assert.Contains("\"TempLevel\":2", DataFiles.ReadText(BaseStreakLineManager.STATUS_PATH));

        line.ClearData();
        game.Frames(2);

        Assert.Null(DataFiles.ReadText(BaseStreakLineManager.STATUS_PATH));
        Assert.Equal((0, false), (line.GetCurrLevel(), line.ShowTutorial));
    }

    /// <summary>
    /// Starts a period, plays the wins and synchronizes them, so the current level equals the
    /// number of wins and the temporary level is 0.
    /// </summary>
    private static SampleStreakLineManager Playing(int wins)
    {
        var line = SampleStreakLineManager.Install();
        line.CheckEventState();
        for (var win = 0; win < wins; win++)
            line.OnGameWon();
        line.SynchronizeTempLevel();
        return line;
    }

    /// <summary>
    /// Claims at most one chest per call and tells whether one was due, so repeated calls count the
    /// chests that are waiting.
    /// </summary>
    private static bool ClaimIfAble(BaseStreakLineManager line)
    {
        if (!line.CanClaimReward())
            return false;
        line.ClaimRewards();
        return true;
    }
}
