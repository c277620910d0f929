/*
 * Checks the player ranking, which orders players by their highest known level, and the team
 * ranking, which orders teams by the sum of their members' levels. Levels come in through uploads,
 * account data, creating or joining a team, and the score sent with a ranking read. The team
 * ranking is drawn up once and reused for a time, so one test runs its own server with a life of
 * one minute. AssertSumsAsync compares every listed team with its member list; TeamScoresAsync
 * reads the list in the order sent.
 */
using System.Globalization;
using Dapper;

namespace Zorbel.Server.Tests;

public sealed class RankingTests : IDisposable
{
    private readonly TestServer _server = new();

    public void Dispose() => _server.Dispose();

    [Fact]
    public async Task Players_rank_by_the_highest_level_known_and_a_tie_goes_to_who_reached_it_first()
    {
        var (ada, bob, cy) = (
            await _server.RegisterAsync(),
            await _server.RegisterAsync(),
            await _server.RegisterAsync()
        );
        await bob.PostAsync("user/ranking/lv", new { lv = 50 });
        _server.Advance(TimeSpan.FromMinutes(1));
        await ada.PostAsync("user/ranking/lv", new { lv = 50 });
        // A lower upload must not pull Ada down from 50. She reached 50 a minute after Bob, so he
        // stays ahead in the tie.
        await ada.PostAsync("user/ranking/lv", new { lv = 20 });
        // A level saved with the account data counts for the ranking just as an uploaded one does.
        await cy.PostAsync("accountData/v2", new { lv = 70 });

        var top = await ada.GetAsync("user/ranking/top/2?score=0");
        Assert.Equal(
            [
                (cy.Id.ToString(CultureInfo.InvariantCulture), 70L, 1L),
                (bob.Id.ToString(CultureInfo.InvariantCulture), 50L, 2L),
            ],
            top.Json["top"]!.AsArray().Select(row => ((string)row!["id"]!, (long)row["score"]!, (long)row["rank"]!))
        );
        // Ada is third and so outside the two rows asked for, but her rank is still told.
        Assert.Equal(3, (int)top.Json["rank"]!);
        Assert.Equal(_server.Now.ToUnixTimeSeconds(), (long)top.Json["ts"]!);
        // The level that the game reports counts for the caller's place, its row in the list and its own row.
        var reported = await ada.GetAsync("user/ranking/top/2?score=71");
        Assert.Equal(
            (1, ada.Id.ToString(CultureInfo.InvariantCulture)),
            ((int)reported.Json["rank"]!, (string)reported.Json["top"]![0]!["id"]!)
        );
        // The reported 71 was kept, not just used for one reply: this read sends no score, and the
        // next sends a lower one, yet Ada stays first.
        Assert.Equal(1, (int)(await ada.GetAsync("user/ranking")).Json["rank"]!["rank"]!);
        Assert.Equal(1, (int)(await ada.GetAsync("user/ranking/top/2?score=60")).Json["rank"]!);

        // The order is now 71, 70, 50, so Bob has dropped to third.
        var own = await bob.GetAsync("user/ranking");
        Assert.Equal(
            (200, 3, 50),
            ((int)own.Json["code"]!, (int)own.Json["rank"]!["rank"]!, (int)own.Json["rank"]!["score"]!)
        );
        // The player ranking writes its fields at the top level of the reply, whereas the team
        // replies put theirs under payload.
        Assert.Null(own.Json["payload"]);
        Assert.Equal(400, (await ada.GetAsync("user/ranking/top/201?score=0")).Status);
    }

