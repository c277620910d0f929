/*
 * Follows teams from creation to deletion through the HTTP endpoints: creating, joining, leaving,
 * removing members, editing and searching. TeamOfAsync builds a team of a given size whose first
 * member leads it; RegisterAsync gives a player without a team. Many refusals are told by the Code
 * in the reply, others by the HTTP Status, and a refused call is mostly followed by a read that
 * shows nothing has changed. Teams made in one test share a server, so their names must differ.
 */
using Dapper;

namespace Zorbel.Server.Tests;

public sealed class MembershipTests : IDisposable
{
    private readonly TestServer _server = new();

    public void Dispose() => _server.Dispose();

    [Fact]
    public async Task A_new_team_has_its_maker_as_leader_and_a_joiner_leaves_a_join_line()
    {
        var (ada, bob) = (await _server.RegisterAsync(), await _server.RegisterAsync());
        await ada.PostAsync("user/update", new { name = "Ada", avatar = Profile.Avatars[2] });
        // The markup and the {0} in the name must reach the join line unchanged, neither escaped
        // nor taken for a format placeholder.
        await bob.PostAsync("user/update", new { name = "Bob <b>{0}", avatar = Profile.Avatars[3] });
        // This 40 gives way to the level of 100 that Ada states when she makes the team, as the
        // members' levels below show.
        await ada.PostAsync("user/ranking/lv", new { lv = 40 });
        // The spaces around the name are trimmed, so the team reads back as "Otters". Bob joins at
        // exactly the required 30, which is enough.
        var teamId = await ada.CreateTeamAsync("  Otters  ", requiredLv: 30);
        Assert.InRange(teamId, 1, uint.MaxValue);
        Assert.Equal(200, await bob.JoinAsync(teamId, userLv: 30));

        var own = (await bob.GetAsync("member/team")).Payload;
        Assert.Equal(
            (bob.MemberId(), "member"),
            ((string)own["member"]!["memberId"]!, (string)own["member"]!["role"]!)
        );
        var team = own["team"]!;
        // The score is the sum of the members' levels, 100 + 30 = 130; the first 30 is the
        // required level and the second the capacity.
        Assert.Equal(
            ("Otters", TeamPlayers.Crest, 30, 30, 130, 2),
            (
                (string)team["name"]!,
                (string)team["logo"]!,
                (int)team["requiredLv"]!,
                (int)team["capacity"]!,
                (int)team["score"]!,
                (int)team["memberCount"]!
            )
        );
        Assert.Equal("2026-06-01T12:00:00Z", (string)team["createdAt"]!);

        var read = (await ada.GetAsync($"team/{teamId}/members")).Payload;
        var members = read["members"]!.AsArray();
        Assert.Equal(["leader", "member"], members.Select(member => (string)member!["role"]!));
        // The team comes with its members, its count and score as of the same read.
        Assert.Equal((2, 130), ((int)read["team"]!["memberCount"]!, (int)read["team"]!["score"]!));
        // A player is at the level it says when it makes or joins a team, until it uploads a higher one.
        Assert.Equal([100, 30], members.Select(member => (int)member!["level"]!));
        Assert.Equal(Profile.Avatars[3], (string)members[1]!["avatar"]!);
        // Code 1 marks a join, and the operator is the joiner himself.
        var line = (await ada.GetAsync("message?l=50")).Payload["messages"]![0]!;
        Assert.Equal(
            ("log", 1, "Bob <b>{0}", bob.MemberId()),
            (
                (string)line["type"]!,
                (int)line["content"]!["code"]!,
                (string)line["content"]!["name"]!,
                (string)line["operator"]!["memberId"]!
            )
        );
        // A player without a team gets a reply with a null team, not an error.
        Assert.Null((await (await _server.RegisterAsync()).GetAsync("member/team")).Payload["team"]);
    }

