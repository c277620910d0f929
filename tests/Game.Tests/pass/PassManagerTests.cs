/*
 * Tests the pass manager's rules without the home screen: how points become stages, when a season
 * starts and ends, what can be claimed, and how vip status affects lives and sales. Most tests
 * boot managers with a prepared saved season, call Managers.Pass directly and read its state back.
 * Restarts show what was really saved, and skipped time ends the month. Points earned by wins wait
 * in LastCollectPoints until AddPoint moves them into the season's total.
 */
using Newtonsoft.Json.Linq;

public sealed class PassManagerTests
{
    private static BasePassManager Pass => Managers.Pass;

    /// <summary>
    /// The first stages cost 1, 3 and 3 points, so a total of 5 leaves 1 of 3 in stage 3, or 33
    /// percent. From 674 on each step costs 10: 689 is 15 past the table, giving stage 32 with 5
    /// points. The stage stops at 81 however high the total, and a negative total counts as none.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0, 0)]
    [InlineData(1, 2, 0, 0)]
    [InlineData(5, 3, 1, 33)]
    [InlineData(673, 30, 99, 99)]
    [InlineData(674, 31, 0, 0)]
    [InlineData(683, 31, 9, 90)]
    [InlineData(689, 32, 5, 50)]
    [InlineData(1174, 81, 0, 0)]
    [InlineData(1305, 81, 1, 10)]
    [InlineData(-5, 1, 0, 0)]
    public void The_total_sets_the_stage_and_the_way_to_the_next(int total, int stage, int points, int progress)
    {
        using var game = TestGame.WithManagers(40, TestGame.WithSeason(TestGame.Season(total: total)));

        Assert.Equal(
            (stage, points, progress),
            (Pass.GetCurrentStage(), Pass.GetCurrentPoints(), Pass.GetCurrentStageProgress())
        );
    }

    [Fact]
    public void Every_call_builds_its_own_table_of_31_stages_from_nothing_to_674_points()
    {
        var first = PassRewardConfig.LoadStageConfig();
        var second = PassRewardConfig.LoadStageConfig();
        // The first table is spoilt on purpose; a shared list or reward object would carry the
        // damage into the second.
        first[0].FreeRewards[0].Count = 99;
        first[6].FreeRewards.Clear();

        Assert.Equal((31, 674), (second.Count, second.Sum(stage => stage.Points)));
        Assert.Equal((0, 1, 0), (second[0].Points, second[0].FreeRewards[0].Count, second[0].VipRewards.Count));
        Assert.Equal((RewardType.InfinityHeart, 900), (second[6].FreeRewards[0].Type, second[6].FreeRewards[0].Count));
    }

    [Fact]
    public void Below_its_level_the_pass_starts_no_season_and_collects_nothing()
    {
        using var game = TestGame.WithManagers(36);

        Pass.OnGameWin(3);

        Assert.Equal((false, false, false), (Pass.IsActive(), Pass.ShouldShowTutorial(), Pass.CanCollectPoints()));
        Assert.Equal((0, 0), (Pass.LastCollectPoints, Pass.GetUnclaimedRewardCount()));
        Assert.Empty(game.Events("pass_start"));
        // Merely asking about a locked pass must not write a state file either.
        Assert.False(DataFiles.Exists(BasePassManager.STATE_PATH));
    }

    [Fact]
    public void The_first_question_at_its_level_starts_one_season_which_is_kept()
    {
        using var game = TestGame.WithManagers(37);

        // The first call starts the season as a side effect; the second must find it and not start
        // another.
        Assert.True(Pass.IsActive());
        Assert.True(Pass.IsActive());
        game.Frames();
        game.Restart();

        // A fresh season already has one reward to claim, the free one of stage 0, which costs no
        // points.
        Assert.Equal((1, 1, false), (Pass.GetCurrentStage(), Pass.GetUnclaimedRewardCount(), Pass.IsFinished()));
        var start = Assert.Single(game.Events("pass_start"));
        // The time left is twenty and a half days, or 1,771,200 seconds, with five seconds allowed
        // for the boot.
        Assert.InRange((int)start["parameters"]!["left_time"]!, 20 * 86400 + 12 * 3600 - 5, 20 * 86400 + 12 * 3600);
    }

