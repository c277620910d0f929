using ShopUI;
using static ProductIds;

/// <summary>The short shop that opens when coins run out; its last row leads to the full one.</summary>
public sealed class MiniShopDelegate : ShopDelegate
{
    public override List<string> GetShopProducts()
    {
        string[] bundles = Managers.Iap.IsPurchased(BeginnerBundle)
            ? [MasterBundle, MegaBundle]
            : [BeginnerBundle, MasterBundle];
        return [.. bundles, Coins100, Coins500, ShopMoreOffersItem.ID];
    }
}
