/*
 * Follows a lost level through the fail dialog: the free revive, coins, videos, purchases, the
 * loss pages, and the way back to a retry or home. Most tests start with TestGame.PastFreeRevives,
 * so that the paid offer comes up, then fail the level with FailBy and press the dialog's buttons.
 * They check coins, lives, streak and events as well as the screen, because a double tap or a late
 * answer must not count twice. AssertRevived holds the checks shared by the successful revives.
 */
using static FailReason;

public sealed class FailFlowTests
{
    [Theory]
    [InlineData(TimeIsUp)]
    [InlineData(NoSpace)]
    public void The_first_fail_of_each_reason_has_only_the_free_revive_and_the_next_has_a_price(FailReason reason)
    {
        using var game = TestGame.Playing(12);
        // The back key must not skip the free offer: the Free button is still the only one
        // afterwards.
        game.FailBy(reason).Back();
        Assert.Equal(["Free"], game.Look().Buttons);

        game.TapTwice("/FreeButton").Wait(2);
        AssertRevived(game, reason);
        Assert.Equal(100, game.Coins);
        Assert.False(game.Level.HighLightCamera.Node.IsActive);

        game.FailBy(reason);
        Assert.Null(Sight.PointOf("/FreeButton"));
        Assert.NotNull(Sight.PointOf("/PlayButton"));
    }

    [Theory]
    [InlineData(TimeIsUp)]
    [InlineData(NoSpace)]
    public void Coin_revives_grow_dearer_bring_gifts_and_charge_once_for_a_double_tap(FailReason reason)
    {
        using var game = TestGame.PastFreeRevives(coins: 1000, streak: 2);
        // The balance falls by 100, 150 and 200 in turn. The second number is the count of streak
        // goods in the level after that revive, and the video button shows only while there are
        // none to give.
        foreach (var (coinsLeft, gifts, part) in new[] { (900, 0, "Part1"), (750, 2, "Part2"), (550, 6, "Part3") })
        {
            game.FailBy(reason);
            Assert.Equal(part, game.Find<ReasonContainer>().Node.Children.Single(child => child.IsActive).Name);
            Assert.Equal(gifts == 0, Sight.PointOf("/RvBtn") is not null);

            game.TapTwice("/PlayButton").Wait(2);
            Assert.Equal(coinsLeft, game.Coins);
            Assert.Equal(gifts, game.Level.GoodsList.OfType<StreakGoods>().Count());
            Assert.True(game.Level.IsEnableTimer);
        }
        // Three fails that end in revives are not losses, so the streak stays and no replay is
        // booked.
        Assert.Equal((2, 0), (Managers.UserData.StreakCount, Managers.UserData.PuzzleReplays));
        Assert.Same(HudController.Current!.Node, HudController.CoinHud!.Node.Parent);
    }

    [Fact]
    public void Out_of_space_opens_once_the_seventh_goods_has_landed_so_that_none_is_drawn_over_it()
    {
        using var game = TestGame.Playing(12);
        // Panels still open from the start of the level must be gone before the picks begin.
        game.Until(() => game.Level.IsPlaying && Vumo.Vumo_Panel.ShowingCount == 0).Wait(2);
        game.Pick("AABBCCD", framesApart: 5);
        Assert.True(game.Level.GameBoard.IsAnyFlying);
        Assert.False(game.Level.IsPlaying);

        // Running one frame at a time stops at the first frame that has the dialog, which is when
        // no goods may still be flying. The limit of 120 keeps a missing dialog from hanging the
        // test.
        for (var frames = 0; game.Level.UiCanvasTf.GetInChildren<FailDialogContent>() is null; frames++)
        {
            Assert.True(frames < 120, "The dialog never opened.");
            game.Frames();
        }
        Assert.False(game.Level.GameBoard.IsAnyFlying);
    }

    [Fact]
    public void Between_a_notch_and_a_banner_the_dialog_shrinks_clear_of_both_and_the_shop_still_fills_the_screen()
    {
        using var game = TestGame.Playing(25, new RunOptions { Notch = true }.WithSettings("ads.banner=true"));
        // With the free revive gone and no coins, the dialog shows its purchase offer. The banner
        // must be up before the fail, since the layout depends on it.
        Managers.UserData.IsNoTimeReviveFree = false;
        game.SetStock(InventoryKeys.COIN, 0).Until(() => ScreenHelper.HasBanner);
        game.FailBy(TimeIsUp);

        var ribbon = game.Find<FailDialogContent>().Node["Ribbon"];
        Assert.True(TopOf(ribbon) < HudController.CoinHud!.Node.Position.Y);
        Assert.True(Sight.PointOf("/BuyBtn")!.Value.Y - 40 > ScreenHelper.GetSafeBottom());

        game.Tap("Play On").Wait(1);
        var shop = game.Find<ShopUI.ShopDialogContent>().Node;
        // A top edge at the screen height and a centre at half of it mean that the shop has not
        // taken over the dialog's shrinking.
        Assert.Equal(Screen.Height, TopOf(shop), 0.5f);
        Assert.Equal(Screen.Height / 2f, shop.Position.Y, 0.5f);

        // The edge goes through the world matrix, so any scale on a parent counts in the result.
        static float TopOf(Node node) => Vector3.Transform(new(0, node.Rect.Top, 0), node.WorldMatrix).Y;
    }

