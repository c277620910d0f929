/// <summary>
/// Tests the offer to remove ads: when its home widget shows, how it is bought, and when its
/// dialogs and the widget go away. The private AtHome opens a home screen with the other timed
/// offers switched off, so that only this one is in play. From there the tests buy through the
/// widget, through the shop's route or from a dialog they open themselves.
/// </summary>
public sealed class RemoveAdsTests
{
    /// <summary>
    /// The login days must exceed the condition: with 1, day 1 shows nothing and day 2 does. A
    /// condition of -1 turns the widget off even on day 9.
    /// </summary>
    [Theory]
    [InlineData(1, 1, false, false)]
    [InlineData(2, 1, false, true)]
    [InlineData(2, 1, true, false)]
    [InlineData(9, -1, false, false)]
    public void The_widget_shows_from_the_second_day_until_ads_are_removed(
        int days,
        int condition,
        bool isBought,
        bool shows
    )
    {
        using var game = AtHome(days, condition, isBought);
        Assert.Equal(shows, game.Canvas.GetInChildren<HomeEventNoAd>() is not null);
    }

    [Fact]
    public void The_widgets_offer_outlasts_the_back_key_and_a_cancelled_purchase_and_leaves_with_the_widget_once_bought()
    {
        using var game = AtHome(days: 2);
        var holdings = new Holdings();
        // The second tap on the price finds its target only if Back left the dialog open.
        game.Tap("/HomeEventNoAd").Until("$4.99").Back().Tap("$4.99");
        game.CancelPurchase().Tap("Continue").Tap("$4.99");
        game.ConfirmPurchase().CollectPurchase().Wait(3);

        holdings.AssertGained(Managers.Iap.GetProductRewards(ProductIds.RemoveAds)!);
        Assert.True(Managers.UserData.IsRemoveAds);
        Assert.Contains("icon_remove_ad_dialog", Assert.Single(game.Events("IAP_success")).ToString());
        Assert.Null(game.Canvas.GetInChildren<HomeEventNoAd>());
        Assert.Empty(Sight.Dialogs());
    }

    [Fact]
    public void The_widget_leaves_when_ad_removal_is_bought_elsewhere()
    {
        using var game = AtHome(days: 2);
        // Pays without touching the widget, which must notice the purchase by itself.
        Managers.Iap.Pay(ProductIds.RemoveAds, PurchaseRoute.HOME_SHOP);
        game.ConfirmPurchase().CollectPurchase();
        Assert.False(game.HasWidget<HomeEventNoAd>());
    }

    [Fact]
    public void The_offer_after_a_win_is_gone_only_when_its_rewards_have_been_collected()
    {
        using var game = AtHome(days: 1);
        var offer = game.Await(
            Quillmoor.RemoveAdsDialogContent.ShowWithDialog(game.Canvas, ProductIds.RemoveAds, PurchaseRoute.WIN_BUNDLE)
        );
        game.Tap("$4.99");
        // Five seconds without collecting show that neither the payment nor time closes the offer.
        game.ConfirmPurchase().Wait(5);
        Assert.True(offer.IsAlive());

        // The short wait ties the closing to the collecting.
        game.CollectPurchase().Wait(0.2);
        Assert.False(offer.IsAlive());
        Assert.Contains("win_bundle", Assert.Single(game.Events("Noads_pop_show")).ToString());
    }

    [Fact]
    public void The_stock_offer_can_be_turned_down()
    {
        using var game = AtHome(days: 1);
        var host = game.Await(
            ShopUI.RemoveAdsDialog.Show(game.Canvas, ProductIds.RemoveAds, PurchaseRoute.REMOVE_AD_DIALOG)
        );
        game.Until("$4.99").Tap("No, thanks").Wait(0.2);
        Assert.False(host.IsAlive());
    }

    private static TestGame AtHome(int days, int condition = 1, bool isBought = false)
    {
        var game = TestGame.WithManagers(
            level: 3,
            new RunOptions().WithSettings(
                $"remote.iap_noad_loginday_condition={condition}",
                "remote.first_holiday_bundle=-1",
                "remote.iap_daily_loginday_condition=-1"
            )
        );
        (Managers.UserData.LoginDays, Managers.UserData.IsRemoveAds) = (days, isBought);
        // Home opens after the days and the ownership are set, since the widget's presence is
        // decided from them. The caller disposes of the game.
        game.Open(Quillmoor.SceneHelper.HOME_SCENE_NAME).Wait(3).Dismiss();
        return game;
    }
}
