/*
 * Follows store purchases from order to payout: prices, refusals, late or lost answers, kills,
 * restores and reporting. Boot starts the game at home with "billing." settings that control the
 * simulated store's delay, failures and prices. Tests of payouts take a Holdings snapshot, order
 * through Managers.Iap or send the store's success message directly, and compare what has arrived
 * since. The rule behind many of them is that a paid product is credited exactly once, even if the
 * run ends between payment and answer.
 */
using Newtonsoft.Json.Linq;

public sealed class PurchaseTests
{
    private const string Route = PurchaseRoute.COIN_HUD;

    [Fact]
    public void The_store_and_the_catalogue_agree_on_every_price_and_every_product_has_a_name()
    {
        using var game = TestGame.WithManagers();
        game.Frames(2);
        // Assert.Single also checks that the products were announced to the store in one call.
        var told = (JObject)Assert.Single(game.BillingCalls("loadProducts"))["products"]!;
        Assert.Equal(39, told.Count);
        // Among the numbers told for the products, ad removal's is the one that is not 0.
        Assert.Equal(ProductIds.RemoveAds, Assert.Single(told.Properties(), kind => (int)kind.Value != 0).Name);

        foreach (var product in Managers.Iap.Products.Where(product => product.Price > 0))
        {
            // The tolerance absorbs rounding, as the setting is read as a float.
            Assert.Equal(product.Price, Settings.GetFloat($"billing.prices.{product.Id}"), 0.001);
            Assert.Contains(("Products", product.Id), Strings.EntriesOf("en").Keys);
        }
    }

    [Fact]
    public void Prices_are_the_stores_and_fall_back_to_the_list_price()
    {
        using var game = Boot(
            "billing.currency=EUR",
            "billing.currencySymbol=€",
            "billing.prices.zorbel_coins_100=2.5",
            "billing.prices.zorbel_coins_500=0"
        );
        var iap = Managers.Iap;
        // The rate multiplies the store's price before formatting: 2.5 times 2 gives €5.00.
        Assert.Equal(
            ("€2.50", "€5.00"),
            (iap.GetProductPrice(ProductIds.Coins100), iap.GetProductPriceWithRate(ProductIds.Coins100, 2))
        );
        Assert.Equal(("EUR", 2.5), iap.GetProductPriceInfo(ProductIds.Coins100));
        // A store price of 0 counts as none. The list price of 8.99 then takes over together with
        // its own currency, so euros and dollars do not mix.
        Assert.Equal(
            ("$8.99", "$17.98"),
            (iap.GetProductPrice(ProductIds.Coins500), iap.GetProductPriceWithRate(ProductIds.Coins500, 2))
        );
        Assert.Equal(("USD", 8.99), iap.GetProductPriceInfo(ProductIds.Coins500));
        Assert.Equal("$0", iap.GetProductPrice("no.such.product"));
    }

    [Fact]
    public void A_second_purchase_is_refused_while_the_store_has_not_answered()
    {
        // The store needs five seconds and the second order comes after two, while the first is
        // still open.
        using var game = Boot("billing.delaySeconds=5");
        var holdings = new Holdings();
        Managers.Iap.Pay(ProductIds.Coins500, Route);
        game.Tap("/PurchaseSheet/Card/Buy").Wait(2);
        Managers.Iap.Pay(ProductIds.Coins100, PurchaseRoute.EDIT_NAME);
        holdings.AssertGained([]);

        game.Until("Thank you!");
        game.CollectPurchase();
        holdings.AssertGained([new(RewardType.Coin, 500)]);
        // One call and one click event show that the second order was stopped before it reached
        // either the store or the log.
        Assert.Single(game.BillingCalls("pay"));
        Assert.Single(game.Events("IAP_click"));
        // The two orders name different routes, so the route in the event tells which of them was
        // paid.
        Assert.Contains(Route, Assert.Single(game.Events("IAP_success")).ToString());
        // The total is kept in thousandths of the price: 8.99 becomes 8990.
        Assert.Equal(8990, Managers.Iap.TotalPurchaseRevenue);
    }

