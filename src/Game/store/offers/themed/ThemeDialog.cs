/*
 * Fills a themed page with the live offer and takes the payment. Show opens a theme's template,
 * and OnStart asks IAPBundleManager which product is on sale, then sets price, coins, tag and
 * countdown from the answer. The same stored id serves the payment and the check of its result,
 * and success closes the dialog with RESULT_BOUGHT.
 */
using Vumo;

/// <summary>Sells the product of the running themed turn, in the dress of one theme.</summary>
public abstract partial class ThemeDialog : OfferDialogContent
{
    public const int RESULT_BOUGHT = 1;

    private Vumo.Timer _timer = null!;
    private Text _curPriceText = null!;
    private Text _coinCount = null!;
    private Image _coinHoard = null!;
    private Text _valueCount = null!;
    private string _route = PurchaseRoute.UNKNOW;
    private string? _currentBundle;

    protected static async Task<T> Show<T>(string path, string route)
        where T : ThemeDialog
    {
        var dialog = await Dialog.ShowContent<T>(Utils.GetCurrentUiCanvas()!, path);
        dialog._route = route;
        return dialog;
    }

    protected override void OnStart()
    {
        base.OnStart();
        // Asked once and kept: as soon as FlashDeal is bought the manager answers LuckyBag, and a
        // fresh answer would no longer match the product in OnPurchaseFinished.
        _currentBundle = Managers.IAPBundle.GetCurrentBundleId();
        Managers.Iap.OnIAPShowing(_route);
        _curPriceText.Value = Managers.Iap.GetProductPrice(_currentBundle);
        RefreshCountDown();
        var coins = Managers.Iap.GetProductCoins(_currentBundle);
        _coinCount.Value = $"{coins}";
        _coinHoard.Sprite = Assets.Get<Sprite>(CoinHoard.Of(coins).Picture);
        // A fixed text for each of the two products, not worked out from price or coins.
        _valueCount.Value = _currentBundle == ProductIds.FlashDeal ? "10x" : "3x";
    }

    private void RefreshCountDown() =>
        _timer.CountdownHelper.CountdownUntil(Managers.IAPBundle.GetCurrentBundleEndTime());

    private void OnClickBuy() => Managers.Iap.Pay(_currentBundle!, _route);

    protected override void OnPurchaseFinished(string product, bool isSuccess)
    {
        if (product != _currentBundle)
            return;

        KelpoLoading.Dismiss();
        if (isSuccess)
            Dismiss(RESULT_BOUGHT);
    }
}
