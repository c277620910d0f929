/*
 * Buys each kind of offer the way a player does and checks the payment, the logged route and that
 * the offer then goes away. Most tests open home, tap a widget and hand over to Buy, which cancels
 * once before it pays. Others kill the game just after a purchase or press the back key on dialogs
 * that must stay. The date picks the weekly offer and the saved turn index picks the theme, so
 * both must be set before home opens.
 */
using static ProductIds;

public sealed class OfferPurchaseTests
{
    private const string Wednesday = "2026-03-11 12:00";
    private const string Weekly = "HomeEventMultipleChoice";

    [Theory]
    [InlineData(0, "HomeEventMagic", FlashDeal, "icon_magic_dialog")]
    [InlineData(1, "HomeEventHappyDinner", LuckyBag, "icon_happy_dinner_dialog")]
    [InlineData(2, "HomeEventSpring", FlashDeal, "icon_spring_dialog")]
    [InlineData(3, "HomeEventSweet", LuckyBag, "icon_sweet_dialog")]
    public void A_theme_is_bought_from_its_widget(int turnsBefore, string widget, string product, string route)
    {
        using var game = TestGame.InBerlinAt(
            Wednesday,
            level: 25,
            prepare: () =>
            {
                Prefs.SetInt(UserDataKeys.AlternateBundleIndex, turnsBefore);
                // The product follows earlier purchases, not the theme: with FlashDeal unbought
                // the theme sells FlashDeal, and with one bought it sells LuckyBag.
                SavedGame.Set($"iap_{FlashDeal}", product == LuckyBag ? 1 : 0);
            }
        );
        game.VisitHome();
        game.Tap($"/{widget}")
            .Until(product == FlashDeal ? "10x" : "3x")
            .Until($"{Managers.Iap.GetProductCoins(product)}");
        Buy(game, "/Bg/BuyButton", product, route);
        Assert.False(game.HasWidget<ThemeWidget>());
    }

    [Theory]
    [InlineData("/SmallBundle/BuyBtn", GardenSmall)]
    [InlineData("/MiddleBundle/BuyBtn", GardenMiddle)]
    [InlineData("/LargeBundle/BuyBtn", GardenLarge)]
    [InlineData("/BuyAllButton", GardenAll)]
    [InlineData("/SmallBundle/BuyBtn", BreadSmall)]
    [InlineData("/MiddleBundle/BuyBtn", BreadMiddle)]
    [InlineData("/LargeBundle/BuyBtn", BreadLarge)]
    public void Each_weekly_bundle_is_bought_by_its_own_button(string button, string product)
    {
        var isBread = product is BreadSmall or BreadMiddle or BreadLarge;
        using var game = TestGame.InBerlinAt(Wednesday, level: 25);
        if (isBread)
        {
            // Bread needs past spending as well as its turn. The revenue is set before the
            // restart, which moves the date on a week from Garden's turn to Bread's.
            Managers.Iap.TotalPurchaseRevenue = 990;
            game.RestartAt("2026-03-18 12:00");
        }

        game.VisitHome();
        game.Tap($"/{Weekly}");
        Buy(game, button, product, isBread ? "bread_offer_dialog" : "garden_offer_dialog");
        Assert.False(game.HasWidget<HomeEventMultipleChoice>());
    }

    [Fact]
    public void The_daily_bundle_leaves_when_bought_and_is_back_the_next_day()
    {
        using var game = TestGame.InBerlinAt(Wednesday, level: 25);
        game.VisitHome();
        game.Tap("/HomeEventDailyBundle");
        Buy(game, "/Dialog/BuyBtn", DailyBundle, "daily_bundle_dialog");
        Assert.False(game.HasWidget<HomeEventDailyBundle>());

        // The bundle returns with the new date, not 24 hours after the purchase: bought at 12:00,
        // it is still away at 23:50 and back at 00:01.
        Assert.DoesNotContain("daily_bundle_dialog", game.RestartAt("2026-03-11 23:50").VisitHome());
        Assert.Contains("daily_bundle_dialog", game.RestartAt("2026-03-12 00:01").VisitHome());
    }

