/*
 * Tests a team's weekly goal through its requests: members report cups for the uid of a week, and
 * the goal reply must show the right total, ranking and last week. Tests usually read the uid with
 * GoalAsync, report with ScoreAsync and compare the result of Scores. The server bounds cups by
 * the levels climbed, so ScoreAsync keeps a level for each TestPlayer and raises it with every
 * report; a test about the bound itself posts its own levels. Two tests also write to the database
 * directly, to stage an uncommitted gain and the state left by an older server.
 */
using System.Data;
using System.Runtime.CompilerServices;
using System.Text.Json.Nodes;
using Dapper;

namespace Zorbel.Server.Tests;

public sealed class TeamGoalTests
{
    [Fact]
    public async Task A_team_sees_its_running_week_with_every_member_and_the_sum_of_their_cups()
    {
        using var server = new TestServer();
        var (_, members) = await server.TeamOfAsync(3);
        var (leader, second, third) = (members[0], members[1], members[2]);

        var reply = await leader.GetAsync("team/goal");
        Assert.Equal((200, 200), (reply.Status, reply.Code));
        Assert.True((bool)reply.Payload["open"]!);
        Assert.Null(reply.Payload["lastGoal"]);
        var current = reply.Payload["current"]!;
        // A week starts on Monday at midnight UTC and ends 7 * 86400 = 604800 seconds later.
        var start = new DateTimeOffset(2026, 6, 1, 0, 0, 0, TimeSpan.Zero).ToUnixTimeSeconds();
        Assert.Equal((start, start + 7 * 86400), ((long)current["start"]!, (long)current["end"]!));
        Assert.Equal(0, (int)current["totalScore"]!);
        Assert.Equal(3, current["memberList"]!.AsArray().Count);
        var uid = (string)current["uid"]!;

        // The third member reaches 4 before the second does, but the second's further 3 make 7 and
        // take the top. The leader's zero is accepted and adds nothing, so the total is 4 + 4 + 0
        // + 3 = 11.
        Assert.Equal(200, (await third.ScoreAsync(uid, 4)).Status);
        Assert.Equal(200, (await second.ScoreAsync(uid, 4)).Status);
        Assert.Equal(200, (await leader.ScoreAsync(uid, 0)).Status);
        Assert.Equal(200, (await second.ScoreAsync(uid, 3)).Status);

        var after = (await third.GoalAsync())["current"]!;
        Assert.Equal(uid, (string)after["uid"]!);
        Assert.Equal(11, (int)after["totalScore"]!);
        // Ties go to whoever reached the score first.
        Assert.Equal([(second.MemberId(), 7), (third.MemberId(), 4), (leader.MemberId(), 0)], Scores(after));
        // The first row is the second member, who leads by cups but not the team, hence the role
        // "member".
        var row = after["memberList"]![0]!;
        Assert.Equal("member", (string)row["role"]!);
        Assert.All(new[] { "name", "avatar", "level", "weeklyHelps", "passVip" }, key => Assert.NotNull(row[key]));
    }

    [Fact]
    public async Task Without_a_team_the_reply_is_the_running_window()
    {
        using var server = new TestServer();
        var player = await server.RegisterAsync();
        // Nine days carry the clock past the end of one week but not of two, so the window starts
        // one week after that of the test above.
        server.Advance(TimeSpan.FromDays(9));

        var reply = await player.GetAsync("team/goal");
        // The request itself succeeds with status 200; the lack of a team shows only in the code,
        // and the payload still carries the window.
        Assert.Equal((200, TeamCodes.NotInTeam), (reply.Status, reply.Code));
        var start = new DateTimeOffset(2026, 6, 8, 0, 0, 0, TimeSpan.Zero).ToUnixTimeSeconds();
        Assert.Equal((start, start + 7 * 86400), ((long)reply.Payload["start"]!, (long)reply.Payload["end"]!));
    }

