/// <summary>
/// Checks the dialog that shows and pays out a list of rewards, and the bubble that only lists
/// them. A test opens one on the canvas, claims or leaves it, and compares what is owned with what
/// the counters show. Payment and animation are separate: the rewards must be safe even if the
/// dialog goes away, while the coin counter normally waits for the flying coins.
/// </summary>
public sealed class RewardDialogTests
{
    /// <summary>
    /// Builds new items at each read, so that nothing a test does to them can reach another list.
    /// </summary>
    private static RewardItem[] Prize =>
        [
            new(RewardType.Coin, 250),
            new(RewardType.Heart, 7),
            new(RewardType.Magnet, 2),
            new(RewardType.InfinityClock, 3600),
        ];

    /// <summary>
    /// Gathers every place that Prize is credited to. From 3 lives and 100 coins it gives 350
    /// coins, 5 lives, 5 in the bank (3 + 7 less the maximum of 5), 3 + 2 = 5 magnets and a running
    /// infinite clock.
    /// </summary>
    private static (int, int, int, int, bool) Owned(TestGame game) =>
        (
            game.Coins,
            Managers.Heart.GetHeartCount(),
            Managers.Heart.GetTotalFreeHeartCount(),
            game.Stock(InventoryKeys.Magnet),
            Managers.Booster.IsInfinity(ToolType.BoosterClock)
        );

    [Fact]
    public void Rewards_are_paid_once_and_the_counter_changes_only_as_the_coins_land()
    {
        using var game = TestGame.AtHome(level: 19, lives: 3);
        var finished = game.Await(HomeRewardDialog.Show(game.Canvas, Prize, GainWay.IAP)).Content.GetResult();
        // Back must not close a dialog whose rewards are unclaimed; the texts checked next prove
        // it is still there.
        game.Wait(1.5).Back();
        Assert.All(["250", "x7", "x2", "1h"], text => Assert.True(game.Sees(text), text));

        game.Hammer("Tap to claim");
        // The coins are still in the air, so the counter keeps the old number.
        Assert.Equal("100", game.ShownCoins);
        game.Until("+250", 1);
        Assert.Equal("350", game.ShownCoins);

        game.Wait(2);
        Assert.Equal(((350, 5, 5, 5, true), true), (Owned(game), finished.IsCompletedSuccessfully));
        Assert.Empty(game.Look().Dialogs);
        Assert.Empty(game.Canvas.GetAllInChildren<GameRewardItem>());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Rewards_survive_a_scene_change_and_a_killed_process(bool inFlight)
    {
        using var game = TestGame.AtHome(level: 19, lives: 3);
        game.Await(HomeRewardDialog.Show(game.Canvas, Prize, GainWay.IAP));
        if (inFlight)
            game.Tap("Tap to claim");

        // The scene is replaced with the dialog untouched or the rewards in flight; in both cases
        // they are owned once in the new scene and after a kill.
        game.Open("HomeScene").Wait(2);
        Assert.Equal("350", game.ShownCoins);
        Assert.Equal((350, 5, 5, 5, true), Owned(game.Killed()));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(13)]
    public void A_dialog_that_only_shows_pays_nothing_and_ends_whatever_the_number_of_rewards(int count)
    {
        using var game = TestGame.WithManagers();
        var items = Enumerable.Repeat(new RewardItem(RewardType.Coin, 5), count).ToList();
        var dialog = game.Await(HomeRewardDialog.Show(game.Canvas, items, "", isClaimRewardData: false));
        // Closes the dialog without a tap, which has to work with no rewards at all as well as
        // with 13.
        dialog.SetAutoClaim();

        game.Until(() => !dialog.IsAlive());
        Assert.Equal(100, game.Coins);
    }

    [Fact]
    public void A_detail_bubble_lists_its_rewards_and_goes_by_itself()
    {
        using var game = TestGame.WithManagers();
        var detail = game.Await(RewardDetail.Show(Prize, game.Canvas, Vector2.Zero));
        game.Until("x7").Wait(1.5);
        Assert.True(detail.IsAlive());
        game.Until(() => !detail.IsAlive(), 1);
    }

    [Fact]
    public void On_the_shop_page_coins_are_counted_at_once_without_flying()
    {
        using var game = TestGame.AtHome(level: 19);
        game.Tap("/CoinHud").Wait(1).Await(HomeRewardDialog.Show(game.Canvas, Prize, GainWay.IAP));
        game.Wait(1.5).Tap("Tap to claim");

        // No time passes between the tap and this check, so the counter has to be set directly.
        Assert.Equal("350", game.ShownCoins);
        Assert.Null(game.Canvas.GetInChildren<ClaimCoinAnimation>());
    }
}
