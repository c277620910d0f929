/*
 * Checks the endless chain of offers: which bundle a step holds, what a purchase pays, how weekly
 * rounds change on Berlin time, and how the dialog and the home widget follow. AtStep sets the
 * clock, lets CheckEventState open the round and then places the player on a step. CurProgress is
 * the player's step, while EndlessLastPurchaseIndex holds the step at which a purchase began. The
 * two can differ when the store answers after a new round has started, and several tests set them
 * apart by hand.
 */
using static Prizes;

public sealed class EndlessChainTests
{
    /// <summary>
    /// Lies in the middle of a round that ends on Monday, 2026-03-16, at midnight.
    /// </summary>
    private const string Wednesday = "2026-03-11 12:00";

    private static BaseEndlessManager Chain => Managers.Endless;

    [Fact]
    public void After_its_last_step_the_ladder_repeats_its_second_half()
    {
        using var game = AtStep(0);
        // Steps 0 to 38 come once, then the 18 steps from 21 to 38 repeat. For 74, (74 - 39) % 18
        // is 17, and 21 + 17 gives 38.
        foreach (var (index, step) in new[] { (39, 21), (40, 22), (56, 38), (57, 21), (74, 38) })
            Assert.Same(Chain.GetBundleByIndex(step), Chain.GetBundleByIndex(index));
    }

    /// <summary>
    /// The step where the purchase began decides the payout if it sells this product; otherwise the
    /// product's own step does. Endless6 begun at step 0 thus pays step 33. The chain advances only
    /// if the player still stands on the paid step, as with 39, which holds the bundle of step 21
    /// and leads to 40.
    /// </summary>
    [Theory]
    [InlineData(3, ProductIds.Endless1, 3, 3, 4)]
    [InlineData(39, ProductIds.Endless4, 39, 21, 40)]
    [InlineData(0, ProductIds.Endless2, 9, 9, 0)] // A new round began meanwhile.
    [InlineData(0, ProductIds.Endless6, 0, 33, 0)] // The stored step went with a sign-out.
    [InlineData(3, ProductIds.Endless2, 3, 9, 3)]
    public void A_product_pays_its_own_step_and_moves_the_chain_only_from_that_step(
        int step,
        string product,
        int startedAt,
        int paidStep,
        int stepAfter
    )
    {
        using var game = AtStep(step);
        game.VisitHome();
        Chain.EndlessLastPurchaseIndex = startedAt;
        var holdings = new Holdings();

        Managers.Iap.Pay(product, PurchaseRoute.ENDLESS_BUNDLE);
        game.ConfirmPurchase().Wait(1);

        holdings.AssertGained(Chain.GetBundleByIndex(paidStep).Rewards);
        Assert.Equal(stepAfter, Chain.CurProgress);
        // The thank-you dialog is expected exactly when the chain did not move.
        Assert.Equal(stepAfter == step, game.Sees("Thank you!"));
    }

    [Fact]
    public void A_step_bought_just_before_a_kill_is_paid_and_behind_the_player()
    {
        using var game = AtStep(3);
        Chain.EndlessLastPurchaseIndex = 3;
        var holdings = new Holdings();

        // Payout and step must be saved together: a payout alone would let the player buy the same
        // step again.
        game.KillRightAfterBuying(ProductIds.Endless1);

        holdings.AssertGained([Coin(50), Pinwheel(1)]);
        Assert.Equal(4, Chain.CurProgress);
    }

    [Fact]
    public void A_purchase_that_outlasts_its_round_is_paid_and_shown_at_home()
    {
        using var game = AtStep(3);
        game.VisitHome();
        var dialog = game.Tap("/HomeEventEndless").Find<EndlessDialog>();
        game.Tap("$2.99").Until("/PurchaseSheet/Card/Buy");
        // The round ends while the store's sheet is open, and the chain's dialog closes beneath
        // it.
        game.SkipTo("2026-03-16 00:00:05").Until(() => !dialog.IsAlive()).Wait(1);
        var holdings = new Holdings();

        game.ConfirmPurchase().Tap("/HomeRewardDialogContent/NextBtn").Until(() => game.Look().Dialogs.Count == 0);

        holdings.AssertGained([Coin(50), Pinwheel(1)]);
        // The purchase belonged to step 3 of the old round, so the new round stays at its start.
        Assert.Equal(0, Chain.CurProgress);
    }