    /// <summary>
    /// UID and OTHER are filled in before sending, and UID0 becomes the real uid with one more
    /// digit, which names no event. A missing, negative, fractional or quoted value gives 400, an
    /// unknown event 404 and another team's event 403.
    /// </summary>
    [Theory]
    [InlineData("""{"uid":"UID"}""", 400)]
    [InlineData("""{"uid":"UID","increase":-1}""", 400)]
    [InlineData("""{"uid":"UID","increase":1.5}""", 400)]
    [InlineData("""{"uid":"UID","increase":"3"}""", 400)]
    [InlineData("""{"increase":3}""", 400)]
    [InlineData("""{"uid":"UID0","increase":3}""", 404)]
    [InlineData("""{"uid":"OTHER","increase":3}""", 403)]
    public async Task A_bad_report_is_refused_and_changes_nothing(string body, int status)
    {
        using var server = new TestServer();
        var (_, members) = await server.TeamOfAsync(2);
        var (_, others) = await server.TeamOfAsync(1);
        var uid = (string)(await members[0].GoalAsync())["current"]!["uid"]!;
        var other = (string)(await others[0].GoalAsync())["current"]!["uid"]!;

        var reply = await members[0].PostAsync("team/goal/score", body.Replace("OTHER", other).Replace("UID", uid));
        Assert.Equal(status, reply.Status);
        Assert.Equal(0, (int)(await members[1].GoalAsync())["current"]!["totalScore"]!);
    }

    [Fact]
    public async Task A_member_who_left_may_report_no_more_and_takes_no_place_but_their_cups_stay_in_the_total()
    {
        using var server = new TestServer();
        var (_, members) = await server.TeamOfAsync(3);
        var (leader, leaver, stayer) = (members[0], members[1], members[2]);
        var uid = (string)(await leader.GoalAsync())["current"]!["uid"]!;
        Assert.Equal(200, (await leaver.ScoreAsync(uid, 5)).Status);
        Assert.Equal(200, (await stayer.ScoreAsync(uid, 2)).Status);
        Assert.Equal(200, (await leaver.PostAsync("team/leave")).Code);

        // The same report was accepted before the leave, so it is the membership that makes the
        // difference.
        Assert.Equal(403, (await leaver.ScoreAsync(uid, 5)).Status);
        Assert.Equal(TeamCodes.NotInTeam, (await leaver.GetAsync("team/goal")).Code);
        // The places are the team's: none lies beyond its members, and the one who left ranks nobody down.
        var current = (await leader.GoalAsync())["current"]!;
        Assert.Equal([(stayer.MemberId(), 2), (leader.MemberId(), 0)], Scores(current));
        // The list above adds up to 2, and the other 5 are the leaver's.
        Assert.Equal(7, (int)current["totalScore"]!);

        server.Advance(TimeSpan.FromDays(7));
        // No boxes are asked for, so the claim is about the place alone. With the leaver's 5 cups
        // still ranked, the stayer's 2 would come to place 1 instead of 0.
        var claim = await stayer.ClaimAsync(uid, "c1", [], rank: true);
        Assert.Equal(0, (int)claim.Payload["place"]!);
    }

    [Fact]
    public async Task The_last_week_stays_open_for_a_late_report_and_older_ones_are_closed()
    {
        using var server = new TestServer();
        var (_, members) = await server.TeamOfAsync(1);
        var first = (string)(await members[0].GoalAsync())["current"]!["uid"]!;

        server.Advance(TimeSpan.FromDays(7));
        var goal = await members[0].GoalAsync();
        Assert.NotEqual(first, (string)goal["current"]!["uid"]!);
        Assert.Equal(first, (string)goal["lastGoal"]!["uid"]!);
        // The uid decides which week a report counts for, so these cups go to the last week
        // although a new one runs.
        Assert.Equal(200, (await members[0].ScoreAsync(first, 2)).Status);
        Assert.Equal(2, (int)(await members[0].GoalAsync())["lastGoal"]!["totalScore"]!);

        server.Advance(TimeSpan.FromDays(7));
        // Now two weeks have begun since, and the event is no longer the last one either.
        Assert.Equal(403, (await members[0].ScoreAsync(first, 2)).Status);
    }

    [Fact]
    public async Task Reports_sent_at_once_all_count()
    {
        using var server = new TestServer();
        var (_, members) = await server.TeamOfAsync(20);
        var uid = (string)(await members[0].GoalAsync())["current"]!["uid"]!;
        await Task.WhenAll(members.Select(member => member.ScoreAsync(uid, 1)));
        // One cup from each of 20 members: a total below 20 would mean that one report had
        // overwritten another.
        Assert.Equal(20, (int)(await members[0].GoalAsync())["current"]!["totalScore"]!);
    }

