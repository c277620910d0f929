/// <summary>The carousel's page for the themed offer of the week.</summary>
public sealed partial class TimeLimitBundle : Component
{
    public Vumo.Timer Timer = null!;
    public Text CoinCount = null!;
    public Text ValueCount = null!;
    public Button BuyBtn = null!;

    private Image _coinHoard = null!;

    /// <summary>
    /// Call it once for each banner: every call adds another Clicked handler, and each handler
    /// starts its own payment.
    /// </summary>
    public void Init(string productId, IAPBundle bundle, string route)
    {
        BuyBtn.Clicked += () => Managers.Iap.Pay(productId, route);
        BuyBtn.Node.Require<Text>("Content/Price").Value = Managers.Iap.GetProductPrice(productId);
        var coins = Managers.Iap.GetProductCoins(productId);
        CoinCount.Value = $"{coins}";
        // Replaces the smallest hoard that the layout put there with the picture matching the
        // product's coin amount.
        _coinHoard.Sprite = Assets.Get<Sprite>(CoinHoard.Of(coins).Picture);
        // Fixed texts chosen by purchase state, not worked out from price or coins.
        ValueCount.Value = Managers.IAPBundle.IsPurchased(bundle) ? "3x" : "10x";
        Timer.CountdownHelper.CountdownUntil(Managers.IAPBundle.GetCurrentBundleEndTime());
    }
}
