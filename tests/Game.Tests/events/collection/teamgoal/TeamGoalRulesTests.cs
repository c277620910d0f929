/*
 * Drives the team goal's manager with scripted server replies and checks what it shows, sends,
 * saves and pays. A typical test builds an event with Goal, wraps it with Cache as the saved
 * state, starts the game with WithTeamGoal and then awaits calls on the manager. A later Answer
 * for the same request replaces the earlier one, which is how a failing server recovers midway.
 * Goals looks the manager up at each use, so it still works after a restart or a kill. The own
 * player is the row m7, and the three boxes open at 300, 1000 and 2500 cups.
 */
using static TestGame;

/// <summary>The team goal's cache, merge, scores and claims, against scripted replies.</summary>
public sealed class TeamGoalRulesTests
{
    private static TeamGoalManager Goals => Managers.TeamGoal;

    [Fact]
    public void A_reply_takes_the_servers_numbers_under_the_cups_not_yet_confirmed()
    {
        var server = new ScriptedServer();
        // Three cups are unsent and the first box is claimed, so each reply below shows what
        // becomes of both: kept while the event's id matches, dropped when it does not.
        var cached = Cache(Goal("w1", 40, ("a", 12), ("b", 11), ("m7", 10)), unsent: 3, claimed: [true, false, false]);
        using var game = WithTeamGoal(server, cached);

        // The same event: the unsent 3 go back on top, and the own row moves up past 11 and 12.
        Goals.UpdateCache(new() { IsOpen = true, CurrEvent = Goal("w1", 40, ("a", 12), ("b", 11), ("m7", 10)) });
        // The server's 40 and the own 10 each gain the unsent 3, giving 43 and 13, and the rows
        // are sorted again by score.
        Assert.Equal((43, "m7:13 a:12 b:11"), (Goals.GetEvent()!.TotalScore, Scores(Goals.GetEvent())));
        Assert.True(Goals.IsBoxOpened(0));

        // The week is over and the next has begun: the cached one is the last and stays, with its claims.
        Goals.UpdateCache(
            new()
            {
                IsOpen = true,
                CurrEvent = Goal("w2", 0, ("m7", 0)),
                LastEvent = Goal("w1", 50, ("m7", 20)),
            }
        );
        // The cached id w1 matches the reply's last event, so that one is taken with its 50 + 3 =
        // 53 cups, and w2 has to wait.
        Assert.Equal(("w1", 53, true), (Goals.GetEvent()!.Id, Goals.GetEvent()!.TotalScore, Goals.IsBoxOpened(0)));

        // An event that is neither starts unclaimed, and the old event's cups are not its own.
        Goals.UpdateCache(new() { IsOpen = true, CurrEvent = Goal("w3", 5, ("m7", 5)) });
        // The total is 5 and not 8: the 3 unsent cups were won for w1 and go with it, as do its
        // claims.
        Assert.Equal(("w3", 5, false), (Goals.GetEvent()!.Id, Goals.GetEvent()!.TotalScore, Goals.IsBoxOpened(0)));

        // Closed, and nothing that matches: nothing changes.
        Goals.UpdateCache(new() { IsOpen = false, LastEvent = Goal("w9", 99, ("m7", 99)) });
        Assert.Equal("w3", Goals.GetEvent()!.Id);
    }

