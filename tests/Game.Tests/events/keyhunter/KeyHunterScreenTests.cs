/// <summary>
/// Plays the key hunt as a player does, by taps and waits on its screen and at home, and compares
/// what shows with what the manager has counted. Most tests hand WithKeyHunter a function that
/// builds a saved period, open the screen with OpenKeyHunter and then tap. Tests that must catch
/// the screen before it settles, or with a chest already due, call KeyHunterDetailDialog.Show
/// themselves. Destroying the screen's node stands for a screen that goes without its close button,
/// and the manager's state has to stay sound after it.
/// </summary>
public sealed class KeyHunterScreenTests
{
    private static KeyHunterManager Hunter => Managers.KeyHunter;

    [Fact]
    public void A_new_players_first_period_holds_the_home_until_its_screen_has_closed()
    {
        using var game = TestGame.WithManagers(level: 27);
        game.Open(Quillmoor.SceneHelper.HOME_SCENE_NAME);
        var coins = game.Stock(InventoryKeys.COIN);
        // At home the finger points at the event's widget, the first step of the lesson.
        game.Until(() => TestGame.Showing<Vumo.Finger>() is not null);
        Assert.Equal((1, 1), (Hunter.GetScrewdriverCount(), Hunter.LastScrewdriverCount));
        // The flag shows that the home's start is held: its later pop-ups wait until the hunt's
        // screen has closed.
        Assert.True(HomeController.Current!.IsHomeAnimationPlaying);

        game.Tap("/HomeEventKeyHunter");
        var help = game.Find<KeyHunterInfoDialog>();
        var go = help.Node.Require<Button>("SafeArea/Frame/ContinueButton");
        // Looks at the button on both sides of its delay: still locked at 1.9 seconds, open by
        // 2.3.
        game.Wait(1.9);
        Assert.False(go.IsUsable);
        game.Wait(0.4);
        Assert.True(go.IsUsable);
        game.Tap("Continue").Find<KeyHunterDetailDialog>();

        // The lesson lifts its one-cell prize block; the tap opens it, and the block pays a key and two coins.
        game.Until(() => TestGame.Showing<Vumo.Finger>() is not null).Tap("/Screw").Wait(1);
        // The coins fly to a counter lent beside the screwdrivers, well below the title and its (i).
        var title = TestGame.Showing<KeyHunterDetailDialog>()!.Node.Find("SafeArea/Top/Info/TitleBg")!;
        // Y grows upwards, so a smaller Y is lower on the screen; the counter must hang more than
        // 150 units below the title.
        Assert.True(HudController.CoinHud!.Node.Position.Y < title.Position.Y - 150);
        game.Wait(2);
        Assert.Equal(1, Hunter.GetKeyCount());
        Assert.Equal(coins + 2, game.Stock(InventoryKeys.COIN));
        Assert.False(Hunter.ShouldShowTutorial);

        // The home's start goes on to what it shows after the strip's pop-ups.
        game.Tap("/CloseButton").Until(() => game.Look().Dialogs.Contains("ProfileTutorial"));
        Assert.Single(game.Events("sd_open"));
    }

    /// <summary>
    /// In the first case there is a screwdriver but the one-cell blocks hold no prize; in the
    /// second the blocks are right but there is nothing to spend.
    /// </summary>
    [Theory]
    [InlineData(1, false)] // no one-cell prize block to point at
    [InlineData(0, true)] // a spoilt mark brings the lesson back in a period whose screwdrivers are spent
    public void A_board_that_cannot_give_the_lesson_is_played_without_it(int drivers, bool oneCellPrizes)
    {
        using var game = TestGame.WithKeyHunter(
            () =>
                TestGame.KeyHunterPeriod(drivers, isPrize: block => oneCellPrizes || block.Shape != BlockData.ONE_CELL),
            tutorial: true
        );
        game.OpenKeyHunter();
        game.Wait(1);

        Assert.Null(TestGame.Showing<Vumo.Finger>());
        // A lesson that cannot be given counts as done, so it does not hold up the screen.
        Assert.False(Hunter.ShouldShowTutorial);
        // With one screwdriver the tap spends it, and with none the tap changes nothing, so both
        // cases end at 0.
        game.Tap("/Screw").Wait(1);
        Assert.Equal(0, Hunter.GetScrewdriverCount());
    }

