namespace Kelpo.UI;

/// <summary>How the rows of a list come in as it fills: from the right, overshooting a little, then settling.</summary>
public static class RowEntrance
{
    /// <summary>Bound to the row, so that it dies with it; starts after <paramref name="delay"/> seconds.</summary>
    public static Tween SlideIn(Node row, CanvasGroup fader, float delay)
    {
        fader.Alpha = 0;
        row.AnchoredPosition = row.AnchoredPosition with { X = 69.52f };
        return new Sequence(row)
            .Wait(delay)
            .Append(fader.TweenFade(1, 0.08f))
            .Join(row.TweenAnchoredX(-13.24f, 0.2f))
            .Append(row.TweenAnchoredX(6.62f, 0.2f))
            .Append(row.TweenAnchoredX(0, 0.13f));
    }
}
