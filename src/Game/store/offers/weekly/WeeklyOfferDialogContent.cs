/*
 * Runs the part of the weekly offer dialogs that does not depend on the offer: countdown, prices,
 * purchases and closing. A subclass builds its layout with BundleCards and Countdown, which set
 * the card and timer fields, and OnStart then reports the showing, starts the timer and calls
 * FillBundles.
 */
using Vumo.MultipleChoiceBundle;

/// <summary>Three bundles of growing size side by side. The back key does not close it.</summary>
public abstract partial class WeeklyOfferDialogContent(string route) : OfferDialogContent
{
    protected Node _smallBundleRect = null!;
    protected Node _middleBundleRect = null!;
    protected Node _largeBundleRect = null!;

    private Vumo.Timer _timer = null!;

    protected static BaseMultipleChoiceBundleManager Offer => Managers.MultipleChoiceBundle;

    public override bool OnAndroidBackButtonPressed() => true;

    protected static Node AddReward(RewardItem reward, Node parent, float scale)
    {
        var view = Assets.Spawn(PreviewRewardItem.PATH, parent).Scaled(scale).Require<PreviewRewardItem>();
        view.Init(reward);
        view.PlayLightAnimation().Forget();
        return view.Node;
    }

    protected abstract void FillBundles();

    /// <summary>
    /// The label's path is relative to the button, so a button with a different layout must pass
    /// its own.
    /// </summary>
    protected void Sell(string productId, Node button, string priceLabel = "Content/Vumo_Text")
    {
        button.Require<Text>(priceLabel).Value = Managers.Iap.GetProductPrice(productId);
        button.OnClick(() => Managers.Iap.Pay(productId, route));
    }

    protected override void OnStart()
    {
        base.OnStart();
        Managers.Iap.OnIAPShowing(route);
        Offer.OnShowDialog();
        _timer.CountdownHelper.CountdownUntil(Offer.EndTime);
        FillBundles();
    }

    protected override void OnPurchaseFinished(string product, bool isSuccess)
    {
        // A purchase of some other product leaves the dialog open.
        if (isSuccess && Offer.IsCurrentBundle(product))
            Dismiss(RESULT_CLOSE);
    }
}
