/// <summary>Keeps a node that stretches over the screen clear of the notch, the system bar and the banner.</summary>
public sealed class SafeArea : Component
{
    /// <summary>The height that its contents were laid out for; where less is left they shrink to fit.</summary>
    public float NeededHeight { get; set; }

    /// <summary>Spreads a stretched child over the whole screen again, at full size.</summary>
    public void SpreadOverScreen(Node child)
    {
        var scale = Node.LocalScale.X;
        child.SizeDelta = -Node.SizeDelta;
        child.AnchoredPosition = -Node.AnchoredPosition / scale;
        child.SetScale(1 / scale);
    }

    public void RelayoutSafeArea()
    {
        var canvas = Node.GetInParents<Canvas>();
        Node.SetOffsets(ScreenHelper.GetCanvasSafeAreaMin(canvas), ScreenHelper.GetCanvasSafeAreaMax(canvas));

        var scale = Node.Size.Y > 0 && Node.Size.Y < NeededHeight ? Node.Size.Y / NeededHeight : 1;
        Node.SizeDelta += Node.Size * (1 / scale - 1);
        Node.SetScale(scale);
    }

    protected override void OnCreated() => RelayoutSafeArea();

    protected override void OnEnabled() => Managers.Ads.OrNull()?.OnBannerChanged += RelayoutSafeArea;

    protected override void OnDisabled() => Managers.Ads.OrNull()?.OnBannerChanged -= RelayoutSafeArea;
}
