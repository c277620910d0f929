/// <summary>
/// Plays the lives dialogs as a player would: refilling for coins, taking lives from the bank, and
/// being sent to the shop when coins are short. A test opens the dialog from the lives counter or
/// awaits the offer made on a retry, then compares the lives held with those shown. Coins and lives
/// are stored in two files, so several tests kill the game or disturb its files to check that a
/// purchase is saved as a whole. A refill costs 100 coins and fills the count to five.
/// </summary>
public sealed class LivesDialogTests
{
    private static (int Lives, int Banked) Held =>
        (Managers.Heart.GetHeartCount(), Managers.Heart.GetTotalFreeHeartCount());

    [Theory]
    [InlineData(0, 150)]
    [InlineData(1800, 250)]
    public void A_refill_is_charged_once_and_not_at_all_when_the_lives_have_grown_back(int secondsOpen, int coinsLeft)
    {
        using var game = TestGame.WithCounters(lives: 3, coins: 250);
        // Skipping 1800 seconds with the dialog open lets the two missing lives grow back, so the
        // tap on Refill must close it without charging.
        game.Hammer("/HeartHud").Until("More Lives").Skip(secondsOpen);
        game.Hammer("Refill").Wait(0.5);

        Assert.Empty(game.Look().Dialogs);
        Assert.Equal((coinsLeft, 5), (game.Killed().Coins, Held.Lives));
    }

    [Fact]
    public void The_coins_for_a_refill_are_not_taken_from_a_save_that_cannot_hold_its_lives()
    {
        // The store is saved with the preferences, whose failed writes are logged as errors.
        using var game = TestGame.WithCounters(lives: 1, coins: 250).ExpectError("Could not write sync_data");
        game.Tap("/HeartHud").Until("Refill").Wait(1);
        // Directories with the names of the files that the preferences are first written to make
        // that write fail. They are created only once the dialog is open, so that just the refill
        // is affected.
        var obstacle = Directory.CreateDirectory(DataFiles.PathOf("prefs.json.next"));
        var stagedObstacle = Directory.CreateDirectory(DataFiles.PathOf("prefs.json.new"));

        game.Tap("Refill").Wait(0.5);
        obstacle.Delete();
        stagedObstacle.Delete();

        // Coins and lives have to be saved together or not at all, so the 250 coins are still
        // there after the kill.
        Assert.Equal(250, game.Killed().Coins);
    }

    [Theory]
    [InlineData(false, false, 250, 1)]
    [InlineData(true, false, 150, 5)]
    [InlineData(true, true, 150, 5)]
    public void A_kill_in_the_middle_of_saving_a_refill_leaves_all_of_it_or_none(
        bool livesStaged,
        bool coinsInPlace,
        int coins,
        int lives
    )
    {
        using var game = TestGame.WithCounters(lives: 1, coins: 250);
        var (store, prefs) = (DataFiles.PathOf("sync_data"), DataFiles.PathOf("prefs.json"));
        game.Tap("/HeartHud").Until("Refill").Wait(1);
        // Both files are copied before and after a real refill, and the states between the two are
        // then put together from these copies.
        var before = (Store: DataFiles.ReadBytes(store)!, Prefs: DataFiles.ReadBytes(prefs)!);
        game.Tap("Refill").Wait(0.5);
        var after = (Store: DataFiles.ReadBytes(store)!, Prefs: DataFiles.ReadBytes(prefs)!);

        game.Reboot(whileAway: () =>
            {
                // Both files go back to their old content first; then the new store is put in
                // place or staged as .next, and the new preferences are staged if the case asks
                // for it. With only the store staged, the start must drop the purchase: 250 coins,
                // 1 life. With the preferences staged too, it must complete it: 150 coins, 5
                // lives.
                File.WriteAllBytes(store, before.Store);
                File.WriteAllBytes(prefs, before.Prefs);
                File.WriteAllBytes(coinsInPlace ? store : store + ".next", after.Store);
                if (livesStaged)
                    File.WriteAllBytes(prefs + ".next", after.Prefs);
            })
            .StartManagers();

        Assert.Equal((coins, lives), (game.Coins, Held.Lives));
        // Whichever way it went, the start has to clear the staged files away.
        Assert.Empty(Directory.GetFiles(game.DataFolder, "*.next"));
    }

