/*
 * Checks the daily check-in: a count of login days, a week of daily rewards, and a row of five
 * boxes that open at certain counts. Days are counted when the manager is asked whether something
 * can be claimed, so the tests move the clock a day at a time and ask after each step. The manager
 * is a shared instance that needs its delegate and data provider before its data is loaded, and
 * again after a restart. Claims are paid through reward dialogs, which the tests have to dismiss
 * for a collection to go on.
 */
using Quillmoor;
using Vumo;

public sealed class DailyCheckInTests
{
    private static DailyCheckInManager Daily => DailyCheckInManager.Instance;

    [Fact]
    public void A_day_counts_once_and_days_left_waiting_stay_claimable()
    {
        using var game = CheckingIn();
        Assert.True(Daily.CheckAnyRewardCanClaim());
        game.Wait(1);
        // Asking again on the same day must not raise the count.
        Daily.CheckAnyRewardCanClaim();
        Assert.Equal(1, Daily.LoginDays);

        NextDays(game, 2);

        Assert.Equal(3, Daily.LoginDays);
        Assert.Equal(
            [.. States(RewardState.CanClaim, 3), .. States(RewardState.NotMeetCondition, 4)],
            Daily.EachDayClaimState
        );
    }

    [Fact]
    public void One_claim_pays_every_waiting_day_once_in_one_dialog_in_day_order()
    {
        using var game = CheckingIn();
        // Three more days after the first leave four rewards waiting.
        NextDays(game, 3);
        var (pinwheels, gloves) = (game.Stock(InventoryKeys.Pinwheel), game.Stock(InventoryKeys.Glove));

        // The items are owned one frame after the collection starts, before its dialog is
        // dismissed, and dismissing it below must not pay them again.
        Daily.ShowCollectRewards();
        game.Frames(1);
        Assert.Equal(
            (pinwheels + 1, gloves + 1),
            (game.Stock(InventoryKeys.Pinwheel), game.Stock(InventoryKeys.Glove))
        );
        game.Wait(1);

        var shown = Scenes.FindAll<HomeRewardDialogContent>().Single();
        Assert.Equal(
            [RewardType.InfinityHeart, RewardType.Pinwheel, RewardType.InfinityRocket, RewardType.Glove],
            shown.Node.GetAllInChildren<GameRewardItem>().Select(item => item.RewardItem.Type)
        );
        game.Dismiss().Wait(1);
        Assert.Equal(States(RewardState.Claimed, 4), Daily.EachDayClaimState.Take(4));
        Assert.Equal(
            (pinwheels + 1, gloves + 1),
            (game.Stock(InventoryKeys.Pinwheel), game.Stock(InventoryKeys.Glove))
        );
    }

    [Fact]
    public void An_unclaimed_seventh_day_holds_the_count_and_its_claim_starts_a_new_week()
    {
        using var game = CheckingIn();
        // Nine calendar days have been seen, but the count stops at 7 while the seventh reward is
        // unclaimed.
        NextDays(game, 8);
        Assert.Equal(7, Daily.LoginDays);

        Collect(game);
        NextDays(game, 1);

        // The day after the claim counts as 8 and is the first of a new week, so only the first
        // state is claimable.
        Assert.Equal(8, Daily.LoginDays);
        Assert.Equal([RewardState.CanClaim, .. States(RewardState.NotMeetCondition, 6)], Daily.EachDayClaimState);
    }

    /// <summary>
    /// By default the first stage opens a box every 5 days, up to 25, and the second every 4, so
    /// its first is 25 + 4 = 29. The setting makes both intervals 2, which ends the first stage at
    /// 10 and puts the next box at 12.
    /// </summary>
    [Theory]
    [InlineData("", new[] { 5, 10, 15, 20, 25 }, 26, new[] { 29, 33, 37, 41, 45 })]
    [InlineData("2,2,2", new[] { 2, 4, 6, 8, 10 }, 11, new[] { 12, 14, 16, 18, 20 })]
    public void Boxes_open_every_few_days_and_a_new_stage_takes_its_own_interval(
        string intervals,
        int[] firstStage,
        int secondStart,
        int[] secondStage
    )
    {
        using var game = CheckingIn(intervals.Length > 0 ? $"remote.daily_checkin_interval={intervals}" : null);
        var coins = game.Stock(InventoryKeys.COIN);
        Assert.Equal(firstStage, Enumerable.Range(0, 5).Select(Daily.GetBoxLevelCondition));

        // At the top of each turn the login count equals day, since the previous turn collected
        // and moved on one day. A box may be claimable just on the days listed for the first
        // stage.
        for (var day = 1; day < secondStart; day++)
        {
            Assert.Equal(firstStage.Contains(day), Daily.EachBoxClaimState.Contains(RewardState.CanClaim));
            Collect(game);
            NextDays(game, 1);
        }

        // The five boxes pay 150 coins together, whether the stage took 25 days or 10.
        Assert.Equal(coins + 150, game.Stock(InventoryKeys.COIN));
        Assert.Equal(secondStage, Enumerable.Range(0, 5).Select(Daily.GetBoxLevelCondition));
        Assert.Equal(States(RewardState.NotMeetCondition, 5), Daily.EachBoxClaimState);
    }