    [Fact]
    public void Stars_wait_only_once_the_tour_is_seen_add_up_and_stop_when_the_month_ends()
    {
        using var game = TestGame.WithManagers(40, TestGame.WithSeason(TestGame.Season(), toured: false));
        Pass.OnGameWin(3);
        // Stars won before the tour are dropped, not kept for later: the sum below is 2 + 3 only.
        Assert.Equal(0, Pass.LastCollectPoints);

        Pass.SetTutorialShown();
        Pass.OnGameWin(2);
        Pass.OnGameWin(3);
        Assert.Equal(5, Pass.LastCollectPoints);

        // Twenty-one days is more than the twenty and a half that remain, so the month is over.
        game.Skip(21 * 86400);
        Pass.OnGameWin(3);
        Assert.Equal((5, true, false), (Pass.LastCollectPoints, Pass.IsFinished(), Pass.CanCollectPoints()));
    }

    [Fact]
    public void Spoilt_counts_leave_a_usable_season()
    {
        // Starts one short of the largest int, so a plain addition of 3 stars would wrap round to
        // a negative count.
        using var game = TestGame.WithManagers(
            40,
            TestGame.WithSeason(TestGame.Season(total: -5), pending: int.MaxValue - 1)
        );
        Pass.OnGameWin(3);
        Assert.Equal(int.MaxValue, Pass.LastCollectPoints);

        // The huge total must still read as stage 81 with the bundle full, not as an overflowed
        // number.
        Pass.AddPoint(Pass.LastCollectPoints);
        Pass.AddPoint(3);

        Assert.Equal(
            (81, true, false),
            (Pass.GetCurrentStage(), Pass.IsFinalBundleFinished(), Pass.CanCollectPoints())
        );
        // Written past the manager, as a damaged save would be; the read turns it into zero.
        Prefs.SetInt(UserDataKeys.PASS_LAST_COLLECT, -7);
        Assert.Equal(0, Pass.LastCollectPoints);
    }

    [Fact]
    public void Claims_take_each_unlocked_track_once()
    {
        // Seven points reach stage 4, which unlocks the rewards of stages 0 to 3.
        using var game = TestGame.WithManagers(40, TestGame.WithSeason(TestGame.Season(total: 7, vip: true)));

        // Stage 0 has no vip reward and stage 4 is not yet unlocked, so both claims give null.
        Assert.Null(Pass.ClaimVipRewards(0));
        Assert.Null(Pass.ClaimFreeRewards(4));
        Assert.Equal(RewardType.InfinityRocket, Assert.Single(Pass.ClaimFreeRewards(2)!).Type);
        Assert.Null(Pass.ClaimFreeRewards(2));
        Assert.Equal(RewardType.Magnet, Assert.Single(Pass.ClaimVipRewards(2)!).Type);

        var claim = Assert.Single(
            game.Events("pass_claim"),
            call => (string?)call["parameters"]!["reward_type"] == "vip"
        );
        // The event carries the player's stage, 4, apart from the stage of the claimed reward, 2.
        Assert.Equal(
            (4, 2, true),
            (
                (int)claim["parameters"]!["pass_lv"]!,
                (int)claim["parameters"]!["reward_lv"]!,
                (bool)claim["parameters"]!["is_purchased"]!
            )
        );
        // Stages 1 and 3 still have both tracks open, and stage 0 has its free one.
        Assert.Equal(2 + 2 + 1, Pass.GetUnclaimedRewardCount());
    }

