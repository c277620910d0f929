/// <summary>The bread offer: three bundles, each with its list price and the share of it that is asked.</summary>
public sealed partial class BreadOfferDialogContent() : WeeklyOfferDialogContent(PurchaseRoute.BREADOFFER_DIALOG)
{
    public const string PATH = "Vumo/Events/MultipleChoiceBundle/BreadOfferBundle/Prefab/BreadOfferDialogContent";

    /// <summary>
    /// Serves both as the row height of the reward grid and as the step by which a card grows.
    /// </summary>
    private const float RowPitch = 106.4f;
    private const float OneRowHeight = 362.6f;

    private Node _lightTf = null!;
    private Dictionary<BundleSize, string> _ids = [];

    /// <summary>
    /// The order must follow that of the offer's ids and rates: the ids are paired by position, and
    /// the number of a size is its index into the rates.
    /// </summary>
    private enum BundleSize
    {
        Small,
        Medium,
        Large,
    }

    protected override void FillBundles()
    {
        // Zip stops at the shorter list, so fewer than three ids would make a lookup in FillBundle
        // throw.
        _ids = Enum.GetValues<BundleSize>().Zip(Offer.GetBreadOfferIds()).ToDictionary();
        FillBundle(_smallBundleRect, BundleSize.Small);
        FillBundle(_middleBundleRect, BundleSize.Medium);
        FillBundle(_largeBundleRect, BundleSize.Large);
        PlaySaleAnimation();
    }

    private void FillBundle(Node card, BundleSize size)
    {
        var (id, rate) = (_ids[size], Offer.GetBreadOfferRate()[(int)size]);
        var rewards = Managers.Iap.GetProductRewards(id) ?? [];
        // Whole-number division adds one row for every two rewards past the first, coins included:
        // 1 or 2 give 362.6, 3 or 4 give 469, 5 gives 575.4. An empty list also gives 362.6.
        card.High((rewards.Count - 1) / 2 * RowPitch + OneRowHeight);
        // Dividing by the share leads back to the list price: at a rate of 0.4 the price is
        // multiplied by 2.5, and the tag reads 40%.
        card.Require<Text>("Value").Value = Managers.Iap.GetProductPriceWithRate(id, 1 / rate);
        card.Require<Text>("SaleTag/Vumo_Text").Value = $"{rate * 100:0}%";
        Sell(id, card["BuyBtn"]);

        var grid = card["LayoutGroup"];
        foreach (var reward in rewards)
        {
            // Coins stand outside the grid, centred near the card's top, and take the grid's place
            // in the sibling order.
            if (reward.Type == RewardType.Coin)
                AddReward(reward, card, 0.5f).Anchor(0.5f, 1).At(0, -122).SiblingIndex = grid.SiblingIndex;
            else
                AddReward(reward, grid, 0.4f);
        }
    }
}