    [Fact]
    public void A_step_of_an_ended_round_that_the_store_delivers_on_the_splash_is_shown_at_home()
    {
        using var game = TestGame.AtSplash(level: 55);
        // The state set next is that of a new round at step 0, with a purchase begun at step 3 of
        // the former one.
        game.Until(Managers.IsReady);
        (Chain.CurProgress, Chain.EndlessLastPurchaseIndex) = (0, 3);
        var holdings = new Holdings();

        game.DeliverPurchase(ProductIds.Endless1);
        holdings.AssertGained([Coin(50), Pinwheel(1)]);

        game.Until(() => Quillmoor.SceneHelper.IsHomeScene() && game.Sees("Thank you!"));
        game.CollectPurchase();
        // Unchanged since the splash, so showing the dialog has not paid a second time.
        holdings.AssertGained([Coin(50), Pinwheel(1)]);
        Assert.Equal(0, Chain.CurProgress);
    }

    [Fact]
    public void Left_rewards_outlast_restarts_and_later_rounds_but_not_the_account()
    {
        using var game = AtStep(4);
        // The round ends with the player on step 4, and the free steps from there are kept as left
        // rewards.
        game.RestartAt("2026-03-16 00:00");
        Chain.CheckEventState();
        AssertLeft(Coin(110), Magnet(3), Glove(3), Pinwheel(3));

        game.RestartAt("2026-04-15 09:00");
        Chain.CheckEventState();
        Assert.Equal(TestGame.InBerlin("2026-04-13"), Chain.LastStartTime);
        // The round opened on 16 March and left at step 0 adds 10 coins to the 110. The weeks in
        // which the game was not opened add nothing.
        AssertLeft(Coin(120), Magnet(3), Glove(3), Pinwheel(3));

        Chain.Forget();
        Chain.CheckEventState();
        AssertLeft();
    }

    [Fact]
    public void The_extra_hour_at_the_end_of_summer_time_does_not_open_the_same_week_again()
    {
        using var game = AtStep(3, "2026-10-21 12:00");
        // Clocks go back on this Sunday, so the week has 169 hours. At 23:30 more than 168 have
        // passed and the round is over, but the next Monday has not begun, so the step must stay.
        game.SkipTo("2026-10-25 23:30");
        Chain.CheckEventState();
        Assert.True(Chain.IsExpired());
        Assert.Equal(3, Chain.CurProgress);

        game.SkipTo("2026-10-26 00:00");
        Chain.CheckEventState();
        Assert.Equal((0, TestGame.InBerlin("2026-10-26")), (Chain.CurProgress, Chain.LastStartTime));
    }

    [Fact]
    public void Every_step_can_be_taken_in_the_dialog_and_pays_once_however_hard_it_is_tapped()
    {
        using var game = AtStep(0);
        var holdings = new Holdings();
        var dialog = game.Await(EndlessDialog.Show(game.Canvas));
        game.Wait(1);
        // Goes past step 38, so that the first two repeated steps are played as well.
        const int steps = 41;

        for (var step = 0; step < steps; step++)
        {
            var button = CurrentButton(dialog);
            // Kept from before the tap, so the later taps hit the same place while the cell goes
            // away.
            var point = button.Node.ScreenCenter();
            game.Tap(point);
            if (Chain.GetBundleByIndex(step) is EndlessBundleCash)
                game.ConfirmPurchase().Tap("/HomeRewardDialogContent/NextBtn");
            Assert.False(button.Enabled);
            // Goes on tapping until the old button is gone; a tap that counted twice would show in
            // the step, the holdings or the events.
            while (button.IsAlive())
                game.Tap(point);

            Assert.Equal(step + 1, Chain.CurProgress);
            game.Until(() => CurrentButtons(dialog).Any());
        }

        // The 5 coins are the price of step 1, which lies before the repeated part and is
        // therefore paid once.
        holdings.AssertGained([
            Coin(-5),
            .. Enumerable.Range(0, steps).SelectMany(step => Chain.GetBundleByIndex(step).Rewards),
        ]);
        // Seven of the 41 steps cost money, among them step 39, which sells the bundle of step 21
        // again.
        Assert.Equal(7, game.Events("IAP_click").Count);
        Assert.Equal(steps, game.Events("endless_reward_claim").Count);
    }

    /// <summary>
    /// The step costs 5 coins: with 4 nothing happens, and exactly 5 are enough and leave 0.
    /// </summary>
    [Theory]
    [InlineData(4, 1, 4)]
    [InlineData(5, 2, 0)]
    public void The_coin_step_is_taken_only_with_enough_coins(int coins, int stepAfter, int coinsAfter)
    {
        using var game = AtStep(1);
        Managers.Inventory.Use(InventoryKeys.COIN, Managers.Inventory.Coin - coins, "");
        var dialog = game.Await(EndlessDialog.Show(game.Canvas));
        game.Wait(1).Tap(CurrentButton(dialog).Node.ScreenCenter());
        Assert.Equal((stepAfter, coinsAfter), (Chain.CurProgress, Managers.Inventory.Coin));
    }

