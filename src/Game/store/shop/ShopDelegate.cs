/*
 * Decides which entries the full shop lists, in what order, which are hidden and which template
 * draws each. MiniShopDelegate replaces only the list and inherits the other rules.
 */
using ShopUI;
using static ProductIds;

/// <summary>The full shop.</summary>
public class ShopDelegate : IShopDelegate
{
    private static readonly string[] Bundles =
    [
        BeginnerBundle,
        MasterBundle,
        MegaBundle,
        UltraBundle,
        GiantBundle,
        LegendaryBundle,
    ];

    /// <summary>
    /// Serves both as the listing order and as the test for the coin row template.
    /// </summary>
    private static readonly string[] CoinPacks = [Coins100, Coins500, Coins1000, Coins2500, Coins5000, Coins10000];

    /// <summary>A player who has bought a bundle sees the dearest first.</summary>
    public virtual List<string> GetShopProducts()
    {
        var cheapestFirst = Bundles.OrderBy(id => Managers.Iap.GetProductById(id).Price);
        // One purchased bundle of any size is enough to turn the order round.
        var bundles = Bundles.Any(Managers.Iap.IsPurchased) ? cheapestFirst.Reverse() : cheapestFirst;
        return [GoldenPass, RemoveAds, .. bundles, .. CoinPacks];
    }

    /// <summary>
    /// An unfinished pass is listed only while it is active and not yet VIP; a finished one is
    /// listed in either case.
    /// </summary>
    public bool IsLimitShowProduct(string id) =>
        id switch
        {
            GoldenPass => !Managers.Pass.IsFinished() && (!Managers.Pass.IsActive() || Managers.Pass.IsVip()),
            RemoveAds or BeginnerBundle => Managers.Iap.IsPurchased(id),
            _ => false,
        };

    public void ClaimFreeCoins(int amount) =>
        HomeRewardDialog.Show(Utils.GetCurrentUiCanvas()!, [new(RewardType.Coin, amount)], GainWay.COIN_RV).Forget();

    /// <summary>
    /// Ids without a case of their own, RemoveAds among them, get a bundle row.
    /// </summary>
    public string GetProductResPath(string id) =>
        id switch
        {
            GoldenPass => PassBundleItem.PATH,
            FreeCoins => ShopFreeItem.PATH,
            ShopMoreOffersItem.ID => ShopMoreOffersItem.PATH,
            _ when CoinPacks.Contains(id) => ShopCoinItem.PATH,
            _ => ShopBundleItem.PathOf(id),
        };
}