    [Fact]
    public void Without_team_the_reply_keeps_the_window_and_a_team_that_was_left_ends_the_event_once()
    {
        var server = new ScriptedServer();
        using var game = WithTeamGoal(server, Cache(Goal("w1", 30, ("m7", 10))));
        // The code 40004001 comes with no event, only the window's start and end. The member's own
        // answer says there is no team, so both replies agree that it was left.
        server
            .Answer(
                "GET team/goal",
                $$$"""{"code":40004001,"payload":{"start":{{{WeekStart}}},"end":{{{WeekStart + 7 * 86400}}}}}"""
            )
            .Answer("GET member/team", TeamFixtures.MyTeam(null));

        game.Await(Goals.GetTeamGoalEvent(force: true));
        game.Until(() => Managers.Team.GetMyTeam() is null);
        // The same reply a second time, now with the team known to be gone, must not log another
        // end.
        game.Await(Goals.GetTeamGoalEvent(force: true));
        Assert.Equal(1, game.Logged("Teamgoal_end"));
        Assert.Null(Goals.GetEvent()!.Id);
        Assert.Equal(WeekStart + 7 * 86400, Goals.GetEndTime());
        Assert.False(Goals.IsJoinedTeamGoal);
        Assert.Null(Managers.Team.GetMyTeam());

        // Without its window the reply still counts: the event is a bare one that has ended.
        server.Answer("GET team/goal", """{"code":40004001}""");
        game.Await(Goals.GetTeamGoalEvent(force: true));
        Assert.Equal((null, 0L), (Goals.GetEvent()!.Id, Goals.GetEndTime()));
        Assert.Equal(1, game.Logged("Teamgoal_end"));
    }

    [Fact]
    public void An_unanswered_report_goes_out_again_as_it_was_and_the_cups_since_follow_under_a_new_id()
    {
        // The score request fails with 503 until the restart below, so the first report stays
        // unconfirmed through three levels.
        var server = new ScriptedServer()
            .Answer("GET team/goal", GoalReply(Goal("w1", 10, ("m7", 10))))
            .Answer("POST team/goal/score", "", status: 503);
        using var game = WithTeamGoal(server, Cache(Goal("w1", 10, ("m7", 10))));

        // A level without cups still reports, here the report that waits, with the level it was made at.
        foreach (var (level, cups) in new[] { (40, 3), (41, 4), (42, 0) })
        {
            // A report takes its level from here when it is made. The 3 cups of level 40 therefore
            // keep 40 when they are sent again during levels 41 and 42.
            Managers.UserData.CurrentPuzzleIndex = level;
            game.Await(Goals.AddScore(cups));
        }
        var first = Reports(server);
        // While a report waits, newer cups are held back and not added to it: the 4 of level 41
        // never show up in these three requests.
        Assert.Equal([(3, 40), (3, 40), (3, 40)], first.Select(report => (report.Increase, report.Level)));
        Assert.Single(first.Select(report => report.Id).Distinct());
        // The last count is that of the latest call, 0, while the own score holds everything won:
        // 10 + 3 + 4 = 17.
        Assert.Equal((0, 17), (Goals.LastCollectCount, Goals.GetSelfScore()));

        // Kept across a restart, it lands first, then the rest under an id of its own; the server's figure is taken after.
        game.Restart();
        server
            .Answer("POST team/goal/score", TeamFixtures.Ok)
            .Answer("GET team/goal", GoalReply(Goal("w1", 19, ("m7", 19))));
        Managers.UserData.CurrentPuzzleIndex = 43;
        game.Await(Goals.AddScore(2));
        var all = Reports(server);
        // The waiting 3 go first with their old id and level. The second report carries the 4 held
        // back and the new 2, so 6, with level 43.
        Assert.Equal([(3, first[0].Id, 40), (6, all[^1].Id, 43)], all[^2..]);
        Assert.NotEqual(first[0].Id, all[^1].Id);
        // With both reports confirmed nothing is added to the server's 19 = 10 + 3 + 6. Had the
        // last 6 still counted as unsent, the total would be 25.
        Assert.Equal((19, 19), (Goals.GetEvent()!.TotalScore, Goals.GetSelfScore()));
    }

