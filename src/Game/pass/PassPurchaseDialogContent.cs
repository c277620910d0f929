using Vumo;
using Vumo.Profile;

/// <summary>The offer of the season's VIP track. It closes itself once the pass is bought, wherever that began.</summary>
public sealed partial class PassPurchaseDialogContent : OfferDialogContent
{
    public const string PATH = "Pass/Prefabs/PassPurchaseDialogContent";

    private string _route = PurchaseRoute.UNKNOW;
    private Vumo.Timer _timer = null!;
    private OutsideText _name = null!;
    private Avatar _avatar = null!;
    private Button _purchaseBtn = null!;

    private static BasePassManager Pass => Managers.Pass;

    /// <param name="route">Where the offer was opened, for the purchase's report.</param>
    public static async Task<PassPurchaseDialogContent?> ShowWithDialog(Node parent, string route)
    {
        var content = await Dialog.ShowContent<PassPurchaseDialogContent>(parent, PATH);
        content._route = route;
        Managers.Iap.OnIAPShowing(route);
        return content;
    }

    public override void Show()
    {
        base.Show();
        _purchaseBtn.Clicked += OnPurchaseClicked;
        InitUI();
    }

    public void InitUI()
    {
        _timer.CountdownHelper.CountdownUntil(Pass.GetEndTime());
        _avatar.SetAvatar(Managers.Account.GetAvatar());
        _avatar.SetAvatarFrame(AvatarFrameType.PassVip);
        _name.Words = Managers.Account.GetName();
        _purchaseBtn.Node.Require<Text>("Content/Vumo_Text").Value = Managers.Iap.GetProductPrice(Pass.GetProductId());
    }

    public void OnPurchaseClicked()
    {
        // The row of the shop still leads here after the month's end, when the season can no longer be bought.
        if (Pass.IsFinished())
        {
            Vumo_Toast.Show(Utils.GetCurrentUiCanvas()!, PassSeason.TABLE, "PassPurchase-SeasonOver").Forget();
            Dismiss(RESULT_CLOSE);
            return;
        }
        Managers.Iap.Pay(Pass.GetProductId(), _route);
    }

    protected override void OnPurchaseFinished(string productId, bool isSuccess)
    {
        if (isSuccess && productId == Pass.GetProductId())
            Dismiss(RESULT_CLOSE);
    }
}