    /// <summary>
    /// The free track has 31 rewards; a vip adds 30, since stage 0 has none on that track.
    /// </summary>
    [Theory]
    [InlineData(false, 31)]
    [InlineData(true, 61)]
    public void The_month_end_list_sums_every_unclaimed_track_and_marks_the_same(bool vip, int tracks)
    {
        // Stage 99 lies outside the table and must not upset the counts or the sums.
        var claimed = ""","ClaimedFreeStages":[0,1,2],"ClaimedVipStages":[1,2,99]""";
        using var game = TestGame.WithManagers(40, TestGame.WithSeason(TestGame.Season(total: 814, vip: vip)));
        Assert.Equal(tracks, Pass.GetUnclaimedRewardCount());
        game.Restart();

        // Replaces the saved state on disk; the restart after it makes the manager load the
        // claims.
        File.WriteAllText(
            DataFiles.PathOf(BasePassManager.STATE_PATH),
            TestGame.Season(total: 814, vip: vip, more: claimed)
        );
        game.Restart();
        var rewards = Pass.GetAllUnclaimedRewards();
        // The list is taken before the marking, because afterwards the same call gives an empty
        // one.
        Pass.SetAllCurrentRewardsClaimed();

        int Sum(RewardType type) => rewards.Where(reward => reward.Type == type).Sum(reward => reward.Count);
        // Rewards are merged by type, so each type appears once with its summed count.
        Assert.Equal(rewards.Count, rewards.DistinctBy(reward => reward.Type).Count());
        Assert.Equal(vip ? 100 + 480 : 100, Sum(RewardType.Coin));
        Assert.Equal(vip ? 5 : 1, Sum(RewardType.Frozen));
        Assert.Equal((0, 0), (Pass.GetUnclaimedRewardCount(), Pass.GetAllUnclaimedRewards().Count));
    }

    /// <summary>
    /// A total of 814 is 140 past the table, which is 14 steps of 10 coins. At 1300 the 626 extra
    /// points are held to 50 steps, so 500 coins.
    /// </summary>
    [Theory]
    [InlineData(true, 814, 140)]
    [InlineData(false, 814, 0)]
    [InlineData(true, 1300, 500)]
    public void The_final_bundle_pays_ten_coins_a_step_to_a_vip_only(bool vip, int total, int coins)
    {
        using var game = TestGame.WithManagers(
            40,
            TestGame.WithSeason(TestGame.Season(total: total, vip: vip, more: ""","LastUnlockStage":45"""))
        );

        // The last bundle value comes from the saved stage, 45 - 31 = 14 steps or 140 coins,
        // whatever the total or vip status.
        Assert.Equal((coins, 140), (Pass.GetCurrentFinalBundleCoin(), Pass.GetLastFinalBundleCoin()));
        Pass.SetFinalCoinClaimed();
        Assert.Equal(0, Pass.GetCurrentFinalBundleCoin());
    }

    /// <summary>
    /// The table ends at 674, so 1174 is the first total that fills the bundle and stops
    /// collecting.
    /// </summary>
    [Theory]
    [InlineData(1173, false)]
    [InlineData(1174, true)]
    public void The_bundle_is_full_at_500_points_past_the_table(int total, bool full)
    {
        using var game = TestGame.WithManagers(40, TestGame.WithSeason(TestGame.Season(total: total)));
        Assert.Equal((full, !full), (Pass.IsFinalBundleFinished(), Pass.CanCollectPoints()));
    }

    [Fact]
    public void A_purchase_that_finds_no_season_starts_one_even_below_the_pass_level()
    {
        using var game = TestGame.WithManagers(12);
        var changes = 0;
        Pass.OnVipChanged += () => changes++;

        Pass.SetVip();
        game.Frames();
        game.Restart();

        // The purchase holds through the restart with its 8 lives, though the pass stays inactive
        // at level 12.
        Assert.Equal((true, false, 8), (Pass.IsVip(), Pass.IsActive(), Managers.Heart.MAX_HEART));
        Assert.Equal(1, changes);
    }

