using Vumo.Team;

public sealed class RaceRunTests
{
    [Fact]
    public void The_kill_trial_takes_a_unicorn_start_or_claim_paid_whole_and_refuses_a_prize_or_a_mark_alone()
    {
        using var game = TestGame.AtUnicornRace();
        List<string> told = [RaceRun.Holdings()];
        Assert.Null(RaceRun.Mismatch(told));

        var heartEnd = Managers.Heart.InfiniteHeartEndTime;
        game.StartUnicornStage();
        Assert.Null(RaceRun.Mismatch(told)); // the first start with its gift
        Managers.Heart.InfiniteHeartEndTime = heartEnd;
        Assert.NotNull(RaceRun.Mismatch(told)); // the start marked, its gift gone

        told = [RaceRun.Holdings()];
        Managers.Heart.AddInfinite(900);
        Assert.NotNull(RaceRun.Mismatch(told)); // the gift again, with no start behind it

        game.WinUnicornLevels(5);
        told = [RaceRun.Holdings()];
        TestGame.Unicorn.OnClaimedRewards();
        Assert.Null(RaceRun.Mismatch(told)); // the chest with its mark
        Assert.True(Managers.Inventory.Use(InventoryKeys.COIN, 50, ""));
        Assert.NotNull(RaceRun.Mismatch(told)); // the chest marked claimed, its coins gone

        told = [RaceRun.Holdings()];
        Managers.Inventory.Add(InventoryKeys.Magnet, 1, "");
        Assert.NotNull(RaceRun.Mismatch(told)); // a magnet with no claim behind it
    }

    [Fact]
    public void The_kill_trial_takes_a_power_rush_start_or_claim_paid_whole_and_refuses_a_prize_or_a_mark_alone()
    {
        using var game = TestGame.AtPowerRush();
        List<string> told = [RaceRun.Holdings()];
        var heartEnd = Managers.Heart.InfiniteHeartEndTime;
        game.StartPowerRush();
        Assert.Null(RaceRun.Mismatch(told)); // the start with its gift
        Managers.Heart.InfiniteHeartEndTime = heartEnd;
        Assert.NotNull(RaceRun.Mismatch(told)); // the start marked, its gift gone

        game.WithPowerRushSpeeds(0, 0, 0, 0).WinPowerRushLevels(5).SkipPowerRush(TestGame.PowerRush.RemainTime + 1);
        told = [RaceRun.Holdings()];
        Managers.Inventory.Add(InventoryKeys.Glove, 1, "");
        Assert.NotNull(RaceRun.Mismatch(told)); // a glove with no claim behind it

        told = [RaceRun.Holdings()];
        Assert.NotEmpty(TestGame.PowerRush.ClaimRewards());
        Assert.Null(RaceRun.Mismatch(told)); // the chest with its mark
        Assert.True(Managers.Inventory.Use(InventoryKeys.COIN, 80, ""));
        Assert.NotNull(RaceRun.Mismatch(told)); // the round settled, its coins gone
    }

    [Theory]
    [InlineData("the claim", true)]
    [InlineData("the prizes alone", false)]
    [InlineData("the settlement alone", false)]
    public void The_kill_trial_takes_a_flower_rush_claim_paid_whole_and_refuses_a_prize_or_a_settlement_alone(
        string step,
        bool isWhole
    )
    {
        using var game = TestGame.AtFlowerRush().WinFlowerRushLevels(3);
        game.Skip(TestGame.FlowerRush.RemainingTime + 1);
        Assert.True(TestGame.FlowerRush.CheckEventExpired());
        List<string> told = [RaceRun.Holdings()];

        var rank = TestGame.FlowerRush.GetRank();
        if (step != "the settlement alone")
            TestGame.FlowerRush.GetRewardItems(rank).ClaimAheadOfCounter(BaseFlowerRushManager.GAIN_WAY);
        if (step != "the prizes alone")
            TestGame.FlowerRush.FinishEvent();
        Assert.Equal(isWhole, RaceRun.Mismatch(told) is null);
    }

    [Fact]
    public void The_kill_trial_takes_the_team_goals_claim_all_paid_whole_and_refuses_a_prize_a_mark_or_a_lost_week()
    {
        TeamGoalEvent Ended()
        {
            var goal = TestGame.Goal("w1", 1200, ("m7", 700), ("a", 500));
            (goal.StartTime, goal.EndTime) = (TestGame.WeekStart - 5 * 86400, TestGame.WeekStart + 2 * 86400);
            return goal;
        }
        var server = new ScriptedServer()
            .Answer("GET team/goal", TestGame.GoalReply(TestGame.Goal("w2", 0, ("m7", 0)), last: Ended()))
            .Answer("POST team/goal/claim", TestGame.ClaimReply([0, 1], place: 0));
        using var game = TestGame.WithTeamGoal(server, TestGame.Cache(Ended()));
        var goals = Managers.TeamGoal;
        game.Until(() => goals.IsAnyRewardAvailable());
        List<string> told = [RaceRun.Holdings()];
        goals.ClaimedRewards[0] = true;
        Assert.NotNull(RaceRun.Mismatch(told)); // a box marked, its rewards not paid
        goals.ClaimedRewards[0] = false;

        goals.ClearCache();
        Assert.NotNull(RaceRun.Mismatch(told)); // the week gone with its rewards unclaimed
        goals.Restore(TestGame.Cache(Ended()));

        told = [RaceRun.Holdings()];
        Assert.NotEmpty(game.Await(goals.ClaimAllRewards()).Rewards);
        Assert.Null(RaceRun.Mismatch(told)); // both boxes and the first place with their marks
        Assert.True(Managers.Inventory.Use(InventoryKeys.COIN, 300, ""));
        Assert.NotNull(RaceRun.Mismatch(told)); // the place marked, its coins gone

        told = [RaceRun.Holdings()];
        goals.EndEvent();
        Assert.Null(RaceRun.Mismatch(told)); // the week ends with nothing left
    }

    [Fact]
    public void The_kill_trial_takes_a_new_teams_price_taken_again_at_the_next_start_from_a_save_before_the_frame_that_took_it()
    {
        var price = CreateTeamContent.CREATE_TEAM_PRICE;
        using var game = TestGame.WithTeamGoal(new ScriptedServer(), TestGame.Cache(TestGame.Goal("w1", 0, ("a", 0))));
        Managers.Inventory.Add(InventoryKeys.COIN, price, "");
        List<string> told = [RaceRun.Holdings()];
        Assert.True(Managers.Inventory.Use(InventoryKeys.COIN, price, ""));
        told.Add(RaceRun.Holdings()); // the frame that took the price, told but never saved

        // The next start takes the price from the save before it, and the week now counts the player in the team.
        Managers.TeamGoal.Restore(TestGame.Cache(TestGame.Goal("w1", 0, ("m7", 0), ("a", 0))));
        Assert.Null(RaceRun.Mismatch(told, coinsTakenAtStart: price));
        Managers.Inventory.Add(InventoryKeys.COIN, 10, "");
        Assert.NotNull(RaceRun.Mismatch(told, coinsTakenAtStart: price)); // coins with no step behind them
    }
}