    [PostgresFact]
    public async Task A_report_waits_for_no_mate_s_gain_and_a_tie_goes_to_the_gain_taken_first()
    {
        using var server = new TestServer();
        var (_, members) = await server.TeamOfAsync(2);
        var (first, second) = (members[0], members[1]);
        var uid = (string)(await first.GoalAsync())["current"]!["uid"]!;
        // A mate's gain taken and not yet committed, as another server's report in the middle of its write.
        using var db = server.OpenDatabase();
        db.Open();
        using (var open = db.BeginTransaction(IsolationLevel.Serializable))
        {
            // Npgsql runs commands of a connection inside its open transaction, so this gain stays
            // uncommitted until the commit below.
            TeamGoals.Add(db, uid, first.Id, 3);
            var report = second.ScoreAsync(uid, 3);
            // If the report waited for the open transaction, the delay would finish first and the
            // check would fail after 20 seconds, where a plain await would hang, since the commit
            // comes only afterwards.
            Assert.Same(report, await Task.WhenAny(report, Task.Delay(TimeSpan.FromSeconds(20))));
            Assert.Equal(200, (await report).Code);
            // The commit must go through as well: a conflict between the two serializable writes
            // would throw here.
            open.Commit();
        }
        // The second member's gain was committed first, yet the first member leads the tie, so the
        // order follows when a gain was taken and not when it was committed.
        Assert.Equal([(first.MemberId(), 3), (second.MemberId(), 3)], Scores((await first.GoalAsync())["current"]!));
    }

    [Fact]
    public async Task A_report_sent_again_under_its_id_counts_once_and_is_answered_as_before()
    {
        using var server = new TestServer();
        var (_, members) = await server.TeamOfAsync(2);
        var (first, second) = (members[0], members[1]);
        var uid = (string)(await first.GoalAsync())["current"]!["uid"]!;

        Assert.Equal(200, (await first.ScoreAsync(uid, 5, "report-1")).Status);
        Assert.Equal(200, (await first.ScoreAsync(uid, 5, "report-1")).Status);
        // Sent at once, as a device may when its first try seems lost.
        var again = await Task.WhenAll(Enumerable.Range(0, 4).Select(_ => first.ScoreAsync(uid, 3, "report-2")));
        // Every one of the four is answered with success, but the 3 cups count once: 5 + 3 = 8 for
        // this player.
        Assert.All(again, reply => Assert.Equal(200, reply.Status));
        // Ids are the player's own: a team mate's report of the same id counts.
        Assert.Equal(200, (await second.ScoreAsync(uid, 4, "report-1")).Status);
        // Also after the player has left, a report seen before is answered as then.
        Assert.Equal(200, (await first.PostAsync("team/leave")).Code);
        Assert.Equal(200, (await first.ScoreAsync(uid, 5, "report-1")).Status);
        // A new id gets no such answer, and is refused because the player is no longer in the
        // team.
        Assert.Equal(403, (await first.ScoreAsync(uid, 5, "report-3")).Status);

        // The player who left brought 8 of the team's 12.
        var current = (await second.GoalAsync())["current"]!;
        Assert.Equal([(second.MemberId(), 4)], Scores(current));
        Assert.Equal(12, (int)current["totalScore"]!);
    }

    [Fact]
    public async Task A_refused_report_leaves_its_id_free_for_a_later_try()
    {
        using var server = new TestServer();
        var (_, members) = await server.TeamOfAsync(1);
        var uid = (string)(await members[0].GoalAsync())["current"]!["uid"]!;

        // An unknown event, so nothing is counted. If the refusal had used up report-1, the next
        // try would be answered as a repeat and the total would stay 0.
        Assert.Equal(404, (await members[0].ScoreAsync(uid + "0", 5, "report-1")).Status);
        Assert.Equal(200, (await members[0].ScoreAsync(uid, 5, "report-1")).Status);
        Assert.Equal(5, (int)(await members[0].GoalAsync())["current"]!["totalScore"]!);
    }

