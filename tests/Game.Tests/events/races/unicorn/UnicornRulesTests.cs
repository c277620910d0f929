/*
 * Plays the race's rules through the managers, without opening a screen: when a window opens and
 * closes, what a start and a win pay, and how racers are ranked. A test sets up a game, moves the
 * clock with Skip, wins with WinUnicornLevels and reads the outcome from the shared
 * UnicornManager. Where the race must catch up with the new time, UpdateEventState or
 * RefreshRobotsState has to be called after the Skip. A finished stage is then settled by
 * OnClaimedRewards after a win or OnFailedSettle after a loss.
 */
using static UnicornState;

public sealed class UnicornRulesTests
{
    private const int Hour = 3600;

    [Fact]
    public void A_player_reaches_the_race_wins_stage_one_and_is_invited_to_stage_two()
    {
        using var game = TestGame.AtUnicornRace();
        var unicorn = TestGame.Unicorn;
        Assert.Equal((WaitingStart, 9 * Hour), (unicorn.State, unicorn.RemainTime));
        Assert.True(unicorn.ShouldPromptJoin());
        unicorn.OnShowPrompt();
        Assert.False(unicorn.ShouldPromptJoin());

        game.StartUnicornStage();
        // The player ranks first with no wins yet, because equal records put the player ahead of
        // the opponents.
        Assert.Equal((Ongoing, 4, 1), (unicorn.State, unicorn.Opponents.Count, unicorn.Rank));
        Assert.Equal(15 * 60, Managers.Heart.InfiniteLeftTime);

        // One win short of the goal of five, so the stage must still run; the fifth win alone ends
        // it.
        game.WinUnicornLevels(4);
        Assert.Equal((Ongoing, 4), (unicorn.State, unicorn.CurrentRecord));
        game.WinUnicornLevels(1);
        Assert.Equal((Ended, UnicornResult.Win), (unicorn.State, unicorn.Result));

        var coins = game.Coins;
        unicorn.OnClaimedRewards();
        // Stages count from zero, so claiming the first one's prize moves CurrentStage from 0 to 1
        // and makes the invitation due again.
        Assert.Equal((coins + 50, 1, WaitingStart), (game.Coins, unicorn.CurrentStage, unicorn.State));
        Assert.True(unicorn.ShouldPromptJoin());

        // Read before the second start, because the fifteen minutes of infinite hearts come with
        // the first start only and must not grow here.
        var hearts = Managers.Heart.InfiniteLeftTime;
        game.StartUnicornStage();
        Assert.Equal((3, hearts), (unicorn.Opponents.Count, Managers.Heart.InfiniteLeftTime));
    }

    [Fact]
    public void An_opponent_that_finishes_first_loses_the_stage_which_can_then_be_retried()
    {
        // 4000 seconds give an opponent time for five wins at up to 800 seconds each, while the
        // player wins nothing.
        using var game = TestGame.AtUnicornRace().StartUnicornStage().Skip(4000);
        var unicorn = TestGame.Unicorn;
        unicorn.UpdateEventState();
        Assert.Equal(
            (Ended, UnicornResult.Fail, true),
            (unicorn.State, unicorn.Result, unicorn.AnyOpponentsComplete())
        );
        Assert.True(unicorn.Rank > 1);

        // Settling a loss keeps the stage and adds to StageFailCount, so the same stage can be
        // started again, though without a second gift of hearts.
        unicorn.OnFailedSettle();
        Assert.Equal((WaitingStart, 0, 1), (unicorn.State, unicorn.CurrentStage, unicorn.StageFailCount));
        Assert.True(unicorn.ShouldPromptJoin());

        var hearts = Managers.Heart.InfiniteLeftTime;
        game.StartUnicornStage();
        Assert.Equal(hearts, Managers.Heart.InfiniteLeftTime);
    }

    /// <summary>
    /// The cases stand one second either side of the four-hour limit for a window in which no stage
    /// was started, well before its nine hours are over.
    /// </summary>
    [Theory]
    [InlineData(4 * Hour - 1, WaitingStart)]
    [InlineData(4 * Hour + 1, Ended)]
    public void A_window_without_a_start_closes_after_four_hours_and_a_new_one_opens_four_hours_later(
        int away,
        UnicornState state
    )
    {
        using var game = TestGame.AtUnicornRace().Skip(away);
        var unicorn = TestGame.Unicorn;
        unicorn.UpdateEventState();
        Assert.Equal(state, unicorn.State);
        if (state != Ended)
            return;

        Assert.False(unicorn.CanShowInHome());
        // The new window is timed from the moment the old one closed, not from when that was
        // noticed: 4 h + 1 s and 4 h - 2 s make 8 h - 1 s, still closed, and two more seconds pass
        // the eighth hour.
        game.Skip(4 * Hour - 2);
        unicorn.UpdateEventState();
        Assert.Equal(Ended, unicorn.State);
        game.Skip(2);
        unicorn.UpdateEventState();
        Assert.Equal((WaitingStart, 9 * Hour), (unicorn.State, unicorn.RemainTime));
    }

