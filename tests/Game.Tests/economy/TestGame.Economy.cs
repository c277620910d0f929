public sealed partial class TestGame
{
    public int Coins => Stock(InventoryKeys.COIN);

    /// <summary>The number that the coin counter shows, which may lag behind <see cref="Coins"/>.</summary>
    public string ShownCoins => CoinHud.Current!.Node.Require<Text>("Bg/Text").Value;

    public string ShownLives => HeartHud.Current!.Node.Require<Text>("Bg/Text").Value;

    /// <summary>The two counters on an otherwise empty canvas.</summary>
    public static TestGame WithCounters(int lives = 5, int banked = 0, int coins = 100, bool adsFill = true)
    {
        // Stock and lives are set before the counters are laid out, so the counters start out with
        // these values.
        var game = WithManagers(level: 20, new RunOptions().WithSettings($"ads.fill={adsFill}"))
            .Holding(coins, lives, banked);
        game.Canvas.AddChild(HudController.Layout());
        game.Frames(2);
        return game;
    }

    public TestGame Holding(int coins, int lives = 5, int banked = 0)
    {
        SetStock(InventoryKeys.COIN, coins);
        // Hearts are full while the banked ones are added, and the wanted number of lives is set
        // last. Whatever adding free hearts does to the count is thereby overwritten.
        Managers.Heart.HeartCount = Managers.Heart.MAX_HEART;
        Managers.Heart.AddFreeHeart(FreeHeartType.Free, null, banked);
        Managers.Heart.HeartCount = lives;
        return this;
    }

    public TestGame SetStock(string inventoryKey, int amount)
    {
        // Uses up the whole stock and then adds the amount, so the result does not depend on what
        // was held. An amount of 0 empties it.
        Managers.Inventory.Use(inventoryKey, Stock(inventoryKey), "");
        Managers.Inventory.Add(inventoryKey, amount, "");
        return this;
    }
}