    [Fact]
    public async Task A_report_holds_at_most_five_cups_for_each_level_climbed_since_the_last_counted_one()
    {
        using var server = new TestServer();
        var (teamId, members) = await server.TeamOfAsync(2);
        var (player, mate) = (members[0], members[1]);
        var uid = (string)(await player.GoalAsync())["current"]!["uid"]!;
        // Sends the level as given, unlike ScoreAsync, which climbs far enough for the cups by
        // itself.
        Task<TestReply> Report(long cups, long? lv, string? reportId = null) =>
            player.PostAsync(
                "team/goal/score",
                new
                {
                    increase = cups,
                    uid,
                    lv,
                    reportId,
                }
            );

        // The team was joined at level 100.
        var steps = new (long Cups, long? Level, int Status)[]
        {
            (2500, 101, 422),
            (int.MaxValue, Levels.Highest, 422),
            (6, 101, 422),
            (5, 101, 200),
            (1, 101, 422),
            (0, 101, 200),
            (11, 103, 422),
            (10, 103, 200),
            (3, 102, 422),
        };
        // The steps build on each other. From level 100, level 101 allows 5 cups: 6 are refused, 5
        // count, and then not even 1 more fits, though 0 does. Level 103 is two further, so 11 are
        // refused and 10 count, and 102 lies behind the last counted level. A refused report uses
        // up no level. Cups and level stand on both sides so that a failure names its step.
        foreach (var (cups, level, status) in steps)
            Assert.Equal((cups, level, status), (cups, level, (await Report(cups, level)).Status));
        // Only the accepted steps count: 5 + 0 + 10 = 15.
        Assert.Equal(15, (int)(await mate.GoalAsync())["current"]!["totalScore"]!);

        // A report whose reply was lost comes again unchanged, and is answered as before.
        Assert.Equal(200, (await Report(4, 104, "report-1")).Status);
        // Judged as a new report, this one would be refused, as no level has been climbed since
        // 104.
        Assert.Equal(200, (await Report(4, 104, "report-1")).Status);
        // Without a level, as from an older game, the level that the server knows is taken.
        Assert.Equal(200, (await player.PostAsync("user/ranking/lv", new { lv = 106 })).Status);
        // The last counted level is 104 and the server knows 106, so two levels allow exactly 10
        // cups.
        Assert.Equal(200, (await Report(10, null)).Status);
        // Leaving and joining again at a lower level gives no cups back.
        Assert.Equal(200, (await player.PostAsync("team/leave")).Code);
        Assert.Equal(200, await player.JoinAsync(teamId, userLv: 0));
        // The last counted level is still 106. Had joining at level 0 reset it, these 5 cups would
        // be accepted a second time.
        Assert.Equal(422, (await Report(5, 106)).Status);
        // 15 from the steps, 4 from report-1 and 10 from the report without a level make 29.
        Assert.Equal(29, (int)(await mate.GoalAsync())["current"]!["totalScore"]!);
    }

    [Fact]
    public async Task A_week_counted_before_each_event_numbered_its_own_gains_keeps_its_ties_and_goes_on_after_them()
    {
        using var server = new TestServer();
        var (_, reds) = await server.TeamOfAsync(2);
        var (_, blues) = await server.TeamOfAsync(2);
        var red = (string)(await reds[0].GoalAsync())["current"]!["uid"]!;
        var blue = (string)(await blues[0].GoalAsync())["current"]!["uid"]!;
        // The reports of the two teams alternate, so that numbers counted over all events differ
        // from those counted within one. Among the reds, reds[1] reaches 4 before reds[0].
        await reds[1].ScoreAsync(red, 4);
        await blues[0].ScoreAsync(blue, 6);
        await reds[0].ScoreAsync(red, 4);
        await blues[1].ScoreAsync(blue, 4);
        // As an older server left it: one number over every event's gains.
        using (var db = server.OpenDatabase())
        {
            db.Open();
            // Each row gets the count of rows in the whole table whose number is no higher than
            // its own. That keeps the order within an event while the numbers run over all events.
            db.Execute(
                """
                UPDATE team_goal_scores SET reached_seq =
                    (SELECT count(*) FROM team_goal_scores o WHERE o.reached_seq <= team_goal_scores.reached_seq)
                """
            );
            db.Execute("DROP TABLE team_goal_levels");
            // Winds the feature back to two applied migrations, so that the restart has the later
            // ones to run on these rows.
            db.Execute("UPDATE migrations SET applied = 2 WHERE feature = 'TeamGoalRoutes'");
        }
        server.Restart();

        // A tie reached now goes after one reached before.
        await blues[1].ScoreAsync(blue, 2);
        // The reds report nothing after the restart, so their tie at 4 shows that the old order
        // was kept.
        Assert.Equal(
            [(reds[1].MemberId(), 4), (reds[0].MemberId(), 4)],
            Scores((await reds[0].GoalAsync())["current"]!)
        );
        // 4 + 2 = 6 brings blues[1] level with blues[0]. If the numbers of new gains started below
        // the old ones, blues[1] would wrongly come first.
        Assert.Equal(
            [(blues[0].MemberId(), 6), (blues[1].MemberId(), 6)],
            Scores((await blues[0].GoalAsync())["current"]!)
        );
    }