    [Fact]
    public void Closing_in_mid_unlock_leaves_nothing_on_the_screen()
    {
        using var game = AtStep(0);
        var before = game.Canvas.Children.Count;
        var dialog = game.Await(EndlessDialog.Show(game.Canvas));
        // 1.3 seconds after the tap the unlock is still running. The wait after closing gives its
        // leftovers time to appear or go.
        game.Wait(1).Tap(CurrentButton(dialog).Node.ScreenCenter()).Wait(1.3).Tap("/TopNode/CloseBtn").Wait(2);
        Assert.Equal(before, game.Canvas.Children.Count);
    }

    /// <summary>
    /// The widget appears at level 47, five levels before the chain opens at 52, and until then a
    /// tap on it must not open the offer.
    /// </summary>
    [Theory]
    [InlineData(46, false, false)]
    [InlineData(47, true, false)]
    [InlineData(51, true, false)]
    [InlineData(52, true, true)]
    public void The_widget_comes_locked_before_the_chain_opens(int level, bool hasWidget, bool isOpen)
    {
        using var game = TestGame.InBerlinAt(Wednesday, level, isFirstDay: true);
        Assert.Equal(isOpen, game.VisitHome().Contains(PurchaseRoute.ENDLESS_BUNDLE));
        Assert.Equal(hasWidget, game.HasWidget<HomeEventEndless>());
        if (!hasWidget)
            return;

        Assert.Equal(!isOpen, game.Sees("LV 52"));
        game.Tap("/HomeEventEndless").Wait(1);
        Assert.Equal(isOpen, game.Sees("Endless Treasure"));
    }

    [Fact]
    public void A_round_that_ends_at_home_closes_its_dialog_and_hands_out_its_free_steps_once()
    {
        using var game = AtStep(4);
        game.VisitHome();
        var dialog = game.Tap("/HomeEventEndless").Find<EndlessDialog>();
        game.Wait(1);
        game.SkipTo("2026-03-16 00:00:05").Until(() => !dialog.IsAlive()).Wait(1);
        var holdings = new Holdings();

        var finish = game.Tap("/HomeEventEndless").Find<EndlessFinishDialog>();
        game.Wait(0.5);
        // The number of taps is left open, so the check below also shows that extra taps do not
        // pay the rewards again.
        while (finish.IsAlive())
            game.Tap(375, 700);

        holdings.AssertGained([Coin(110), Magnet(3), Glove(3), Pinwheel(3)]);
        game.Until($"{Managers.Inventory.Coin}");
        Assert.Empty(game.Look().Dialogs);
        AssertLeft();
    }

    [Fact]
    public void The_offers_scenery_runs_under_the_notch_of_its_dialog()
    {
        using var game = TestGame.WithManagers(options: new RunOptions { Notch = true });
        Chain.OpenNextRound();
        var scene = game.Await(EndlessDialog.Show(game.Canvas)).Node["Scene"];
        game.Wait(0.5);

        // Both corners of the scenery are turned into screen positions; it has to reach from 0 to
        // the full height, the notch included.
        var (bottom, top) = (scene.LocalToScreen(scene.Rect.Min).Y, scene.LocalToScreen(scene.Rect.Max).Y);
        Assert.Equal(0, bottom, 0.01);
        Assert.Equal(Screen.Height, top, 0.01);
    }

    private static TestGame AtStep(int step, string now = Wednesday)
    {
        var game = TestGame.InBerlinAt(now, level: 55, isFirstDay: true);
        // Must come before the step is set, because opening a round puts the chain back to step 0.
        Chain.CheckEventState();
        Chain.CurProgress = step;
        return game;
    }

    /// <summary>
    /// The cells are searched anew on each enumeration, so a wait on this sees buttons that are
    /// enabled later.
    /// </summary>
    private static IEnumerable<Button> CurrentButtons(EndlessDialog dialog) =>
        dialog
            .Node.GetAllInChildren<EndlessBundleCell>()
            .Select(cell => cell.Node.Require<Button>("Btn"))
            .Where(button => button.Enabled);

    private static Button CurrentButton(EndlessDialog dialog) => Assert.Single(CurrentButtons(dialog));

    /// <summary>
    /// Compares type and count in order, without relying on how RewardItem defines equality.
    /// Without arguments it expects an empty list.
    /// </summary>
    private static void AssertLeft(params RewardItem[] expected) =>
        Assert.Equal(
            expected.Select(item => (item.Type, item.Count)),
            Chain.GetLeftFreeRewardsList().Select(item => (item.Type, item.Count))
        );
}
