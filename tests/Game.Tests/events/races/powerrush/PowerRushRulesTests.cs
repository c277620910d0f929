/*
 * Checks the power rush's rules on its manager alone, with no screen open. A test builds a game
 * with AtPowerRush, starts a round, sets the opponents' speeds, moves the clock, then reads state,
 * rank and pay from TestGame.PowerRush. Opponents' records come from speed in batteries a minute
 * times the minutes run, so fixed speeds make the results exact. SkipPowerRush leaves a state that
 * can be read at once, while after a bare Skip the tests call the manager's refresh themselves.
 */
using static PowerRushState;

public sealed class PowerRushRulesTests
{
    private const int Minute = 60;

    [Fact]
    public void A_round_runs_thirty_minutes_against_two_fast_and_two_slow_opponents_and_gives_its_lives()
    {
        using var game = TestGame.AtPowerRush();
        var rush = TestGame.PowerRush;
        Assert.True(rush.ShouldShowPromptStart());
        rush.OnShowPrompt();

        game.StartPowerRush();
        // The player starts at rank 1 with nothing won, because equal records put the player
        // first; the opponents fill 2 to 5.
        Assert.Equal((Ongoing, 1, 30 * Minute, 1), (rush.State, rush.Round, rush.RemainTime, rush.Rank));
        Assert.Equal(30 * Minute, Managers.Heart.InfiniteLeftTime);
        Assert.Equal([2, 3, 4, 5], rush.Opponents.Select(opponent => opponent.Rank));
        var speeds = rush.Opponents.Select(opponent => opponent.Speed).ToList();
        // Speeds are drawn from the config's two lists, so the test can only check which list each
        // came from: the first two opponents use list 0, the last two list 1.
        Assert.All(speeds[..2], speed => Assert.Contains(speed, rush.Config.OpponentsSpeeds[0]));
        Assert.All(speeds[2..], speed => Assert.Contains(speed, rush.Config.OpponentsSpeeds[1]));

        // Ten minutes at 1.5, 1.2, 0.1 and 0 a minute give 15, 12, 1 and 0.
        game.WithPowerRushSpeeds(1.5f, 1.2f, 0.1f, 0).SkipPowerRush(10 * Minute);
        Assert.Equal([15, 12, 1, 0], rush.Opponents.Select(opponent => opponent.Record));
        // Three wins add 5 + 0 + 9 = 14. The rank of 4 still dates from the skip, when the
        // player's 0 stood behind 15, 12 and 1 and level with the last.
        game.WinPowerRushLevels(5, 0, 9);
        // A win adds to the record; the places follow at the next refresh.
        Assert.Equal((14, 4), (rush.CurrentRecord, rush.Rank));
        rush.RefreshOpponentData();
        // With 14 the player passes 12 and 1, and only 15 stays ahead.
        Assert.Equal(2, rush.Rank);

        // The opponents stop at the end, and the round ends at the next refresh.
        game.Skip(40 * Minute);
        // Fifty minutes have passed since the start, but counting stops at thirty: 1.5 × 30 = 45,
        // not 75. Refreshing the opponents does not end the round; UpdateEventState does, and 14
        // against 45 is a loss.
        rush.RefreshOpponentData();
        Assert.Equal((Ongoing, 45), (rush.State, rush.Opponents[0].Record));
        rush.UpdateEventState();
        Assert.Equal((Ended, PowerRushResult.Fail), (rush.State, rush.Result));
    }

    /// <summary>
    /// Each case gives the opponents' records, the player's record, the player's rank and the
    /// opponents' ranks in the order of the records. With 7, 5, 3, 3 against 5, the player takes 2,
    /// the equal 5 drops to 3, and the two 3s take 4 and 5.
    /// </summary>
    [Theory]
    [InlineData(new[] { 7, 5, 3, 3 }, 5, 2, new[] { 1, 3, 4, 5 })]
    [InlineData(new[] { 9, 9, 0, 0 }, 9, 1, new[] { 2, 3, 4, 5 })]
    [InlineData(new[] { 0, 0, 0, 0 }, 0, 1, new[] { 2, 3, 4, 5 })]
    [InlineData(new[] { 1, 2, 3, 4 }, 0, 5, new[] { 4, 3, 2, 1 })]
    public void Ranks_put_the_player_ahead_of_equals_and_a_tie_at_the_end_wins(
        int[] records,
        int player,
        int rank,
        int[] ranks
    )
    {
        using var game = TestGame.AtPowerRush().StartPowerRush().WinPowerRushLevels(player);
        var rush = TestGame.PowerRush;
        // UpdateRanking reorders the manager's own list, so this copy keeps the first order and
        // lets the ranks be matched with the case's records.
        var opponents = rush.Opponents.ToList();
        foreach (var (opponent, record) in opponents.Zip(records))
            opponent.Record = record;

        rush.UpdateRanking();
        Assert.Equal([rank, .. ranks], [rush.Rank, .. opponents.Select(opponent => opponent.Rank)]);
        Assert.Equal(records.OrderDescending(), rush.Opponents.Select(opponent => opponent.Record));

        // At the end each opponent is counted again by its speed: without speed it keeps none.
        game.WithPowerRushSpeeds(0, 0, 0, 0).SkipPowerRush(31 * Minute);
        // All opponents end at 0, so even the cases where the player has 0 end in a win by the
        // tie.
        Assert.Equal((PowerRushResult.Win, 1), (rush.Result, rush.Rank));
    }

