using ShopUI;
using Vumo.Profile;

/// <summary>The pass's row in the shop: its button opens the pass's offer and never buys by itself.</summary>
public sealed class PassBundleItem : ShopItemBase
{
    public const string PATH = "ShopUI/Prefabs/PassBundleItem";

    private Avatar? _avatar;

    public void OnClicked() =>
        PassPurchaseDialogContent.ShowWithDialog(Utils.GetCurrentUiCanvas()!, PurchaseRoute.HOME_SHOP).Forget();

    // Takes the place of the row's own step, which would start a purchase from the button.
    protected override void OnCreated()
    {
        _buyBtn = Node.Find("BuyBtn")?.Get<Button>();
        _avatar = Node.Find("Rewards/RewardContainer/Avatar/Avatar")?.Get<Avatar>();
    }

    protected override void OnStart()
    {
        _avatar?.SetAvatar(Managers.Account.GetAvatar());
        _buyBtn?.Clicked += OnClicked;
    }

    [Template(PATH)]
    internal static Node Layout() =>
        Kit.PassOfferCard("PassBundleItem", Kit.PassOfferDesc(new Loc("Shop-PassDesc"))).With<PassBundleItem>();
}