    [Fact]
    public async Task A_leaving_leader_hands_the_team_to_the_first_joiner_and_the_last_to_leave_deletes_it()
    {
        var (teamId, members) = await _server.TeamOfAsync(3);
        // Leadership passes in order of joining, so members[1] comes next.
        Assert.Equal(200, (await members[0].PostAsync("team/leave")).Code);
        Assert.Equal("leader", (string)(await members[1].GetAsync("member/team")).Payload["member"]!["role"]!);

        // Deleting the account must hand the team on just as leaving does, or it would be left
        // without a leader.
        Assert.Equal(200, (await members[1].DeleteAsync("user")).Status);
        Assert.Equal("leader", (string)(await members[2].GetAsync("member/team")).Payload["member"]!["role"]!);
        Assert.Equal(200, (await members[2].PostAsync("team/leave")).Code);

        // The last member has left, so the team is gone and even its member list gives 404.
        Assert.Equal(404, (await members[0].GetAsync($"team/{teamId}/members")).Status);
        Assert.Equal(TeamCodes.NotInTeam, (await members[2].PostAsync("team/leave")).Code);
        // Its name is free again.
        Assert.NotEqual(teamId, await members[0].CreateTeamAsync());
    }

    [Fact]
    public async Task A_member_who_leaves_and_comes_back_keeps_his_member_id_and_his_request_closes()
    {
        var (teamId, members) = await _server.TeamOfAsync(2);
        Assert.Equal(200, (await members[1].PostAsync("request")).Code);
        // Leaving closes the open request, and coming back must not open it again; the last
        // assertion reads the list as the other member.
        await members[1].PostAsync("team/leave");
        Assert.Equal(200, await members[1].JoinAsync(teamId));

        var own = (await members[1].GetAsync("member/team")).Payload["member"]!;
        Assert.Equal(members[1].MemberId(), (string)own["memberId"]!);
        Assert.Empty((await members[0].GetAsync($"team/{teamId}/requests")).Payload["requests"]!.AsArray());
    }

    [Fact]
    public async Task The_leader_edits_the_required_level_and_removes_members_of_his_own_team_alone()
    {
        var (teamId, members) = await _server.TeamOfAsync(3);
        var (otherTeam, others) = await _server.TeamOfAsync(2);
        // The outsider leads a team of his own, so refusing him shows that leadership counts for
        // one team and not in general.
        var (leader, plain, outsider) = (members[0], members[1], others[0]);

        var edited = await leader.PutAsync($"team/{teamId}", new { requiredLv = 45 });
        Assert.Equal(45, (int)edited.Payload["team"]!["requiredLv"]!);
        // In order: a plain member edits, another team's leader edits, the leader edits a team
        // that is not his, and a plain member removes someone.
        var refusals = new[]
        {
            await plain.PutAsync($"team/{teamId}", new { requiredLv = 0 }),
            await outsider.PutAsync($"team/{teamId}", new { requiredLv = 0 }),
            await leader.PutAsync($"team/{otherTeam}", new { requiredLv = 0 }),
            await plain.PostAsync("member/kickOut", new { memberId = members[2].MemberId() }),
        };
        Assert.All(refusals, reply => Assert.Equal(TeamCodes.NotLeader, reply.Code));
        // A level out of range is bad input and gets a 400, even from the leader.
        Assert.Equal(400, (await leader.PutAsync($"team/{teamId}", new { requiredLv = Levels.Highest + 1 })).Status);
        // A member of another team, the leader himself and an unknown ID are all answered alike,
        // so a leader cannot remove himself this way.
        foreach (var memberId in new[] { others[1].MemberId(), leader.MemberId(), "nobody" })
            Assert.Equal(TeamCodes.NoSuchMember, (await leader.PostAsync("member/kickOut", new { memberId })).Code);
        // The outsider passes as a leader, but the member is looked for in his own team and is not
        // found there.
        var intoAnother = await outsider.PostAsync("member/kickOut", new { memberId = members[2].MemberId() });
        Assert.Equal(TeamCodes.NoSuchMember, intoAnother.Code);
        // Three members and a required level of 45 show that none of the refused calls took
        // effect.
        Assert.Equal(3, (await leader.MemberNamesAsync(teamId)).Count);
        Assert.Equal(45, (int)(await leader.OwnTeamAsync())!["requiredLv"]!);

        Assert.Equal(200, (await leader.PostAsync("member/kickOut", new { memberId = plain.MemberId() })).Code);
        Assert.Null(await plain.OwnTeamAsync());
        // With l=1 the reply holds the newest line. Code 2 marks a removal, and its operator is
        // the leader who did it, not the member removed.
        var line = (await leader.GetAsync("message?l=1")).Payload["messages"]![0]!;
        Assert.Equal((2, leader.MemberId()), ((int)line["content"]!["code"]!, (string)line["operator"]!["memberId"]!));
    }

