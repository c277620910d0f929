/// <summary>
/// Tests the banner carousel that sells bundles inside other dialogs, both as a shop and as a
/// pager. The first tests buy from it under the more-lives and fail dialogs, and check that it
/// stays away when nothing is left to sell. The last two build a two-offer banner through TwoOffers
/// and check swipes, the automatic turning and the dots. What a banner offers depends on login days
/// and past purchases, so tests set these before it is shown.
/// </summary>
public sealed class CarouselTests
{
    [Fact]
    public void A_purchase_under_the_more_lives_dialog_refills_the_lives_and_is_offered_once()
    {
        using var game = TestGame.AtHome(level: 3, lives: 0);
        var holdings = new Holdings();
        game.Tap("/HeartHud").Until("Comeback Pack").Tap("$0.99");
        game.ConfirmPurchase().CollectPurchase().Wait(1);

        holdings.AssertGained(Managers.Iap.GetProductRewards(ProductIds.ReviveBundle)!);
        Assert.Equal(5, Managers.Heart.GetHeartCount());
        Assert.False(game.Sees("Comeback Pack"));
        Assert.Contains("no_heart_banner", Assert.Single(game.Events("IAP_show")).ToString());
        Assert.Contains("no_heart_banner", Assert.Single(game.Events("IAP_success")).ToString());
        // Asks the manager as well as the screen: the bundle must not return the next time lives
        // run out.
        Assert.False(Managers.Iap.ShouldShowBanner(IapBannerPosition.NoHeart));
    }

    [Theory]
    [InlineData(JumpHeartDialogSourceScene.HudIn)]
    [InlineData(JumpHeartDialogSourceScene.HomeBoosterIn)]
    [InlineData(JumpHeartDialogSourceScene.TryAgainBoosterIn)]
    public void With_nothing_left_to_sell_no_empty_carousel_takes_the_taps_meant_for_the_free_lives(
        JumpHeartDialogSourceScene scene
    )
    {
        using var game = TestGame.WithCounters(lives: 0, banked: 2);
        // Marks the only bundle for this banner as bought, which leaves the carousel nothing to
        // show.
        Managers.SyncData.IncreaseBy($"iap_{ProductIds.ReviveBundle}", 1);
        if (scene == JumpHeartDialogSourceScene.HudIn)
            game.Tap("/HeartHud");
        else
            game.Await(MoreHeartDialogContent.Show(game.Canvas, scene));
        // The extra second gives a carousel that should not be there time to load and cover the
        // button.
        game.Until("More Lives").Wait(1).Tap("Free Lives");

        // From the try-again screen the banked lives are paid out at once, 0 + 2 = 2. From the
        // other two places the tap opens the heart bank dialog instead.
        if (scene == JumpHeartDialogSourceScene.TryAgainBoosterIn)
            game.Until(() => Managers.Heart.GetHeartCount() == 2);
        else
            game.Find<HeartBankDialogContent>();
        Assert.Empty(Scenes.FindAll<BannerShop>());
        Assert.Empty(game.Events("IAP_show"));
    }

    /// <summary>
    /// The first day sells Beginner and then Master, the second FlashDeal and then LuckyBag. The
    /// second product of each pair comes up once the first has been bought.
    /// </summary>
    [Theory]
    [InlineData(1, null, ProductIds.BeginnerBundle)]
    [InlineData(1, ProductIds.BeginnerBundle, ProductIds.MasterBundle)]
    [InlineData(2, null, ProductIds.FlashDeal)]
    [InlineData(2, ProductIds.FlashDeal, ProductIds.LuckyBag)]
    public void A_purchase_under_the_fail_dialog_pays_and_continues_the_level(int days, string? boughtBefore, string id)
    {
        using var game = TestGame.AtLevel(20);
        Managers.UserData.LoginDays = days;
        if (boughtBefore is not null)
            Managers.SyncData.IncreaseBy($"iap_{boughtBefore}", 1);
        Managers.UserData.IsNoSpaceReviveFree = false;
        game.Lose().Until("Buy and play on!");
        Assert.Contains("fail_banner", Assert.Single(game.Events("IAP_show")).ToString());
        var holdings = new Holdings();

        game.Tap(Managers.Iap.GetProductPrice(id));
        // Play resumes only after the rewards are collected, and has five seconds to do so.
        game.ConfirmPurchase().CollectPurchase().Until(() => GameController.Current!.IsPlaying, 5);
        holdings.AssertGained(Managers.Iap.GetProductRewards(id)!);
        Assert.Contains("fail_banner", Assert.Single(game.Events("IAP_success")).ToString());
        Assert.Null(game.Canvas.GetInChildren<BannerShop>());
    }

    /// <summary>
    /// The turning point lies between 99 and 101 pixels. A 500 pixel swipe still turns one page,
    /// and a swipe to the right on the first page turns none. At scale 0.5 a pixel covers two
    /// canvas units, so 250 pixels are as long as 500 at full scale.
    /// </summary>
    [Theory]
    [InlineData(1, -99, 0)]
    [InlineData(1, -101, 1)]
    [InlineData(1, -500, 1)]
    [InlineData(1, 300, 0)]
    [InlineData(0.5f, -101, 1)]
    [InlineData(0.5f, -250, 1)]
    public void A_swipe_of_up_to_a_page_turns_one_page(float canvasScale, float pixels, int page)
    {
        using var game = TestGame.WithManagers(level: 20);
        var canvas = Scenes.Root.AddChild(Ui.Canvas("Small").With<Canvas>(small => small.ReferenceSize /= canvasScale));
        var pager = TwoOffers(game, canvas);
        // A third page gives a long swipe somewhere to overshoot to; with two, a jump of two pages
        // could not be told from one.
        pager.ScrollRect.Content.Children[0].Clone(pager.ScrollRect.Content);

        // Centres the swipe on x = 375: for -500 it runs from 625 to 125.
        var from = 375 - pixels / 2;
        game.Frames(2).Drag(from, 667, from + pixels, 667).Wait(1);
        Assert.Equal(page, pager.CurrentPageIndex);
        Assert.Equal(-750 * page, pager.ScrollRect.Content.AnchoredPosition.X, 0.5);
        // A drag that starts or ends on a buy button must not count as a tap.
        Assert.Empty(game.BillingCalls("pay"));
    }

    [Fact]
    public void The_pages_turn_by_themselves_and_the_dots_follow()
    {
        using var game = TestGame.WithManagers(level: 20);
        var pager = TwoOffers(game, game.Canvas);
        var dots = game.Find<BannerShop>().Points.GetAllInChildren<Image>();
        Assert.Equal([-19f, 19f], dots.Select(dot => dot.Node.LocalPosition.X));

        // Going to page 1 and then 0 shows that the last page leads back to the first.
        foreach (var page in new[] { 1, 0 })
        {
            game.Wait(4);
            // After 4 seconds the old page is still there; by 5.4 the new one is in place and the
            // dots have finished fading.
            Assert.NotEqual(page, pager.CurrentPageIndex);
            game.Wait(1.4);
            Assert.Equal((1, 0.2f), (dots[page].Alpha, dots[1 - page].Alpha));
            Assert.Equal(page == 1, game.Sees("Starter Bundle"));
        }
    }

    private static BannerShopPager TwoOffers(TestGame game, Node parent)
    {
        // Set before the banner is built, because on the first day it would choose other bundles.
        Managers.UserData.LoginDays = 2;
        return game.Await(Managers.Iap.ShowBanner(parent, IapBannerPosition.BuyTool))!
            .GetInChildren<BannerShopPager>()!;
    }
}