    [Theory]
    [InlineData(0, 15 * 60)]
    [InlineData(1, 30 * 60)]
    [InlineData(2, 45 * 60)]
    public void A_stage_cannot_start_with_less_than_its_time_left(int stage, int needed)
    {
        using var game = TestGame.AtUnicornRace();
        var unicorn = TestGame.Unicorn;
        // Wins and claims the earlier stages, so that the case's stage is the one waiting to be
        // started.
        for (var won = 0; won < stage; won++)
        {
            game.StartUnicornStage().WinUnicornLevels(unicorn.CurrentStageConfig.Goal);
            unicorn.OnClaimedRewards();
        }
        // A lost run lifts the standby of a first stage, so that only the time left decides.
        game.StartUnicornStage().Skip(unicorn.RemainTime - needed - 10);
        // Ten seconds more than the stage needs are left here, 910 for the first stage. The hours
        // skipped let an opponent finish, so the run is lost and can be settled.
        unicorn.UpdateEventState();
        unicorn.OnFailedSettle();
        Assert.Equal(WaitingStart, unicorn.State);

        // Eleven seconds more leave one too few, 899 for the first stage, and the window ends
        // although its time is not yet up.
        game.Skip(11);
        unicorn.UpdateEventState();
        Assert.Equal((Ended, false), (unicorn.State, unicorn.CanShowInHome()));
    }

    [Fact]
    public void Winning_the_last_stage_ends_the_window_and_the_next_opens_four_hours_after_that_win()
    {
        using var game = TestGame.AtUnicornRace();
        var unicorn = TestGame.Unicorn;
        for (var stage = 0; stage < 3; stage++)
        {
            game.StartUnicornStage().WinUnicornLevels(unicorn.CurrentStageConfig.Goal);
            // The last stage's prize is left unclaimed, so that the state between the win and the
            // claim can be checked first.
            if (stage < 2)
                unicorn.OnClaimedRewards();
        }
        // The last win itself brings the remaining time to zero; the claim that follows only moves
        // CurrentStage on to 3.
        Assert.Equal((Ended, UnicornResult.Win, 0), (unicorn.State, unicorn.Result, unicorn.RemainTime));
        unicorn.OnClaimedRewards();
        Assert.Equal((3, Ended, false), (unicorn.CurrentStage, unicorn.State, unicorn.CanShowInHome()));

        game.Skip(4 * Hour);
        unicorn.UpdateEventState();
        Assert.Equal((0, WaitingStart), (unicorn.CurrentStage, unicorn.State));
    }

    [Fact]
    public void A_stage_just_won_keeps_the_standings_of_its_win()
    {
        using var game = TestGame.AtUnicornRace().StartUnicornStage().Skip(1200).WinUnicornLevels(5);
        var unicorn = TestGame.Unicorn;
        Assert.Equal((UnicornResult.Win, 1), (unicorn.Result, unicorn.Rank));

        // The same 4000 seconds that lose a stage in another test pass after the win here, and the
        // refresh must leave the standings as they were.
        game.Skip(4000);
        unicorn.RefreshRobotsState();
        Assert.Equal((1, false), (unicorn.Rank, unicorn.AnyOpponentsComplete()));
    }

    [Fact]
    public void Offline_a_start_changes_nothing()
    {
        using var game = TestGame.AtUnicornRace(options: new RunOptions().WithSettings("device.network=offline"));
        Assert.False(game.Await(TestGame.Unicorn.StartEvent()));
        Assert.Equal((WaitingStart, false), (TestGame.Unicorn.State, Managers.Heart.IsInfinite()));
    }

    /// <summary>
    /// The first record is the player's, the others the opponents' in list order. With 3 against 5,
    /// 3 and 1 the player comes second, ahead of the equal 3. Equal opponents keep their list
    /// order, as the case of zeros shows.
    /// </summary>
    [Theory]
    [InlineData(new[] { 3, 5, 3, 1 }, false, new[] { 2, 1, 3, 4 })]
    [InlineData(new[] { 5, 5 }, true, new[] { 2, 1 })]
    [InlineData(new[] { 0, 0, 0, 0 }, false, new[] { 1, 2, 3, 4 })]
    public void Ranks_put_the_player_ahead_of_equals_unless_beaten_to_the_goal(
        int[] records,
        bool isFirstFinished,
        int[] expectedRanks
    )
    {
        using var game = TestGame.AtUnicornRace().StartUnicornStage();
        var unicorn = TestGame.Unicorn;
        game.WinUnicornLevels(records[0]);
        // Copied into a list of its own before the surplus opponents are removed, so the ranks are
        // read back in the order the records were given. Two records leave one opponent of the
        // four.
        var opponents = unicorn.Opponents.Take(records.Length - 1).ToList();
        unicorn.Opponents.RemoveRange(opponents.Count, unicorn.Opponents.Count - opponents.Count);
        foreach (var (opponent, record) in opponents.Zip(records.Skip(1)))
            opponent.Record = record;
        // Marks the first opponent as having reached the goal, the one case in which an equal
        // record beats the player: 5 against 5 then gives ranks 2 and 1.
        opponents[0].IsCompleted = isFirstFinished;

        unicorn.UpdateRanking();
        Assert.Equal(expectedRanks, (int[])[unicorn.Rank, .. opponents.Select(opponent => opponent.Rank)]);
    }

    [Theory]
    [InlineData(0, 99, 0, 350)]
    [InlineData(1, 100, 2, 190)]
    [InlineData(1, 101, 2, 179)]
    [InlineData(2, 300, 9, 2000)]
    [InlineData(2, 301, 0, 140)]
    public void Opponents_run_at_the_pace_of_their_stage_and_the_players_level(
        int stage,
        int levelIndex,
        int speed,
        int seconds
    )
    {
        // Levels count from one and their indexes from zero, hence the added one.
        using var game = TestGame.WithManagers(levelIndex + 1);
        // The list depends on the stage and on the current level, and the speed is an index into
        // it. Entry 2 of stage 1 drops from 190 to 179 seconds between level indexes 100 and 101.
        Assert.Equal(seconds, UnicornConfig.GetOpponentSpeedList(stage)[speed]);
    }
}
