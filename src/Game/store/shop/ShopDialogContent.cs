using Vumo;

namespace ShopUI;

/// <summary>The shop's screen: a scrolling list of the rows that its delegate names.</summary>
public sealed partial class ShopDialogContent : DialogContent
{
    public const string PATH = "ShopUI/Prefabs/ShopDialogContent";
    public const int RESULT_MORE_OFFER = 1;

    private ScrollView _scrollList = null!;
    private IShopDelegate _delegate = null!;

    public string Route { get; set; } = PurchaseRoute.UNKNOW;

    public bool UploadShowingLog { get; set; } = true;

    public IShopDelegate Delegate
    {
        set => _delegate = value;
    }

    public static async Task<ShopDialogContent> Show(Node parent, IShopDelegate shopDelegate, string route)
    {
        var content = await AddressableUtils.AsyncLoadAsSceneObject<ShopDialogContent>(PATH, parent);
        (content.Delegate, content.Route) = (shopDelegate, route);
        return content;
    }

    /// <summary>Ends when the player has left this shop, and the full one too if they asked for more offers.</summary>
    public async Task UntilLeft()
    {
        var parent = Node.Parent!;
        if (await GetResult() == RESULT_MORE_OFFER)
            await (await Show(parent, new ShopDelegate(), Route)).GetResult();
    }

    /// <summary>Makes the shop a fixture of its screen: nothing closes it, and nobody need wait for that.</summary>
    public void HideCloseBtn()
    {
        _closeBtn?.Node.SetActive(false);
        _result = RESULT_CLOSE;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _scrollList = Node.Require<ScrollView>("ShopList");
        Managers.Iap.OnPurchaseFinished += OnPurchaseFinish;
    }

    protected override void OnStart()
    {
        base.OnStart();
        InitAsync().Forget();
        ClearNotch();
        if (UploadShowingLog)
            Managers.Iap.OnIAPShowing(Route);
    }

    protected override void OnDestroyed() => Managers.Iap.OnPurchaseFinished -= OnPurchaseFinish;

    private void ClearNotch()
    {
        // The wall and the awning run under the notch, also when the shop opens in a dialog's safe area.
        Node.Parent?.Get<SafeArea>()?.SpreadOverScreen(Node);

        var notch = ScreenHelper.GetCanvasNotchHeight(_canvas);
        _ribbon!.Node.SizeDelta += new Vector2(0, notch);
        _scrollList.Node.OffsetMax -= new Vector2(0, notch);
    }

    private void OnItemClickBuy(string type) => Managers.Iap.Pay(type, Route);

    private void OnClickMoreOffer(string type) => Dismiss(RESULT_MORE_OFFER);

    private void OnPurchaseFinish(string product, bool isSuccess)
    {
        if (isSuccess)
            DropIfSoldOut(product).Forget();
    }

    private async Task DropIfSoldOut(string product)
    {
        await Managers.Iap.UntilRewardsTaken(Lifetime);
        if (_delegate.IsLimitShowProduct(product))
            RefreshShop();
    }
}
