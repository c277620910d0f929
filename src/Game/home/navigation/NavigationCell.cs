/*
 * Shows one page as selected or not through its icon, label and width. Init sets the look at once,
 * while SetSelected animates it; both go through ShowIcon first, because IconPose reads the flag
 * stored there. The mode is taken from NavigationBar.Current: in the dynamic one the icon jumps to
 * its pose, otherwise it is tweened there. SetSelected leaves the width alone, so the bar calls
 * UpdateWidth itself.
 */
namespace Vumo;

/// <summary>One page's button on the navigation bar; its icon rises and its label shows while it is selected.</summary>
public sealed class NavigationCell : Component
{
    private Text _text = null!;
    private Node _line = null!;
    private bool _isSelected;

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

    public Node Line => _line;

    private static bool IsDynamic => NavigationBar.Current is { IsDynamic: true };

    private (float Scale, float Y) IconPose =>
        _isSelected ? (SelectedScale, IconSelectPosition) : (UnselectedScale, IconNormalPosition);

    public void Init(bool select, float normalWidth, float selectWidth)
    {
        ShowIcon(select);
        PlaceIcon();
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
        MoveIcon();
        // MoveIcon has already set the final scale here, so the icon starts 0.12 above it, at 1.12
        // for a SelectedScale of 1, and settles back.
        if (IsDynamic)
            Icon.Node.Scaled(SelectedScale + 0.12f).TweenScale(SelectedScale, 0.3f).Eased(Ease.InOutCubic);
        FadeLabel(1, 0.2f);
    }

    public void Restore()
    {
        ShowIcon(select: false);
        MoveIcon();
        FadeLabel(0, 0.1f);
    }

    // Only the width is tweened: the bar may grow over the safe area meanwhile.
    public void UpdateWidth(float width) => Tween.Value(() => Node.SizeDelta.X, Node.SetWidth, width, 0.3f, this);

    /// <summary>
    /// The pivot is the edge that stays put while UpdateWidth changes the width: 0 holds the left
    /// edge, 1 the right.
    /// </summary>
    public void SetPivotMinX() => Node.Pivot = new Vector2(0, 0.5f);

    public void SetPivotMaxX() => Node.Pivot = new Vector2(1, 0.5f);

    protected override void OnCreated() =>
        (Icon, _text, _line) = (Node.Require<Image>("Icon"), Node.Require<Text>("Text"), Node["Line"]);

    private void ShowIcon(bool select)
    {
        _isSelected = select;
        // Ends a move still running from the last switch, which would otherwise go on pulling the
        // icon to its old pose.
        Icon.Node.KillTweens();
        Icon.Sprite = select ? HighlightTexture : NormalTexture;
        // The two sprites may differ in size, so the node takes that of the new one.
        Icon.SetNativeSize();
    }

    private void PlaceIcon() => Icon.Node.Scaled(IconPose.Scale).SetAnchoredY(IconPose.Y);

    private void MoveIcon()
    {
        if (IsDynamic)
        {
            PlaceIcon();
            return;
        }
        Icon.Node.TweenScale(IconPose.Scale, 0.16f);
        Icon.Node.TweenAnchoredY(IconPose.Y, 0.16f);
    }

    private void FadeLabel(float alpha, float duration)
    {
        _text.KillTweens();
        _text.TweenFade(alpha, duration);
    }
}
