/// <summary>The garden offer: three bundles, and all three together for less than the largest.</summary>
public sealed partial class GardenOfferDialogContent() : WeeklyOfferDialogContent(PurchaseRoute.GARDENOFFER_DIALOG)
{
    public const string PATH = "MultipleChoiceBundle/GardenOfferDialogContent";

    /// <summary>
    /// Vertical distance from one reward row to the next; FillBundle also uses it to size the card.
    /// </summary>
    private const float RewardPitch = 98.4f;

    private Node _buyAllBtn = null!;
    private Dictionary<BundleSize, string> _ids = [];

    private enum BundleSize
    {
        Small,
        Medium,
        Large,
        All,
    }

    protected override void FillBundles()
    {
        // Zip pairs by position, so the manager must list its ids in the enum's order. It stops at
        // the shorter side, and a missing id then fails at its lookup below.
        _ids = Enum.GetValues<BundleSize>().Zip(Offer.GetGardenOfferIds()).ToDictionary();
        FillBundle(_smallBundleRect, _ids[BundleSize.Small]);
        FillBundle(_middleBundleRect, _ids[BundleSize.Medium]);
        FillBundle(_largeBundleRect, _ids[BundleSize.Large]);
        Sell(_ids[BundleSize.All], _buyAllBtn, "Content/Price");
    }

    private void FillBundle(Node card, string id)
    {
        var rewards = Managers.Iap.GetProductRewards(id) ?? [];
        // The card grows with its rewards: three give 3 * 98.4 + 118 = 413.2.
        var button = card.High(rewards.Count * RewardPitch + 118)["BuyBtn"];
        var behindButton = button.SiblingIndex;
        // Rows hang from the card's top edge, at -16, -114.4 and so on.
        foreach (var (row, reward) in rewards.Index())
            AddReward(reward, card, 0.4f).Pivot(0.5f, 1).Anchor(0.5f, 1).At(0, -RewardPitch * row - 16).SiblingIndex =
                behindButton;
        Sell(id, button);
    }
}
