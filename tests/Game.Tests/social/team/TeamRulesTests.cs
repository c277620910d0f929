/*
 * Compares the rules that BaseTeamManager has by itself with those of the game's own manager, then
 * follows the invitation to teams through the screens. PlainTeams is the base with only the
 * answers that it needs, so a difference from Managers.Team is the game's doing. The screen tests
 * script a "member/team" reply, since being in a team or not decides what the player is offered.
 * They wait for a text or a page before each tap, as dialogs open over several frames.
 */
using Kelpo.Scripts;
using Kelpo.UI;
using Vumo.Team;

public sealed class TeamRulesTests
{
    /// <summary>
    /// The month is that of the test clock's present, so the note is readable; whether it is shown
    /// is up to each manager.
    /// </summary>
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
        // Hearts and bank are filled so that the two managers part ways: the base would allow an
        // ask for lives, the game reports a full bank.
        Managers.Heart.HeartCount = 5;
        Managers.Heart.AddFreeHeart(FreeHeartType.Free, null, 16);

        Assert.Equal(
            (false, true, true),
            (plain.IsValidMessage(null), plain.IsValidMessage(ThisMonthsNote), plain.IsValidMessage(new TeamLog()))
        );
        // The game hides a pass note that the base shows, while both accept a plain log line and
        // refuse null.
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
        // The level counts from one and the rule uses the index: level 25 is index 24 and still
        // closed, level 26 is index 25 and open.
        using var game = TestGame.WithManagers(levelIndex + 1, new() { Http = FakeHttp.Offline });
        var teams = new PlainTeams();
        Assert.Equal(shown, teams.IsUnlocked());
        Assert.Equal(shown, teams.ShouldShowJoinTutorial());

        // Not awaited yet, because an invitation that is shown ends only when it is closed. At the
        // closed level nothing opens and the task ends by itself.
        var tutorial = teams.ShowJoinTeamTutorial(game.Canvas);
        if (shown)
            game.Until("Teams Are Open!").Back();
        game.Await(tutorial);
        // Showing the invitation clears the flag, and a closed level leaves it set, so the player
        // still gets the invitation later.
        Assert.Equal(!shown, Managers.UserData.IsFirstShowTeamJoin);
        Assert.False(teams.ShouldShowJoinTutorial());
    }

    [Fact]
    public void The_home_invites_once_after_the_name_and_join_leads_to_the_team_page()
    {
        var server = new ScriptedServer().Answer("GET member/team", TeamFixtures.MyTeam(null));
        using var game = TestGame.ArrivingHome(26, options: TestGame.KeyHunterUnderway(server.Options));
        game.Until("Tap your picture").Tap("/Avatar").Until("Enter a Name").Type("Tove").Tap("Continue");
        game.Until("Save").Tap("Save").Until("Teams Are Open!");
        // The flag is cleared as soon as the dialog is up, before any button is tapped, so leaving
        // the game here would not bring it back.
        Assert.False(Managers.UserData.IsFirstShowTeamJoin);

        game.Tap("/JoinButton");
        // The pages change over some frames, so the test waits until the current one is the team
        // page.
        game.Until(() => game.Find<PageView>().GetCurrentPageViewCell()?.Node.Get<TeamPage>() is not null);
        game.Until("Create");
    }

    [Fact]
    public void Asked_from_the_lives_the_invitation_says_so_and_leads_a_player_without_a_name_through_the_name()
    {
        var server = new ScriptedServer().Answer("GET member/team", TeamFixtures.MyTeam(null));
        using var game = Unnamed(TestGame.AtHome(40, options: server.Options));
        // Coming from the lives changes the dialog's title to "Free Lives". Join then asks for the
        // name first and goes on to the team page once it is saved.
        game.Await(JoinTeamDialog.Show(game.Canvas, JoinTeamDialogContent.From.RequestLives));
        game.Until("Free Lives").Tap("/JoinButton").Until("Enter a Name").Type("Tove").Tap("Continue");
        game.Until("Save").Tap("Save");
        game.Until(() => game.Find<PageView>().GetCurrentPageViewCell()?.Node.Get<TeamPage>() is not null);
    }

    [Fact]
    public void An_empty_heart_bank_offers_a_player_in_a_team_to_ask_the_team_for_lives()
    {
        using var game = TestGame.WithManagers(31, new ScriptedServer().InTeam().Options);
        Assert.NotNull(Managers.Team.GetMyTeam());

        game.Await(HeartBankDialogContent.ShowInDialog(game.Canvas));
        game.Wait(1);
        Assert.True(game.Sees("Request"));
    }

    // A player who closed the question for a name when the home asked it, and so still has the name given at the start.
    private static TestGame Unnamed(TestGame game)
    {
        (Managers.Account.LocalUserName, Managers.UserData.ChangeNameCount) = ("", 0);
        // Makes sure that the name is really still to be asked, as the test is about being led
        // through that question.
        Assert.True(ProfileTutorial.ShouldShow());
        return game;
    }

    /// <summary>The service as it stands before a game gives its own answers.</summary>
    private sealed class PlainTeams : BaseTeamManager
    {
        public override int GetUnlockLevel() => 25;

        /// <summary>
        /// The index counts from zero, which is what the unlock level of 25 is compared with.
        /// </summary>
        public override int GetUserLevel() => Managers.UserData.CurrentPuzzleIndex;

        public override string GetHeadImage() => "";

        /// <summary>
        /// This and the next two do nothing, as the tests of this class close the invitation or ask
        /// for rules and never look at a page or a reward.
        /// </summary>
        public override void GoToTeamPage() { }

        public override void ShowTeamPage() { }

        public override void SendHelpRewards(Vector3? helpButton) { }
    }
}
