/*
 * Checks how the team service takes on, updates and drops the player's team when the server's
 * replies change. A test scripts the replies on its own _server before Start(), because the start
 * already fetches "member/team". It then swaps replies, calls the service and lets game.Await run
 * the game until the call ends. Results are read from three sides: the state that Teams holds, the
 * requests that _server recorded, and the events that the game logged.
 */
using Kelpo.Scripts;
using static TeamFixtures;

public sealed class TeamMembershipTests
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so scripted replies and
    /// recorded requests do not carry over from one case to the next.
    /// </summary>
    private readonly ScriptedServer _server = new();

    private static BaseTeamManager Teams => Managers.Team;

    /// <summary>
    /// The level counts from one, while the server is told the index below it: level 30 goes out as
    /// 29 in the join body and in the search query further down.
    /// </summary>
    private TestGame Start(int level = 30) => TestGame.WithManagers(level, _server.Options);

    [Fact]
    public void The_start_fetches_the_team_once_and_screens_asking_together_share_one_request()
    {
        _server.InTeam();
        using var game = Start();
        Assert.Equal(
            (5u, "m7", TeamMemberRole.Member),
            (Teams.GetMyTeam()!.Id, Teams.GetMyTeamMemberId(), Teams.GetMyTeamRole())
        );
        // The start also reports the team's id to the platform. The value is compared as a double
        // because it comes back as a JSON number.
        Assert.Contains(game.PlatformCalls, call => (string?)call["name"] == "team_id" && (double?)call["value"] == 5);

        // Both calls start before either is awaited, so the second finds the first still under
        // way. The count of 2 below is one request from the start and one that these two share.
        var (first, second) = (Teams.FetchTeamInfo(), Teams.FetchTeamInfo());
        Assert.Equal((true, true), (game.Await(first), game.Await(second)));
        Assert.Equal(2, _server.Received("GET member/team").Count);
    }

    [Fact]
    public void A_refresh_of_the_same_team_updates_it_in_place_and_a_reply_without_one_leaves_the_team()
    {
        _server.InTeam();
        using var game = Start();
        var held = Teams.GetMyTeam()!;
        var changes = 0;
        Teams.OnMyTeamChanged += () => changes++;

        _server.Answer("GET member/team", MyTeam(Team(5, "Early Birds"), role: "leader"));
        Assert.True(game.Await(Teams.FetchTeamInfo()));
        // The same object must survive the refresh, since a screen may hold on to it. The name and
        // the role change, yet OnMyTeamChanged stays silent because it is still team 5.
        Assert.Same(held, Teams.GetMyTeam());
        Assert.Equal(("Early Birds", TeamMemberRole.Leader, 0), (held.Name, Teams.GetMyTeamRole(), changes));

        // A good reply whose payload has no team means that the player is in none. The fetch still
        // counts as a success, the id becomes empty, the role falls to Visitor and the event fires
        // once.
        _server.Answer("GET member/team", MyTeam(null));
        Assert.True(game.Await(Teams.FetchTeamInfo()));
        Assert.Equal(
            (null, "", TeamMemberRole.Visitor, 1),
            (Teams.GetMyTeam(), Teams.GetMyTeamMemberId(), Teams.GetMyTeamRole(), changes)
        );
    }

    /// <summary>
    /// The rows are a body that is not JSON, an id of the wrong type, a role that does not exist,
    /// and a failed status. The body of the last row would mean "no team" under status 200, so it
    /// shows that the status counts before the payload does.
    /// </summary>
    [Theory]
    [InlineData(200, "<html>")]
    [InlineData(200, """{"code":200,"payload":{"team":{"id":"five"}}}""")]
    [InlineData(200, """{"code":200,"payload":{"member":{"memberId":"m7","role":"captain"}}}""")]
    [InlineData(500, """{"code":200,"payload":{}}""")]
    public void An_unreadable_or_failed_fetch_keeps_the_team(int status, string body)
    {
        _server.InTeam();
        using var game = Start();

        _server.Answer("GET member/team", body, status);
        Assert.False(game.Await(Teams.FetchTeamInfo()));
        Assert.Equal((5u, TeamMemberRole.Member), (Teams.GetMyTeam()!.Id, Teams.GetMyTeamRole()));
    }

    [Fact]
    public void Joining_makes_the_shown_team_the_players_own_and_a_refusal_changes_nothing()
    {
        // The refusal is the code in the body, which the service hands back as FullMember. The
        // player must start without a team for the join to make sense.
        _server.Answer("GET member/team", MyTeam(null)).Answer("POST team/join", """{"code":40003002}""");
        using var game = Start();
        var shown = Newtonsoft.Json.JsonConvert.DeserializeObject<TeamInfo>(Team(9, members: 29))!;
        // 99 is only a mark. The refused join has to leave it alone, and the successful one sets
        // it to 0, as a member list fetched before joining would lack the player.
        shown.LastGetMembersTime = 99;
        var changes = 0;
        Teams.OnMyTeamChanged += () => changes++;

        Assert.Equal(TeamResultCode.FullMember, game.Await(Teams.JoinTeam(shown)));
        Assert.Equal((null, 0, 99L), (Teams.GetMyTeam(), changes, shown.LastGetMembersTime));

        _server.Answer("POST team/join", Ok).Answer("GET member/team", MyTeam(Team(9, members: 30)));
        Assert.Equal(TeamResultCode.Success, game.Await(Teams.JoinTeam(shown)));
        // The service adopts the very object that the caller passed in and brings it up to date:
        // the count goes from 29 to the 30 of the "member/team" reply.
        Assert.Same(shown, Teams.GetMyTeam());
        Assert.Equal(
            (30, 0L, TeamMemberRole.Member, 1),
            (shown.MemberCount, shown.LastGetMembersTime, Teams.GetMyTeamRole(), changes)
        );
        // The refused join was sent too, so the last request is the one to read.
        Assert.Equal("""{"teamId":9,"userLv":29}""", _server.Received("POST team/join")[^1].Body);
        // Two joins were tried but one event is logged, so a refusal logs none. The event carries
        // the member count after the join, 30.
        var joined = game.Events("team_join").Single();
        Assert.Equal((0, 30), ((int)joined["parameters"]!["reqLv"]!, (int)joined["parameters"]!["team_members"]!));
    }

    [Fact]
    public void Creating_makes_the_player_leader_and_a_refused_name_comes_back_as_its_code()
    {
        _server.Answer("GET member/team", MyTeam(null)).Answer("POST team/create", """{"code":40003004}""");
        using var game = Start();
        Assert.Equal(TeamResultCode.IllegalTeamName, game.Await(Teams.CreateTeam("<b>", "logo", 0)));
        Assert.Null(Teams.GetMyTeam());

        // The reply to the creation holds the team but no member record. The role of leader comes
        // with the "member/team" reply, so both must be scripted before the call.
        _server
            .Answer("POST team/create", Payload("team", Team(12, "Zorbel Stars", members: 1)))
            .Answer("GET member/team", MyTeam(Team(12, "Zorbel Stars", members: 1), role: "leader"));
        Assert.Equal(TeamResultCode.Success, game.Await(Teams.CreateTeam("Zorbel Stars", "logo", 25)));
        Assert.Equal(("Zorbel Stars", TeamMemberRole.Leader), (Teams.GetMyTeam()!.Name, Teams.GetMyTeamRole()));
        Assert.Single(game.Events("team_create"));
    }

    [Fact]
    public void Leaving_clears_the_team_and_follows_the_server_even_when_it_says_there_was_none()
    {
        _server.InTeam().Answer("POST team/leave", """{"code":40004001}""");
        using var game = Start();
        var changes = 0;
        Teams.OnMyTeamChanged += () => changes++;

        // This is swapped in after the start, which needed the reply with team 5 to put the player
        // in a team.
        _server.Answer("GET member/team", MyTeam(null));
        // The server's "not in a team" is returned to the caller as its own code, but the team is
        // cleared, the change announced and the event logged just as after a plain success.
        Assert.Equal(TeamResultCode.LeaveTeamNotInTeam, game.Await(Teams.LeaveTeam()));
        Assert.Equal((null, 1), (Teams.GetMyTeam(), changes));
        Assert.Equal("", _server.Received("POST team/leave")[0].Body);
        Assert.Single(game.Events("team_leave"));
    }

    [Fact]
    public void The_offered_teams_are_held_for_a_minute_and_an_empty_search_asks_nothing()
    {
        _server.InTeam().Answer("GET team/search", Payload("teams", $"[{Team(8)},{Team(9)}]"));
        using var game = Start();

        Assert.Equal((true, 2), Counted(game.Await(Teams.GetTeamList(false))));
        // The list is held for 60 seconds: after 59 the held one answers, and one second later the
        // server is asked again. That makes two requests for three calls.
        game.Skip(59);
        Assert.Equal((false, 2), Counted(game.Await(Teams.GetTeamList(false))));
        game.Skip(1);
        Assert.Equal((true, 2), Counted(game.Await(Teams.GetTeamList(false))));
        Assert.Equal(2, _server.Received("GET team/search").Count);

        // An empty name comes back as an illegal one with no list at all, which differs from a
        // search that finds nothing.
        Assert.Equal((TeamResultCode.IllegalTeamName, null), game.Await(Teams.SearchTeams("")));
        Assert.Equal(TeamResultCode.Success, game.Await(Teams.SearchTeams("50% & <b>")).Code);
        // The name is escaped for the query: % becomes %25, a space %20, & %26, and the angle
        // brackets %3C and %3E. A bare & would end the name and begin another parameter.
        Assert.Equal("?lv=29&name=50%25%20%26%20%3Cb%3E", _server.Received("GET team/search")[^1].Url.Query);
    }

    [Fact]
    public void A_member_list_is_held_for_a_minute_but_an_empty_one_is_always_asked_again()
    {
        _server.InTeam().Answer("GET team/8/members", Payload("members", "[]"));
        using var game = Start();
        var team = Newtonsoft.Json.JsonConvert.DeserializeObject<TeamInfo>(Team(8))!;

        // False lets a held list answer, but an empty one does not count as held, so both calls
        // reach the server. The member count follows the list, from the fixture's 12 down to 0.
        game.Await(Teams.GetTeamMembers(team, false));
        game.Await(Teams.GetTeamMembers(team, false));
        Assert.Equal((2, 0), (_server.Received("GET team/8/members").Count, team.MemberCount));

        _server.Answer("GET team/8/members", Payload("members", $"[{Member("m1", role: "leader")},{Member("m2")}]"));
        game.Await(Teams.GetTeamMembers(team, false));
        // The call before this one was the third request and brought two members. This one is
        // answered from the held list, so the count stays at 3.
        Assert.Equal((false, 2), Counted(game.Await(Teams.GetTeamMembers(team, false))));
        Assert.Equal((3, 2), (_server.Received("GET team/8/members").Count, team.MemberCount));
    }

    [Fact]
    public void The_leader_removes_a_member_whom_the_chat_then_names()
    {
        _server
            .InTeam()
            .Answer(
                "GET team/5/members",
                Payload("members", $"[{Member("m7", role: "leader")},{Member("m2", "Jonas")}]")
            );
        _server.Answer("POST member/kickOut", Ok);
        using var game = Start();
        var team = Teams.GetMyTeam()!;
        var (_, members) = game.Await(Teams.GetTeamMembers(team, true));

        Assert.True(game.Await(Teams.KickOutMember(team, members![1])));
        // The kicked member vanishes from the list that the caller already has, so the service
        // edits that list in place and sets the count to match: two members become one.
        Assert.Equal((1, 1), (members.Count, team.MemberCount));
        // The scripted "message" reply is an empty list, so this line can only have been added by
        // the kick itself.
        var line = Assert.IsType<TeamLog>(Teams.MergeTeamMessages().Single());
        Assert.Equal((LogCode.KickOut, "Jonas"), (line.Code, line.Name));
    }

    [Fact]
    public void Signing_out_forgets_the_team_and_the_team_preferences()
    {
        _server.InTeam();
        using var game = Start();
        Teams.TeamLastRequestLifeTime = 1234;

        Managers.Account.SignOut();
        // Gives the sign-out a second to run its course before the team and the preference are
        // read.
        game.Wait(1);
        Assert.Equal((null, 0), (Teams.GetMyTeam(), Teams.TeamLastRequestLifeTime));
    }

    /// <summary>
    /// Turns a reply into a pair that can be compared in one assertion. A missing list counts as
    /// -1, which keeps it apart from an empty one, 0.
    /// </summary>
    private static (bool, int) Counted<T>((bool Fetched, T? List) reply)
        where T : System.Collections.ICollection => (reply.Fetched, reply.List?.Count ?? -1);
}