    [Fact]
    public void The_milestone_pack_is_offered_once_after_the_twentieth_level()
    {
        // On a first day no other offer pops up at this level, which the empty list at the end
        // relies on.
        using var game = TestGame.InBerlinAt(Wednesday, level: 21, isFirstDay: true);
        // Opens home directly because VisitHome would dismiss the pop-up that is to be bought
        // from.
        game.Open(Quillmoor.SceneHelper.HOME_SCENE_NAME);
        Buy(game, "/Dialog/BuyBtn", MilestonePack, "new_milestone_dialog");
        Assert.Empty(game.Restart().VisitHome());
    }

    [Fact]
    public void The_master_bundle_is_bought_from_its_bare_dialog()
    {
        using var game = TestGame.AtHome();
        game.Await(MasterBundleDialogContent.Show(game.Canvas, MasterBundle));
        Buy(game, "/Dialog/BuyBtn", MasterBundle, "master_bundle_dialog");
    }

    [Theory]
    [InlineData("HomeEventMagic", FlashDeal, "magic_dialog")]
    [InlineData("HomeEventDailyBundle", DailyBundle, "daily_bundle_dialog")]
    [InlineData(Weekly, GardenAll, "garden_offer_dialog")]
    public void An_offer_bought_just_before_a_kill_is_paid_and_over(string widget, string product, string route)
    {
        using var game = TestGame.InBerlinAt(Wednesday, level: 25);
        Assert.Contains(route, game.VisitHome());
        // Waiting for the price makes sure the offer's dialog is up before the holdings are noted
        // and the purchase starts.
        game.Tap($"/{widget}").Until(Managers.Iap.GetProductPrice(product));
        var holdings = new Holdings();

        // The rewards must arrive although the game dies before the usual collecting step, so the
        // holdings noted before the kill are compared with those after it.
        game.KillRightAfterBuying(product);

        holdings.AssertGained(Managers.Iap.GetProductRewards(product)!);
        // FlashDeal is the one product here sold by a theme, so the daily and weekly rows must
        // leave Magic unbought.
        Assert.Equal(product == FlashDeal, Managers.IAPBundle.IsPurchased(IAPBundle.Magic));
        // 18:00 is still the same day, so the daily bundle can't be back through a change of date.
        Assert.DoesNotContain(route, game.RestartAt("2026-03-11 18:00").VisitHome());
    }

    [Theory]
    [InlineData(GardenOfferDialogContent.PATH)]
    [InlineData(BreadOfferDialogContent.PATH)]
    [InlineData(HomeRemoveAdsDialogContent.PATH)]
    [InlineData(Quillmoor.RemoveAdsDialogContent.PATH)]
    [InlineData(EndlessFinishDialog.PATH)]
    public void The_back_key_closes_neither_these_dialogs_nor_the_one_underneath(string template)
    {
        using var game = TestGame.AtHome();
        var underneath = game.Await(MilestoneDialogContent.Show(game.Canvas, MilestonePack));
        // Spawned straight from its template, on top of a dialog that is already open. Back must
        // be absorbed by the upper one and not passed down.
        var onTop = Assets.Spawn(template, game.Canvas);

        game.Wait(1).Back().Wait(1);

        Assert.True(onTop.IsAlive());
        Assert.True(underneath.IsAlive());
    }

    /// <summary>Cancels once and then buys: only the second pays, and only the second closes the offer.</summary>
    private static void Buy(TestGame game, string button, string product, string route)
    {
        // Noted before the cancelled attempt, so that anything it paid by mistake would show up in
        // the gain.
        var holdings = new Holdings();
        game.Until(button).Until(Managers.Iap.GetProductPrice(product)).Tap(button);
        // Back closes the failure message, and the second tap on the same button works only if the
        // offer survived the cancel.
        game.CancelPurchase().Until("Purchase Failed").Wait(0.5).Back().Tap(button);
        game.ConfirmPurchase().CollectPurchase().Wait(1);

        holdings.AssertGained(Managers.Iap.GetProductRewards(product)!);
        // Single also proves that the cancelled attempt logged no success.
        Assert.Equal(route, TestGame.RouteOf(Assert.Single(game.Events("IAP_success"))));
        // With the price no longer on screen, the dialog that sold the product has closed.
        Assert.DoesNotContain(game.Look().Texts, text => text == Managers.Iap.GetProductPrice(product));
    }
}
