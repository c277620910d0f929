/*
 * Tests the shop as a full page, a short list that leads to the full one, and a dialog of its own.
 * Tests buy from rows, close the shop at awkward moments and count its callbacks and logged
 * events. Which products appear comes from ShopDelegate or MiniShopDelegate, and the private
 * FreeCoinsShop narrows that to one row. Rows reads what is on the current canvas, so an empty
 * result means that no shop is left open.
 */
using ShopUI;

public sealed class ShopTests
{
    private const string ShopTab = "/ShopCell";

    [Fact]
    public void Every_row_of_the_shop_page_shows_and_pays_its_product()
    {
        using var game = TestGame.AtHome(level: 3);
        game.Tap(ShopTab).Wait(2);
        var rows = Rows();
        Assert.Equal(13, rows.Count);

        foreach (var row in rows)
        {
            var product = Managers.Iap.GetProductById(row.Type);
            string[] promised = [.. product.Rewards!.Select(RewardView.CountText), $"${product.Price}"];
            var figures = row.Node.GetAllInChildren<Text>().Where(text => text.Node.Name is "Count" or "Price");
            // Both sides are sorted, so a row may lay out its counts and price in any order but
            // must show each exactly once.
            Assert.Equal(promised.Order(), figures.Select(text => text.Value).Order());

            var holdings = new Holdings();
            // Scrolls until the button's centre is at least 200 up, because the tap goes to a
            // screen position and not to a named node.
            while (row.Node["BuyBtn"].ScreenCenter().Y < 200)
                game.Drag(375, 900, 375, 500, seconds: 1).Wait(2);
            game.Tap(row.Node["BuyBtn"].ScreenCenter());
            game.ConfirmPurchase().CollectPurchase().Wait(1);
            holdings.AssertGained(product.Rewards!);
        }

        // The first two rows disappear once bought. The others must be the very same rows in the
        // same order, not rebuilt ones.
        Assert.Equal(rows.Skip(2), Rows());
        Assert.All(game.Events("IAP_success"), success => Assert.Contains("home_shop", success.ToString()));
        // Leaving the tab and coming back must not log a second showing.
        game.Tap("/HomeCell").Wait(1).Tap(ShopTab).Wait(1);
        Assert.Single(game.Events("IAP_show"));
    }

    [Fact]
    public void The_short_shop_leads_to_the_full_one_and_calls_back_once_after_the_last()
    {
        using var game = TestGame.AtHome(level: 3);
        var closed = 0;
        Managers.Iap.ShowShop(game.Canvas, PurchaseRoute.BUY_GLOVE, () => closed++);
        game.Tap("/BeginBundleItem/BuyBtn");
        game.ConfirmPurchase().CollectPurchase().Tap("More Offers").Until("Legendary Bundle");
        // Moving from the short list to the full one is not a close, so the callback has to wait
        // until the full list is gone.
        Assert.Equal(0, closed);
        Assert.Contains("buy_glove", Assert.Single(game.Events("IAP_success")).ToString());

        game.Back().Wait(1);
        Assert.Equal(1, closed);
        Assert.Empty(Rows());
    }

    [Fact]
    public void The_short_shop_calls_back_when_it_goes_without_a_choice()
    {
        using var game = TestGame.AtHome(level: 3);
        var closed = 0;
        Managers.Iap.ShowShop(game.Canvas, PurchaseRoute.BUY_GLOVE, () => closed++);
        // Destroys the dialog without its close button, as when its screen is torn down; whoever
        // waits for the callback must still get it.
        game.Until("/BeginBundleItem/BuyBtn").Find<ShopDialogContent>().Node.Destroy();

        game.Wait(0.5);
        Assert.Equal(1, closed);
    }

    /// <summary>
    /// Buying any bundle turns the full list round to start with the dearest, while Coins100, which
    /// is no bundle, leaves it alone. Beginner drops out once bought but Mega stays. The short list
    /// keeps the rising order and takes the first two still on offer.
    /// </summary>
    [Theory]
    [InlineData(null, "beginner master mega ultra giant legendary", "beginner master")]
    [InlineData(ProductIds.BeginnerBundle, "legendary giant ultra mega master", "master mega")]
    [InlineData(ProductIds.MegaBundle, "legendary giant ultra mega master beginner", "beginner master")]
    [InlineData(ProductIds.Coins100, "beginner master mega ultra giant legendary", "beginner master")]
    public void The_bundles_on_offer_follow_what_was_bought(string? bought, string full, string few)
    {
        using var game = TestGame.WithManagers();
        if (bought is not null)
            Managers.SyncData.IncreaseBy($"iap_{bought}", 1);
        Assert.Equal((full, few), (Bundles(new ShopDelegate()), Bundles(new MiniShopDelegate())));

        // Keeps the bundles that are not limited offers and reduces each id to its second part, so
        // that a case reads as a list of names.
        static string Bundles(ShopDelegate shop) =>
            string.Join(
                ' ',
                shop.GetShopProducts()
                    .Where(id => id.EndsWith("_bundle") && !shop.IsLimitShowProduct(id))
                    .Select(id => id.Split('_')[1])
            );
    }

    [Fact]
    public void The_stand_alone_shop_takes_its_shell_with_it_after_the_full_list()
    {
        using var game = TestGame.AtHome(level: 3);
        // Here the shop sits in a host dialog. Closing the full list must close that host too, or
        // an empty shell would stay on screen.
        var host = game.Await(ShopDialog.Show(game.Canvas, new MiniShopDelegate(), PurchaseRoute.UNKNOW));
        game.Tap("More Offers").Until("No Ads Forever").Tap("/CloseButton").Wait(1);
        Assert.False(host.IsAlive());
    }

    [Fact]
    public void A_shop_closed_while_its_rows_load_leaves_quietly()
    {
        using var game = TestGame.AtHome(level: 3);
        var shop = game.Await(ShopDialogContent.Show(game.Canvas, new ShopDelegate(), PurchaseRoute.UNKNOW));
        // Destroyed as soon as Show returns, while rows are still being made; the second that
        // follows lets that work run into the missing shop.
        shop.Node.Destroy();
        game.Wait(1);
        Assert.Empty(Rows());
    }

    [Fact]
    public void The_free_row_pays_its_coins_for_a_watched_video()
    {
        using var game = TestGame.AtHome(level: 3);
        var holdings = new Holdings();
        game.Await(ShopDialogContent.Show(game.Canvas, new FreeCoinsShop(), PurchaseRoute.UNKNOW));
        game.Tap("Free");
        game.Tap("Collect reward").Tap("Tap to claim").Wait(3);
        holdings.AssertGained([new(RewardType.Coin, 50)]);
        // The coins are paid for by the video, so billing must not be called.
        Assert.Empty(game.BillingCalls("pay"));
    }

    [Fact]
    public void The_shop_pages_async_code_is_compiled_behind_the_splash()
    {
        using var game = TestGame.AtSplash(level: 24);
        // Reaching home means the splash is over, and the preparation must have been started by
        // then.
        game.Until(Quillmoor.SceneHelper.IsHomeScene);
        // Asked for again, it is passed over: the frames in which the page is first entered do not compile it.
        Assert.Same(Task.CompletedTask, AsyncCodeAhead.Prepare([typeof(ShopPage), typeof(ShopDialogContent)]));
    }

    private static List<ShopItemBase> Rows() => Utils.GetCurrentUiCanvas()!.GetAllInChildren<ShopItemBase>();

    private sealed class FreeCoinsShop : ShopDelegate
    {
        public override List<string> GetShopProducts() => [ProductIds.FreeCoins];
    }
}