    [Fact]
    public void A_report_is_on_disk_before_it_is_sent_and_a_kill_before_its_reply_sends_it_again_unchanged()
    {
        var server = new ScriptedServer()
            .Answer("GET team/goal", GoalReply(Goal("w1", 10, ("m7", 10))))
            .Answer("POST team/goal/score", "", status: 503);
        using var game = WithTeamGoal(server, Cache(Goal("w1", 10, ("m7", 10))));
        var onDisk = new List<string>();
        // Heard runs when the request reaches the server, so the file read here is the cache as it
        // was before any reply.
        server.Heard = request =>
        {
            if (request.Url.AbsolutePath.EndsWith("team/goal/score", StringComparison.Ordinal))
                onDisk.Add(File.ReadAllText(Path.Combine(game.DataFolder, TeamGoalManager.CACHE_PATH)));
        };

        game.Await(Goals.AddScore(5));
        var sent = Reports(server).Single();
        Assert.Contains(sent.Id, onDisk.Single());

        // The server took it, and the reply never came; the next start sends it again before any win.
        server
            .Answer("POST team/goal/score", TeamFixtures.Ok)
            .Answer("GET team/goal", GoalReply(Goal("w1", 15, ("m7", 15))));
        // No score is added after the kill: the start itself must find the saved report and send
        // it within a few frames.
        game.Killed().Frames(5);
        // Increase, id and level are all compared. The unchanged id marks both requests as the
        // same report.
        Assert.Equal([sent, sent], Reports(server));
        game.Await(Goals.GetTeamGoalEvent(force: true));
        // The server's 15 already holds the 5 cups, and once the report is confirmed they are not
        // added again, which would give 20.
        Assert.Equal((15, 15), (Goals.GetEvent()!.TotalScore, Goals.GetSelfScore()));
    }

    [Fact]
    public void Cups_whose_report_a_new_week_dropped_before_it_left_never_go_to_the_new_week()
    {
        var server = new ScriptedServer()
            .Answer("GET team/goal", GoalReply(Goal("w1", 10, ("m7", 10))))
            .Answer("POST team/goal/score", TeamFixtures.Ok);
        using var game = WithTeamGoal(server, Cache(Goal("w1", 10, ("m7", 10))));

        // The call is deliberately not awaited yet: the new week has to arrive between the adding
        // of the cups and the sending of their report. Awaiting here would let the report leave
        // for w1 first.
        var adding = Goals.AddScore(3);
        Goals.UpdateCache(new() { IsOpen = true, CurrEvent = Goal("w2", 0, ("m7", 0)) });
        game.Await(adding);
        // The report is dropped and not sent late, since it would be counted for whichever week
        // the server has by then. The own score in w2 stays 0 and not 3.
        Assert.Empty(Reports(server));
        Assert.Equal(("w2", 0), (Goals.GetEvent()!.Id, Goals.GetSelfScore()));
    }

    /// <summary>
    /// Lists the score reports the server got, oldest first and with repeats, read from the request
    /// bodies. Being tuples, they compare by value, so a report sent again unchanged equals the
    /// first one.
    /// </summary>
    private static List<(int Increase, string Id, int Level)> Reports(ScriptedServer server) =>
        [
            .. server
                .Received("POST team/goal/score")
                .Select(request => JsonUtils.TryParse(request.Body)!)
                .Select(body => ((int)body["increase"]!, (string)body["reportId"]!, (int)body["lv"]!)),
        ];

    [Fact]
    public void Cups_won_before_the_team_is_known_are_kept_and_reported_and_the_finished_event_waits()
    {
        var server = new ScriptedServer().Answer("GET team/goal", "", status: 503);
        var finished = Goal("w1", 2600, ("a", 2000), ("m7", 600));
        // The event ended at midnight before the tests' clock, Wednesday noon, so it is finished
        // from the start.
        finished.EndTime = WeekStart + 2 * 86400;
        using var game = WithTeamGoal(server, Cache(finished));
        // The team's answer fails only from here on, and the known team is cleared after that. The
        // manager then cannot learn whether there is a team, which is not the same as knowing that
        // there is none.
        server.Answer("GET member/team", "", status: 503);
        Managers.Team.ClearData();

        game.Await(Goals.AddScore(4));
        Assert.Equal(4, Reports(server)[^1].Increase);
        // A finished event would be ended here if an unknown team counted as a team that was left,
        // and its rewards would be lost.
        Goals.UpdateStatus();
        Assert.Equal(0, game.Logged("Teamgoal_end"));

        // Once the team is known again the own row shows the cups, and the boxes can be claimed.
        server
            .Answer("GET member/team", TeamFixtures.MyTeam(TeamFixtures.Team(5)))
            .Answer("GET team/goal", GoalReply(Goal("w1", 2600, ("a", 2000), ("m7", 600))));
        game.Await(Managers.Team.FetchTeamInfo());
        game.Await(Goals.GetTeamGoalEvent(force: true));
        // The server's 600 and the 4 cups won meanwhile make 604. The team's 2600 is past the last
        // box at 2500, so there is something to claim.
        Assert.Equal(604, Goals.GetSelfScore());
        Assert.True(Goals.IsAnyRewardAvailable());
    }

