/// <summary>Sells one fixed product, and closes when that is bought.</summary>
public abstract class SingleOfferDialogContent(string productId, string route) : OfferDialogContent
{
    protected string _route = route;

    /// <summary>
    /// Holds the constructor's product while Frame builds the contents; Init may replace it later
    /// and then updates both.
    /// </summary>
    private string _productId = productId;
    private Button _buyBtn = null!;
    private ProductContents _contents = null!;

    /// <summary>Names the product, before the dialog starts.</summary>
    public void Init(string id) => _contents.ProductId = _productId = id;

    /// <summary>
    /// Creates _buyBtn and _contents, so it has to run before Init or OnStart touches them.
    /// </summary>
    protected Node Frame(OfferTheme theme) =>
        Kit.OfferDialog(
            theme,
            Kit.BuyButton().Sweeping().Into(out _buyBtn),
            Kit.Contents(_productId, 576, 180).AtY(7).Into(out _contents)
        );

    /// <summary>
    /// Runs after this product was bought and before the dialog closes.
    /// </summary>
    protected virtual void OnBought() { }

    protected override void OnStart()
    {
        base.OnStart();
        _buyBtn.Node.Require<Text>("Content/Price").Value = Managers.Iap.GetProductPrice(_productId);
        _buyBtn.Clicked += OnBuyBtnClicked;
        Managers.Iap.OnIAPShowing(_route);
    }

    protected override void OnPurchaseFinished(string product, bool isSuccess)
    {
        // A result for another product must neither lift the loading cover nor close this dialog.
        if (product != _productId)
            return;

        KelpoLoading.Dismiss();
        // A failed purchase leaves the dialog open, so the player can try again.
        if (!isSuccess)
            return;

        OnBought();
        Dismiss(RESULT_CLOSE);
    }

    private void OnBuyBtnClicked()
    {
        // Covers the screen until OnPurchaseFinished reports this product, whether it succeeded or
        // not.
        KelpoLoading.Show(Node.Parent);
        Managers.Iap.Pay(_productId, _route);
    }
}