    [Fact]
    public void A_player_short_of_coins_returns_from_the_shop_to_the_same_offer()
    {
        // The first paid revive costs 100, so 99 coins fall one short and the button leads to the
        // shop.
        using var game = TestGame.PastFreeRevives(coins: 99);
        game.FailBy(NoSpace).Tap("/PlayButton").Until(() => !game.Sees("Out of Space!")).Wait(1);
        game.Back().Until("Out of Space!").Wait(1);
        Assert.Equal(99, game.Coins);
        Assert.True(game.Sees("99"));

        game.Back().Until("You will lose a life");
    }

    [Theory]
    [InlineData(TimeIsUp)]
    [InlineData(NoSpace)]
    public void A_video_revives_once_and_for_no_coins_even_from_a_loss_page(FailReason reason)
    {
        using var game = TestGame.PastFreeRevives();
        // Back moves on to a loss page, from which the video must still be able to save the level.
        game.FailBy(reason).Back().Until("You will lose a life");

        game.TapTwice("/RvBtn").Tap("Collect reward").Wait(2);

        AssertRevived(game, reason);
        Assert.Equal((1000, 1), (game.Coins, Managers.UserData.RvReviveCount));
    }

    [Fact]
    public void A_video_that_does_not_come_changes_nothing()
    {
        using var game = TestGame.PastFreeRevives(settings: "ads.fill=false");
        game.FailBy(TimeIsUp).Tap("/RvBtn").Wait(12);
        // With no video to show, the level stays lost and the dialog open, so the coin revive
        // still works afterwards.
        Assert.True(game.Level.IsGameOver);

        game.Tap("Play On").Wait(2);
        AssertRevived(game, TimeIsUp);
    }

    [Theory]
    [InlineData(TimeIsUp)]
    [InlineData(NoSpace)]
    public void An_offer_bought_under_the_dialog_revives_once_its_prizes_are_collected(FailReason reason)
    {
        using var game = TestGame.PastFreeRevives(coins: 0);
        game.FailBy(reason).Tap("/BuyBtn");
        game.ConfirmPurchase().Wait(3);
        Assert.True(game.Level.IsGameOver);
        // Read after the payment but before the prizes are collected. The same balance after the
        // revive shows that no coins were taken for it.
        var coins = game.Coins;

        game.CollectPurchase().Wait(2);

        AssertRevived(game, reason);
        Assert.Equal(coins, game.Coins);
    }

    [Theory]
    [InlineData(ProductIds.MasterBundle, true)]
    [InlineData(ProductIds.Coins500, false)]
    public void Of_what_is_bought_in_the_shop_only_an_offer_revives_and_not_before_the_shop_closes(
        string product,
        bool revives
    )
    {
        using var game = TestGame.PastFreeRevives(coins: 0);
        game.FailBy(TimeIsUp).Tap("Play On").Wait(1);
        Managers.Iap.Pay(product, PurchaseRoute.REVIVE_NO_COIN);
        game.ConfirmPurchase().CollectPurchase().Wait(2);
        // Even the bundle that revives must wait here, because the shop is still open over the
        // dialog.
        Assert.True(game.Level.IsGameOver);

        game.Back().Wait(2);

        Assert.Equal((revives, !revives), (game.Level.IsEnableTimer, game.Sees("Play On")));
        // The player began with no coins, so a balance equal to the product's own coins rules out
        // a charge for the revive.
        Assert.Equal(Managers.Iap.GetProductCoins(product), game.Coins);
    }

    [Fact]
    public void A_bought_pass_revives_and_the_coin_button_no_longer_charges()
    {
        using var game = TestGame.PastFreeRevives();
        game.FailBy(TimeIsUp);
        Managers.Pass.NotifyPurchaseSuccessAnimationEnded();

        // The tap follows the pass at once, at the button's point, with no wait between them. The
        // pass has already settled the revive, so the 1000 coins must stay whole.
        game.Tap(Sight.PointOf("/PlayButton")!.Value).Wait(2);

        AssertRevived(game, TimeIsUp);
        Assert.Equal(1000, game.Coins);
    }

