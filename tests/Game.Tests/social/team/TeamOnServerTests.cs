/*
 * Plays the team, heart and ranking services against the game's own server instead of scripted
 * replies, so a test states what should come about and not which requests bring it. Tests that
 * need teams to join start with WithWorld. The clock is moved with Skip, and Until waits for what
 * arrives later. Card opens a new profile dialog whenever a test wants to see the current team on
 * screen.
 */
using Kelpo.Scripts;
using Vumo.Profile;
using Vumo.Team;

/// <summary>The team service against the game's own server and its made-up world.</summary>
public sealed class TeamOnServerTests
{
    /// <summary>
    /// With this the server begins with teams and mates already in it, which the tests that join an
    /// offered team rely on.
    /// </summary>
    private static readonly RunOptions WithWorld = new() { ServerStartsEmpty = false };

    private static BaseTeamManager Teams => Managers.Team;

    [Fact]
    public void The_card_shows_the_team_that_the_account_is_in_across_a_sign_out_and_a_sign_in()
    {
        using var game = TestGame.WithManagers(31, WithWorld);
        game.SignIn("Tove");
        var (_, offered) = game.Await(Teams.GetTeamList(true));
        // Picks a team whose name holds a brace or an angle bracket, as those could be taken for a
        // format hole or a markup tag. The card must show the name unchanged.
        var team = offered!.First(team => team.Name.Contains('{') || team.Name.Contains('<'));
        Assert.Equal(TeamResultCode.Success, game.Await(Teams.JoinTeam(team)));
        Assert.Equal(TeamMemberRole.Member, Teams.GetMyTeamRole());

        Card(game).Until(team.Name);
        var crest = game.Find<TeamLogo>().Node.Require<Kelpo.UI.UrlImage>("UrlImage");
        var builtin = game.Await(UrlSpriteLoader.Instance.LoadUrl(team.Logo));
        // The picture arrives some frames after the text. The comparison works because loading the
        // same address again gives the same sprite object.
        game.Until(() => crest.Sprite == builtin);
        Assert.NotNull(builtin);

        Managers.Account.SignOut();
        game.Wait(1);
        Assert.Null(Teams.GetMyTeam());
        Card(game).Until("No team yet");

        game.SignIn("Tove");
        game.Until(() => Teams.GetMyTeam()?.Id == team.Id);
        Card(game).Until(team.Name);
    }

    [Fact]
    public void Team_mates_help_a_request_for_lives_within_minutes_and_their_lives_reach_the_bank()
    {
        using var game = TestGame.WithManagers(31, WithWorld);
        var (_, offered) = game.Await(Teams.GetTeamList(true));
        Assert.Equal(TeamResultCode.Success, game.Await(Teams.JoinTeam(offered![0])));
        Assert.Equal(TeamResultCode.Success, game.Await(Teams.RequestLife()));

        // Ten minutes pass on the game's clock, in which the mates answer. The fetch after it is
        // what brings their lives to the player.
        game.Skip(600);
        game.Await(Teams.GetTeamMessages(true));
        game.Until(() => Managers.UserData.HeartReceived > 0);
        var given = Managers.Heart.GetFreeHearts();
        Assert.NotEmpty(given);
        Assert.All(given, life => Assert.Equal(FreeHeartType.Team, life.Type));
        Assert.Equal(Managers.UserData.HeartReceived, given.Count);
    }

    [Fact]
    public void A_won_level_raises_the_players_score_in_the_ranking()
    {
        using var game = TestGame.WithManagers(level: 31);
        var before = game.Await(Managers.Rank.GetMyRanking()).Score;

        Assert.True(game.Await(Managers.Rank.UploadLevel(31)));
        game.Skip(60);
        // The score goes from 0 to the level that was uploaded, 31.
        Assert.Equal((0, 31), (before, game.Await(Managers.Rank.GetMyRanking()).Score));
    }

    private static TestGame Card(TestGame game)
    {
        // Cards still open are destroyed and two frames pass before a new one is shown. Otherwise
        // a text awaited by the caller could be found on a card from before the change.
        foreach (var open in Scenes.FindAll<MyProfileDialogContent>())
            open.Node.Destroy();
        game.Frames(2).Await(MyProfileDialogContent.Show(game.Canvas));
        return game;
    }
}
