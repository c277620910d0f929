/// <summary>
/// Checks the stock of items and coins: which changes are accepted, how timed items add up, what is
/// announced or reported, and what a restart keeps. The tests act on the shared inventory of the
/// running managers, so a game has to be started before it is touched. A new game holds 100 coins
/// and three of each booster used here, and the expected numbers build on that.
/// </summary>
public sealed class InventoryTests
{
    private static InventoryManager Inventory => Managers.Inventory;

    [Fact]
    public void Only_a_change_that_is_allowed_is_made_counted_and_announced()
    {
        using var game = TestGame.WithManagers();
        var changes = new List<(string, int)>();
        Inventory.OnInventoryChanged += (key, change) => changes.Add((key, change));

        // 120 is more than the 100 coins owned. The four refused calls must leave no trace in the
        // list of changes or in the totals.
        Assert.False(Inventory.Use("coin", 120, "revive"));
        Assert.False(Inventory.Use("coin", -1, "revive"));
        Assert.False(Inventory.Add("coin", -1, "iap"));
        Assert.False(Inventory.Add("", 5, "iap"));
        Assert.True(Inventory.Add("coin", 20, "iap"));
        Assert.True(Inventory.Use("coin", 120, "revive"));

        Assert.Equal([("coin", 20), ("coin", -120)], changes);
        // Start stock counts as gained: 100 + 20 = 120, and spending lowers neither total.
        Assert.Equal(
            (0, 120, 120),
            (Inventory.Coin, Inventory.GetTotalValueGain("coin"), Inventory.GetCumulativeValue("coin"))
        );
    }

    [Theory]
    [InlineData(600, 1200, 2026)]
    [InlineData(1000, 900, 2026)]
    // Past January 2038 the moment an item runs out no longer fits an int.
    [InlineData(600, 1200, 2040)]
    public void Time_is_added_to_a_running_item_and_starts_anew_on_an_expired_one(int secondsLater, int left, int year)
    {
        using var game = TestGame.WithManagers(
            options: new RunOptions { Now = new DateTimeOffset(year, 3, 11, 12, 0, 0, TimeSpan.Zero) }
        );
        // After 600 seconds 300 are left, and 300 + 900 = 1200. After 1000 seconds the item has
        // expired, so the 100 seconds overdue are not deducted and 900 remain.
        Inventory.AddTime(InventoryKeys.InfinityClock, 900, "");

        game.Skip(secondsLater);
        Inventory.AddTime(InventoryKeys.InfinityClock, 900, "");

        Assert.InRange(Inventory.GetLeftTimeInSeconds(InventoryKeys.InfinityClock), left - 1, left);
    }

    [Fact]
    public void A_black_listed_key_is_kept_from_analytics_but_not_from_the_game()
    {
        using var game = TestGame.WithManagers();
        var gains = new List<(string, int, int)>();
        Inventory.OnInventoryGain += (key, amount, ever) => gains.Add((key, amount, ever));

        Inventory.DisableAutoTrack(["glove"]);
        Inventory.Add("glove", 2, "iap");
        Inventory.EnableAutoTrack(["glove"]);
        Inventory.Add("glove", 1, "iap");

        // The third value is the total ever gained, with the three gloves of the start included: 3
        // + 2 = 5, then 6.
        Assert.Equal([("glove", 2, 5), ("glove", 1, 6)], gains);
        game.Wait(1);
        // Only the second gain, made after tracking was enabled again, is reported.
        Assert.Single(game.EventNames, "glove_get");
    }

    [Fact]
    public void Start_stock_that_was_spent_is_not_given_again_at_the_next_launch()
    {
        using var game = TestGame.WithManagers();
        Inventory.Use(InventoryKeys.BoosterRocket, 3, "");
        Inventory.Use(InventoryKeys.COIN, 100, "");

        game.Restart();

        Assert.Equal(
            (0, 0, 3),
            (game.Stock(InventoryKeys.BoosterRocket), game.Coins, game.Stock(InventoryKeys.BoosterClock))
        );
        // A total of 3 and not 6 shows that the start stock was credited once.
        Assert.Equal(3, Inventory.GetTotalValueGain(InventoryKeys.BoosterClock));
    }
}