    [Fact]
    public void A_box_still_waiting_when_its_stage_ends_is_dropped()
    {
        using var game = CheckingIn();
        // Everything is collected up to day 24, so on day 25 the fifth box opens and is left
        // alone.
        for (var day = 1; day < 25; day++)
        {
            Collect(game);
            NextDays(game, 1);
        }
        Assert.Equal(RewardState.CanClaim, Daily.EachBoxClaimState[4]);

        // Day 25 is the fourth of its week, so no unclaimed seventh day holds the count, and day
        // 26 begins the next stage.
        NextDays(game, 1);

        Assert.Equal(26, Daily.LoginDays);
        Assert.Equal(States(RewardState.NotMeetCondition, 5), Daily.EachBoxClaimState);
    }

    [Fact]
    public void The_screen_asks_to_be_shown_once_a_day_and_once_a_run()
    {
        using var game = CheckingIn();
        Assert.True(Daily.IsDialogNeedAutoShow());
        Daily.OnDailyCheckInPanelShow();
        Assert.False(Daily.IsDialogNeedAutoShow());

        NextDays(game, 1);
        // A new day alone is not enough: the screen was already shown in this run, and only the
        // restart below lifts that.
        Assert.False(Daily.IsDialogNeedAutoShow());
        game.Restart();
        Enable();
        Assert.True(Daily.IsDialogNeedAutoShow());

        // A record day put back to yesterday counts today again.
        Daily.SetLastRecordDay(TimeUtils.GetUnixTimestamp() - TimeUtils.SECONDS_PER_DAY);
        Daily.CheckAnyRewardCanClaim();
        Assert.Equal(3, Daily.LoginDays);
    }

    [Theory]
    [InlineData("{not json")]
    [InlineData("{\"LoginDays\":4}")]
    [InlineData(
        "{\"LoginDays\":4,\"EachDayClaimState\":[9,9,9,9,9,9,9],\"EachBoxClaimState\":[0,0,0,0,0],\"Interval\":5}"
    )]
    public void A_damaged_record_starts_afresh_without_an_error(string stored)
    {
        using var game = TestGame.WithManagers(30);
        // The record has to be stored before Enable, which loads it. The cases are text that is no
        // JSON, a record without its lists, and a complete record with unknown day states.
        Prefs.SetString(DailyPrefKeys.DailyCheckInData, stored);
        Enable();

        Assert.True(Daily.CheckAnyRewardCanClaim());
        Assert.Equal(RewardState.CanClaim, Daily.EachDayClaimState[Daily.GetTodayIndex()]);
        Assert.Equal(5, Daily.GetBoxLevelCondition(0));
    }

    [Fact]
    public void A_kill_during_the_collection_keeps_each_claimed_day_and_box_paid_once()
    {
        using var game = CheckingIn();
        // On the fifth day the first box, worth 10 coins, opens together with the waiting days.
        NextDays(game, 4);
        var (coins, gloves) = (game.Stock(InventoryKeys.COIN), game.Stock(InventoryKeys.Glove));

        Daily.ShowCollectRewards();
        game.Frames(3).Dismiss();
        // The days are paid and their dialog dismissed, and the game is killed just after the box
        // is marked as claimed, before its own dialog is dismissed.
        game.Until(() => Daily.EachBoxClaimState[0] == RewardState.Claimed).Frames(3);
        game.Killed();

        Assert.Equal((coins + 10, gloves + 1), (game.Stock(InventoryKeys.COIN), game.Stock(InventoryKeys.Glove)));
        // The manager is loaded anew from what was saved and must find nothing left to collect.
        Enable();
        Assert.False(Daily.HasCollectReward());
    }

    [Fact]
    public void The_screen_reports_the_count_of_days_as_it_opens_is_claimed_and_closes()
    {
        using var game = CheckingIn();
        NextDays(game, 1);
        game.Await(DailyRewardsDialog.Show(game.Canvas));

        // The count stays at 2 in all three reports, as claiming does not change the number of
        // days.
        game.Tap("Claim").Dismiss();
        game.Until(() => !Scenes.FindAll<DailyRewardsDialog>().Any());

        var reports = game.EventsAt("mobile-analytics").FindAll(call => $"{call["name"]}".StartsWith("Daily_rewards"));
        Assert.Equal(
            ["Daily_rewards_show 2", "Daily_rewards_click 2", "Daily_rewards_close 2"],
            reports.ConvertAll(call => $"{call["name"]} {call["parameters"]!["day_counts"]}")
        );
    }

    /// <summary>
    /// Starts a game at level 30 with the check-in enabled, which already counts the first day.
    /// </summary>
    private static TestGame CheckingIn(string? setting = null)
    {
        var game = TestGame.WithManagers(30, setting is null ? null : new RunOptions().WithSettings(setting));
        Enable();
        return game;
    }

    private static void Enable()
    {
        Daily.Delegate = new DailyRewardsDelegate();
        Daily.DataProvider = new DailyCheckInDataProvider();
        // Comes last, because loading relies on the delegate and the data provider set above.
        Daily.InitData();
    }

    private static void NextDays(TestGame game, int days)
    {
        for (var day = 0; day < days; day++)
        {
            game.Clock.Advance(TimeSpan.FromDays(1));
            // Asked after every single day, since a jump over several days would count as one
            // login.
            Daily.CheckAnyRewardCanClaim();
        }
    }

    /// <summary>
    /// Collects all that is waiting. The collection finishes only when its dialogs are gone, and
    /// frames pass only when the test runs them, so the loop dismisses and advances until the task
    /// is complete.
    /// </summary>
    private static void Collect(TestGame game)
    {
        var collecting = Daily.InnerShowCollectRewards();
        while (!collecting.IsCompleted)
            game.Dismiss().Frames(10);
    }

    private static RewardState[] States(RewardState state, int count) => [.. Enumerable.Repeat(state, count)];
}
