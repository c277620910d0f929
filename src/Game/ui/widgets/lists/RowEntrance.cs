/// <summary>The entrance of a list's row: it slides in from the right, overshoots and settles, fading in.</summary>
public static class RowEntrance
{
    public static Tween Play(Node row, CanvasGroup group, float delay)
    {
        group.Alpha = 0;
        row.AnchoredPosition = row.AnchoredPosition with { X = 69.52f };
        return new Sequence(row)
            .Wait(delay)
            .Append(group.TweenFade(1, 0.08f))
            .Join(row.TweenAnchoredX(-13.24f, 0.2f))
            .Append(row.TweenAnchoredX(6.62f, 0.2f))
            .Append(row.TweenAnchoredX(0, 0.13f));
    }
}
