/// <summary>Keeps a node that stretches over the screen clear of the notch, the system bar and the banner.</summary>
public sealed class SafeArea : Component
{
    public void RelayoutSafeArea()
    {
        var canvas = Node.GetInParents<Canvas>();
        Node.SetOffsets(ScreenHelper.GetCanvasSafeAreaMin(canvas), ScreenHelper.GetCanvasSafeAreaMax(canvas));
    }

    protected override void OnCreated() => RelayoutSafeArea();

    protected override void OnEnabled() => Managers.Ads.OrNull()?.OnBannerChanged += RelayoutSafeArea;

    protected override void OnDisabled() => Managers.Ads.OrNull()?.OnBannerChanged -= RelayoutSafeArea;
}