    [Fact]
    public async Task A_join_is_refused_for_a_full_team_a_higher_level_a_second_team_or_no_team()
    {
        // Thirty members are a team's whole capacity.
        var (teamId, _) = await _server.TeamOfAsync(30);
        var (openTeam, _) = await _server.TeamOfAsync(1);
        await (await _server.RegisterAsync()).CreateTeamAsync("Climbers", requiredLv: 50);
        // The search says level 0 and still finds a team that requires 50: a search by name does
        // not filter by level, unlike the plain list.
        var climbers = (long)
            (await (await _server.RegisterAsync()).GetAsync("team/search?lv=0&name=Climbers")).Payload["teams"]![0]![
                "id"
            ]!;
        var newcomer = await _server.RegisterAsync();
        var (_, inTeam) = await _server.TeamOfAsync(1);

        Assert.Equal(TeamCodes.Full, await newcomer.JoinAsync(teamId));
        Assert.Equal(TeamCodes.LevelTooLow, await newcomer.JoinAsync(climbers, userLv: 49));
        // The open team has room, so the refusal can come just from the team that the player is
        // already in.
        Assert.Equal(TeamCodes.AlreadyInTeam, await inTeam[0].JoinAsync(openTeam));
        Assert.Equal(404, (await newcomer.PostAsync("team/join", new { teamId = 99999, userLv = 1 })).Status);
        Assert.Equal(30, (await newcomer.MemberNamesAsync(teamId)).Count);
        Assert.Null(await newcomer.OwnTeamAsync());
        // Level 50 meets the requirement exactly. That the join succeeds also shows that the
        // refusals before it left the newcomer free.
        Assert.Equal(200, await newcomer.JoinAsync(climbers, userLv: 50));
    }

    /// <summary>
    /// The names fail for two characters, for sixteen, for the letter ë, and for differing from
    /// "Otters" in case alone. The last two rows have good names; there the second value stands for
    /// the bad field instead of the path.
    /// </summary>
    [Theory]
    [InlineData("ab", "team/create", 200, TeamCodes.IllegalName)]
    [InlineData("Sixteen letters!", "team/create", 200, TeamCodes.IllegalName)]
    [InlineData("Zoë's", "team/create", 200, TeamCodes.IllegalName)]
    [InlineData("OTTERS", "team/create", 200, TeamCodes.IllegalName)]
    [InlineData("Crest", "https://media.zorbel.example/logo/common/1/logo_team_29.png", 400, 400)]
    [InlineData("Level", "requiredLv", 400, 400)]
    public async Task A_team_whose_name_crest_or_level_is_refused_is_not_made(
        string name,
        string what,
        int status,
        int code
    )
    {
        // This team gives "OTTERS" something to clash with and is the one row that the count at
        // the end expects.
        await (await _server.RegisterAsync()).CreateTeamAsync("Otters");
        var maker = await _server.RegisterAsync();
        // An https value is sent as the crest, and "requiredLv" asks for 31 from a maker at level
        // 30; other rows send a valid crest and level, so the name alone is at fault.
        var reply = await maker.PostAsync(
            "team/create",
            new
            {
                name,
                logo = what.StartsWith("https", StringComparison.Ordinal) ? what : TeamPlayers.Crest,
                requiredLv = what == "requiredLv" ? 31 : 0,
                userLv = 30,
            }
        );
        Assert.Equal((status, code), (reply.Status, reply.Code));
        Assert.Null(await maker.OwnTeamAsync());
        using var db = _server.OpenDatabase();
        Assert.Equal(1, db.ExecuteScalar<int>("SELECT count(*) FROM teams"));
    }

