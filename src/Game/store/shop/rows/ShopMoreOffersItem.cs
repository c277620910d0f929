/*
 * Turns a press on its own button into OnClickMoreButton, carrying the type that Init stored.
 * Layout fills the button field, which OnCreated needs in order to subscribe.
 */
namespace ShopUI;

/// <summary>The last row of the short shop, which leads to the full one.</summary>
public sealed class ShopMoreOffersItem : ShopItemBase
{
    public const string ID = "more_offers";
    public const string PATH = "ShopUI/Prefabs/Items/MoreOffer";

    private Button _moreBtn = null!;

    public event Action<string>? OnClickMoreButton;

    /// <summary>
    /// Leaves out the base's price lookup, as the layout has no "BuyBtn" to show one.
    /// </summary>
    public override void Init(string type, IShopDelegate? shopDelegate) => Type = type;

    protected override void OnCreated() => _moreBtn.Clicked += OnClickMoreBtn;

    [Template(PATH)]
    internal static Node Layout(ShopMoreOffersItem self) =>
        Ui.Group(
                "MoreOffer",
                Kit.Button("MoreBtn", Hue.Gold, Icons.Gift, new Loc("Shop-MoreOffers"), 480, 112)
                    .Into(out self._moreBtn)
            )
            .Sized(Kit.OfferCardWidth, 130);

    private void OnClickMoreBtn() => OnClickMoreButton?.Invoke(Type);
}