    [Fact]
    public void The_back_key_during_the_lesson_closes_the_screen_and_its_dark_layer()
    {
        using var game = TestGame.WithKeyHunter(
            () => TestGame.KeyHunterPeriod(drivers: 1, isPrize: block => block.Shape == BlockData.ONE_CELL),
            tutorial: true
        );
        var screen = game.OpenKeyHunter();
        game.Until(() => TestGame.Showing<Vumo.Finger>() is not null);

        // The extra half second lets whatever the lesson laid over the screen go too, before the
        // checks look for leftovers.
        game.Back().Until(() => !screen.IsAlive()).Wait(0.5);

        Assert.Null(TestGame.Showing<Vumo.Finger>());
        Assert.Empty(game.Look().Dialogs);
    }

    [Fact]
    public void Screws_tapped_as_the_reveal_runs_spend_one_screwdriver_each_and_pay_each_block_once()
    {
        // Nine screwdrivers for 25 cells: the reveal runs dry before the board is clear, so
        // overspending could not hide behind an empty board.
        using var game = TestGame.WithKeyHunter(() => TestGame.KeyHunterPeriod(drivers: 9, expired: true));
        var screen = game.OpenKeyHunter();
        var board = TestGame.Showing<BoardController>()!;
        var screwsBefore = Hunter.GetRemainScrewCount();

        // A screw and the reveal in one frame, then a hammering on the screws that the reveal has not reached.
        board.Blocks[0].Screws[0].Use(showScrewdriver: true).Forget();
        // Invoking the handler directly lets no frame pass after the screw's use, which is not
        // awaited and is still under way.
        board.Node.Require<Button>("TopPendant/Reveal/RevealBtn").Clicked!.Invoke();
        game.Hammer("/Screw", taps: 6).Wait(4);

        Assert.Equal(0, Hunter.GetScrewdriverCount());
        // Nine screwdrivers must have taken exactly nine screws: fewer would mean that two takers
        // paid for the same one.
        Assert.Equal(9, screwsBefore - Hunter.GetRemainScrewCount());
        // Every block here holds a prize, so the keys are the cells of the blocks that have gone.
        Assert.Equal(25, Hunter.GetKeyCount() + Hunter.NextBoard().Blocks.Sum(block => block.BlockCount));
        Assert.True(screen.IsAlive());
    }

    [Fact]
    public void A_reveal_pressed_before_the_board_has_its_screws_still_spends_the_screwdrivers_and_frees_the_screen()
    {
        using var game = TestGame.WithKeyHunter(() => TestGame.KeyHunterPeriod(drivers: 2, expired: true));
        // Opened directly because the test needs the moment when the board exists but its screws
        // do not; the check of IsBuilt confirms that the moment was caught.
        game.Await(KeyHunterDetailDialog.Show(game.Canvas));
        game.Until(() => TestGame.Showing<BoardController>() is not null);
        var board = TestGame.Showing<BoardController>()!;
        Assert.False(board.IsBuilt);

        board.Node.Require<Button>("TopPendant/Reveal/RevealBtn").Clicked!.Invoke();
        game.Wait(4);

        Assert.Equal(0, Hunter.GetScrewdriverCount());
        // The manager holds this flag while a reveal runs. Left on, it would keep the screen
        // locked with nothing left to reveal.
        Assert.False(Hunter.IsStartRevealAll);
        Assert.True(
            game.Find<KeyHunterDetailDialog>().Node.Find("SafeArea/Top/CloseButton")!.Require<Button>().IsUsable
        );
    }

