/// <summary>
/// Checks the race at two moments when time has run on behind an open screen: the standings on the
/// win dialog after a won stage, and an invitation that outlives its window. Both tests skip hours
/// or minutes ahead and then read the screen as well as the UnicornManager.
/// </summary>
public sealed class UnicornStandingsTests
{
    [Fact]
    public void A_stage_won_with_a_full_streak_shows_the_player_first_on_the_win_dialog()
    {
        using var game = TestGame.PastFreeRevives(level: UnicornManager.UNLOCK_LEVEL, streak: 5);
        Managers.UserData.LastStreakCount = 5;
        // This game does not come from AtUnicornRace, so the race has to be brought up to the
        // clock before it can start.
        TestGame.Unicorn.UpdateEventState();
        game.Await(TestGame.Unicorn.StartEvent());
        for (var win = 0; win < 5; win++)
            TestGame.Unicorn.OnGameWin();
        // The opponents would have finished long ago, had the stage not been won first.
        game.Skip(6000);
        // Not awaited, so the test can go on and watch the dialog while the win plays out.
        game.Level.Win().Forget();

        var cards = game.Find<UnicornBanner>().Node["Player"];
        // Five cards are the player's and those of the first stage's four opponents.
        game.Until(() => cards.Children.Count == 5);
        Assert.Equal((UnicornResult.Win, 1), (TestGame.Unicorn.Result, TestGame.Unicorn.Rank));
        Assert.Equal("UnicornSelfCard", cards.Children[0].Name);
        Assert.Equal("5/5", cards.Children[0].Require<Text>("Progress").Value);
    }

    [Fact]
    public void An_invitation_left_open_until_its_window_ends_can_still_be_closed()
    {
        using var game = TestGame.AtHomeUninvited(UnicornManager.UNLOCK_LEVEL);
        game.Until("Stage 1").Skip(9 * 3600).Wait(1.5);
        Assert.True(game.Sees("Finished"));

        game.Tap("/CloseButton").Wait(1);
        Assert.DoesNotContain("UnicornOpenDialogContent", game.Look().Dialogs);
        // Closing the invitation must not start a race.
        Assert.Equal(UnicornState.WaitingStart, TestGame.Unicorn.State);
    }
}
