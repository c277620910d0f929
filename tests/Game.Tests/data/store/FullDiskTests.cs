/// <summary>A folder in the place of a file's temporary twin makes its write fail, as a full disk does.</summary>
public sealed class FullDiskTests
{
    /// <summary>
    /// Two stores, each with its backup. The order matters, as the first test reads prefs.json by
    /// its index 0.
    /// </summary>
    private static readonly string[] Saves = ["prefs.json", "prefs.json.bak", "sync_data", "sync_data.bak"];

    [Fact]
    public void A_full_disk_is_logged_spoils_no_file_and_is_made_up_for_by_the_next_save()
    {
        using var game = TestGame.AtHome().ExpectError("Could not write");
        var coins = game.Stock(InventoryKeys.COIN) + 50;
        // ToList reads the files now. Left as a lazy query, it would read them again at the
        // comparison and compare them with themselves.
        var before = Saves.Select(DataFiles.ReadText).ToList();
        var obstacles = Block();

        // One change for each store: the coins belong to sync_data, the vibration setting to
        // prefs.json.
        Managers.Inventory.Add(InventoryKeys.COIN, 50, "test");
        Managers.UserData.IsVibrate = false;
        game.Wait(3);
        Assert.Equal(before, Saves.Select(DataFiles.ReadText));
        Assert.Contains(game.Log.Lines, line => line.StartsWith("Could not write sync_data"));

        // The failed save must not have cleared the pending change: once the obstacles are gone,
        // the same total has to reach the file without the coins being added again.
        obstacles.ForEach(obstacle => obstacle.Delete());
        Managers.SyncData.SaveToDiskNow();
        Assert.Equal(coins, JsonUtils.Parse(DataFiles.ReadText("sync_data"))!.GetInt(InventoryKeys.COIN));
        Assert.NotEqual(before[0], DataFiles.ReadText("prefs.json"));
    }

    [Fact]
    public void A_purchase_whose_rewards_never_reached_the_disk_is_delivered_again_at_the_next_start_and_paid_once()
    {
        // The one-second delay leaves a gap between the order and its completion. The disk fills
        // in that gap, so the purchase is accepted but its rewards cannot be written.
        using var game = TestGame.AtHome(options: new RunOptions().WithSettings("billing.delaySeconds=1"));
        game.ExpectError("Could not write");
        // The expected total is fixed once, before the order, and checked after the delivery, the
        // kill and the restart. A missing delivery would fall short of it and a double one would
        // exceed it.
        var coins = game.Stock(InventoryKeys.COIN) + Managers.Iap.GetProductCoins(ProductIds.MegaBundle);
        game.Order(ProductIds.MegaBundle);
        var obstacles = Block();

        game.Until("Thank you!");
        game.CollectPurchase();
        Assert.Equal(coins, game.Stock(InventoryKeys.COIN));
        Assert.True(Scenes.FindAll<SaveNotice>().Single().IsShowing);

        // Space comes back, and a later change of the preferences alone must not take them to disk without the coins.
        obstacles.ForEach(obstacle => obstacle.Delete());
        Managers.UserData.IsVibrate = false;
        game.Frames(2);
        // A kill discards what lives only in memory, so the coins seen afterwards must come from a
        // second delivery.
        game.Killed().Wait(2);
        Assert.Equal(coins, game.Stock(InventoryKeys.COIN));
        game.Restart().Wait(2);
        Assert.Equal(coins, game.Stock(InventoryKeys.COIN));
        // Two success calls fit one delivery before the kill and one after it; the ordinary
        // restart in between the last two coin checks adds none.
        Assert.Equal(2, game.BillingCalls("success").Count);
    }

    [Fact]
    public void A_purchase_on_a_disk_that_is_full_already_is_refused_and_paid_neither_now_nor_after_space_comes_back()
    {
        using var game = TestGame.AtHome(options: new RunOptions().WithSettings("billing.delaySeconds=1"));
        game.ExpectError("Could not write");
        var coins = game.Stock(InventoryKeys.COIN);
        // The disk is blocked before the order here, unlike in the test above, which is why the
        // purchase fails instead of being delivered later.
        var obstacles = Block();

        game.Order(ProductIds.MegaBundle);
        game.Until("Purchase Failed");
        Assert.Equal(coins, game.Stock(InventoryKeys.COIN));
        Assert.Empty(game.BillingCalls("success"));

        obstacles.ForEach(obstacle => obstacle.Delete());
        // Four seconds outlast the billing delay of one, and the restart gives a left-over order
        // its other chance to be delivered. Neither may bring coins.
        game.Wait(4);
        game.Restart().Wait(3);
        Assert.Equal(coins, game.Stock(InventoryKeys.COIN));
        Assert.Empty(game.BillingCalls("success"));
    }

    [Fact]
    public void Saves_that_fail_are_tried_again_while_the_game_runs_and_the_notice_goes_when_one_lands()
    {
        using var game = TestGame.AtHome().ExpectError("Could not write");
        var obstacles = Block();
        var coins = game.Stock(InventoryKeys.COIN) + 50;
        Managers.Inventory.Add(InventoryKeys.COIN, 50, "test");
        game.Wait(1);
        Assert.True(Scenes.FindAll<SaveNotice>().Single().IsShowing);

        obstacles.ForEach(obstacle => obstacle.Delete());
        // Nothing is changed and no save is requested after space returns, so the coins can only
        // land through a retry that the running game makes by itself.
        game.Wait(4);

        Assert.False(Scenes.FindAll<SaveNotice>().Single().IsShowing);
        Assert.Equal(coins, JsonUtils.Parse(DataFiles.ReadText("sync_data"))!.GetInt(InventoryKeys.COIN));
    }

    /// <summary>
    /// Returns the obstructing folders so that each test chooses when space comes back, by deleting
    /// them.
    /// </summary>
    private static List<DirectoryInfo> Block() => TestGame.FillDisk();

    [Fact]
    public void The_game_starts_when_its_server_can_write_nothing()
    {
        using var folder = new RunFolder(null);
        // A plain file takes the name "server", so no folder of that name can be made and the
        // server has nowhere to write.
        File.WriteAllText(Path.Combine(folder.Path, "server"), "");

        using var game = TestGame.Bare(new RunOptions { DataFolder = folder.Path }).ExpectError("could not start");
        game.Launch().EnterLevel().FindWayToPlay();
    }
}