    [Fact]
    public void A_screen_closed_while_its_reveal_runs_opens_again_playable()
    {
        // More screwdrivers than the board has cells, so the reveal cannot stop for want of them
        // before the screen is destroyed.
        using var game = TestGame.WithKeyHunter(() => TestGame.KeyHunterPeriod(drivers: 60, expired: true));
        var screen = game.OpenKeyHunter();
        game.Tap("Reveal");
        Assert.True(Hunter.IsStartRevealAll);
        screen.Node.Destroy();
        game.Frames(2);

        // The flag lives in the manager and outlives the screen, so the screen has to clear it as
        // it goes, or the next one would open in the middle of a reveal.
        Assert.False(Hunter.IsStartRevealAll);
        game.OpenKeyHunter();
        var reveal = TestGame.Showing<BoardController>()!.Node.Require<Button>("TopPendant/Reveal/RevealBtn");
        Assert.True(reveal.IsUsable);
        // Read after the reopening, since the interrupted reveal may have spent some already.
        var drivers = Hunter.GetScrewdriverCount();
        game.Tap("/Screw").Wait(1);
        Assert.Equal(drivers - 1, Hunter.GetScrewdriverCount());
    }

    /// <summary>
    /// With nothing left the screen closes unasked. With three left, "Resume" keeps both the screen
    /// and the period, and "Quit" ends both.
    /// </summary>
    [Theory]
    [InlineData(0, null, true)]
    [InlineData(3, "Resume", false)]
    [InlineData(3, "Quit", true)]
    public void Closing_an_ended_period_asks_only_while_screwdrivers_are_left(int drivers, string? answer, bool ends)
    {
        using var game = TestGame.WithKeyHunter(() => TestGame.KeyHunterPeriod(drivers, expired: true));
        var screen = game.OpenKeyHunter();
        game.Tap("/CloseButton");
        if (answer is not null)
            game.Find<KeyHunterQuitDialogContent>();
        if (answer is not null)
            game.Tap(answer);
        game.Wait(1);

        Assert.Equal(ends, !screen.IsAlive());
        // Closing the screen of an ended period is what finishes it, so the two results go
        // together.
        Assert.Equal(ends, Hunter.IsFinished);
        Assert.Equal(ends ? 1 : 0, game.Events("sd_end").Count);
        Assert.Equal(answer is null ? 0 : 1, game.Events("sd_popup_show").Count);
    }

    [Fact]
    public void The_last_chest_ends_the_period_once_and_its_continue_closes_the_screen()
    {
        using var game = TestGame.WithKeyHunter(() =>
        {
            var state = TestGame.KeyHunterPeriod(drivers: 2, isPrize: _ => false);
            (state.ClaimedChests, state.KeyCount) = (4, 126);
            return state;
        });
        var coins = game.Stock(InventoryKeys.COIN);
        game.Await(KeyHunterDetailDialog.Show(game.Canvas));
        var screen = game.Find<KeyHunterDetailDialog>();

        game.Tap("Tap to claim").Tap("Continue").Until(() => !screen.IsAlive());

        Assert.True(Hunter.IsFinished);
        // The last chest pays 300 coins; a second payment would show here.
        Assert.Equal(coins + 300, game.Stock(InventoryKeys.COIN));
        Assert.Single(game.Events("sd_end"));
        Assert.False(Hunter.CanShowInHome());
    }