    /// <summary>
    /// Each box takes a third of the bar, filled in proportion between its cups and those of the
    /// box before. For 650 the first third is full and (650 - 300) / (1000 - 300) = 0.5 of the
    /// second, so 1.5 / 3. Beyond 2500 the bar stays at 1.
    /// </summary>
    [Theory]
    [InlineData(0, 0f)]
    [InlineData(150, 1 / 6f)]
    [InlineData(300, 1 / 3f)]
    [InlineData(650, 1.5f / 3)]
    [InlineData(2500, 1f)]
    [InlineData(9000, 1f)]
    public void Each_box_owns_an_equal_share_of_the_bar(int total, float progress)
    {
        using var game = WithTeamGoal(new ScriptedServer(), Cache(Goal("w1", total, ("m7", 1))));
        Assert.Equal(progress, Goals.GetBoxProgress(), 4);
    }

    [Theory]
    [InlineData(299, "...", -1)]
    [InlineData(300, "o..", 0)]
    [InlineData(999, "o..", 0)]
    [InlineData(1000, "oo.", 1)]
    [InlineData(2499, "oo.", 1)]
    [InlineData(2500, "ooo", 2)]
    public void A_box_opens_at_its_cups_and_not_one_before(int total, string openable, int highest)
    {
        // The own row needs at least one cup, because a member without any can open no box
        // whatever the total.
        using var game = WithTeamGoal(new ScriptedServer(), Cache(Goal("w1", total, ("m7", 1))));
        // One letter for each box, o when it can be opened, so that a failure shows at a glance
        // which box is wrong.
        Assert.Equal(openable, string.Concat(Enumerable.Range(0, 3).Select(box => Goals.CanOpenBox(box) ? 'o' : '.')));
        Assert.Equal(highest, Goals.GetMaxAvailableRewardIndex());
    }

    [Fact]
    public void A_box_is_paid_as_the_server_says_and_after_the_end_everything_left_comes_with_the_rank_reward()
    {
        var goal = Goal("w1", 1200, ("m7", 700), ("a", 500));
        var server = new ScriptedServer().Answer("POST team/goal/claim", ClaimReply([0]));
        using var game = WithTeamGoal(server, Cache(goal));
        var coins = game.Stock(InventoryKeys.COIN);

        Assert.Equal(100, game.Await(Goals.ClaimTeamGoalBox(0)).Rewards.Single(r => r.Type == RewardType.Coin).Count);
        Assert.Empty(game.Await(Goals.ClaimTeamGoalBox(0)).Rewards);
        // The total of 1200 is short of the third box's 2500, so like the repeated claim before it
        // this one pays nothing and sends no request.
        Assert.Empty(game.Await(Goals.ClaimTeamGoalBox(2)).Rewards);
        Assert.Single(server.Received("POST team/goal/claim"));
        Assert.Equal(coins + 100, game.Stock(InventoryKeys.COIN));
        // While the week runs there is no rank reward.
        Assert.Equal([200], Goals.GetAllAvailableRewards()!.Where(r => r.Type == RewardType.Coin).Select(r => r.Count));

        game.Skip(6 * 86400);
        Assert.True(Goals.IsFinished());
        server.Answer("POST team/goal/claim", ClaimReply([1], place: 0, claimed: [0, 1]));
        var paid = game.Await(Goals.ClaimAllRewards());
        // The second box's 200 and the first place's 300 come as one coin reward of 500, hence
        // Single. Places count from 0.
        Assert.Equal(200 + 300, paid.Rewards.Single(reward => reward.Type == RewardType.Coin).Count);
        Assert.Equal(coins + 600, game.Stock(InventoryKeys.COIN));
        Assert.Empty(game.Await(Goals.ClaimAllRewards()).Rewards);
        // One entry for the single box and one for everything left; the claims that paid nothing
        // are not logged.
        Assert.Equal(2, game.Logged("Teamgoal_claim"));
        Assert.Equal(300, Goals.GetTeamGoalBoxes()[0].Condition);

        game.Wait(0.5);
        // The game starts again from what is on disk, so the coins and the claims must both have
        // been saved by now.
        game.Killed();
        Assert.Equal(coins + 600, game.Stock(InventoryKeys.COIN));
        Assert.False(Goals.IsAnyRewardAvailable());
        // The event ends only now that it is finished and nothing is left to claim, and then it is
        // removed.
        Goals.UpdateStatus();
        Assert.Equal(1, game.Logged("Teamgoal_end"));
        Assert.Null(Goals.GetEvent());
    }