    [Fact]
    public async Task Made_up_mates_bring_cups_as_they_climb_unless_they_rest()
    {
        foreach (var act in new[] { true, false })
        {
            using var server = new TestServer(seeded: true, madeUpPlayersAct: act);
            var player = await server.RegisterAsync();
            var team = (await player.GetAsync("team/search?lv=0")).Payload["teams"]![0]!;
            Assert.Equal(200, await player.JoinAsync((long)team["id"]!, userLv: 0));
            var before = (await player.GoalAsync())["current"]!;
            // The search reply is from before the player joined, so its member count is one short.
            Assert.Equal(before["memberList"]!.AsArray().Count, (int)team["memberCount"]! + 1);
            Assert.Contains(Scores(before), row => row.MemberId == player.MemberId() && row.Score == 0);

            // One day stays within the running week, so both replies are about the same event and
            // their totals can be compared.
            server.Advance(TimeSpan.FromDays(1));
            var after = (await player.GoalAsync())["current"]!;
            Assert.Equal(Scores(after).Sum(row => row.Score), (int)after["totalScore"]!);
            if (act)
                Assert.True((int)after["totalScore"]! > (int)before["totalScore"]! + 100);
            else
                Assert.Equal(before.ToJsonString(), after.ToJsonString());
        }
    }

    /// <summary>
    /// Keeps the order of the reply, which is the ranking, so that comparing with a written list
    /// checks the places along with the scores.
    /// </summary>
    private static List<(string MemberId, int Score)> Scores(JsonNode goal) =>
        [.. goal["memberList"]!.AsArray().Select(m => ((string)m!["memberId"]!, (int)m["goalScore"]!))];
}

/// <summary>
/// The levels are kept by object and not by account: another TestPlayer for the same account, as
/// from a new sign-in, starts again at 100.
/// </summary>
internal static class TeamGoalPlayers
{
    public static async Task<JsonNode> GoalAsync(this TestPlayer player)
    {
        // Fails for a player without a team, whose code is not 200; tests of that case call
        // GetAsync themselves.
        var reply = await player.GetAsync("team/goal");
        Assert.Equal(200, reply.Code);
        return reply.Payload;
    }

    /// <summary>The level that each player reported last, from the 100 that the teams of these tests are joined at.</summary>
    private static readonly ConditionalWeakTable<TestPlayer, StrongBox<long>> Levels = [];

    /// <summary>A report as the game sends it after a win: from a level climbed since, one for every five cups.</summary>
    public static Task<TestReply> ScoreAsync(this TestPlayer player, string uid, int increase) =>
        player.PostAsync(
            "team/goal/score",
            new
            {
                increase,
                uid,
                lv = Climb(player, increase),
            }
        );

    /// <summary>
    /// The level climbs on each call, so a report repeated under one id carries a higher level than
    /// its first try.
    /// </summary>
    public static Task<TestReply> ScoreAsync(this TestPlayer player, string uid, int increase, string reportId) =>
        player.PostAsync(
            "team/goal/score",
            new
            {
                increase,
                uid,
                reportId,
                lv = Climb(player, increase),
            }
        );

    /// <summary>
    /// Rounds up to whole levels and climbs at least one: at five cups a level, 0 and 4 cups take
    /// one level, 6 take two and 1300 take 260. The add is atomic because tests send several
    /// reports of one player at once. A refused report climbs too, which only leaves more room for
    /// the next.
    /// </summary>
    private static long Climb(TestPlayer player, int cups) =>
        Interlocked.Add(
            ref Levels.GetValue(player, _ => new StrongBox<long>(100)).Value,
            Math.Max(1, (cups + TeamGoalCups.PerLevel - 1) / TeamGoalCups.PerLevel)
        );
}
