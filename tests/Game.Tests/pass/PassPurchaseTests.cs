/*
 * Plays the purchase of the season pass from the offer through the store's answer to the
 * celebration and the pass screen it leads to. Boot starts a game on the home screen at level 40
 * with a 100-point season, and OpenOffer and UnlockedScreen wait for the two dialogs the tests act
 * on. Steps are taps or direct handler calls, followed by frames or seconds, because the results
 * arrive only as the game runs on. Pass reads the static Managers, so it belongs to whichever game
 * is running at that moment.
 */
using Vumo;

public sealed class PassPurchaseTests
{
    private const string SeasonStarted = "pass_purchase";

    private static BasePassManager Pass => Managers.Pass;

    /// <summary>
    /// Settings are "key=value" strings such as "billing.delaySeconds=3"; passing none leaves the
    /// run options as they are.
    /// </summary>
    private static TestGame Boot(params string[] settings) =>
        TestGame.AtHome(
            level: 40,
            options: TestGame.WithSeason(TestGame.Season(total: 100), on: new RunOptions().WithSettings(settings))
        );

    private static PassPurchaseDialogContent OpenOffer(TestGame game, string route = PurchaseRoute.HOME_SHOP) =>
        game.Await(PassPurchaseDialogContent.ShowWithDialog(Utils.GetCurrentUiCanvas()!, route))!;

    /// <summary>
    /// Dialogs that have ended are filtered out, so an empty list means that no celebration is
    /// open.
    /// </summary>
    private static List<PassPurchaseSuccDialog> Celebrations() =>
        Scenes.FindAll<PassPurchaseSuccDialog>().Where(screen => screen.IsAlive()).ToList();

    private static List<PassDetailDialog> PassScreens() =>
        Scenes.FindAll<PassDetailDialog>().Where(screen => screen.IsAlive()).ToList();

    /// <summary>The pass screen that the celebration opened, once its VIP unlock has played.</summary>
    private static PassDetailDialog UnlockedScreen(TestGame game)
    {
        // The pattern is false while Current is null, so the wait may begin before the screen
        // exists.
        game.Until(() => PassDetailDialog.Current is { IsIdle: true }, 40);
        // An idle screen must have lowered the flag, which shows that the unlock was used up.
        Assert.False(PassDetailDialog.ShouldShowUnlockVipAnim);
        return Assert.Single(PassScreens());
    }

    [Fact]
    public void The_offer_shows_the_players_name_as_written_and_the_catalogue_price_and_reports_its_route()
    {
        using var game = Boot();
        // The name holds both markup and a format placeholder, so parsing it as rich text or
        // passing it through a formatter would change the words and fail the comparison.
        Prefs.SetString(UserDataKeys.ACCOUNT_NAME, "<b>{0}</b>");
        var offer = OpenOffer(game, PurchaseRoute.PASS_TEAM);
        game.Frames(2);

        Assert.Equal("<b>{0}</b>", offer.Node.Require<OutsideText>("TipsBg/Bg/Item2/Icon/Name").Words);
        Assert.Equal("$9.99", offer.Node.Require<Text>("PurchaseBtn/Content/Vumo_Text").Value);
        Assert.Contains(PurchaseRoute.PASS_TEAM, game.Events("IAP_show")[^1].ToString());
    }

    [Fact]
    public void Buying_closes_the_offer_makes_the_season_vip_and_one_tap_on_the_celebration_ends_it_once()
    {
        using var game = Boot();
        var ended = 0;
        Pass.PurchaseSuccessAnimationEvent += () => ended++;
        var offer = OpenOffer(game, PurchaseRoute.PASS_DIALOG);
        game.Tap("/PurchaseBtn");
        game.ConfirmPurchase().Frames(2);

        Assert.False(offer.IsAlive());
        Assert.True(Pass.IsVip());
        // The count must be 8 as well as the maximum, so becoming VIP also fills the lives.
        Assert.Equal((8, 8), (Managers.Heart.MAX_HEART, Managers.Heart.GetHeartCount()));
        var report = Assert.Single(game.Events(SeasonStarted)).ToString();
        Assert.Contains(PurchaseRoute.PASS_DIALOG, report);
        Assert.Contains("pass_lv", report);
        Assert.False(Pass.CanPurchaseVIP());

        var celebration = Assert.Single(Celebrations());
        // After 1.5 seconds the reveal is still running, so the tap below interrupts it.
        game.Wait(1.5);
        Assert.True(celebration.IsRevealing);
        game.Tap("/ContinueBtn");
        // Repeats the tap through the handler; the single count at the end shows that the repeat
        // had no effect.
        celebration.OnContinueClicked();
        var screen = UnlockedScreen(game);
        // The celebration has handed over to a pass screen that it opened, and the event waits
        // until that screen closes.
        Assert.Equal(0, ended);

        screen.OnCloseBtnClicked();
        game.Wait(1);
        Assert.Equal(1, ended);
        Assert.Empty(Celebrations());
    }

    [Fact]
    public void Over_an_open_pass_screen_the_unlock_plays_at_once_and_the_celebration_ends_with_the_tap()
    {
        using var game = Boot();
        var ended = 0;
        Pass.PurchaseSuccessAnimationEvent += () => ended++;
        // The pass screen is open before the celebration here, so the unlock plays in it and the
        // event comes without closing anything.
        var screen = game.Await(PassDetailDialog.Show(Utils.GetCurrentUiCanvas()!));
        game.Until(() => screen.IsIdle, 40);
        // SetVip goes round the store, so the test has to show the celebration itself.
        Pass.SetVip();
        var celebration = game.Await(PassPurchaseSuccDialog.Show(Utils.GetCurrentUiCanvas()))!;
        game.Wait(1);

        celebration.OnContinueClicked();
        game.Wait(1.2);
        Assert.Equal(1, ended);
        Assert.False(PassDetailDialog.ShouldShowUnlockVipAnim);
        Assert.Equal(screen, Assert.Single(PassScreens()));
        Assert.Empty(Celebrations());
    }

