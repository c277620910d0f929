using Kelpo.Scripts;
using Vumo.Team;
using Zorbel.Dev;
using static TeamFixtures;

/// <summary>The own team's info dialog as its leader and its members use it.</summary>
public sealed class TeamInfoDialogTests
{
    private const string Members = "team/5/members";

    private readonly ScriptedServer _server = new();

    private static BaseTeamManager Teams => Managers.Team;

    [Theory]
    [InlineData("leader", true)]
    [InlineData("member", false)]
    public void The_own_team_offers_leave_to_all_and_edit_only_to_the_leader(string role, bool edits)
    {
        using var game = AtOwnInfo(role);
        Assert.Equal(
            (false, true, edits),
            (Shown("Team/JoinButton"), Shown("Team/LeaveButton"), Shown("Team/EditButton"))
        );
    }

    [Theory]
    [InlineData(true, "460", "19")]
    [InlineData(false, "420", "17")]
    public void The_count_score_and_helps_follow_the_member_list_just_read(bool withTeam, string score, string helps)
    {
        // Bo joined and helped twice since the game last read the team, which had three members, 420 and 17.
        var four = $"[{Member("m7", "Me")},{Member("m2", "Mila")},{Member("m3", "Bo")},{Member("m4", "Kai")}]";
        _server.Answer(
            "GET " + Members,
            withTeam
                ? $$$"""{"code":200,"payload":{"team":{{{Team(5, members: 4).Replace("420", "460").Replace(":17", ":19")}}},"members":{{{four}}}}}"""
                : Payload("members", four)
        );
        using var game = AtOwnInfo("member", readMembers: false);
        game.Until("Kai").Until("4/30");
        var facts = Dialog().Node.Find("Team/TeamInfo")!;
        Assert.Equal(
            (score, helps),
            (facts.Require<Text>("ScoreLine/ScoreCount").Value, facts.Require<Text>("HelpsLine/HelpsCount").Value)
        );
        Assert.Equal(4, Teams.GetMyTeam()!.MemberCount);
    }

    [Fact]
    public void A_leader_kicks_a_member_from_the_bubble_beside_the_row_and_the_count_and_score_drop()
    {
        using var game = AtOwnInfo("leader");
        game.Tap("Mila").Until("Kick Out");
        var bubble = Dialog().Node["KickOutBg"];
        game.Tap("Mila").Wait(0.5);
        Assert.False(bubble.IsActive);

        _server.Answer("POST member/kickOut", Ok);
        game.Tap("Mila").Wait(0.3).Tap("/KickOutBg/KickOutButton").Until("Remove this player");
        game.Tap("/YesButton").Until("2/30");
        Assert.False(game.Sees("Mila"));
        // The fixture's team scores 420, of which Mila's level is 40.
        Assert.Equal("380", Dialog().Node.Require<Text>("Team/TeamInfo/ScoreLine/ScoreCount").Value);
        Assert.Contains("m2", _server.Received("POST member/kickOut")[0].Body);
    }

    [Fact]
    public void A_kick_from_the_own_team_opened_in_a_ranking_leaves_the_own_team_without_the_member()
    {
        using var game = AtOwnInfo("leader");
        game.Back().Wait(0.5);
        var ranked = new TeamInfo
        {
            Id = 5,
            Name = "Night Owls",
            Capacity = 30,
            Score = 420,
            MemberCount = 3,
        };
        game.Await(TeamInfoDialogContent.Show(game.Canvas, ranked));
        _server.Answer("POST member/kickOut", Ok);
        game.Until("Mila").Tap("Mila").Wait(0.3).Tap("/KickOutBg/KickOutButton").Until("Remove this player");
        game.Tap("/YesButton").Until("2/30");

        var own = Teams.GetMyTeam()!;
        Assert.Equal((380, 2), (own.Score, own.MemberCount));
        Assert.DoesNotContain(own.Members!, member => member.Name == "Mila");
        Assert.Equal("380", Dialog().Node.Require<Text>("Team/TeamInfo/ScoreLine/ScoreCount").Value);
    }

    [Fact]
    public void A_leader_looking_at_another_team_gets_no_bubble_and_join_says_to_leave_first()
    {
        using var game = AtOwnInfo("leader");
        _server.Answer("GET team/8/members", Payload("members", $"[{Member("o1", "Otto")},{Member("o2", "Pia")}]"));
        game.Back().Wait(0.5);
        var other = game.Await(
            TeamInfoDialogContent.Show(
                game.Canvas,
                new TeamInfo
                {
                    Id = 8,
                    Name = "Rivals",
                    Capacity = 30,
                }
            )
        );
        game.Until("Otto").Tap("Otto").Wait(0.5);
        Assert.False(other.Node["KickOutBg"].IsActive);
        game.Tap("/Team/JoinButton").Until("Leave your team before");
        Assert.Empty(_server.Received("POST team/join"));
    }

    [Fact]
    public void Edit_sends_only_a_change_stays_open_on_a_failure_and_shows_the_saved_level()
    {
        using var game = AtOwnInfo("leader");
        game.Tap("/Team/EditButton").Until("Edit Team").Tap("/SaveButton").Wait(0.5);
        Assert.Empty(_server.Received("PUT team/5"));

        game.Tap("/IncreaseButton").Tap("/IncreaseButton").Until("You need to reach level 50 first.");
        _server.Answer("PUT team/5", "", 500);
        game.Tap("/SaveButton").Until("Update Failed!");
        Assert.True(game.Sees("Edit Team"));

        _server.Answer("PUT team/5", Payload("team", Team(5, members: 3, requiredLv: 25)));
        game.Tap("/SaveButton").Until(() => !game.Sees("Edit Team"));
        Assert.Equal("25", Dialog().Node.Require<Text>("Team/TeamInfo/LevelLine/LevelCount").Value);
    }

    [Fact]
    public void Leaving_closes_the_dialog_and_shows_the_join_tab_again()
    {
        using var game = AtOwnInfo("member");
        _server.Answer("POST team/leave", Ok);
        _server.Answer("GET member/team", MyTeam(null));
        _server.Answer("GET team/search", Payload("teams", $"[{Team(8, "Rivals")}]"));
        game.Tap("/Team/LeaveButton").Until("Do you really want").Tap("/LeaveButton");
        game.Until("Rivals").Until("Teams");
        Assert.Null(Teams.GetMyTeam());
        Assert.Empty(Scenes.FindAll<TeamInfoDialogContent>());
        Assert.False(game.Find<NoTeamContent>().CreateTeamContent.Node.IsActive);
    }

    private static TeamInfoDialogContent Dialog() => Scenes.FindAll<TeamInfoDialogContent>()[^1];

    private static bool Shown(string path) => Dialog().Node.Find(path)!.IsActive;

    /// <summary>A named player at level 40 in team 5 of three, "m7", with its info dialog open.</summary>
    /// <param name="readMembers">Answers the member list with the three members; else the test has answered it.</param>
    private TestGame AtOwnInfo(string role, bool readMembers = true)
    {
        _server.InTeam().Answer("GET member/team", MyTeam(Team(5, members: 3), role: role));
        if (readMembers)
            _server.Answer(
                "GET " + Members,
                Payload("members", $"[{Member("m7", "Me", role)},{Member("m2", "Mila")},{Member("m3", "Bo")}]")
            );
        var game = TestGame.AtHome(40, options: _server.Options);
        Managers.Account.UpdateUser("Tove", "");
        game.Tap("/TeamCell").Until("Team Info").Tap("Team Info").Until("Mila").Wait(0.5);
        return game;
    }
}
