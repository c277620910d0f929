/// <summary>Takes a purchase from a button to the store and back, one at a time. What it pays is the subclass's.</summary>
public abstract partial class BaseIapManager : Component, IGameManager
{
    protected bool _isPurchasing;
    protected bool _isRestoring;

    /// <summary>The route of the latest purchase; it stays when that has ended.</summary>
    protected string _purchaseRoute = "";

    private IBillingClient _billingClient = null!;

    /// <summary>A purchase of this product has ended, paid for or not.</summary>
    public event Action<string, bool>? OnPurchaseFinished;

    public event Action? OnRestoreFinished;

    public ManagerStatus status { get; private set; }

    /// <summary>The purchase reward dialogs that are open. A selling screen waits for 0 before it moves on.</summary>
    public int RewardDialogShowingCount { get; set; }

    public virtual void Startup()
    {
        SetupProducts();
        StartBillingAsync().Forget();
    }

    public void OnIAPShowing(string route, string? product = null) =>
        Managers.Analytics.LogEvent("IAP_show", new() { ["route"] = route, ["product"] = product });

    /// <summary>Ends once the player has taken the rewards of every purchase.</summary>
    public Task UntilRewardsTaken(CancellationToken token = default) =>
        Wait.Until(() => RewardDialogShowingCount < 1, token);

    public abstract Node? GetUiCanvas();

    /// <summary>Shows rewards that are already credited, once the screen is free; several dialogs take turns.</summary>
    public abstract Task ShowRewardDialog(List<RewardItem> rewardItems);

    /// <summary>Opens the short shop, which can lead on to the full one, and calls back when the last has closed.</summary>
    public abstract void ShowShop(Node parent, string route, Action? closeCallback = null);

    public virtual bool ShouldShowBanner(IapBannerPosition position) => false;

    public virtual Task<Node?> ShowBanner(Node parent, IapBannerPosition position) => Task.FromResult<Node?>(null);

    protected abstract void SetupProducts();

    /// <summary>Whether a success message for this product brings nothing new and is to be ignored.</summary>
    protected abstract bool IsPurchaseHandled(string productId);

    protected abstract void HandleProductPurchaseSuccess(string id);

    protected abstract void HandleProductPurchaseFailed(string id);

    /// <summary>The store has not answered in time; the purchase may still go through later.</summary>
    protected abstract void HandleProductPurchasePending(string id);

    protected virtual void ShowLoading() => KelpoLoading.Show(GetUiCanvas());

    protected virtual void DismissLoading() => KelpoLoading.Dismiss();

    private async Task StartBillingAsync()
    {
        _billingClient = new BillingClientAndroid(Node);
        await Wait.Until(() => Managers.Account.status == ManagerStatus.Started || Managers.IsReady(), Lifetime);
        _billingClient.Initialize();
        _billingClient.LoadSkuDetails(Products);
        status = ManagerStatus.Started;
    }
}
