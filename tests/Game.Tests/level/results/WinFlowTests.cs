/*
 * Wins levels and follows the win dialog to the home scene, checking what is shown, what is saved
 * and what can hold the player back on the way. Most tests call Level.Win() without awaiting it,
 * then wait for texts or dialogs while the win runs on. Rewards are checked separately from the
 * show: some tests kill the game early or read the log before another frame has run.
 * AssertComesHome is the shared ending for the tests that reach home.
 */
using Quillmoor.SpecialCollectible;

public sealed class WinFlowTests
{
    [Theory]
    [InlineData(5, 1, "00:05")]
    [InlineData(65, 3, "01:05")]
    public void A_win_shows_its_stars_time_and_streak_and_waits_for_the_tap_that_leads_home(
        int secondsLeft,
        int stars,
        string time
    )
    {
        using var game = TestGame.PastFreeRevives(streak: 2);
        Managers.UserData.LastStreakCount = 2;
        // The time left is set through the elapsed time: with 65 seconds left the dialog shows
        // 01:05 and three stars.
        game.Level.GameData.Duration = game.Level.GameData.TimeLimit - secondsLeft;
        game.Level.Win().Forget();

        // The streak is seen at its old value 2/5 before it rises to 3/5. Going back and waiting
        // ten seconds must not close the dialog.
        game.Until("2/5").Until(time).Until("3/5").Back().Wait(10);
        var rig = game.Find<WinDialogContent>().Node["GameStar/Stars"];
        Assert.Equal(stars, rig.Children.Count(part => part.IsActive && part.Name.StartsWith("Star")));
        var streak = game.Find<WinStreak>().Node;
        // Three of five steps fill 0.6 of the bar's width.
        Assert.Equal(0.6f, streak["Desk/Progress/Bar"].Size.X / streak["Desk/Progress"].Size.X, 0.001f);
        Assert.True(streak["Desk/Streak/Step3/Box/Open"].IsActive);

        game.TapTwice("Continue");
        AssertComesHome(game);
        // The index counts from zero, so level 25 has index 24 and its win makes 25. A double tap
        // that advanced twice would give 26.
        Assert.Equal(25, Managers.UserData.CurrentPuzzleIndex);
    }

    [Fact]
    public void Without_its_button_and_its_fireworks_the_dialog_goes_home_by_itself()
    {
        using var game = TestGame.Playing(4, new RunOptions().WithSettings("remote.win_continue_display=0"));
        // With this node destroyed, the way home cannot depend on the fireworks being there.
        game.Win().Find<WinDialog>().Node["SafeArea/DoneFireworks_top"].Destroy();

        game.Until("Unlocks at level 19");
        AssertComesHome(game);
    }

    [Fact]
    public void A_kill_under_the_dialog_keeps_the_level_and_the_streak_that_it_won()
    {
        using var game = TestGame.PastFreeRevives(streak: 2);
        Managers.UserData.LastStreakCount = 2;
        game.Level.Win().Forget();
        game.Until("3/5");
        game.Killed();

        // Both values are read after the kill, so they were saved while the dialog was still up.
        Assert.Equal((25, 3), (Managers.UserData.CurrentPuzzleIndex, Managers.UserData.StreakCount));
    }

    [Fact]
    public void A_kill_as_a_win_begins_keeps_the_rise_with_the_stars_the_collectibles_and_the_cups()
    {
        using var game = TestGame.WithManagers(40, TestGame.WithSeason(TestGame.Season()));
        game.Await(Managers.Team.CreateTeam("Night Owls", Managers.Team.GetBuiltinLogoUrls()[0], 0));
        // The pattern is also false for a null event or Id, so the wait covers the time before the
        // team's event exists.
        game.Until(() => Managers.TeamGoal.GetEvent()?.Id is { Length: > 0 });
        Managers.TeamGoal.ShouldShowTutorial = false;
        game.Open(Quillmoor.SceneHelper.GAME_SCENE_NAME).Until(() => game.Level.IsGameStart);
        var (level, collected) = (Managers.UserData.CurrentPuzzleIndex, Managers.SpecialCol.CurrCount);
        // Two collectibles and three cups are set as found, so the gains checked below are 2 and
        // 3.
        var data = game.Level.GameData;
        (data.FindsOf<SpecialColInLevel>()!.Count, data.FindsOf<TeamGoalInLevel>()!.Count) = (2, 3);

        game.Level.Win().Forget();
        var stars = game.Level.GameData.StarCount;
        // Half a second is early in the win, so whatever survives the kill was saved near its
        // start.
        game.Wait(0.5);
        game.Killed();

        Assert.Equal(level + 1, Managers.UserData.CurrentPuzzleIndex);
        Assert.Equal((stars, collected + 2), (Managers.Pass.LastCollectPoints, Managers.SpecialCol.CurrCount));
        // The cups are waited for because they reach the team's score some time after the restart,
        // unlike the values above.
        game.Until(() => Managers.TeamGoal.GetSelfScore() == 3, what: "the cups to reach the team");
    }