    [Fact]
    public void A_won_round_pays_once_and_a_cool_down_follows_from_its_end()
    {
        using var game = TestGame.AtPowerRush().StartPowerRush();
        var rush = TestGame.PowerRush;
        // The skip stops one second after the round's end; the cool down's steps below count from
        // there.
        game.WithPowerRushSpeeds(0, 0, 0, 0).WinPowerRushLevels(4).SkipPowerRush(30 * Minute + 1);
        Assert.Equal((Ended, PowerRushResult.Win, false), (rush.State, rush.Result, rush.IsSettlement));
        Assert.True(rush.CanShowBannerInWin());
        Assert.False(rush.CanStartEvent());

        var (coins, gloves) = (game.Coins, game.Stock(InventoryKeys.Glove));
        Assert.Equal(rush.Rewards, rush.ClaimRewards());
        // The first claim settles the round, so a second one returns no rewards, and the sums
        // below contain a single payment.
        Assert.Empty(rush.ClaimRewards());
        Assert.Equal((coins + 80, gloves + 1), (game.Coins, game.Stock(InventoryKeys.Glove)));
        Assert.Equal(15 * Minute, Managers.Booster.GetInfinityRemainTime(ToolType.BoosterRocket));
        Assert.Equal((Ended, false), (rush.State, rush.CanShowInHome()));

        // One second past the end plus 1798 makes 1799, still inside the cool down. The next
        // second makes 1800, and the race waits again.
        game.SkipPowerRush(30 * Minute - 2);
        Assert.Equal(Ended, rush.State);
        game.SkipPowerRush(1);
        Assert.Equal((WaitingStart, true), (rush.State, rush.CanShowInHome()));
    }

    [Fact]
    public void A_lost_round_pays_nothing_and_one_settled_long_after_its_end_waits_again_at_once()
    {
        using var game = TestGame.AtPowerRush().StartPowerRush();
        var rush = TestGame.PowerRush;
        // The round ended after 30 minutes, so four and a half hours have passed since, far more
        // than the cool down. It still stays Ended until it is settled.
        game.WithPowerRushSpeeds(1.5f).SkipPowerRush(5 * 3600);
        Assert.Equal((Ended, PowerRushResult.Fail), (rush.State, rush.Result));

        var coins = game.Coins;
        Assert.Empty(rush.ClaimRewards());
        // Settling finds the cool down already over, so the state goes straight to WaitingStart
        // without another skip.
        rush.OnSettledEvent();
        Assert.Equal((WaitingStart, coins), (rush.State, game.Coins));
        Assert.True(rush.CanStartEvent());
    }

    [Fact]
    public void Three_rounds_fill_a_local_day_and_the_fourth_waits_for_midnight()
    {
        var options = new RunOptions
        {
            Now = new DateTimeOffset(2027, 3, 10, 20, 0, 0, TimeSpan.FromHours(1)),
            Zone = TimeZoneInfo.FindSystemTimeZoneById("Europe/Berlin"),
        };
        using var game = TestGame.AtPowerRush(options: options);
        var rush = TestGame.PowerRush;
        for (var round = 1; round <= 3; round++)
        {
            Assert.True(rush.CanShowStartBannerInBooster());
            // Each pass takes an hour and a second: the round, one second to be past its end, and
            // the cool down. Three passes from 20:00 lead to 23:00:03.
            game.StartPowerRush().SkipPowerRush(30 * Minute + 1);
            rush.OnSettledEvent();
            game.SkipPowerRush(30 * Minute);
            Assert.Equal((WaitingStart, round), (rush.State, rush.Round));
        }
        // It is now 23:00: the race waits, but neither the widget nor the banner offers it.
        Assert.True(rush.CanStartEvent());
        Assert.False(rush.CanShowInHome());
        Assert.False(rush.CanShowStartBannerInBooster());

        // This reaches 23:59:03 in Berlin, and the two minutes after it cross local midnight,
        // where the day's count returns to 0.
        game.SkipPowerRush(59 * Minute);
        Assert.False(rush.CanShowInHome());
        game.SkipPowerRush(2 * Minute);
        Assert.Equal((0, true), (rush.Round, rush.CanShowInHome()));
    }