    [Fact]
    public void Boxes_paid_in_the_week_in_another_team_or_on_another_device_show_claimed_and_pay_nothing_again()
    {
        // Left, joined again, restarted: the cache holds nothing, and the server tells what it paid.
        var week = Goal("w1", 1325, ("m7", 700), ("a", 625));
        (week.ClaimedBoxes, week.ClaimedRank) = ([0, 1], false);
        var server = new ScriptedServer()
            .Answer("GET team/goal", GoalReply(week))
            .Answer("POST team/goal/claim", ClaimReply([], claimed: [0, 1]));
        // No cache is passed, so the claimed boxes can only come from the fetched event.
        using var game = WithTeamGoal(server);
        game.Await(Goals.GetTeamGoalEvent(force: true));
        var coins = game.Stock(InventoryKeys.COIN);

        Assert.True(Goals.IsBoxOpened(0) && Goals.IsBoxOpened(1));
        Assert.False(Goals.CanOpenAnyBox());
        // The list is empty and not null: the player has cups, but both reached boxes are paid and
        // the third needs 2500. Null is the result for a member without cups.
        Assert.Null(Goals.GetAllAvailableRewards()!.FirstOrDefault());
        Assert.Empty(game.Await(Goals.ClaimTeamGoalBox(1)).Rewards);

        // A cache that still shows a box open (an older game's) is put right by the server's answer, and pays nothing.
        Goals.Restore(Cache(Goal("w1", 1325, ("m7", 700), ("a", 625))));
        Assert.True(Goals.CanOpenBox(1));
        var paid = game.Await(Goals.ClaimTeamGoalBox(1));
        // Answered tells that the server replied, even if it paid nothing. A claim without a
        // usable reply has it false and is kept to be sent again.
        Assert.True(paid.Answered);
        Assert.Empty(paid.Rewards);
        Assert.True(Goals.IsBoxOpened(0) && Goals.IsBoxOpened(1));
        Assert.Equal(coins, game.Stock(InventoryKeys.COIN));
        Assert.Equal(0, game.Logged("Teamgoal_claim"));
    }

