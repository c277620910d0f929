/// <summary>Stretches the child "Fill" along its track, keeping the fill's ends round.</summary>
public sealed class FillBar : Component
{
    /// <summary>From 0, empty, to 1, full.</summary>
    public float Share
    {
        get;
        set
        {
            field = Maths.Clamp01(value);
            Resize();
        }
    }

    public Tween TweenShare(float to, float duration) =>
        Tween.Value(() => Share, share => Share = share, to, duration, this);

    protected override void OnRectChanged() => Resize();

    private void Resize()
    {
        var fill = Node["Fill"];
        var room = Node.Size.X - 2 * fill.AnchoredPosition.X;
        fill.SetActive(Share > 0);
        fill.SetWidth(MathF.Max(fill.Size.Y, room * Share));
    }
}
