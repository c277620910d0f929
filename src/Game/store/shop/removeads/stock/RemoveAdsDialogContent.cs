/*
 * Loads the offer's template under a parent, sets it up with a product id and a route, and returns
 * it without waiting for the player's answer. Layout stores the decline button in a field that
 * OnStart wires, so the template has to be built before the content starts.
 */
namespace ShopUI;

/// <summary>The shop's stock form of the offer, with a button to turn it down.</summary>
public sealed class RemoveAdsDialogContent : RemoveAdsOffer
{
    public const string PATH = "ShopUI/Prefabs/Stock/RemoveAdsDialogContent";

    private Button _dontBuyBtn = null!;

    public static async Task<RemoveAdsDialogContent> Show(Node parent, string productId, string route)
    {
        var content = await AddressableUtils.AsyncLoadAsSceneObject<RemoveAdsDialogContent>(PATH, parent);
        content.Init(productId, route);
        return content;
    }

    public override void Init(string id, string route)
    {
        base.Init(id, route);
        // Logged after the base has taken the id and route.
        LogPopup();
    }

    protected override void OnStart()
    {
        base.OnStart();
        _dontBuyBtn.Clicked += OnClickCloseButton;
    }

    [Template(PATH)]
    internal static Node Layout(RemoveAdsDialogContent self) =>
        Offer(
            nameof(RemoveAdsDialogContent),
            Kit.Button("DontBuyBtn", Hue.Blue, new Loc("Offer-NoAds-NoThanks"), 280, 76).Into(out self._dontBuyBtn)
        );
}
