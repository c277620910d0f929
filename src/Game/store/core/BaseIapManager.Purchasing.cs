using Newtonsoft.Json;

public abstract partial class BaseIapManager
{
    private const string LiveEnvironment = "PROD";

    /// <summary>Starts a purchase, unless one is under way; <see cref="OnPurchaseFinished"/> tells how it ends.</summary>
    public void Pay(string pId, string route)
    {
        if (_isPurchasing)
            return;

        (_isPurchasing, _purchaseRoute) = (true, route);
        ShowLoading();
        Managers.Analytics.LogIapClickEvent(Describe(pId, LiveEnvironment));
        Managers.Account.SignInAnonymously(hasAccount =>
        {
            if (hasAccount)
                _billingClient.Pay(pId);
            else
                OnPurchaseFail(pId, "account register failed");
        });
    }

    /// <summary>Asks the store to deliver again what the player owns for good.</summary>
    public void Restore()
    {
        if (_isRestoring)
            return;

        _isRestoring = true;
        ShowLoading();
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
        EndPurchase();
        var purchase = JsonConvert.DeserializeObject<PurchaseInfo>(infoJsonStr) ?? new PurchaseInfo();
        var pId = purchase.pId;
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
        EndPurchase();
        Managers.Analytics.LogIapFailEvent(Describe(pId, LiveEnvironment), error);
        HandleProductPurchaseFailed(pId);
        OnPurchaseFinished?.Invoke(pId, false);
    }

    /// <summary>The store's message that it has delivered everything there was to restore.</summary>
    public void OnNotifyRestoreFinished()
    {
        EndRestore();
        OnRestoreFinished?.Invoke();
    }

    private void EndPurchase()
    {
        DismissLoading();
        _isPurchasing = false;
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
