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

    /// <summary>
    /// How a row that has just come settles into a list that is on show: it swells from a little smaller to a little
    /// larger and rests, while it fades in. Bound to the row; it ends at full size and opacity whatever the row shows then.
    /// </summary>
    public static Tween Settle(Node row)
    {
        var fader = row.GetOrAddComponent<CanvasGroup>();
        fader.Alpha = 0;
        row.LocalScale = new Vector3(0.86f);
        return new Sequence(row)
            .Append(fader.TweenFade(1, 0.12f))
            .Join(row.TweenScale(1.03f, 0.18f).Eased(Ease.OutQuad))
            .Append(row.TweenScale(1, 0.14f).Eased(Ease.InOutQuad));
    }
}
