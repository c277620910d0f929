using Kelpo.Scripts;
using Vumo.Team;

public sealed class TeamRulesTests
{
    private static readonly TeamBuyPassLog ThisMonthsNote = new()
    {
        Type = TeamMessageType.BuyPass,
        PassMonth = "2026-03",
    };

    [Fact]
    public void The_base_shows_every_readable_entry_asks_no_bank_and_has_no_pass_cell_where_the_game_differs()
    {
        using var game = TestGame.WithManagers(30, new() { Http = FakeHttp.Offline });
        var (plain, zorbel) = (new PlainTeams(), Managers.Team);
        Managers.Heart.HeartCount = 5;
        Managers.Heart.AddFreeHeart(FreeHeartType.Free, null, 16);

        Assert.Equal(
            (false, true, true),
            (plain.IsValidMessage(null), plain.IsValidMessage(ThisMonthsNote), plain.IsValidMessage(new TeamLog()))
        );
        Assert.Equal(
            (false, false, true),
            (zorbel.IsValidMessage(null), zorbel.IsValidMessage(ThisMonthsNote), zorbel.IsValidMessage(new TeamLog()))
        );
        Assert.Equal(
            (TeamResultCode.Success, TeamResultCode.RequestLifeBankFull),
            (plain.GetRequestLiftState(), zorbel.GetRequestLiftState())
        );
        Assert.Equal(
            (null, "Pass/Team/TeamPassPurchaseTip"),
            (plain.GetPassPassPurchaseCellPath(), zorbel.GetPassPassPurchaseCellPath())
        );
    }

    [Theory]
    [InlineData(24, false)]
    [InlineData(25, true)]
    public void Teams_open_at_level_index_25_and_the_invitation_shows_once(int levelIndex, bool shown)
    {
        using var game = TestGame.WithManagers(levelIndex + 1, new() { Http = FakeHttp.Offline });
        var teams = new PlainTeams();
        Assert.Equal(shown, teams.IsUnlocked());
        Assert.Equal(shown, teams.ShouldShowJoinTutorial());

        game.Await(teams.ShowJoinTeamTutorial(game.Canvas));
        Assert.Equal(!shown, Managers.UserData.IsFirstShowTeamJoin);
        Assert.False(teams.ShouldShowJoinTutorial());
    }

    [Fact]
    public void Until_the_invitation_leads_somewhere_teams_stay_locked_and_the_home_keeps_its_first_invitation()
    {
        using var game = TestGame.AtHome(level: 40, lives: 5);
        game.Wait(3);
        Assert.False(JoinTeamDialog.IsAvailable);
        Assert.False(Managers.Team.IsUnlocked());
        Assert.True(Managers.UserData.IsFirstShowTeamJoin);
    }

    [Fact]
    public void Until_the_team_page_runs_an_empty_heart_bank_offers_a_player_in_a_team_no_request()
    {
        using var game = TestGame.WithManagers(31, new ScriptedServer().InTeam().Options);
        Assert.NotNull(Managers.Team.GetMyTeam());

        game.Await(HeartBankDialogContent.ShowInDialog(game.Canvas));
        game.Wait(1);
        Assert.False(game.Sees("Request"));
    }

    /// <summary>The service as it stands before a game gives its own answers.</summary>
    private sealed class PlainTeams : BaseTeamManager
    {
        public override int GetUnlockLevel() => 25;

        public override int GetUserLevel() => Managers.UserData.CurrentPuzzleIndex;

        public override string GetHeadImage() => "";

        public override void GoToTeamPage() { }

        public override void ShowTeamPage() { }

        public override void SendHelpRewards(Vector3? helpButton) { }
    }
}