    [Fact]
    public void A_banked_life_is_taken_one_at_a_time_and_counted_when_it_arrives()
    {
        using var game = TestGame.WithCounters(lives: 5, banked: 2);
        // Added at full lives, so it goes to the bank as the third; the count is lowered only
        // afterwards. The name has to appear as typed, with its markup shown and not applied.
        Managers.Heart.AddFreeHeart(FreeHeartType.Team, "<b>Ann</b>", 1);
        Managers.Heart.HeartCount = 2;
        game.Tap("/HeartHud").Tap("Free Lives").Until("<b>Ann</b>");

        game.Hammer("Use");
        // Repeated taps take one life, from 2 and 3 to 3 and 2. It is owned at once, while the
        // counter shows 2 until it lands.
        Assert.Equal(((3, 2), "2"), (Held, game.ShownLives));
        game.Until("+1", 2).Until("Lives in the bank: 2").Wait(0.4);
        Assert.Equal("3", game.ShownLives);

        game.Back().Wait(0.5);
        Assert.Empty(game.Look().Dialogs);
    }

    [Fact]
    public void Closing_the_bank_under_a_flying_life_does_not_freeze_the_counter()
    {
        using var game = TestGame.WithCounters(lives: 2, banked: 2);
        game.Tap("/HeartHud").Tap("Free Lives").Tap("Use").Back().Wait(1);

        // Closing the dialog cuts the flight short, and the counter must still reach 3 and open
        // the dialog again.
        Assert.Equal("3", game.ShownLives);
        game.Tap("/HeartHud").Until("More Lives");
    }

    [Fact]
    public void A_kill_under_a_flying_life_keeps_it_counted_and_out_of_the_bank()
    {
        using var game = TestGame.WithCounters(lives: 2, banked: 2);
        game.Tap("/HeartHud").Tap("Free Lives").Tap("Use");
        game.Killed();

        // Held asks the managers anew, so this is the state after the kill.
        Assert.Equal((3, 1), Held);
    }

    [Fact]
    public void The_bank_keeps_its_lives_while_the_player_is_full()
    {
        using var game = TestGame.WithCounters(lives: 5, banked: 1);
        game.Tap("/HeartHud").Tap("Use").Until("Your lives are already full!");
        Assert.Equal((5, 1), Held);
    }

    [Fact]
    public void On_a_retry_the_bank_is_emptied_into_the_lives_at_once_or_says_that_it_has_none()
    {
        using var game = TestGame.WithCounters(lives: 0);
        var offer = game.Await(MoreHeartDialogContent.Show(game.Canvas, JumpHeartDialogSourceScene.TryAgainBoosterIn));
        game.Tap("Free Lives").Until("You have no free lives left.").Wait(2);

        // The offer is still open after the refusal, and the same dialog now moves both lives over
        // and ends with the result that enters the game.
        game.Holding(coins: 0, lives: 0, banked: 2).Hammer("Free Lives");
        Assert.Equal((MoreHeartDialogContent.RESULT_ENTER_GAME, (2, 0)), (game.Await(offer.GetResult()), Held));
    }

    [Fact]
    public void Short_of_coins_a_refill_leads_through_the_shop_and_back_to_working_buttons()
    {
        using var game = TestGame.WithCounters(lives: 0, coins: 40);
        game.Tap("/HeartHud").Tap("Refill").Wait(1);
        Assert.False(game.Sees("More Lives"));

        game.Back().Until("More Lives");
        Assert.Equal((40, 0), (game.Coins, Held.Lives));
        // Exactly the price is enough, and it leaves 0 coins.
        game.SetStock(InventoryKeys.COIN, 100).Tap("Refill");
        Assert.Equal((0, 5), (game.Coins, Held.Lives));
    }
}
