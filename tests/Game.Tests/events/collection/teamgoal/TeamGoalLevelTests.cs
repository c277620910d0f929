/// <summary>The cups in a level and their way to the team's total, on the game's own server.</summary>
public sealed class TeamGoalLevelTests
{
    private static TeamGoalManager Goals => Managers.TeamGoal;

    private static TestGame PlayingInATeam(bool joined)
    {
        var game = TestGame.WithManagers(27);
        game.Await(Managers.Team.CreateTeam("Night Owls", Managers.Team.GetBuiltinLogoUrls()[0], 0));
        game.Until(() => Goals.GetEvent()?.Id is { Length: > 0 });
        Goals.ShouldShowTutorial = !joined;
        game.Open(Quillmoor.SceneHelper.GAME_SCENE_NAME).Until(() => game.Level.IsGameStart);
        return game;
    }

    [Fact]
    public void A_joined_player_finds_cups_that_fly_to_the_counter_and_a_win_pours_them_into_the_team()
    {
        using var game = PlayingInATeam(joined: true);
        var cups = game.Level.GoodsList.OfType<TeamGoalGoods>().ToList();
        Assert.InRange(cups.Count, 2, 5);
        Assert.Equal(cups.Count, game.Level.GameData.FindsOf<TeamGoalInLevel>()?.Max);
        Assert.True(TeamGoalColHud.Current!.Node.IsActive);

        game.Level.PickUpGoods(cups[0]);
        game.Level.PickUpGoods(cups[1]);
        Assert.Equal(2, game.Level.GameData.FindsOf<TeamGoalInLevel>()?.Count);
        game.Wait(1.5);
        Assert.Equal("", game.Tray);
        Assert.False(cups[0].IsAlive());
        Assert.Equal("2", TeamGoalColHud.Current.Node.Require<Text>("TeamGoal/Text").Value);

        game.Win().Until("Well Done!");
        game.Until(() => Goals.LastCollectCount == 2);
        var reply = game.Await(Goals.GetTeamGoalEvent(force: true))!;
        Assert.Equal((2, 2), (reply.TotalScore, Goals.GetSelfScore()));
    }

    [Fact]
    public void A_player_who_has_not_joined_finds_no_cups_and_the_start_counts_towards_the_invitation()
    {
        using var game = PlayingInATeam(joined: false);
        Assert.Empty(game.Level.GoodsList.OfType<TeamGoalGoods>());
        Assert.False(TeamGoalColHud.Current!.Node.IsActive);
        Assert.Equal(1, Goals.TeamGoalGameEnter);
    }

    [Fact]
    public void Leaving_the_team_ends_the_week_once_and_the_next_team_is_joined_anew()
    {
        using var game = PlayingInATeam(joined: true);
        game.Await(Managers.Team.LeaveTeam());
        game.Await(Goals.GetTeamGoalEvent(force: true));
        game.Wait(1);
        Assert.Equal(1, game.Logged("Teamgoal_end"));
        Assert.False(Goals.IsJoinedTeamGoal);
        Assert.Null(Goals.GetEvent()!.Id);

        game.Await(Managers.Team.CreateTeam("Early Birds", Managers.Team.GetBuiltinLogoUrls()[1], 0));
        game.Until(() => Goals.GetEvent()?.Id is { Length: > 0 });
        Assert.False(Goals.IsJoinedTeamGoal);
        Assert.Equal(1, game.Logged("Teamgoal_end"));
    }

    [Fact]
    public void The_cup_has_its_glint_and_its_picture()
    {
        using var game = TestGame.WithManagers(27);
        Assert.NotNull(Assets.Build(TeamGoalGoods.PATH).Find("StarShine"));
        Assert.True(Assets.Exists<Sprite>(TeamGoalGoods.Picture));
    }
}
