public sealed partial class BannerShop
{
    /// <summary>
    /// The same constant keys the Template attribute on the layout and the path that GetTemplate
    /// returns, so the two cannot drift apart.
    /// </summary>
    public const string FAVOR = "ShopUI/Prefabs/BannerRevive";
    public const string BEGINNER = "ShopUI/Prefabs/Banners/BeginnerFailBanner";
    public const string MASTER = "ShopUI/Prefabs/Banners/MasterFailBanner";
    public const string PASS_NO_HEART = "ShopUI/Prefabs/Banners/PassNoHeartBanner";
    public const string PASS_GAME_FAIL = "ShopUI/Prefabs/Banners/ZorbelPassFailBanner";

    /// <summary>
    /// Builds the same list that fills the carousel, so the check and the pages follow one rule. It
    /// can be false only at NoHeart, once the revive bundle is bought and the pass is not on offer.
    /// </summary>
    public static bool ShouldShowBanner(IapBannerPosition position) => GetProductIds(position).Count > 0;

    /// <summary>The products on offer at a place, in page order.</summary>
    public static List<string> GetProductIds(IapBannerPosition position)
    {
        // The pass, when it qualifies, goes in first and so becomes the first page.
        List<string> ids = Managers.Pass.CanPurchaseVIP() && HasPassBanner(position) ? [ProductIds.GoldenPass] : [];
        if (position == IapBannerPosition.NoHeart)
            return Managers.Iap.IsPurchased(ProductIds.ReviveBundle) ? ids : [.. ids, ProductIds.ReviveBundle];

        if (Managers.IAPBundle.GetCurrentBundle() != IAPBundle.None)
            ids.Add(Managers.IAPBundle.GetCurrentBundleId());
        // One of the two is added in either case, so away from NoHeart the list is never empty:
        // beginner until it is bought, master from then on.
        ids.Add(
            Managers.Iap.IsPurchased(ProductIds.BeginnerBundle) ? ProductIds.MasterBundle : ProductIds.BeginnerBundle
        );
        return ids;
    }

    /// <summary>Empty for a product that has no banner.</summary>
    public static string GetTemplate(string productId, IapBannerPosition position) =>
        productId switch
        {
            ProductIds.FlashDeal or ProductIds.LuckyBag => Managers.IAPBundle.GetCurrentBundleFailBannerTemplate()
                ?? "",
            ProductIds.ReviveBundle => FAVOR,
            ProductIds.BeginnerBundle => BEGINNER,
            ProductIds.MasterBundle => MASTER,
            ProductIds.GoldenPass => GetPassTemplate(position),
            _ => "",
        };

    /// <summary>
    /// HasPassBanner and GetTemplate both come through here, so the template checked for existence
    /// is the one later loaded.
    /// </summary>
    public static string GetPassTemplate(IapBannerPosition position) =>
        position == IapBannerPosition.NoHeart ? PASS_NO_HEART : PASS_GAME_FAIL;

    /// <summary>The pass is offered only where it has a banner of its own to be sold on.</summary>
    private static bool HasPassBanner(IapBannerPosition position) => Assets.Exists<Template>(GetPassTemplate(position));
}