    [Fact]
    public void A_new_season_ends_the_vip_lives_and_tells_of_it_only_after_a_vip_season()
    {
        using var game = TestGame.WithManagers(40, TestGame.WithSeason(TestGame.Season(vip: true)));
        var changes = 0;
        Pass.OnVipChanged += () => changes++;
        Assert.Equal((8, 8), (Managers.Heart.MAX_HEART, Managers.Heart.GetHeartCount()));

        // Only the first call ends a vip season; the second follows an ordinary one and so must
        // not raise the event again.
        Pass.StartNewSession();
        Pass.StartNewSession();

        // The full 8 hearts are cut to the new maximum of 5 along with the limit.
        Assert.Equal(
            (5, 5, false, 1),
            (Managers.Heart.MAX_HEART, Managers.Heart.GetHeartCount(), Pass.IsVip(), changes)
        );
    }

    [Fact]
    public void The_pass_is_not_sold_for_a_season_that_is_over()
    {
        using var game = TestGame.WithManagers(40, TestGame.WithSeason(TestGame.Season(start: TestGame.LastMonth)));
        Assert.False(Pass.CanPurchaseVIP());

        // The old season blocks the sale only until a new one replaces it.
        Pass.StartNewSession();
        Assert.True(Pass.CanPurchaseVIP());
    }

    [Fact]
    public void A_sign_out_takes_the_season_its_frame_and_its_lives_and_the_new_player_starts_locked()
    {
        using var game = TestGame.WithManagers(40, TestGame.WithSeason(TestGame.Season(total: 100, vip: true), 4));
        var changes = 0;
        Pass.OnVipChanged += () => changes++;

        Managers.Account.SignOut();
        game.Frames(2);

        Assert.False(DataFiles.Exists(BasePassManager.STATE_PATH));
        // The four waiting stars go too, and the loss of vip is announced once.
        Assert.Equal((false, 0, 1), (AvatarStyleHelper.IsPlayerVip, Pass.LastCollectPoints, changes));
        Assert.Equal((5, true, false), (Managers.Heart.MAX_HEART, Pass.IsLocked(), Pass.IsActive()));
    }

    [Fact]
    public void The_purchase_is_reported_for_the_season_month_until_the_server_takes_it()
    {
        var server = new ScriptedServer();
        // The prepared season counts its purchase as reported, so the flag is turned back to make
        // the manager report it.
        var season = TestGame
            .Season(start: TestGame.ThisMonth, vip: true)
            .Replace("\"VipUploaded\":true", "\"VipUploaded\":false");
        using var game = TestGame.WithManagers(40, TestGame.WithSeason(season) with { Http = server.Http });
        game.Frames(10);
        // No answer is scripted yet, so this report stays open and has to be sent again after a
        // restart.
        Assert.Single(server.Received("POST pass"));

        server.Answer("POST pass", "{}");
        game.Restart().Frames(10);
        game.Restart().Frames(10);

        var reports = server.Received("POST pass");
        // One unanswered report and one accepted make two; the second restart must add none.
        Assert.Equal(2, reports.Count);
        // Compares the parsed JSON, so spacing in the body does not matter.
        Assert.True(JToken.DeepEquals(JObject.Parse("""{"passMonth":"2026-03"}"""), JObject.Parse(reports[^1].Body)));
    }

    [Theory]
    [InlineData(FailReason.TimeIsUp, true, false)]
    [InlineData(FailReason.NoSpace, false, true)]
    public void The_fail_banner_names_the_extra_for_the_way_the_level_was_lost(
        FailReason reason,
        bool noTime,
        bool noSpace
    )
    {
        using var game = TestGame.Bare();
        // Built by hand with the child names the component looks up, so no banner template is
        // needed.
        var notes = Ui.Group("RewardContainer", Ui.Group("NoTime"), Ui.Group("NoSpace"));
        var banner = Scenes.Root.AddChild(Ui.Group("Banner", Ui.Group("Rewards", notes)).With<PassBannerExtraReward>());

        banner.Require<PassBannerExtraReward>().SetFailReason(reason);

        Assert.Equal((noTime, noSpace), (notes["NoTime"].IsActive, notes["NoSpace"].IsActive));
    }
}
