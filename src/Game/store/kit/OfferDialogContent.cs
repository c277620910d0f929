using Vumo;

/// <summary>A dialog that sells something, and hears how purchases end while it is showing.</summary>
public abstract class OfferDialogContent : DialogContent
{
    protected abstract void OnPurchaseFinished(string product, bool isSuccess);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Managers.Iap.OnPurchaseFinished += OnPurchaseFinished;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Managers.Iap.OnPurchaseFinished -= OnPurchaseFinished;
    }
}
