/*
 * Shows a coin amount and, once a rewarded video has been watched, asks the shop's delegate to
 * grant it. CoinAmount has to be set before Init, which writes it to the label that OnCreated
 * found.
 */
namespace ShopUI;

/// <summary>Coins for watching a video.</summary>
public sealed class ShopFreeItem : ShopItemBase
{
    public const string PATH = "ShopUI/Prefabs/Items/FreeItem";

    private IShopDelegate? _delegate;
    private Text _count = null!;

    public int CoinAmount { get; set; } = 50;

    /// <summary>
    /// Skips the base, which would look up a store price for the type.
    /// </summary>
    public override void Init(string type, IShopDelegate? shopDelegate)
    {
        (Type, _delegate) = (type, shopDelegate);
        _count.Value = $"{CoinAmount}";
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _count = Node.Require<Text>("Count");
    }

    protected override void OnClickBuyBtn() =>
        Managers.Ads.ShowRewardVideo(
            AdUnit.ShopFreeCoin,
            isWatched =>
            {
                // The row may be destroyed while the video plays; an unfinished video claims
                // nothing.
                if (isWatched && this.IsAlive())
                    _delegate?.ClaimFreeCoins(CoinAmount);
            }
        );

    [Template(PATH)]
    internal static Node Layout(ShopFreeItem _) =>
        ShopCoinItem.Card("FreeItem", Kit.Button("BuyBtn", Hue.Blue, Icons.Video, new Loc("Shop-Free"), 216, 84));
}