    [Fact]
    public async Task Teams_rank_by_the_sum_of_their_members_levels()
    {
        var (small, smallMembers) = await _server.TeamOfAsync(1);
        var (large, largeMembers) = await _server.TeamOfAsync(2);
        // Each made or joined its team at level 100, which uploads below it do not lower.
        await smallMembers[0].PostAsync("user/ranking/lv", new { lv = 290 });
        // The two members make 2 × 140 = 280, so the single player at 290 wins although he is
        // outnumbered.
        foreach (var member in largeMembers)
            await member.PostAsync("user/ranking/lv", new { lv = 140 });

        var reply = (await largeMembers[1].GetAsync("team/rankings?n=1")).Payload;
        var row = Assert.Single(reply["rankings"]!.AsArray())!;
        Assert.Equal((small, 1, 290), ((long)row["id"]!, (int)row["rank"]!, (int)row["score"]!));
        // The list is cut to one row, but the caller's team still gets its place, second.
        Assert.Equal(2, (int)reply["self"]!);
        Assert.Null((await (await _server.RegisterAsync()).GetAsync("team/rankings?n=200")).Payload["self"]);
        Assert.NotEqual(small, large);
    }

    [Fact]
    public async Task One_drawing_of_the_team_ranking_answers_for_its_life_and_places_a_newer_team_by_its_score()
    {
        using var server = new TestServer(teamRankingLife: TimeSpan.FromMinutes(1));
        var (small, smallMembers) = await server.TeamOfAsync(1);
        var (large, largeMembers) = await server.TeamOfAsync(2);
        await smallMembers[0].PostAsync("user/ranking/lv", new { lv = 290 });
        // This first read draws the ranking up: 290 for the one, 100 + 100 = 200 for the other.
        // Later reads within the minute get these numbers.
        Assert.Equal([(small, 290), (large, 200)], await TeamScoresAsync(largeMembers[0]));

        await largeMembers[1].PostAsync("user/ranking/lv", new { lv = 240 });
        var newcomer = await server.RegisterAsync();
        var newer = await newcomer.CreateTeamAsync("Newcomers");
        await newcomer.PostAsync("user/ranking/lv", new { lv = 295 });
        // The drawing stands, but a team's own place follows whom it holds: a team newer than the drawing takes the
        // place of its score among the teams on it, and a player who left has none.
        Assert.Equal([(small, 290), (large, 200)], await TeamScoresAsync(largeMembers[0]));
        // By its present levels the large team has 340 and would lead, but its place follows the
        // drawing, where it is second.
        Assert.Equal(2, (int)(await largeMembers[0].GetAsync("team/rankings?n=200")).Payload["self"]!);
        // The newer team is not in the drawing; its 295 beats 290 and 200, which puts it first.
        Assert.Equal(1, (int)(await newcomer.GetAsync("team/rankings?n=200")).Payload["self"]!);
        // He was the team's one member, so leaving deletes it, and the next drawing lacks it.
        Assert.Equal(200, (await smallMembers[0].PostAsync("team/leave")).Code);
        Assert.Null((await smallMembers[0].GetAsync("team/rankings?n=200")).Payload["self"]);

        // Past its life the drawing answers while the next is drawn up apart, and the next once it is done.
        server.Advance(TimeSpan.FromMinutes(1));
        List<(long, long)> drawn = [(small, 290), (large, 200)];
        // This read comes past the drawing's life: it still gets the old rows and sets off the
        // next drawing.
        var scores = await TeamScoresAsync(largeMembers[0]);
        Assert.Equal(drawn, scores);
        // The new drawing is made in real time, which Advance does not move, so the loop polls for
        // up to 200 × 25 ms = 5 seconds. If nothing changes by then, the assertion after it fails.
        for (var tries = 0; tries < 200 && scores.SequenceEqual(drawn); tries++)
        {
            await Task.Delay(TimeSpan.FromMilliseconds(25));
            scores = await TeamScoresAsync(largeMembers[0]);
        }
        // 100 + 240 = 340 now leads, and the team that was left empty is gone.
        Assert.Equal([(large, 340), (newer, 295)], scores);
        Assert.Equal(2, (int)(await newcomer.GetAsync("team/rankings?n=200")).Payload["self"]!);

        // Twice its life, a drawing answers no more: its callers wait for the next.
        await largeMembers[1].PostAsync("user/ranking/lv", new { lv = 300 });
        server.Advance(TimeSpan.FromMinutes(2));
        // One read is enough here, without polling, because it waits for the new drawing: 100 +
        // 300 = 400.
        Assert.Equal([(large, 400), (newer, 295)], await TeamScoresAsync(largeMembers[0]));
    }

