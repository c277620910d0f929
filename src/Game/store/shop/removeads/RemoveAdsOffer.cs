/// <summary>What the dialogs that sell ad removal share. The back key closes none of them.</summary>
public abstract partial class RemoveAdsOffer : OfferDialogContent
{
    protected string _route = PurchaseRoute.REMOVE_AD_DIALOG;
    protected string _productId = ProductIds.RemoveAds;

    private Button _buyBtn = null!;
    private Text _price = null!;

    public virtual void Init(string id, string route)
    {
        (_productId, _route) = (id, route);
        _price.Value = Managers.Iap.GetProductPrice(id);
        Managers.Iap.OnIAPShowing(route);
    }

    public override bool OnAndroidBackButtonPressed() => true;

    protected override void OnCreated()
    {
        base.OnCreated();
        _buyBtn = Node.Require<Button>("BuyBtn");
        _price = _buyBtn.Node.Require<Text>("Content/Vumo_Text");
    }

    protected override void OnStart()
    {
        base.OnStart();
        _buyBtn.Clicked += OnBuyBtnClicked;
    }

    /// <summary>Closes the dialog, in its own time, after its product has been bought.</summary>
    protected virtual async Task CloseAfterPurchase()
    {
        await Wait.Seconds(2.5f, Lifetime);
        Dismiss(RESULT_CLOSE);
    }

    protected void LogPopup() => Managers.Analytics.LogEvent("Noads_pop_show", new() { ["route"] = _route });

    protected override void OnPurchaseFinished(string product, bool isSuccess)
    {
        if (!isSuccess || product != _productId)
            return;

        // The dialog lingers, and a second purchase would be charged and bring nothing.
        _buyBtn.Interactable = false;
        CloseAfterPurchase().Forget();
    }

    // The purchase manager puts up the loading overlay, and takes it down however the purchase ends.
    private void OnBuyBtnClicked() => Managers.Iap.Pay(_productId, _route);
}