    /// <summary>The last prize block opened on the screen, with screwdrivers enough for every screw: Max.</summary>
    [Fact]
    public void The_last_boards_counter_and_reveal_go_as_its_blocks_fall_not_after()
    {
        // Sets up a period one key short of its last chest, with a single one-cell prize block
        // left: one tap completes the board, the chest and the period.
        using var game = TestGame.WithKeyHunter(() =>
        {
            var state = TestGame.KeyHunterPeriod(drivers: 40, isPrize: _ => false);
            state.CurrBoard!.Blocks.First(block => block.Shape == BlockData.ONE_CELL).IsPrize = true;
            state.ClaimedChests = 4;
            state.KeyCount = KeyHunterManager.ShippedConfig().Chests[^1].Condition - 1;
            return state;
        });
        game.OpenKeyHunter();
        var board = TestGame.Showing<BoardController>()!;
        Assert.True(game.Sees("Max"));

        board.GetTutorialBlock()!.Screws[0].OnPointerClick(default);
        // The short wait stops while the last board is still being taken away. The check that the
        // board is alive proves that the counter and the button went before it did.
        game.Until("Tap to claim").Tap("Tap to claim").Until("Finished").Wait(0.3);

        Assert.True(board.IsAlive());
        Assert.False(game.Sees("Max") || game.Sees("Reveal"));
    }

    [Fact]
    public void A_period_that_ran_out_while_away_opens_its_screen_at_home_and_reveals_the_fewest_screws_first()
    {
        using var game = TestGame.WithKeyHunter(() => TestGame.KeyHunterPeriod(drivers: 3, expired: true));
        game.Open(Quillmoor.SceneHelper.HOME_SCENE_NAME);
        game.Find<KeyHunterDetailDialog>();
        game.Until("Time is up! Spend your screwdrivers now.")
            .Until(() => TestGame.Showing<BoardController>() is { IsBuilt: true });
        Assert.True(game.Sees("Finished"));
        // Picked before the reveal, since the block will be gone after it. OrderBy keeps the
        // board's order among blocks of equal size, so this is the first of the smallest.
        var smallest = Hunter.NextBoard().Blocks.OrderBy(block => block.BlockCount).First();

        game.Tap("Reveal").Wait(2);

        Assert.Equal(0, Hunter.GetScrewdriverCount());
        Assert.DoesNotContain(smallest, Hunter.NextBoard().Blocks);
        Assert.Single(game.Events("sd_popup_reveal"));
        // No screwdrivers are left, so the close button asks nothing, finishes the period and
        // takes its widget off the home.
        game.Tap("/CloseButton").Until(() => !game.HasWidget<HomeEventKeyHunter>());
        Assert.True(Hunter.IsFinished);

        // Once a finished period's screen has been seen, the home stays quiet until the next period.
        game.Open(Quillmoor.SceneHelper.HOME_SCENE_NAME).Wait(6);
        Assert.Null(TestGame.Showing<KeyHunterDetailDialog>());
        Assert.False(game.HasWidget<HomeEventKeyHunter>());
    }

    /// <summary>
    /// The first case has no state file; the second has one with three screwdrivers but no period.
    /// Both must lead to a fresh period.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData(3)]
    public void A_player_past_the_lesson_without_a_period_gets_a_new_one_and_no_finished_screen(int? earned)
    {
        using var game = TestGame.WithManagers(
            27,
            new RunOptions
            {
                Prepare = () =>
                {
                    // Wins count screwdrivers before any period has run, and so write a state that has none.
                    if (earned is { } drivers)
                        DataFiles.WriteText(KeyHunterManager.STATE_PATH, $"{{\"ScrewdriverCount\":{drivers}}}");
                    // A stored 0 marks the lesson as seen, which also means that the new period
                    // brings no free screwdriver.
                    Prefs.SetInt(KeyHunterManager.ShouldShowKeyHunterTutorial, 0);
                },
            }
        );
        game.Open(Quillmoor.SceneHelper.HOME_SCENE_NAME).Wait(6);

        Assert.Null(TestGame.Showing<KeyHunterDetailDialog>());
        Assert.True(game.HasWidget<HomeEventKeyHunter>());
        Assert.False(Hunter.IsExpired);
        // The three screwdrivers written beforehand do not carry over, as opening a period resets
        // the count.
        Assert.Equal(0, Hunter.GetScrewdriverCount());
        // No red nought sits on the widget while there is nothing on hand.
        Assert.False(game.Canvas.GetInChildren<HomeEventKeyHunter>()!.Node.Find("Count")!.IsActive);
    }

