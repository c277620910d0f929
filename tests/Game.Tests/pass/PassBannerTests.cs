/*
 * Checks where the season pass is offered for sale: in the banner carousels and on single shop
 * cards. The carousel tests ask BannerShop for its product list as the season changes, while the
 * card tests spawn a template, tap its button and read the logged route and the billing calls.
 */
using ShopUI;

public sealed class PassBannerTests
{
    private static TestGame Boot(bool vip = false) =>
        TestGame.AtHome(level: 40, options: TestGame.WithSeason(TestGame.Season(total: 100, vip: vip)));

    [Theory]
    [InlineData(IapBannerPosition.GameFail)]
    [InlineData(IapBannerPosition.NoHeart)]
    public void The_pass_is_the_first_page_of_a_carousel_exactly_while_the_season_can_be_bought(
        IapBannerPosition position
    )
    {
        using var game = Boot();
        Assert.Equal(ProductIds.GoldenPass, BannerShop.GetProductIds(position)[0]);

        // Goes a minute past the season's end, so the same player is asked again with nothing left
        // to buy.
        game.Skip(Managers.Pass.GetLeftSeconds() + 60);
        Assert.DoesNotContain(ProductIds.GoldenPass, BannerShop.GetProductIds(position));

        using var vip = Boot(vip: true);
        Assert.DoesNotContain(ProductIds.GoldenPass, BannerShop.GetProductIds(position));
    }

    [Theory]
    [InlineData(BannerShop.PASS_NO_HEART, PurchaseRoute.NO_HEART_BANNER)]
    [InlineData(BannerShop.PASS_GAME_FAIL, PurchaseRoute.GAME_FAIL_BANNER)]
    [InlineData(PassBundleItem.PATH, PurchaseRoute.HOME_SHOP)]
    public void Each_card_opens_the_offer_with_its_route_and_buys_nothing_itself(string template, string route)
    {
        using var game = Boot();
        var card = Assets.Spawn(template, Utils.GetCurrentUiCanvas()!);
        // Templates without a ShopItemBase skip this and must set themselves up.
        card.Get<ShopItemBase>()?.Init(ProductIds.GoldenPass, null);
        game.Frames(2);

        Assert.Equal("$9.99", card.Require<Text>("BuyBtn/Content/Price").Value);
        game.Tap("/BuyBtn").Until("/PurchaseBtn");
        // The last IAP_show entry is the one caused by this tap.
        Assert.Contains(route, game.Events("IAP_show")[^1].ToString());
        Assert.Empty(game.BillingCalls("pay"));
    }
}