    [Fact]
    public void A_win_pays_the_running_events_in_one_order_in_its_own_frame()
    {
        using var game = TestGame.WithManagers(62);
        game.StartFlowerRush();
        TestGame.Unicorn.UpdateEventState();
        game.StartUnicornStage();
        TestGame.Lava.StartEvent();
        // Stops one win short of the goal, so that the win below is the one that completes the
        // race.
        game.WinLavaLevels(TestGame.Lava.GetLevelGoal() - 1);
        game.Open(Quillmoor.SceneHelper.GAME_SCENE_NAME).Until(() => game.Level.IsGameStart);
        // Skipping this many entries leaves only what the win itself logs.
        var before = game.EventNamesAt("game-analytics").Count;

        game.Level.Win().Forget();

        string[] paid = ["flower_finish", "unicorn_finish", "lava_race_win"];
        // No frame runs between the win and this read, so events logged in a later frame would be
        // missing. The comparison also fails on a swapped or repeated event.
        var logged = game.EventNamesAt("game-analytics").Skip(before).Where(paid.Contains);
        Assert.Equal(paid, logged);
    }

    /// <summary>
    /// Three wins today bring the offer at index 19 but not at index 20, where two wins do.
    /// </summary>
    [Theory]
    [InlineData(18, 2, false)]
    [InlineData(19, 1, false)]
    [InlineData(19, 3, true)]
    [InlineData(20, 2, true)]
    [InlineData(20, 3, false)]
    public void Remove_ads_is_offered_by_the_level_and_the_days_wins(int levelIndex, int winsToday, bool isOffered)
    {
        using var game = TestGame.WithManagers(levelIndex + 1);
        for (var win = 0; win < winsToday; win++)
            Managers.UserData.FinishPuzzleCountToday++;
        Assert.Equal(isOffered, WinDialog.ShouldShowRemoveAds());
    }

    [Fact]
    public void The_remove_ads_offer_comes_between_the_button_and_home()
    {
        using var game = TestGame.Playing(25);
        Managers.UserData.FinishPuzzleCountToday = 1;
        game.Level.Win().Forget();

        game.Tap("Continue").Find<Quillmoor.RemoveAdsDialogContent>();
        game.Wait(3);
        // Three seconds on, the game scene is still there: the open offer holds back the way home.
        Assert.True(Quillmoor.SceneHelper.IsGameScene());
        game.Tap("/CloseButton");
        AssertComesHome(game);
    }

    [Fact]
    public void The_question_for_a_rating_holds_the_button_back()
    {
        using var game = TestGame.Playing(15);
        game.Level.Win().Forget();
        game.Find<RateUsDialogContent>();
        game.Wait(3);
        // The button stays away for as long as the question is open; going back from it brings the
        // button.
        Assert.False(game.Sees("Continue"));

        game.Back().Tap("Continue");
        AssertComesHome(game);
    }

    private static void AssertComesHome(TestGame game)
    {
        // The home scene can be up while the win dialog is still leaving, so both are waited for
        // before panels are counted.
        game.Until(Quillmoor.SceneHelper.IsHomeScene).Until(() => Scenes.FindAll<WinDialog>().Count == 0);
        Assert.Equal(0, Vumo.Vumo_Panel.ShowingCount);
    }
}
