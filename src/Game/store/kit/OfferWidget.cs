/// <summary>A widget that advertises an offer on the home strip. It ignores taps during the home screen's intro.</summary>
public abstract class OfferWidget : IHomeEventBase
{
    private Rig _skeleton = null!;

    protected static Node UiCanvas => Utils.GetCurrentUiCanvas()!;

    public override bool PlayIdleAnimation()
    {
        _skeleton.Play("idle");
        return true;
    }

    public override void OnClick()
    {
        if (HomeController.Current.OrNull()?.IsHomeAnimationPlaying != true)
            OnClickAsync().Forget();
    }

    public void Dismiss() => Node.Destroy();

    /// <summary>Whether the game was started on more days than a remote setting asks; a negative one means never.</summary>
    protected static bool HasLoginDaysFor(string remoteKey) =>
        Managers.Firebase.GetIntRemoteConfig(remoteKey) is >= 0 and var days && Managers.UserData.LoginDays > days;

    protected abstract Task OnClickAsync();

    /// <summary>Whether buying this product, here or anywhere else, takes the widget off the strip at once.</summary>
    protected virtual bool IsEndedBy(string product) => false;

    protected override void OnCreated()
    {
        base.OnCreated();
        _skeleton = Node.Require<Rig>("Skeleton");
    }

    protected override void OnEnabled() => Managers.Iap.OnPurchaseFinished += OnPurchaseFinished;

    protected override void OnDisabled() => Managers.Iap.OnPurchaseFinished -= OnPurchaseFinished;

    protected void DismissIfOver()
    {
        if (this.IsAlive() && !IsEnable())
            Dismiss();
    }

    private void OnPurchaseFinished(string product, bool isSuccess)
    {
        if (isSuccess && IsEndedBy(product))
            Dismiss();
    }
}