    [Fact]
    public async Task A_player_in_a_team_makes_no_second_one()
    {
        var (_, members) = await _server.TeamOfAsync(1);
        // Name, crest and levels are all valid here, so the player's present team is what stops
        // the call.
        var reply = await members[0]
            .PostAsync(
                "team/create",
                new
                {
                    name = "Second",
                    logo = TeamPlayers.Crest,
                    requiredLv = 0,
                    userLv = 30,
                }
            );
        Assert.Equal(TeamCodes.AlreadyInTeam, reply.Code);
    }

    /// <summary>
    /// In an SQL LIKE pattern % and _ are wildcards: unescaped, "_" would match all five names
    /// rather than the one that contains it. The backslash, a common escape character, must match
    /// itself too.
    /// </summary>
    [Theory]
    [InlineData("%", "100% Fun")]
    [InlineData("_", "Tile_Hunters")]
    [InlineData("\\", "Back\\Slash")]
    [InlineData("tile", "Tile_Hunters Tiles")]
    public async Task A_name_search_matches_each_character_as_itself_ignoring_case(string text, string found)
    {
        // Each name needs a maker of its own, since a player in a team cannot make a second one.
        foreach (var name in new[] { "100% Fun", "Tile_Hunters", "Tiles", "Back\\Slash", "Plain" })
            await (await _server.RegisterAsync()).CreateTeamAsync(name);
        var reply = await (await _server.RegisterAsync()).GetAsync(
            $"team/search?lv=0&name={Uri.EscapeDataString(text)}"
        );
        var names = reply.Payload["teams"]!.AsArray().Select(team => (string)team!["name"]!).Order();
        Assert.Equal(found, string.Join(' ', names));
    }

    [Fact]
    public async Task The_team_list_for_a_level_offers_teams_with_room_that_it_may_join()
    {
        var (full, _) = await _server.TeamOfAsync(30);
        // One level above the 30 searched for, so it is left out; the next team requires exactly
        // 30 and is offered.
        await (await _server.RegisterAsync()).CreateTeamAsync("Demanding", requiredLv: 31);
        await (await _server.RegisterAsync()).CreateTeamAsync("Welcoming", requiredLv: 30);
        var teams = (await (await _server.RegisterAsync()).GetAsync("team/search?lv=30")).Payload["teams"]!.AsArray();
        Assert.Equal(["Welcoming"], teams.Select(team => (string)team!["name"]!));
        // Without a level or a name the search is refused.
        Assert.Equal(400, (await (await _server.RegisterAsync()).GetAsync("team/search")).Status);
    }

    [Fact]
    public async Task Thirty_joins_at_once_for_the_last_place_admit_one()
    {
        var (teamId, _) = await _server.TeamOfAsync(29);
        // Registration finishes before the joins start, so the joins alone compete for the
        // thirtieth place.
        var joiners = await Task.WhenAll(Enumerable.Range(0, 30).Select(_ => _server.RegisterAsync()));
        var codes = await Task.WhenAll(joiners.Select(joiner => joiner.JoinAsync(teamId)));
        Assert.Single(codes, code => code == 200);
        Assert.Equal(29, codes.Count(code => code == TeamCodes.Full));
        // The codes could look right while the table held too many members, so the team is counted
        // as well.
        Assert.Equal(30, (await joiners[0].MemberNamesAsync(teamId)).Count);
    }
}