    [Fact]
    public async Task A_team_scores_the_sum_of_its_members_levels_through_joins_leaves_climbs_and_forgeries()
    {
        // The seeded server already holds made-up players and teams, so the sums are checked
        // against teams that change without the test's calls.
        using var server = new TestServer(seeded: true);
        var (ada, bob) = (await server.RegisterAsync(), await server.RegisterAsync());
        // A search at level 0 lists teams that have room and ask for no level, so Ada can join the
        // first one.
        var busy = (long)(await ada.GetAsync("team/search?lv=0")).Payload["teams"]![0]!["id"]!;
        Assert.Equal(200, await ada.JoinAsync(busy, userLv: 40));
        var own = await bob.CreateTeamAsync("Climbers");
        await bob.PostAsync("user/ranking/lv", new { lv = 150 });
        await bob.PostAsync("accountData/v2", new { lv = 170 });
        // These forged levels must be refused before they reach a sum; AssertSumsAsync would find
        // a team score that strayed from its members' levels.
        Assert.Equal(400, (await bob.PostAsync("user/ranking/lv", new { lv = int.MaxValue })).Status);
        Assert.Equal(400, (await bob.PostAsync("accountData/v2", new { lv = Levels.Highest + 1 })).Status);
        await AssertSumsAsync(ada, busy);

        // A day of the made-up players' climbs, joins and leaves.
        server.Advance(TimeSpan.FromDays(1));
        await AssertSumsAsync(ada, busy);

        Assert.Equal(200, (await ada.PostAsync("team/leave")).Code);
        // Ada comes with a new level of 60 and then climbs to 80, so beside Bob's 170 the team
        // should stand at 250. Her old team must lose her share.
        Assert.Equal(200, await ada.JoinAsync(own, userLv: 60));
        await ada.PostAsync("user/ranking/lv", new { lv = 80 });
        await AssertSumsAsync(ada, own);
    }

    [Fact]
    public async Task A_ranked_team_is_written_as_the_other_replies_write_it()
    {
        using var server = new TestServer();
        var leader = await server.RegisterAsync();
        await leader.CreateTeamAsync("Jo's & <3>");
        const string Written = "\"name\":\"Jo's & <3>\"";
        Assert.Contains(Written, (await leader.GetAsync("member/team")).Text);
        Assert.Contains(Written, (await leader.GetAsync("team/rankings?n=200")).Text);
    }

    /// <summary>
    /// Every ranked team's score is the sum of the levels that its members show, the teams come the highest first and
    /// the older first in a tie, and the caller's own place is its team's.
    /// </summary>
    private static async Task AssertSumsAsync(TestPlayer caller, long ownTeam)
    {
        var reply = (await caller.GetAsync("team/rankings?n=200")).Payload;
        var rows = reply["rankings"]!.AsArray().Select(row => row!).ToList();
        foreach (var row in rows)
        {
            // The members are read in separate calls after the ranking, so the levels must not
            // change in between; the clock stands still unless a test advances it.
            var members = (await caller.GetAsync($"team/{(long)row["id"]!}/members")).Payload["members"]!.AsArray();
            Assert.Equal(
                (members.Sum(member => (long)member!["level"]!), members.Count),
                ((long)row["score"]!, (int)row["memberCount"]!)
            );
        }
        var ranked = rows.Select(row => (Id: (long)row["id"]!, Score: (long)row["score"]!)).ToList();
        Assert.Equal(ranked.OrderByDescending(team => team.Score).ThenBy(team => team.Id), ranked);
        // Ranks run from 1 without gaps, and tied teams do not share one.
        Assert.Equal(Enumerable.Range(1, rows.Count), rows.Select(row => (int)row["rank"]!));
        // FindIndex gives -1 for a team that is not listed, which makes the expected place 0, so
        // the caller's team must be among the 200 rows.
        Assert.Equal(ranked.FindIndex(team => team.Id == ownTeam) + 1, (int)reply["self"]!);
    }

