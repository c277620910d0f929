namespace Vumo;

/// <summary>One page's button on the navigation bar; its icon rises and its label shows while it is selected.</summary>
public sealed class NavigationCell : Component
{
    private Text _text = null!;

    public event Action OnClick
    {
        add => Node.Require<Button>().Clicked += value;
        remove => Node.Require<Button>().Clicked -= value;
    }

    public float IconNormalPosition { get; set; } = -120;

    public float IconSelectPosition { get; set; } = -77;

    public float SelectedScale { get; set; } = 1;

    public float UnselectedScale { get; set; } = 0.9f;

    public Sprite? NormalTexture { get; set; }

    public Sprite? HighlightTexture { get; set; }

    public Image Icon { get; private set; } = null!;

    public Node Line => Node["Line"];

    private static bool IsDynamic => NavigationBar.Current is { IsDynamic: true };

    public void Init(bool select, float normalWidth, float selectWidth)
    {
        ShowIcon(select);
        PlaceIcon(select);
        _text.Alpha = select ? 1 : 0;
        Node.SetWidth(select ? selectWidth : normalWidth);
    }

    public void SetSelected(bool select)
    {
        if (select)
            Highlight();
        else
            Restore();
    }

    public void Highlight()
    {
        ShowIcon(select: true);
        MoveIcon(select: true);
        if (IsDynamic)
            Icon.Node.Scaled(SelectedScale + 0.12f).TweenScale(SelectedScale, 0.3f).Eased(Ease.InOutCubic);
        FadeLabel(1, 0.2f);
    }

    public void Restore()
    {
        ShowIcon(select: false);
        MoveIcon(select: false);
        FadeLabel(0, 0.1f);
    }

    // Only the width is tweened: the bar may grow over the safe area meanwhile.
    public void UpdateWidth(float width) => Tween.Value(() => Node.SizeDelta.X, Node.SetWidth, width, 0.3f, this);

    public void SetPivotMinX() => Node.Pivot = new Vector2(0, 0.5f);

    public void SetPivotMaxX() => Node.Pivot = new Vector2(1, 0.5f);

    protected override void OnCreated() => (Icon, _text) = (Node.Require<Image>("Icon"), Node.Require<Text>("Text"));

    private void ShowIcon(bool select)
    {
        Icon.Node.KillTweens();
        Icon.Sprite = select ? HighlightTexture : NormalTexture;
        Icon.SetNativeSize();
    }

    private (float Scale, float Y) IconPose(bool select) =>
        select ? (SelectedScale, IconSelectPosition) : (UnselectedScale, IconNormalPosition);

    private void PlaceIcon(bool select)
    {
        var (scale, y) = IconPose(select);
        Icon.Node.Scaled(scale).SetAnchoredY(y);
    }

    private void MoveIcon(bool select)
    {
        if (IsDynamic)
        {
            PlaceIcon(select);
            return;
        }
        var (scale, y) = IconPose(select);
        Icon.Node.TweenScale(scale, 0.16f);
        Icon.Node.TweenAnchoredY(y, 0.16f);
    }

    private void FadeLabel(float alpha, float duration)
    {
        _text.KillTweens();
        _text.TweenFade(alpha, duration);
    }
}
