using Vumo;

/// <summary>Sells the product of the running themed turn, in the dress of one theme.</summary>
public abstract partial class ThemeDialog : Component
{
    private Button _closeBtn = null!;
    private Button _buyBtn = null!;
    private Vumo.Timer _timer = null!;
    private Text _curPriceText = null!;
    private Text _coinCount = null!;
    private Image _coinHoard = null!;
    private Text _valueCount = null!;
    private string _route = PurchaseRoute.UNKNOW;
    private string? _currentBundle;

    /// <summary>The player has turned the offer down.</summary>
    public event Action? CloseEvent;

    protected static async Task<T> Show<T>(string path, string route)
        where T : ThemeDialog
    {
        var dialog = await AddressableUtils.AsyncLoadAsSceneObject<T>(path, Utils.GetCurrentUiCanvas());
        dialog._route = route;
        return dialog;
    }

    protected override void OnEnabled() => Managers.Iap.OnPurchaseFinished += OnPurchaseFinished;

    protected override void OnStart()
    {
        _currentBundle = Managers.IAPBundle.GetCurrentBundleId();
        Managers.Iap.OnIAPShowing(_route);
        _closeBtn.Clicked += OnClickClose;
        _buyBtn.Clicked += OnClickBuy;
        _curPriceText.Value = Managers.Iap.GetProductPrice(_currentBundle);
        RefreshCountDown();
        var coins = Managers.Iap.GetProductCoins(_currentBundle);
        _coinCount.Value = $"{coins}";
        _coinHoard.Sprite = Assets.Get<Sprite>(CoinHoard.Of(coins).Picture);
        _valueCount.Value = _currentBundle == ProductIds.FlashDeal ? "10x" : "3x";
        Node["SafeArea/Bg"].TweenElasticIn();
    }

    protected override void OnDisabled() => Managers.Iap.OnPurchaseFinished -= OnPurchaseFinished;

    private void RefreshCountDown() =>
        _timer.CountdownHelper.CountdownUntil(Managers.IAPBundle.GetCurrentBundleEndTime());

    private void OnClickClose()
    {
        CloseEvent?.Invoke();
        Vumo_Panel.DestroyPanel(Node);
    }

    private void OnClickBuy() => Managers.Iap.Pay(_currentBundle!, _route);

    private void OnPurchaseFinished(string product, bool isSuccess)
    {
        if (product != _currentBundle)
            return;

        KelpoLoading.Dismiss();
        if (isSuccess)
            Vumo_Panel.DestroyPanel(Node);
    }
}
