/// <summary>This game's purchases: what each product pays, and the reward dialog that shows it.</summary>
[GameManager(600)]
public sealed partial class IapManager : BaseIapManager
{
    /// <summary>While the player could not see a dialog of the store: on the splash, during the home's entrance.</summary>
    public bool IsRewardDialogHeldBack =>
        GetUiCanvas() is null
        || Quillmoor.SceneHelper.IsSplashScene()
        || HomeController.Current.OrNull()?.IsAppearAnimationPlaying == true
        || RewardDialogShowingCount > 0;

    public override void Startup()
    {
        base.Startup();
        OnPurchaseFinished += ReportPurchase;
    }

    public override Node? GetUiCanvas() => Utils.GetCurrentUiCanvas();

    public override async Task ShowRewardDialog(List<RewardItem> rewardItems)
    {
        // The held-back check includes RewardDialogShowingCount, so reward dialogs appear one
        // after another. No await stands between leaving this loop and raising the count; a second
        // waiter resumed in the same frame already sees 1 and goes on waiting.
        while (IsRewardDialogHeldBack)
            await Wait.Frame(Lifetime);

        RewardDialogShowingCount++;
        Node? canvas = null;
        try
        {
            canvas = UiUtils.CreatNewUICanvas(GetUiCanvas()!, isOverlayMode: true);
            // PayRewards has claimed the rewards by now, so the dialog is told not to claim them
            // again.
            var dialog = await HomeRewardDialog.Show(canvas, rewardItems, GainWay.IAP, isClaimRewardData: false);
            dialog.RewardDialogContent.SetTitle(StringTables.Default, "IAP_PurchaseSuccess");
            await dialog.GetResult();
        }
        finally
        {
            // Runs even if the dialog throws: a count left above 0 would hold back every later
            // reward dialog. The canvas is still null if creating it failed.
            canvas.OrNull()?.Destroy();
            RewardDialogShowingCount--;
        }
        Managers.SyncData.UploadIfDirty();
    }

    protected override void SetupProducts() => Products = ProductCatalogue.Create();

    /// <summary>
    /// False for every product but RemoveAds, and for that one until both the store's purchase and
    /// the player's own flag are present.
    /// </summary>
    protected override bool IsPurchaseHandled(string productId) =>
        productId == ProductIds.RemoveAds && IsPurchased(productId) && Managers.UserData.IsRemoveAds;

    protected override void HandleProductPurchaseSuccess(string id)
    {
        if (id == ProductIds.RemoveAds)
            RemoveAds();
        else if (id == ProductIds.GoldenPass)
            UnlockGoldenPass();
        else
            PayRewards(id);
    }

    private void RemoveAds()
    {
        // A repeated delivery stops here, so the bundled rewards are not paid twice.
        if (Managers.UserData.IsRemoveAds)
            return;

        Managers.UserData.IsRemoveAds = true;
        // A restore brings back the ad-free state without the coins, tools and hearts that came
        // with the first purchase.
        if (!_isRestoring)
            PayRewards(ProductIds.RemoveAds);
    }

    private void UnlockGoldenPass()
    {
        Managers.Analytics.LogEvent(
            "pass_purchase",
            new() { ["pass_lv"] = Managers.Pass.GetCurrentStage(), ["route"] = _purchaseRoute }
        );
        Managers.Pass.SetVip();
        PassPurchaseSuccDialog.Show(Utils.GetCurrentUiCanvas()).Forget();
    }

    private void PayRewards(string id)
    {
        // Null and empty lists both end here, without a dialog; the Endless products, for example,
        // have an empty list.
        if (GetProductRewards(id) is not { Count: > 0 } rewards)
            return;

        // Claimed before the dialog, which may wait many frames for its turn.
        rewards.ClaimAheadOfCounter(GainWay.IAP);
        ShowRewardDialog(rewards).Forget();
    }
}