    [Theory]
    [InlineData(ProductIds.LegendaryBundle)]
    [InlineData(ProductIds.RemoveAds)]
    [InlineData(ProductIds.ReviveBundle)]
    public void A_process_killed_right_after_the_success_message_has_paid_once(string id)
    {
        using var game = Boot();
        var holdings = new Holdings();
        // The message is sent without an order, and the kill follows its handling directly. What
        // the checks below see must therefore have been saved while the message was handled.
        game.KillRightAfterBuying(id).Wait(2);

        holdings.AssertGained(Managers.Iap.GetProductRewards(id)!);
        Assert.Equal(1, Managers.SyncData.GetInt($"iap_{id}"));
        Assert.Equal(id == ProductIds.RemoveAds, Managers.UserData.IsRemoveAds);
    }

    [Fact]
    public void A_purchase_that_the_run_did_not_live_to_see_is_paid_once_at_the_next_start()
    {
        // With five seconds of delay, the order is still unanswered when the process ends.
        var slowStore = new Dictionary<string, string> { ["billing.delaySeconds"] = "5" };
        using var game = TestGame.AtHome(options: new RunOptions { Settings = slowStore });
        var holdings = new Holdings();

        game.Order(ProductIds.BeginnerBundle).Reboot().Launch().Until(Quillmoor.SceneHelper.IsHomeScene);
        // Six seconds after another start are longer than the store's delay, so a second delivery
        // would show up in the holdings.
        game.CollectPurchase().Restart().Wait(6);

        holdings.AssertGained(Managers.Iap.GetProductRewards(ProductIds.BeginnerBundle)!);
    }

