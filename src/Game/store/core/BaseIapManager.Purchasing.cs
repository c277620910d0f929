using Newtonsoft.Json;
using Zorbel.Platform;

public abstract partial class BaseIapManager
{
    private const string LiveEnvironment = "PROD";

    /// <summary>How long the blocking overlay waits for the store, not counting the store's own sheet.</summary>
    public const float AnswerTimeoutSeconds = 30;

    /// <summary>The product whose answer the overlay waits for, while <see cref="_isPurchasing"/>.</summary>
    private string _awaitedProduct = "";

    /// <summary>Tells one purchase from the next, so that a late step of one that was left pending ends nothing.</summary>
    private int _purchaseNumber;

    /// <summary>Starts a purchase, unless one is under way; <see cref="OnPurchaseFinished"/> tells how it ends.</summary>
    /// <remarks>
    /// A store that does not answer within <see cref="AnswerTimeoutSeconds"/> leaves the purchase pending: the
    /// overlay goes, nothing is paid, and an answer that comes later is handled as any other.
    /// </remarks>
    public void Pay(string pId, string route)
    {
        if (_isPurchasing)
            return;

        (_isPurchasing, _purchaseRoute, _awaitedProduct) = (true, route, pId);
        var number = ++_purchaseNumber;
        ShowLoading();
        Managers.Analytics.LogIapClickEvent(Describe(pId, LiveEnvironment));
        LeavePendingIfKeptWaiting(number).Forget();
        Managers.Account.SignInAnonymously(hasAccount =>
        {
            // The store is never asked for a purchase that the player was told is no longer under way.
            if (!IsAwaited(number))
                return;
            if (hasAccount)
                _billingClient.Pay(pId);
            else
                OnPurchaseFail(pId, "account register failed");
        });
    }

    /// <summary>Asks the store to deliver again what the player owns for good.</summary>
    /// <remarks>A store that takes too long is no longer waited for; what it restores later is still delivered.</remarks>
    public void Restore()
    {
        if (_isRestoring)
            return;

        _isRestoring = true;
        ShowLoading();
        EndRestoreIfKeptWaiting().Forget();
        Managers.Account.SignInAnonymously(hasAccount =>
        {
            if (hasAccount)
                _billingClient.Restore();
            else
                EndRestore();
        });
    }

    /// <summary>The store's message that a product was paid for or restored.</summary>
    public void OnPurchaseSuccess(string infoJsonStr)
    {
        var purchase = JsonConvert.DeserializeObject<PurchaseInfo>(infoJsonStr) ?? new PurchaseInfo();
        var pId = purchase.pId;
        EndPurchase(pId);
        if (IsPurchaseHandled(pId))
        {
            _billingClient.Acknowledge(pId);
            return;
        }

        Managers.Analytics.LogIapSuccessEvent(Describe(pId, purchase.iapEnv));
        Managers.SyncData.IncreaseBy(GetPurchaseCountKey(pId), 1);
        TotalPurchaseRevenue += (int)((decimal)GetProductById(pId).Price * 1000);
        try
        {
            if (Managers.Endless.IsAlive() && Managers.Endless.IsEndlessBundleId(pId))
                Managers.Endless.OnPurchaseEndlessBundle(pId);
            else
                HandleProductPurchaseSuccess(pId);
            // In the frame of the rewards, so that the end of the purchase lands in the save that brings them, and a
            // kill or a failed save before that has the store deliver it again at the next start.
            _billingClient.Acknowledge(pId);
            OnPurchaseFinished?.Invoke(pId, true);
        }
        finally
        {
            // Neither the rewards nor what the listeners made of them, such as an offer that is now over, wait for the
            // end of the frame. A save that fails is tried again, and the player is told.
            Managers.SyncData.SaveToDiskNow();
        }
    }

    /// <summary>The store's message that a purchase failed or was cancelled: the product id, a comma and the error.</summary>
    public void OnPurchaseFail(string message)
    {
        var fields = message.Split(',');
        OnPurchaseFail(fields[0], fields.ElementAtOrDefault(1) ?? "");
    }

    public void OnPurchaseFail(string pId, string error)
    {
        EndPurchase(pId);
        Managers.Analytics.LogIapFailEvent(Describe(pId, LiveEnvironment), error);
        HandleProductPurchaseFailed(pId);
        OnPurchaseFinished?.Invoke(pId, false);
    }

    /// <summary>The store's message that it has delivered everything there was to restore.</summary>
    public void OnNotifyRestoreFinished()
    {
        if (_isRestoring)
            EndRestore();
        OnRestoreFinished?.Invoke();
    }

    /// <summary>Ends the wait for this product's answer; a late answer may come while another purchase waits.</summary>
    private void EndPurchase(string pId)
    {
        if (_isPurchasing ? pId != _awaitedProduct : !_isRestoring)
            return;

        DismissLoading();
        _isPurchasing = false;
    }

    private bool IsAwaited(int number) => _isPurchasing && number == _purchaseNumber;

    private async Task LeavePendingIfKeptWaiting(int number)
    {
        if (!await IsKeptWaiting(() => IsAwaited(number)))
            return;

        var pId = _awaitedProduct;
        Log.Warning($"The store has not answered the purchase of {pId}; it is left pending.");
        EndPurchase(pId);
        HandleProductPurchasePending(pId);
        OnPurchaseFinished?.Invoke(pId, false);
    }

    private async Task EndRestoreIfKeptWaiting()
    {
        if (!await IsKeptWaiting(() => _isRestoring))
            return;

        Log.Warning("The store has not finished restoring; it is no longer waited for.");
        EndRestore();
    }

    /// <summary>True once the store has kept the player waiting too long; false as soon as the wait is over.</summary>
    private async Task<bool> IsKeptWaiting(Func<bool> isWaiting)
    {
        var waited = 0f;
        while (waited < AnswerTimeoutSeconds)
        {
            await Wait.Frame(Lifetime);
            if (!isWaiting())
                return false;
            // The player may take as long as they like over the store's sheet, as over a phone's.
            if (!PlatformScreens.IsAnyShowing)
                waited += Time.RealDelta;
        }
        return true;
    }

    private void EndRestore()
    {
        DismissLoading();
        _isRestoring = false;
    }

    private IapLogInfo Describe(string pId, string environment)
    {
        var product = GetProductById(pId);
        var (currency, amount) = GetProductPriceInfo(pId);
        return new IapLogInfo(amount, currency, product.Price, pId, product.Type, _purchaseRoute, environment);
    }
}