    [Fact]
    public void A_claim_whose_reply_was_lost_is_on_disk_before_it_leaves_and_pays_once_when_sent_again_after_a_kill()
    {
        var server = new ScriptedServer()
            .Answer("GET team/goal", GoalReply(Goal("w1", 1200, ("m7", 700))))
            .Answer("POST team/goal/claim", "", status: 503);
        using var game = WithTeamGoal(server, Cache(Goal("w1", 1200, ("m7", 700))));
        var coins = game.Stock(InventoryKeys.COIN);
        var onDisk = new List<string>();
        server.Heard = request =>
        {
            if (request.Url.AbsolutePath.EndsWith("team/goal/claim", StringComparison.Ordinal))
                onDisk.Add(File.ReadAllText(Path.Combine(game.DataFolder, TeamGoalManager.CACHE_PATH)));
        };

        Assert.False(game.Await(Goals.ClaimTeamGoalBox(0)).Answered);
        var sent = server.Received("POST team/goal/claim").Single().Body;
        var id = (string)Newtonsoft.Json.Linq.JObject.Parse(sent)["claimId"]!;
        // The claim's id must be saved before the request leaves, or a game killed while waiting
        // could not repeat the same claim.
        Assert.Contains(id, onDisk.Single());
        Assert.Equal(coins, game.Stock(InventoryKeys.COIN));
        Assert.False(Goals.IsBoxOpened(0));

        // The server paid it and the reply was lost: the next start sends it again as it was, and pays it once.
        server.Answer("POST team/goal/claim", ClaimReply([0]));
        game.Killed().Frames(5);
        // The whole body is compared, claimId included. The same id makes the second request a
        // repeat of the first claim and not a new one.
        Assert.Equal([sent, sent], server.Received("POST team/goal/claim").Select(request => request.Body));
        Assert.Equal(coins + 100, game.Stock(InventoryKeys.COIN));
        Assert.True(Goals.IsBoxOpened(0));
        game.Wait(0.5);
        game.Killed();
        Assert.Equal(coins + 100, game.Stock(InventoryKeys.COIN));
        // The second kill brings no third request: the answered claim was taken off the disk.
        Assert.Equal(2, server.Received("POST team/goal/claim").Count);

        // A claim turned down pays nothing and is not sent again.
        Goals.Restore(Cache(Goal("w1", 1200, ("m7", 700))));
        server.Answer("POST team/goal/claim", """{"reason":"The team goal is another team's."}""", status: 403);
        // The 403 is a final answer, unlike the 503 above, so the claim is dropped. The count of 3
        // below is the two earlier requests and this one.
        var refused = game.Await(Goals.ClaimTeamGoalBox(1));
        Assert.True(refused.Answered);
        Assert.Empty(refused.Rewards);
        game.Wait(0.5);
        game.Killed().Frames(5);
        Assert.Equal(3, server.Received("POST team/goal/claim").Count);
        Assert.Equal(coins + 100, game.Stock(InventoryKeys.COIN));
    }

    [Fact]
    public void A_member_without_cups_of_their_own_gets_nothing_however_far_the_team_came()
    {
        using var game = WithTeamGoal(new ScriptedServer(), Cache(Goal("w1", 3000, ("a", 3000), ("m7", 0))));
        // With the week over a place would be paid too, yet a score of 0 shuts out boxes and rank
        // reward alike.
        game.Skip(6 * 86400);
        Assert.False(Goals.CanOpenAnyBox());
        Assert.Null(Goals.GetAllAvailableRewards());
        Assert.Empty(game.Await(Goals.ClaimAllRewards()).Rewards);
    }

    /// <summary>
    /// In turn an empty file, one cut off in the middle, one that is no JSON, one with a single
    /// claimed flag instead of three, and one with a null member.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"Event\":{\"uid\":\"w1\",\"start\":")]
    [InlineData("not json at all")]
    [InlineData("{\"Event\":null,\"ClaimedRewards\":[true]}")]
    [InlineData("{\"Event\":{\"uid\":\"w1\",\"memberList\":[null]}}")]
    public void A_damaged_or_older_cache_gives_a_fresh_one(string stored)
    {
        using var game = WithManagers(
            27,
            new ScriptedServer().InTeam().Options with
            {
                Prepare = () => DataFiles.WriteText(TeamGoalManager.CACHE_PATH, stored),
            }
        );
        Assert.Null(Goals.GetEvent());
        Assert.Equal(3, Goals.ClaimedRewards.Length);
    }

    [Theory]
    [InlineData(25, false)]
    [InlineData(26, true)]
    public void The_goal_opens_at_the_27th_level(int index, bool unlocked)
    {
        // The data holds the index counted from 0 and WithManagers takes the level counted from 1,
        // so index 26 is level 27.
        using var game = WithManagers(index + 1);
        Assert.Equal(unlocked, Goals.IsUnlocked());
    }
}
