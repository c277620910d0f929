/// <summary>
/// Checks the coin and lives counters: the number they show against the number owned, their
/// animations, and when they accept taps. A test changes the inventory, the hearts or the clock
/// through the managers, lets some frames pass and reads the text on screen. Several tests stop in
/// the middle of an animation, so their short waits are tuned to its length and have to move with
/// it.
/// </summary>
public sealed class CounterTests
{
    [Fact]
    public void Only_the_plain_coin_counter_catches_up_on_what_it_missed()
    {
        using var game = TestGame.WithCounters();
        var plain = game.Canvas.AddChild(Vumo_CoinHud.Face()).Add<Vumo_CoinHud>();
        game.Frames(2);
        Vumo_CoinHud[] counters = [plain, CoinHud.Current!];

        Array.ForEach(counters, counter => counter.SetAutoUpdate(false));
        Managers.Inventory.Add(InventoryKeys.COIN, 40, "");
        // Both counters missed the same 40 coins. On being switched back, the plain one runs to
        // 140 with a +40, while the current CoinHud stays at 100.
        Array.ForEach(counters, counter => counter.SetAutoUpdate(true));
        game.Wait(0.5);

        Assert.Equal(("140", "100"), (plain.Node.Require<Text>("Bg/Text").Value, game.ShownCoins));
        Assert.True(game.Sees("+40"));
    }

    [Fact]
    public void A_count_still_running_does_not_undo_the_number_that_landing_coins_set()
    {
        using var game = TestGame.WithCounters();
        Managers.Inventory.Use(InventoryKeys.COIN, 60, "");
        game.Wait(0.1);
        // The count is on its way from 100 down to 40, so neither end is accepted here; otherwise
        // the next step would not interrupt a running count.
        Assert.InRange(int.Parse(game.ShownCoins), 41, 99);

        CoinHud.Current!.SetNumber(500);
        game.Wait(0.5);
        Assert.Equal("500", game.ShownCoins);
    }

    [Fact]
    public void A_stopped_shake_ends_with_its_loop_at_full_size()
    {
        using var game = TestGame.WithCounters();
        var (counter, plate) = (CoinHud.Current!, CoinHud.Current!.Node["Bg"]);
        counter.PlayShakeAnimation();
        game.Wait(0.17);
        // Stopping lets the current swing finish: the plate is still shrunk one frame later and
        // back at scale 1 after a further 0.12 seconds.
        counter.StopShakeAnimation();
        game.Frames();
        Assert.True(plate.LocalScale.X < 0.9f);

        game.Wait(0.12);
        Assert.Equal(1, plate.LocalScale.X);
    }

    [Fact]
    public void The_lives_counter_follows_the_clock_through_growing_full_and_infinite()
    {
        using var game = TestGame.WithCounters(lives: 3);
        // A life takes 900 seconds, so 1374 seconds give the fourth life and leave 426 to the
        // fifth, and the clock soon passes 07:05.
        game.Skip(900 + 474).Until("07:05", 2).Wait(0.4);
        Assert.Equal("4", game.ShownLives);

        // 430 seconds cover the rest of the wait. The 5430 seconds of infinite lives then read 1h
        // 30m, without the odd 30 seconds, and hide the number 5.
        game.Skip(430).Until("Full", 2);
        Managers.Heart.AddInfinite(5430);
        game.Until("1h 30m", 2);
        Assert.False(game.Sees("5"));
    }

    [Fact]
    public void Counters_shown_again_while_fading_out_stay_and_take_taps_once_unblocked()
    {
        using var game = TestGame.WithCounters(lives: 3);
        var hud = HudController.Current!;
        hud.Hide();
        game.Wait(0.1);
        hud.Show();
        hud.SetHeartHudClickEnable(false);
        // Blocking twice is deliberate: blocks are not counted, so the single enable below must
        // undo both.
        hud.SetHeartHudClickEnable(false);
        game.Wait(0.5).Tap(HeartHud.Current!.Node.ScreenCenter()).Wait(0.5);
        Assert.Empty(game.Look().Dialogs);

        hud.SetHeartHudClickEnable(true);
        game.Tap("/HeartHud").Until("More Lives");
    }

    [Fact]
    public void A_coin_counter_lent_to_a_dialog_comes_back_to_its_place_and_takes_taps_again()
    {
        using var game = TestGame.WithCounters();
        var (hud, coins) = (HudController.Current!, CoinHud.Current!);
        var home = coins.Node.Position;
        var dialog = game.Canvas.AddChild(Ui.Group("Dialog").At(30, -200));
        hud.SetCoinHudParent(dialog, canClick: false);
        hud.SetCoinHudAnchoredX(-211);

        Assert.False(coins.Node.Require<Button>().IsUsable);

        // The counter goes home before the dialog is destroyed, as a destroyed node takes its
        // children with it.
        hud.RestoreCoinHud();
        dialog.Destroy();
        game.Frames(2);

        Assert.True(coins.IsAlive() && coins.Node.Require<Button>().IsUsable);
        Assert.Equal(home, coins.Node.Position);
    }

    [Fact]
    public void Away_from_home_the_coin_counter_opens_the_shop_over_the_scene()
    {
        using var game = TestGame.WithCounters();
        game.Tap("/CoinHud").Wait(1);

        Assert.Contains(game.EventsAt("game-analytics"), call => $"{call}".Contains(PurchaseRoute.COIN_HUD));
        Assert.NotEmpty(game.Look().Dialogs);
    }
}