    [Theory]
    [InlineData("cancel", "user cancelled")]
    [InlineData("back", "user cancelled")]
    [InlineData("refusal", "service unavailable")]
    [InlineData("garbled", "\"error\": \"\"")]
    public void A_purchase_that_does_not_go_through_pays_nothing_and_frees_the_screen(string ending, string error)
    {
        // In the garbled case the store's own answer is put off for 999 seconds, so the message
        // sent by hand is the one that ends the purchase.
        using var game = Boot("billing.fails=true", $"billing.delaySeconds={(ending == "garbled" ? 999 : 0)}");
        var holdings = new Holdings();
        Managers.Iap.Pay(ProductIds.MasterBundle, Route);
        if (ending == "back")
            game.Until("/PurchaseSheet/Card/Buy").Back();
        else
            game.Tap($"/PurchaseSheet/Card/{(ending == "cancel" ? "Cancel" : "Buy")}");
        // Sends a bare product id where the success message uses JSON. It must still end the
        // purchase, and the event then carries an empty error.
        if (ending == "garbled")
            Managers.Iap.Node.SendMessage("OnPurchaseFail", ProductIds.MasterBundle);

        game.Until("Purchase Failed").Tap("Continue").Wait(1);
        Assert.Empty(Sight.Dialogs());
        holdings.AssertGained([]);
        Assert.False(Managers.Iap.IsPurchased(ProductIds.MasterBundle) || Managers.Iap.IsAnyPurchased());
        Assert.Contains(error, Assert.Single(game.Events("IAP_fail")).ToString());

        // A new sheet proves that the failed purchase no longer blocks the next one.
        Managers.Iap.Pay(ProductIds.Coins100, Route);
        game.Until("/PurchaseSheet/Card/Buy");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_purchase_that_the_store_leaves_unanswered_frees_the_shop_and_is_paid_once_when_the_answer_comes(
        bool restartsFirst
    )
    {
        // The answer comes 15 seconds after the game has stopped waiting for it.
        var answerSeconds = BaseIapManager.AnswerTimeoutSeconds + 15;
        using var game = Boot($"billing.delaySeconds={answerSeconds}");
        var holdings = new Holdings();
        Managers.Iap.ShowShop(game.Canvas, Route);
        // The sheet stays open for 20 seconds before Buy, and that time must not count towards the
        // timeout. About 21 seconds after Buy the loading screen is still up, and Back has not
        // closed the shop beneath it.
        game.Tap("/BeginBundleItem/BuyBtn").Wait(20).Tap("/PurchaseSheet/Card/Buy").Wait(20).Back().Wait(1);
        Assert.NotEmpty(Scenes.FindAll<KelpoLoading>());
        Assert.True(game.Sees("More Offers"));

        game.Until("Purchase Pending", 15).Tap("OK").Back().Wait(1);
        Assert.Empty(Sight.Dialogs());
        holdings.AssertGained([]);
        Assert.False(Managers.Iap.IsPurchased(ProductIds.BeginnerBundle));
        // Pending is not failure: nothing is paid yet, but no failure may be logged either.
        Assert.Empty(game.Events("IAP_fail"));

        if (restartsFirst)
            game.Restart().Wait(2);
        else
            game.Until("Thank you!", answerSeconds).Tap("/HomeRewardDialogContent/NextBtn");
        // The last start runs for as long as the store's full delay, so a repeated delivery would
        // be noticed.
        game.Restart().Wait(answerSeconds);
        holdings.AssertGained(Managers.Iap.GetProductRewards(ProductIds.BeginnerBundle)!);
        Assert.Equal(1, Managers.SyncData.GetInt($"iap_{ProductIds.BeginnerBundle}"));
    }

    [Fact]
    public void A_late_answer_ends_nothing_of_the_purchase_that_followed_it()
    {
        using var game = Boot("billing.delaySeconds=40");
        var holdings = new Holdings();
        Managers.Iap.Pay(ProductIds.Coins100, Route);
        // The first answer is due 40 seconds after Buy, but the game gives up earlier and lets the
        // player go on.
        game.Tap("/PurchaseSheet/Card/Buy").Until("Purchase Pending", 35).Tap("OK").Wait(1);

        Managers.Iap.Pay(ProductIds.Coins500, Route);
        // The second purchase also needs 40 seconds, so thanks within 15 can only belong to the
        // first.
        game.Tap("/PurchaseSheet/Card/Buy").Until("Thank you!", 15);
        game.CollectPurchase();
        holdings.AssertGained([new(RewardType.Coin, 100)]);
        // The loading screen belongs to the second purchase, which the late answer must leave
        // waiting.
        Assert.NotEmpty(Scenes.FindAll<KelpoLoading>());

        game.Restart().Wait(3);
        // 100 coins from the first purchase and 500 from the second, which is paid after the
        // restart.
        holdings.AssertGained([new(RewardType.Coin, 600)]);
    }

    [Fact]
    public void A_restore_that_the_store_leaves_unanswered_blocks_the_screen_no_longer_than_a_purchase()
    {
        using var game = Boot("billing.delaySeconds=100000");
        Managers.Iap.Restore();
        // The two waits check one second before and one second after the timeout.
        game.Wait(BaseIapManager.AnswerTimeoutSeconds - 1);
        Assert.NotEmpty(Scenes.FindAll<KelpoLoading>());

        game.Wait(2);
        Assert.Empty(Scenes.FindAll<KelpoLoading>());
        Managers.Iap.Restore();
        game.Wait(1);
        // The second call reaching the store shows that the first restore no longer holds the
        // lock.
        Assert.Equal(2, game.BillingCalls("restore").Count);
    }

    [Fact]
    public void Without_an_account_the_store_is_never_asked()
    {
        // Offline, no account can be registered, and an order fails before the store hears of it.
        // Restore ends without any dialog.
        using var game = TestGame.AtHome(level: 3, options: new RunOptions { Http = FakeHttp.Offline });
        Managers.Iap.Pay(ProductIds.Coins100, Route);
        game.Until("Purchase Failed").Tap("Continue");
        Managers.Iap.Restore();
        game.Wait(1);

        Assert.Empty(game.BillingCalls("pay"));
        Assert.Empty(game.BillingCalls("restore"));
        Assert.Contains("account register failed", Assert.Single(game.Events("IAP_fail")).ToString());
        Assert.Empty(Sight.Dialogs());
    }

    [Fact]
    public void Restoring_for_a_new_account_brings_back_ad_removal_and_nothing_else()
    {
        using var game = Boot();
        foreach (var id in new[] { ProductIds.RemoveAds, ProductIds.MegaBundle })
        {
            Managers.Iap.Pay(id, Route);
            game.ConfirmPurchase().CollectPurchase();
        }
        Managers.Account.SignOut();
        // The first token came with the account at the start, the second with the new account
        // after signing out.
        game.Until(() => game.BillingCalls("setAccountToken").Count == 2).Wait(1);
        Assert.False(Managers.UserData.IsRemoveAds);

        // Taken after the sign-out, so it measures the restores alone.
        var holdings = new Holdings();
        // The second round shows that restoring again leaves the purchase count at 1.
        for (var round = 0; round < 2; round++)
        {
            game.Tap("/SettingsBtn").Tap("Restore Purchases").Wait(1).Dismiss();
            Assert.True(Managers.UserData.IsRemoveAds);
            Assert.Equal(1, Managers.SyncData.GetInt($"iap_{ProductIds.RemoveAds}"));
        }
        holdings.AssertGained([]);
        Assert.Equal(2, game.BillingCalls("restore").Count);
        Assert.False(Managers.Iap.IsPurchased(ProductIds.MegaBundle));
    }

    [Fact]
    public void Purchases_delivered_on_the_splash_are_credited_at_once_and_shown_in_turn_at_home()
    {
        using var game = TestGame.AtSplash(level: 3);
        // The success message goes to the purchase manager's node, so the managers have to be
        // ready first.
        game.Until(Managers.IsReady);
        var holdings = new Holdings();
        game.DeliverPurchase(ProductIds.OutsideCoins750);
        game.DeliverPurchase(ProductIds.ChristmasBundle);
        // An unknown product must neither pay nor take a place in the queue of dialogs.
        game.DeliverPurchase("no.such.product");
        List<RewardItem> paid =
        [
            new(RewardType.Coin, 750),
            .. Managers.Iap.GetProductRewards(ProductIds.ChristmasBundle)!,
        ];
        holdings.AssertGained(paid);
        Assert.Equal(0, Managers.Iap.RewardDialogShowingCount);

        game.Until("750");
        // The bundle's dialog waits until the first one has been tapped away.
        Assert.Equal(1, Managers.Iap.RewardDialogShowingCount);
        game.Tap("/HomeRewardDialogContent/NextBtn").Until("1500");
        game.CollectPurchase().Wait(3);
        // The same sum as on the splash: closing the dialogs must not credit anything again.
        holdings.AssertGained(paid);
        // Keeping just the digits makes the label comparable, so "2,250" would read as 2250.
        Assert.Equal(
            $"{game.Stock(InventoryKeys.COIN)}",
            string.Concat(HudController.CoinHud!.Node.GetInChildren<Text>()!.PlainText.Where(char.IsDigit))
        );
    }

    [Fact]
    public void A_reward_dialog_that_cannot_open_does_not_block_the_next()
    {
        using var game = Boot();
        game.DeliverPurchase(ProductIds.Coins100);
        // The scene goes while the dialog is still loading, and takes its canvas with it.
        Scenes.Find("Canvas (Cloned)")!.Destroy();
        // The count has to return to 0 although the dialog never opened, or the next reward would
        // wait behind it.
        game.Until(() => Managers.Iap.RewardDialogShowingCount == 0);

        game.DeliverPurchase(ProductIds.Coins500);
        game.Until("Thank you!");
    }

    [Fact]
    public void A_purchase_is_reported_to_the_service_that_the_settings_name()
    {
        var http = new FakeHttp(_ => (200, "{}"));
        using var game = TestGame.WithManagers(
            options: new RunOptions { Http = http }.WithSettings("purchaseReport.url=https://reports.example")
        );
        // A failed purchase comes first, so the single report below also shows that failures are
        // not reported.
        Managers.Iap.OnPurchaseFail(ProductIds.Coins100, "user cancelled");
        game.DeliverPurchase(ProductIds.GoldenPass);
        game.Wait(1);

        var report = Assert.Single(http.Requests, request => request.Url.Host == "reports.example");
        Assert.Equal(("POST", "/api/investment/v1/sub_split"), (report.Method, report.Url.AbsolutePath));
        Assert.Equal(AppInfo.Version, report.Headers["VERSION"]);
        // The comparison stops at app_instance_id, whose value is left open.
        Assert.StartsWith(
            """{"package_name":"com.zelvora.zorbel","platform":"android","product_id":"zorbel.golden.pass","app_instance_id":""",
            report.Body
        );
        Assert.Single(game.Events("pass_purchase"));
    }

    private static TestGame Boot(params string[] settings) =>
        TestGame.AtHome(level: 3, options: new RunOptions().WithSettings(settings));
}