    /// <summary>
    /// The rows keep the server's order, so comparing the result with a list checks the order as
    /// well as the scores.
    /// </summary>
    private static async Task<List<(long, long)>> TeamScoresAsync(TestPlayer caller) =>
        [
            .. (await caller.GetAsync("team/rankings?n=200")).Payload["rankings"]!
                .AsArray()
                .Select(row => ((long)row!["id"]!, (long)row["score"]!)),
        ];

    /// <summary>
    /// Attribute arguments must be constants, so CREST and TEAM are filled in at run time. A null
    /// body means that the path is read with GET.
    /// </summary>
    [Theory]
    [InlineData("user/ranking/lv", """{"lv":100001}""")]
    [InlineData("user/ranking/lv", """{"lv":2147483647}""")]
    [InlineData("team/create", """{"name":"Forgers","logo":"CREST","requiredLv":0,"userLv":100001}""")]
    [InlineData("team/join", """{"teamId":TEAM,"userLv":2147483647}""")]
    [InlineData("user/ranking/top/10?score=100001", null)]
    [InlineData("accountData/v2", """{"lv":100001}""")]
    public async Task A_level_that_play_cannot_reach_is_refused_and_nothing_is_kept(string path, string? body)
    {
        var (team, _) = await _server.TeamOfAsync(1);
        var forger = await _server.RegisterAsync();
        var reply = body is null
            ? await forger.GetAsync(path)
            : await forger.PostAsync(
                path,
                body.Replace("CREST", TeamPlayers.Crest).Replace("TEAM", $"{team}", StringComparison.Ordinal)
            );

        Assert.Equal(400, reply.Status);
        // A new player's score is 0, so any other number would mean that the forged level was
        // stored.
        Assert.Equal(0, (int)(await forger.GetAsync("user/ranking")).Json["rank"]!["score"]!);
        Assert.Null(await forger.OwnTeamAsync());
        // The highest level is one that play reaches.
        Assert.Equal(200, (await forger.PostAsync("user/ranking/lv", new { lv = Levels.Highest })).Status);
    }

    [Fact]
    public async Task Sums_that_stored_rows_would_carry_past_a_32_bit_number_are_sent_at_its_most()
    {
        var (team, members) = await _server.TeamOfAsync(2);
        // The goal's uid has to be read first, because the row inserted below refers to it.
        var uid = (string)(await members[0].GoalAsync())["current"]!["uid"]!;
        using (var db = _server.OpenDatabase())
        {
            // The endpoints refuse such levels, so they are written straight to the database. Two
            // members at 2147483647 add up to 4294967294, past the largest signed 32-bit number.
            db.Execute("UPDATE players SET level = 2147483647");
            db.Execute("INSERT INTO team_goal_scores VALUES (@uid, @Id, 4294967294, 1)", new { uid, members[1].Id });
        }

        var row = (await members[0].GetAsync("team/rankings?n=1")).Payload["rankings"]![0]!;
        // Reading the score as a long lets a sum that was not capped show up as a wrong number
        // instead of failing the cast.
        Assert.Equal((team, int.MaxValue), ((long)row["id"]!, (long)row["score"]!));
        var goal = (await members[0].GoalAsync())["current"]!;
        Assert.Equal(int.MaxValue, (long)goal["totalScore"]!);
        // The cap applies to the single member's goal score as well as to the total.
        Assert.Equal(int.MaxValue, (long)goal["memberList"]![0]!["goalScore"]!);
    }
}
