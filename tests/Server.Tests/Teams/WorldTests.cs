/*
 * Checks the seeded world of made-up teams and players: that it starts out the same on every
 * server, that its players act as the clock moves, and that the result does not depend on how the
 * time is cut into steps. Advance only moves the clock; by default the next request is answered
 * from a world that has caught up with it, so tests send a request before they look at the
 * outcome. Most checks go through the game's routes, while some read the database or call
 * Mates.Play directly. Tests of sameness run two servers and compare whole reply texts, which
 * needs the same actions at the same clock times on both.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Dapper;

namespace Zorbel.Server.Tests;

public sealed class WorldTests
{
    [Fact]
    public async Task A_new_world_is_the_same_every_time_and_already_busy()
    {
        using var first = new TestServer(seeded: true);
        using var second = new TestServer(seeded: true);
        var (one, other) = (await first.RegisterAsync(), await second.RegisterAsync());
        // Whole bodies are compared, so ids, order and ties must match too, not just the totals.
        foreach (var path in new[] { "team/rankings?n=200", "user/ranking/top/200?score=30", "team/search?lv=30" })
            Assert.Equal((await one.GetAsync(path)).Text, (await other.GetAsync(path)).Text);

        // 200 is well above the upper bound of 40, so the page size cannot hide surplus teams.
        var teams = (await one.GetAsync("team/rankings?n=200")).Payload["rankings"]!.AsArray();
        Assert.InRange(teams.Count, 30, 40);
        Assert.Contains(teams, team => (int)team!["memberCount"]! == 30);
        Assert.Contains(teams, team => (int)team!["requiredLv"]! == 500);
        Assert.All(teams, team => Assert.Contains((string)team!["logo"]!, Crests.All));
        Assert.Equal(28, teams.Select(team => (string)team!["logo"]!).Distinct().Count());
        Assert.NotEmpty((await one.GetAsync("team/search?lv=30")).Payload["teams"]!.AsArray());

        var top = (await one.GetAsync("user/ranking/top/200?score=30")).Json;
        var rows = top["top"]!.AsArray();
        Assert.Equal(200, rows.Count);
        Assert.All(
            rows,
            row => Assert.True((string)row!["avatar"]! is "" || Profile.Avatars.Contains((string)row["avatar"]!))
        );
        // That is 5 to 17.5 percent of the 200 rows.
        Assert.InRange(rows.Count(row => (bool)row!["passVip"]!), 10, 35);
        // The score in the query places the caller: 30 falls below the whole list, while 1200
        // lands near the top but never first, so a real player still has someone to overtake.
        Assert.True((int)top["rank"]! > 200);
        Assert.InRange((int)(await one.GetAsync("user/ranking/top/200?score=1200")).Json["rank"]!, 2, 40);

        using var db = first.OpenDatabase();
        // Counts teams, not requests, with an open request under a day old that has some but not
        // all of its help. With a need_count of 5, one to four helps match; with a need_count of 1
        // the range is 1 to 0 and nothing matches.
        var partlyHelped = db.ExecuteScalar<int>(
            """
            SELECT count(DISTINCT team_id) FROM life_requests r WHERE closed = 0 AND created_at > @now - 86400
                AND (SELECT count(*) FROM life_helps h WHERE h.request_id = r.id) BETWEEN 1 AND need_count - 1
            """,
            new { now = first.Now.ToUnixTimeSeconds() }
        );
        Assert.True(partlyHelped >= 5, $"{partlyHelped} teams have a request that is partly helped.");
        // Made-up players have accounts but no sessions, so the only session is that of the player
        // registered here.
        Assert.Equal([one.Id], db.Query<long>("SELECT account_id FROM sessions"));
    }

    [Fact]
    public async Task Team_mates_help_a_new_request_within_ten_minutes_and_talk_ask_and_climb_as_the_hours_pass()
    {
        using var server = new TestServer(seeded: true);
        var player = await server.RegisterAsync();
        var (teamId, _) = await JoinBusyTeamAsync(player);
        Assert.Equal(200, (await player.PostAsync("request")).Code);
        // Only the requests of this snapshot are used later. They include the player's own, which
        // was just posted.
        var before = await SnapshotAsync(player, teamId, since: server.Now);

        server.Advance(TimeSpan.FromMinutes(10));
        var requests = (await player.GetAsync($"team/{teamId}/requests")).Payload;
        // Single throws if the player has no request in the list or more than one.
        var own = requests["requests"]!
            .AsArray()
            .Single(r => (string)r!["operator"]!["memberId"]! == player.MemberId())!;
        Assert.NotEmpty(own["content"]!["helpedBy"]!.AsArray());
        Assert.NotEmpty(requests["selfBank"]!.AsArray());

        server.Advance(TimeSpan.FromHours(1));
        // The window starts where the ten minutes ended, so only texts of the last hour count.
        var after = await SnapshotAsync(player, teamId, since: server.Now - TimeSpan.FromHours(1));
        Assert.True(after.Texts > 0, "The team said nothing in an hour.");
        // Requests can close between two looks, so the set gathers them over eight looks in four
        // hours. Each is keyed by member and creation time, so one that stays open counts once.
        var seen = new HashSet<string>(before.Requests);
        for (var step = 0; step < 8; step++)
        {
            server.Advance(TimeSpan.FromMinutes(30));
            seen.UnionWith((await SnapshotAsync(player, teamId, since: server.Now)).Requests);
        }
        // At least two new requests are needed: with 3 at the start, the set must reach 5.
        Assert.True(seen.Count > before.Requests.Count + 1, "Mates hardly asked for lives in four hours.");
        var levels = await LevelsAsync(player, teamId);
        server.Advance(TimeSpan.FromDays(1));
        // A mate missing from the earlier levels counts as level 0, so one who joined during the
        // day also passes as climbed.
        var climbed = (await LevelsAsync(player, teamId)).Where(mate =>
            levels.GetValueOrDefault(mate.Key) < mate.Value
        );
        Assert.NotEmpty(climbed);
    }

    [Fact]
    public async Task A_mate_now_and_then_answers_a_player_within_a_few_minutes()
    {
        using var server = new TestServer(seeded: true);
        var player = await server.RegisterAsync();
        await JoinBusyTeamAsync(player);
        var answered = 0;
        for (var text = 0; text < 4; text++)
        {
            await player.PostAsync("message", new { text = "Hello team!" });
            // Only answers later than this moment count, which keeps those of earlier rounds, over
            // half an hour old, out of the sum.
            var sent = server.Now;
            server.Advance(TimeSpan.FromMinutes(5));
            var messages = (await player.GetAsync("message?l=50")).Payload["messages"]!.AsArray();
            // Entries without a text, such as pass notes, become an empty string here instead of
            // failing.
            answered += messages.Count(entry =>
                WorldLines.Answers.Contains((string?)entry!["content"]!["text"] ?? "")
                && DateTimeOffset.Parse((string)entry["createdAt"]!, CultureInfo.InvariantCulture) > sent
            );
            server.Advance(TimeSpan.FromMinutes(30));
        }
        // Four greetings must draw at least one answer, but not as many as four: mates should
        // neither ignore a player nor reply each time.
        Assert.InRange(answered, 1, 3);
    }

    [Fact]
    public async Task In_the_first_days_of_a_month_about_a_tenth_of_the_mates_buy_the_pass()
    {
        using var server = new TestServer(seeded: true);
        var player = await server.RegisterAsync();
        // Thirty days lead from 1 June to 1 July, 12:00, and two more to 3 July. The request after
        // each step lets the world catch up before the database is read.
        server.Advance(TimeSpan.FromDays(30));
        await player.GetAsync("team/rankings?n=1");
        server.Advance(TimeSpan.FromDays(2));
        await player.GetAsync("team/rankings?n=1");

        using var db = server.OpenDatabase();
        var buyers = db.ExecuteScalar<int>("SELECT count(*) FROM pass_months WHERE month = '2026-07'");
        // Between 5 and 20 percent of the made-up players, by integer division.
        Assert.InRange(buyers, WorldSeed.Players / 20, WorldSeed.Players / 5);
        var notes = db.ExecuteScalar<int>(
            "SELECT count(*) FROM team_messages WHERE type = 'buy_pass' AND pass_month = '2026-07'"
        );
        // A buyer has at most one note for the month, and some may have none, so the buyers are
        // the upper limit.
        Assert.InRange(notes, 1, buyers);
    }

    [Fact]
    public async Task A_team_that_a_player_makes_takes_made_up_mates_up_to_ten()
    {
        using var server = new TestServer(seeded: true);
        var player = await server.RegisterAsync();
        var teamId = await player.CreateTeamAsync("Newcomers");
        // Twelve steps of four hours make 48 hours, with a request after each to let the world
        // move on.
        for (var hour = 0; hour < 48; hour += 4)
        {
            server.Advance(TimeSpan.FromHours(4));
            await player.GetAsync("member/team");
        }
        // The ten include the player who leads the team.
        Assert.Equal(10, (await player.MemberNamesAsync(teamId)).Count);
    }

    [Fact]
    public async Task Catching_up_at_once_or_minute_by_minute_gives_the_same_world()
    {
        using var once = new TestServer(seeded: true);
        using var often = new TestServer(seeded: true);
        var (one, other, teamId) = await TwinsAsync(once, often);

        // Both clocks end 90 minutes on, one in a single jump and the other in 30 steps of 3
        // minutes with a request after each. Anything that depends on where a step ends would show
        // up as a difference below.
        once.Advance(TimeSpan.FromMinutes(90));
        for (var step = 0; step < 30; step++)
        {
            often.Advance(TimeSpan.FromMinutes(3));
            await other.GetAsync("member/team");
        }
        foreach (var path in new[] { "message?l=50", $"team/{teamId}/requests", "team/rankings?n=200" })
            Assert.Equal((await one.GetAsync(path)).Text, (await other.GetAsync(path)).Text);
    }

    /// <summary>
    /// With true, the server is restarted while its world is a day behind, so the catching up has
    /// to work from what the database holds.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task A_live_server_a_day_on_answers_before_its_world_has_caught_up_and_then_has_the_same_world(
        bool restarted
    )
    {
        using var waiting = new TestServer(seeded: true);
        using var live = new TestServer(seeded: true, waitsForMadeUpPlayers: false);
        var (one, other, teamId) = await TwinsAsync(waiting, live);

        waiting.Advance(TimeSpan.FromHours(25));
        live.Advance(TimeSpan.FromHours(25));
        if (restarted)
            live.Restart();
        Assert.Equal(200, (await other.GetAsync("message?l=50")).Status);
        // Rounds the time down to a whole minute, which is as far as the world must have been
        // played.
        var minute = live.Now.ToUnixTimeSeconds() / 60 * 60;
        using (var db = live.OpenDatabase())
        {
            // A world still behind after the first reply proves that the reply did not wait for
            // it.
            Assert.True(db.ExecuteScalar<long>("SELECT played_to FROM world") < minute, "The first reply waited.");
            // The catching up runs in real time while the test's clock stands still, so this polls
            // every 100 ms, at most 3000 times. Comparing before it ends would set a half-played
            // world against a finished one.
            for (var wait = 0; db.ExecuteScalar<long>("SELECT played_to FROM world") < minute; wait++)
            {
                Assert.True(wait < 3000, "The world did not catch up within five minutes.");
                await Task.Delay(100);
            }
        }
        foreach (var path in new[] { "message?l=50", $"team/{teamId}/requests", "team/rankings?n=200" })
            Assert.Equal((await one.GetAsync(path)).Text, (await other.GetAsync(path)).Text);
        // Work done behind the replies can fail without any request showing it; such errors reach
        // the test only through the log.
        Assert.Empty(live.Errors);
    }

    [Fact]
    public async Task Steps_of_a_few_seconds_while_real_players_talk_and_ask_give_the_world_of_one_step()
    {
        // With the mates switched off, requests do not play the world, which leaves every step to
        // the calls of Mates.Play below.
        using var once = new TestServer(seeded: true, madeUpPlayersAct: false);
        using var often = new TestServer(seeded: true, madeUpPlayersAct: false);
        var (one, other, teamId) = await TwinsAsync(once, often);
        foreach (var player in new[] { one, other })
            Assert.Equal(200, (await player.PostAsync("request")).Code);
        for (var line = 0; line < 40; line++)
        {
            // Both servers get the same lines at the same times, 7 to 11 seconds apart and 360
            // seconds in all, so that only the later steps can tell them apart.
            foreach (var (server, player) in new[] { (once, one), (often, other) })
            {
                server.Advance(TimeSpan.FromSeconds(7 + line % 5));
                Assert.Equal(200, (await player.PostAsync("message", new { text = $"line {line}" })).Code);
            }
        }

        // The world stood still while they talked; now an hour is played, at once on one and in steps of 1 to 13 s.
        using (var db = once.OpenDatabase())
        {
            var from = db.ExecuteScalar<long>("SELECT played_to FROM world");
            Mates.Play(db, from, from + 3600);
        }
        using (var db = often.OpenDatabase())
        {
            var from = db.ExecuteScalar<long>("SELECT played_to FROM world");
            var (start, step) = (from, 1L);
            // Steps run from 1 to 13 seconds and then start again at 1. start moves by the old
            // step before the next is chosen, so the pieces meet without gap or overlap. Min cuts
            // the last one: at 3594 seconds a step of 10 ends at 3600, not 3604, the same end as
            // on the other server.
            for (; start < from + 3600; start += step, step = step % 13 + 1)
                Mates.Play(db, start, Math.Min(from + 3600, start + step));
        }
        foreach (var path in new[] { "message?l=50", $"team/{teamId}/requests", "team/rankings?n=200" })
            Assert.Equal((await one.GetAsync(path)).Text, (await other.GetAsync(path)).Text);
        // Two worlds in which nobody answered would be equal as well, so at least one answer is
        // required.
        var answers = (await one.GetAsync("message?l=50")).Payload["messages"]!.AsArray();
        Assert.Contains(answers, message => WorldLines.Answers.Contains((string?)message!["content"]?["text"]));
    }

    [Fact]
    public async Task With_the_mates_switched_off_a_day_changes_nothing()
    {
        using var server = new TestServer(seeded: true, madeUpPlayersAct: false);
        var player = await server.RegisterAsync();
        var (teamId, _) = await JoinBusyTeamAsync(player);
        var paths = new[] { "message?l=50", $"team/{teamId}/members", "user/ranking/top/200?score=0" };
        // WhenAll keeps the order of the paths, so equal indexes before and after belong to the
        // same route.
        var before = await Task.WhenAll(paths.Select(player.GetAsync));
        server.Advance(TimeSpan.FromDays(1));
        var after = await Task.WhenAll(paths.Select(player.GetAsync));
        // TestReply is a record, so this compares status and text by value. Of the ranking only
        // the rows are compared, not the other fields of its reply.
        Assert.Equal(before[0], after[0]);
        Assert.Equal(before[1], after[1]);
        Assert.Equal(before[2].Json["top"]!.ToJsonString(), after[2].Json["top"]!.ToJsonString());
    }

    /// <summary>A player of the same name on each of two servers of the same world, in the same busy team.</summary>
    private static async Task<(TestPlayer One, TestPlayer Other, long TeamId)> TwinsAsync(TestServer a, TestServer b)
    {
        // The shared name and avatar keep the players themselves from making the replies differ.
        // Only one team id is returned: both servers hold the same world, so the first search
        // result is the same team on each.
        var (one, other) = (await a.RegisterAsync(), await b.RegisterAsync());
        foreach (var player in new[] { one, other })
            await player.PostAsync("user/update", new { name = "Ada", avatar = Profile.Avatars[0] });
        var (teamId, _) = await JoinBusyTeamAsync(one);
        await JoinBusyTeamAsync(other);
        return (one, other, teamId);
    }

    /// <summary>Joins the largest team with room that asks for no level.</summary>
    private static async Task<(long TeamId, string Name)> JoinBusyTeamAsync(TestPlayer player)
    {
        // Relies on the order in which the search returns teams; an empty result throws here.
        var team = (await player.GetAsync("team/search?lv=0")).Payload["teams"]![0]!;
        Assert.Equal(200, await player.JoinAsync((long)team["id"]!, userLv: 0));
        return ((long)team["id"]!, (string)team["name"]!);
    }

    /// <summary>
    /// Covers the members at the time of the call, the player included.
    /// </summary>
    private static async Task<Dictionary<string, int>> LevelsAsync(TestPlayer player, long teamId) =>
        (await player.GetAsync($"team/{teamId}/members")).Payload["members"]!
            .AsArray()
            .ToDictionary(member => (string)member!["memberId"]!, member => (int)member!["level"]!);

    /// <summary>The team's texts since a moment, and its open requests.</summary>
    private static async Task<(int Texts, List<string> Requests)> SnapshotAsync(
        TestPlayer player,
        long teamId,
        DateTimeOffset since
    )
    {
        // The page holds 50 entries, so a busier span is counted only in part. An entry made
        // exactly at the given moment is left out.
        var messages = (await player.GetAsync("message?l=50")).Payload["messages"]!.AsArray();
        var requests = (await player.GetAsync($"team/{teamId}/requests")).Payload["requests"]!.AsArray();
        return (
            messages.Count(entry =>
                (string)entry!["type"]! == "text"
                && DateTimeOffset.Parse((string)entry["createdAt"]!, CultureInfo.InvariantCulture) > since
            ),
            [.. requests.Select(request => $"{request!["operator"]!["memberId"]} {request["createdAt"]}")]
        );
    }
}
