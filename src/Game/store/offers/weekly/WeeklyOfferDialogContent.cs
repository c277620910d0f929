using Vumo;

/// <summary>Three bundles of growing size side by side. The back key does not close it.</summary>
public abstract class WeeklyOfferDialogContent(string route) : DialogContent
{
    private static readonly string[] BundleNames = ["SmallBundle", "MiddleBundle", "LargeBundle"];
    private static readonly Hue[] BundleHues = [Hue.Blue, Hue.Indigo, Hue.Purple];

    private Vumo.Timer _timer = null!;

    /// <summary>The cards of the small, the medium and the large bundle.</summary>
    protected IEnumerable<Node> Bundles => BundleNames.Select(name => Node[name]);

    /// <summary>The cards, standing on one line; each grows upwards with its contents.</summary>
    protected static IEnumerable<Node> BundleCards(float width, float gap, float bottom, Func<Node[]> children) =>
        BundleNames.Select(
            (name, size) =>
                Kit.Card(name, BundleHues[size], width, 400, children())
                    .Holding(Kit.BuyButton(width - 24, 78, "Vumo_Text").Bottom(19))
                    .Pivot(0.5f, 0)
                    .Bottom(bottom)
                    .AtX((size - 1) * (width + gap))
        );

    protected static Node AddReward(RewardItem reward, Node parent, float scale)
    {
        var view = Assets.Spawn(PreviewRewardItem.PATH, parent).Scaled(scale).Require<PreviewRewardItem>();
        view.Init(reward);
        view.PlayLightAnimation().Forget();
        return view.Node;
    }

    protected Node Countdown() => Kit.Timer().Into(out _timer);

    protected abstract void FillBundles();

    protected void Sell(string productId, Node button, string priceLabel = "Content/Vumo_Text")
    {
        button.Require<Text>(priceLabel).Value = Managers.Iap.GetProductPrice(productId);
        button.OnClick(() => Managers.Iap.Pay(productId, route));
    }

    protected override void OnEnabled() => Managers.Iap.OnPurchaseFinished += OnPurchaseFinished;

    protected override void OnStart()
    {
        base.OnStart();
        Managers.Iap.OnIAPShowing(route);
        Managers.MultipleChoiceBundle.OnShowDialog();
        _timer.CountdownHelper.CountdownUntil(Managers.MultipleChoiceBundle.EndTime);
        FillBundles();
    }

    protected override void OnDisabled() => Managers.Iap.OnPurchaseFinished -= OnPurchaseFinished;

    private void OnPurchaseFinished(string product, bool isSuccess)
    {
        if (isSuccess && Managers.MultipleChoiceBundle.IsCurrentBundle(product))
            Dismiss(RESULT_CLOSE);
    }
}
