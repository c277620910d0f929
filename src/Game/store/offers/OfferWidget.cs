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

    protected abstract Task OnClickAsync();

    protected override void OnCreated()
    {
        base.OnCreated();
        _skeleton = Node.Require<Rig>("Skeleton");
    }

    protected void DismissIfOver()
    {
        if (this.IsAlive() && !IsEnable())
            Dismiss();
    }
}