    [Fact]
    public void Coins_paid_for_a_revive_and_a_spent_free_revive_are_known_after_a_kill()
    {
        using var game = TestGame.PastFreeRevives();
        // Makes the second fail a free one. The first costs 100 of the 1000 coins. The game is
        // killed before the Free button is tapped, and the free revive must count as spent all the
        // same.
        Managers.UserData.IsNoSpaceReviveFree = true;
        game.FailBy(TimeIsUp).Tap("Play On");
        game.FailBy(NoSpace).Killed();

        Assert.Equal((900, false), (game.Coins, Managers.UserData.IsNoSpaceReviveFree));
    }

    [Fact]
    public void Declining_shows_the_losses_books_them_once_and_a_retry_takes_one_life()
    {
        using var game = TestGame.PastFreeRevives(streak: 7);
        var (failed, lives) = (game.Level, Managers.Heart.GetHeartCount());
        // A second tap on the close button must not skip the streak page that follows.
        game.FailBy(TimeIsUp).TapTwice("/CloseButton").Wait(0.5).Until("your win streak");
        game.Back().Until("You will lose a life");
        // The loss pages only warn. The streak is still 7 here and falls to 0 once the player has
        // declined for good.
        Assert.Equal(7, Managers.UserData.StreakCount);

        game.TapTwice("/CloseButton").TapTwice("Try Again");
        game.UntilLevelAfter(failed);

        Assert.Equal(
            (24, 0, 1),
            (Managers.UserData.CurrentPuzzleIndex, Managers.UserData.StreakCount, Managers.UserData.PuzzleReplays)
        );
        Assert.Equal(lives - 1, Managers.Heart.GetHeartCount());
        // One close event for each of the three pages, although the button was tapped twice on two
        // of them.
        Assert.Equal(3, game.Events("Fail_dialog_close").Count);
        Assert.True(game.Level.IsEnableTimer);
    }

    [Fact]
    public void The_retry_page_shows_one_race_banner()
    {
        using var game = TestGame.PastFreeRevives(level: UnicornManager.UNLOCK_LEVEL);
        TestGame.Unicorn.UpdateEventState();
        game.Await(TestGame.Unicorn.StartEvent());
        game.FailBy(NoSpace).Back().Wait(0.5).Back().Until("Try Again").Until("/UnicornBanner").Wait(1);

        Assert.Single(Scenes.FindAll<UnicornBanner>());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_back_key_alone_leads_home_as_does_a_retry_without_a_life(bool retries)
    {
        // Setting the last recovery to now keeps a new life from arriving during the test. Without
        // one, a retry opens the dialog for more lives, and going back from there must also lead
        // home.
        using var game = TestGame.PastFreeRevives(level: 12);
        (Managers.Heart.HeartCount, Managers.Heart.LastRecoverHeartTime) = (0, TimeUtils.GetUnixTimestamp());
        game.FailBy(NoSpace).Back().Wait(0.5).Back().Until("Try Again");
        if (retries)
            game.Tap("Try Again").Find<MoreHeartDialogContent>();

        game.Back().Until(Quillmoor.SceneHelper.IsHomeScene).Wait(1);
        Assert.Equal(0, Vumo.Vumo_Panel.ShowingCount);
    }

    [Fact]
    public void The_content_alone_loads_and_gives_its_backgrounds_back()
    {
        using var game = TestGame.PastFreeRevives();
        game.Await(FailDialogContent.PreloadResources());
        var content = game.Await(FailDialogContent.Show(game.Canvas, TimeIsUp));
        // The handles are given back while the content is still on screen, and its button must go
        // on working and return the revive result.
        FailDialogContent.ReleaseHandles();

        game.Tap("Play On");
        Assert.Equal(FailDialogContent.RESULT_FAIL_REVIVE, game.Await(content.GetResult()));
    }

    /// <summary>
    /// Expects exactly one revive event in the whole game, so it suits only the first revive of a
    /// test. The range for the remaining time leaves room for the seconds that pass after the
    /// revive.
    /// </summary>
    private static void AssertRevived(TestGame game, FailReason reason)
    {
        Assert.True(game.Level.IsEnableTimer);
        Assert.Equal("", game.Tray);
        Assert.Single(game.EventNames, "Game_revive");
        if (reason == TimeIsUp)
            Assert.InRange(game.Level.GameData.GetRemainingTime(), 55, 60);
    }
}
