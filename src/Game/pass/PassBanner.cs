/*
 * Two cards lead from a lost level or an empty stock of lives to the pass's offer. Each template
 * builds the shared card, then attaches the component and sets its position, from which the
 * purchase route is worked out at the tap. The component looks up its avatar and button on
 * creation, and fills in the face and the price on start.
 */
using Vumo.Profile;

/// <summary>The pass's page in the carousels of a lost level and of no lives left; it opens the pass's offer.</summary>
public sealed class PassBanner : Component
{
    public IapBannerPosition position;

    private Avatar? _avatar;
    private Button _buyBtn = null!;

    /// <summary>
    /// Any position other than NoHeart reports as the fail banner, so a new position needs its own
    /// case here.
    /// </summary>
    public string Route =>
        position == IapBannerPosition.NoHeart ? PurchaseRoute.NO_HEART_BANNER : PurchaseRoute.GAME_FAIL_BANNER;

    public void OnClicked() => PassPurchaseDialogContent.ShowWithDialog(Utils.GetCurrentUiCanvas()!, Route).Forget();

    protected override void OnCreated()
    {
        _avatar = Node.Find("Rewards/RewardContainer/Avatar")?.Get<Avatar>();
        _buyBtn = Node.Require<Button>("BuyBtn");
        _buyBtn.Clicked += OnClicked;
    }

    protected override void OnStart()
    {
        _avatar?.SetAvatar(Managers.Account.GetAvatar());
        _buyBtn.Node.Find("Content/Price")?.Require<Text>().Value = Managers.Iap.GetProductPrice(ProductIds.GoldenPass);
    }

    [Template(BannerShop.PASS_NO_HEART)]
    internal static Node NoHeartBanner() =>
        Kit.PassOfferCard("PassNoHeartBanner", Kit.PassOfferDesc(new Loc(PassSeason.TABLE, "PassBanner-Desc")))
            .With<PassBanner>(banner => banner.position = IapBannerPosition.NoHeart);

    /// <summary>
    /// Both notes are built hidden in the same spot; PassBannerExtraReward then shows the one that
    /// fits the loss, or neither.
    /// </summary>
    [Template(BannerShop.PASS_GAME_FAIL)]
    internal static Node FailBanner() =>
        Kit.PassOfferCard(
                "ZorbelPassFailBanner",
                Kit.PassFailNote("NoTime", "PassBanner-NoTime", Icons.Clock),
                Kit.PassFailNote("NoSpace", "PassBanner-NoSpace", Icons.Magnet)
            )
            .With<PassBanner>(banner => banner.position = IapBannerPosition.GameFail)
            .With<PassBannerExtraReward>();
}