    [Theory]
    [InlineData("cancel")]
    [InlineData("billing.fails=true")]
    [InlineData("device.network=offline")]
    public void A_purchase_that_fails_leaves_the_offer_open_and_usable_and_nothing_vip(string ending)
    {
        // "cancel" is only this test's own word and is not passed on as a setting; the other two
        // endings are.
        using var game = Boot(ending == "cancel" ? [] : [ending]);
        var offer = OpenOffer(game);
        game.Tap("/PurchaseBtn");
        // The offline case answers no sheet, because its failure must appear without one.
        if (ending == "cancel")
            game.CancelPurchase();
        else if (ending == "billing.fails=true")
            game.ConfirmPurchase();
        game.Until("Purchase Failed").Tap("Continue").Wait(1);

        Assert.True(offer.IsAlive());
        Assert.False(Pass.IsVip());
        Assert.Empty(Celebrations());
        Assert.Empty(game.Events(SeasonStarted));
        // A new tap proves the button still works: offline it fails again, otherwise the store's
        // sheet returns.
        game.Tap("/PurchaseBtn")
            .Until(ending == "device.network=offline" ? "Purchase Failed" : "/PurchaseSheet/Card/Buy");
    }

    [Fact]
    public void A_second_tap_while_the_store_answers_starts_no_second_purchase()
    {
        // The 3-second delay keeps the purchase pending: the second click comes at 0.5 seconds,
        // and the wait of 4 after confirming outlasts the delay.
        using var game = Boot("billing.delaySeconds=3");
        var offer = OpenOffer(game);
        game.Tap("/PurchaseBtn").Wait(0.5);
        offer.OnPurchaseClicked();
        game.ConfirmPurchase().Wait(4);

        Assert.Single(game.BillingCalls("pay"));
        Assert.Single(game.Events(SeasonStarted));
    }

    [Fact]
    public void After_the_months_end_the_offer_sells_nothing_and_says_the_season_is_over()
    {
        using var game = Boot();
        var offer = OpenOffer(game);
        // Moves the clock 60 seconds past the end while the offer stays open, so the tap comes
        // from an outdated dialog.
        game.Skip(Pass.GetLeftSeconds() + 60);
        game.Tap("/PurchaseBtn").Frames(3);

        Assert.True(game.Sees("This season is over"));
        Assert.False(offer.IsAlive());
        Assert.Empty(game.BillingCalls("pay"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.1)]
    [InlineData(2)]
    public void A_tap_at_any_moment_of_the_celebration_ends_it_once(double after)
    {
        using var game = Boot();
        var ended = 0;
        Pass.PurchaseSuccessAnimationEvent += () => ended++;
        var celebration = game.Await(PassPurchaseSuccDialog.Show(Utils.GetCurrentUiCanvas()))!;
        game.Wait(after);
        // The box's scale just before the tap must equal its scale one frame after, whether the
        // reveal had just begun, was under way or had run for two seconds.
        var box = celebration.Node.Find("SafeArea/Rewards/Item3")!;
        var pose = box.LocalScale;

        celebration.OnContinueClicked();
        celebration.OnContinueClicked();
        game.Frames(1);
        Assert.False(celebration.IsRevealing);
        Assert.Equal(pose, box.LocalScale);
        UnlockedScreen(game).OnCloseBtnClicked();
        game.Wait(1);

        Assert.Equal(1, ended);
        Assert.False(celebration.IsAlive());
    }

    [Fact]
    public void The_back_key_on_the_celebration_never_reaches_the_dialog_under_it()
    {
        using var game = Boot();
        var under = OpenOffer(game);
        game.Await(PassPurchaseSuccDialog.Show(Utils.GetCurrentUiCanvas()));
        // Back acts here like the continue tap: it leads to the pass screen and leaves the offer
        // below alive.
        game.Wait(1).Back();
        UnlockedScreen(game);
        Assert.True(under.IsAlive());

        // The second back closes the pass screen alone, and the offer outlives that too.
        game.Back().Wait(1);
        Assert.True(under.IsAlive());
        Assert.Empty(PassScreens());
        Assert.Empty(Celebrations());
    }

    [Fact]
    public void A_pass_delivered_on_the_splash_is_celebrated_on_the_home_screen()
    {
        using var game = TestGame.AtSplash(40, TestGame.WithSeason(TestGame.Season(total: 100)));
        game.DeliverPurchase(ProductIds.GoldenPass);
        game.Frames(3);
        // Three frames after delivery nothing may show yet, since the celebration has to wait for
        // the home scene.
        Assert.Empty(Celebrations());

        game.Until(Quillmoor.SceneHelper.IsHomeScene).Until(() => Celebrations().Count == 1);
        Assert.True(Pass.IsVip());
    }

    [Fact]
    public void Killed_right_after_the_stores_message_the_season_is_vip_once_at_the_next_start()
    {
        using var game = Boot();
        game.KillRightAfterBuying(ProductIds.GoldenPass).Wait(2);

        Assert.True(Pass.IsVip());
        Assert.Equal(8, Managers.Heart.MAX_HEART);
        // The stored count of 1 shows that the purchase was neither lost by the kill nor granted
        // twice.
        Assert.Equal(1, Managers.SyncData.GetInt($"iap_{ProductIds.GoldenPass}"));
    }
}