    [Fact]
    public void A_round_started_before_midnight_counts_for_its_own_day()
    {
        var options = new RunOptions { Now = new DateTimeOffset(2027, 3, 10, 23, 50, 0, TimeSpan.Zero) };
        // The round runs from 23:50 to 00:20, so it ends on the next day. Its start belongs to the
        // day before, which leaves the new day's count at 0.
        using var game = TestGame.AtPowerRush(options: options).StartPowerRush().SkipPowerRush(31 * Minute);
        TestGame.PowerRush.OnSettledEvent();
        game.SkipPowerRush(30 * Minute);
        Assert.Equal((WaitingStart, 0), (TestGame.PowerRush.State, TestGame.PowerRush.Round));
    }

    [Fact]
    public void A_clock_set_back_before_the_start_gives_no_opponent_fewer_than_none()
    {
        using var game = TestGame.AtPowerRush().StartPowerRush().WithPowerRushSpeeds(1.8f, 1.8f, 1.2f, 1.2f);
        // An hour before the start, 1.8 a minute would give -108, so the count has to stop at 0.
        // All are then equal and the player leads.
        game.Skip(-3600);
        TestGame.PowerRush.UpdateEventState();
        Assert.All(TestGame.PowerRush.Opponents, opponent => Assert.Equal(0, opponent.Record));
        Assert.Equal(1, TestGame.PowerRush.Rank);
    }

    [Fact]
    public void The_join_prompt_comes_first_then_once_per_cool_down_after_one_win()
    {
        using var game = TestGame.AtPowerRush(PowerRushManager.UNLOCK_LEVEL - 1);
        var rush = TestGame.PowerRush;
        Assert.False(rush.IsUnlock);
        Assert.True(rush.CanShowInHome());
        Assert.False(rush.ShouldShowPromptStart());
        game.WinPowerRushLevels(0);
        Assert.True(rush.IsUnlock);
        Assert.True(rush.ShouldShowPromptStart());
        rush.OnShowPrompt();
        // Showing the prompt does not use it up by itself; the next win does, as the check after
        // it proves.
        Assert.True(rush.ShouldShowPromptStart());
        game.WinPowerRushLevels(0);
        Assert.False(rush.ShouldShowPromptStart());

        game.StartPowerRush().SkipPowerRush(31 * Minute);
        rush.OnSettledEvent();
        // A win without batteries is enough here: what brings the prompt back is the first win
        // after the cool down, not the record.
        game.SkipPowerRush(30 * Minute).WinPowerRushLevels(0);
        Assert.True(rush.ShouldShowPromptStart());
    }

    [Fact]
    public void Offline_a_start_changes_nothing()
    {
        using var game = TestGame.AtPowerRush(options: new RunOptions().WithSettings("device.network=offline"));
        // StartEvent reports the failure as false, and neither the day's count nor the endless
        // lives may be touched by then.
        Assert.False(game.Await(TestGame.PowerRush.StartEvent()));
        Assert.Equal((WaitingStart, 0), (TestGame.PowerRush.State, TestGame.PowerRush.Round));
        Assert.False(Managers.Heart.IsInfinite());
    }

    [Fact]
    public void A_sign_out_forgets_the_round_and_invites_again()
    {
        using var game = TestGame.AtPowerRush().StartPowerRush();
        // Marking the prompt as shown first makes the last check mean something: only the cleared
        // data can make it due again.
        TestGame.PowerRush.OnShowPrompt();
        Managers.ClearData();
        Assert.Equal(
            (WaitingStart, 0, 0L),
            (TestGame.PowerRush.State, TestGame.PowerRush.Round, TestGame.PowerRush.EndTime)
        );
        Assert.True(TestGame.PowerRush.ShouldShowPromptStart());
    }
}