    [Fact]
    public void Taps_without_a_screwdriver_show_one_toast()
    {
        using var game = TestGame.WithKeyHunter(() => TestGame.KeyHunterPeriod(drivers: 0));
        game.OpenKeyHunter();

        // Six quick taps must share one toast; a toast for each would pile up on the screen.
        game.Hammer("/Screw", taps: 6);

        Assert.Single(Scenes.FindAll<Vumo_Toast>());
        Assert.True(game.Sees("Win levels to earn more screwdrivers!"));
    }

    [Fact]
    public void The_coin_counter_lent_to_the_screen_comes_back_when_the_screen_goes_mid_flight()
    {
        using var game = TestGame.WithKeyHunter(() =>
            TestGame.KeyHunterPeriod(drivers: 5, isPrize: block => block.Shape == BlockData.ONE_CELL)
        );
        game.Open(Quillmoor.SceneHelper.HOME_SCENE_NAME).Dismiss();
        var counter = HudController.CoinHud!.Node;
        // The counter's own parent, noted before it is lent, is where it has to be found again at
        // the end.
        var home = counter.Parent;
        var screen = game.OpenKeyHunter();
        var block = TestGame.Showing<BoardController>()!.GetTutorialBlock()!;
        block.GetTutorialScrew()!.Use(showScrewdriver: false).Forget();
        // Waits until the counter hangs under another parent, so that the screen is destroyed
        // while it has the counter on loan.
        game.Until(() => counter.Parent != home);

        screen.Node.Destroy();
        game.Wait(0.5);

        // A counter still attached to the screen would be destroyed with its node, and the home
        // would be left without one.
        Assert.True(counter.IsAlive());
        Assert.Same(home, counter.Parent);
    }

    /// <summary>
    /// The captions are the numbers of keys that the chests ask for.
    /// </summary>
    [Theory]
    [InlineData("20")]
    [InlineData("94")]
    [InlineData("126")]
    public void A_tap_on_a_chest_shows_all_it_holds_on_the_screen(string chest)
    {
        using var game = TestGame.WithKeyHunter(() => TestGame.KeyHunterPeriod(drivers: 1));
        game.OpenKeyHunter();
        game.Tap(chest).Wait(0.5);
        // The last chest holds the most: in a single row its bubble ran off the right edge of the screen.
        var bubble = TestGame.Showing<RewardDetail>()!.Bg;
        // Both ends of the bubble are converted to screen coordinates and must lie within the
        // screen's width, 0 to 750.
        Assert.InRange(bubble.LocalToScreen(bubble.Rect.Min).X, 0, 750);
        Assert.InRange(bubble.LocalToScreen(bubble.Rect.Max).X, 0, 750);
    }

    [Fact]
    public void A_screen_that_goes_while_its_chest_jumps_leaves_no_dialog_and_the_chest_paid_once()
    {
        using var game = TestGame.WithKeyHunter(() =>
        {
            var state = TestGame.KeyHunterPeriod(drivers: 2, isPrize: _ => false);
            // Enough keys for the first chest, so its claim begins as soon as the screen opens.
            state.KeyCount = 20;
            return state;
        });
        var coins = game.Stock(InventoryKeys.COIN);
        game.Await(KeyHunterDetailDialog.Show(game.Canvas));
        var screen = game.Find<KeyHunterDetailDialog>();
        // A second dialog means that the chest has begun its own; 0.3 seconds later it is still in
        // motion.
        game.Until(() => Scenes.FindAll<Vumo.Dialog>().Count > 1).Wait(0.3);

        screen.Node.Destroy();
        game.Wait(2);

        Assert.Empty(game.Look().Dialogs);
        // The claim may or may not have gone through before the screen went. Either is accepted,
        // as long as the mark and the 50 coins agree.
        var paid = Hunter.IsClaimed(0);
        Assert.Equal(paid ? coins + 50 : coins, game.Stock(InventoryKeys.COIN));
    }
}
