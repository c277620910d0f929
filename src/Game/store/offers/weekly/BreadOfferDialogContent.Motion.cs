public sealed partial class BreadOfferDialogContent
{
    /// <summary>
    /// The tag's scale at rest, shared by the layout and the end of each hop, so the tag does not
    /// jump between them.
    /// </summary>
    private const float TagScale = 0.75f;

    /// <summary>The larger the bundle, the higher its tag hops and the harder it lands.</summary>
    private static readonly TagHop[] Hops =
    [
        new(Rise: 0.47f, Height: 10, Grown: 0.87f, Squashed: 0.63f, Tilt: -5.45f, CardSquashed: 0.98f),
        new(Rise: 0.6f, Height: 30, Grown: 0.945f, Squashed: 0.615f, Tilt: -10.81f, CardSquashed: 0.96f),
        new(Rise: 0.67f, Height: 40, Grown: 1.05f, Squashed: 0.555f, Tilt: -15.24f, CardSquashed: 0.94f),
    ];

    /// <summary>
    /// Reads the resting height from the tag itself, so the last hop must be over. The longest, on
    /// the large card, takes 0.67 + 0.4 + 0.67 = 1.74 seconds, well within the 3 seconds between
    /// hops.
    /// </summary>
    private static void Hop(Node card, TagHop hop)
    {
        const float fall = 0.4f;
        var tag = card["SaleTag"];
        var restY = tag.AnchoredPosition.Y;

        // Gives height and scale the same four steps and timings, so they stay together. The
        // middle tag rests at -4 and goes to 26, -6, -2 and back to -4, while its scale runs
        // 0.945, 0.615, 0.78, 0.75.
        void Bounce(Func<float, float, Tween> tween, float top, float bottom, float rebound, float rest) =>
            new Sequence(tag)
                .Append(tween(top, hop.Rise).Eased(Ease.OutSine))
                .Append(tween(bottom, fall).Eased(Ease.InQuad))
                .Append(tween(rebound, 0.17f).Eased(Ease.InOutSine))
                .Append(tween(rest, 0.17f).Eased(Ease.InOutSine));

        Bounce(tag.TweenAnchoredY, restY + hop.Height, restY - 2, restY + 2, restY);
        Bounce(tag.TweenScale, hop.Grown, hop.Squashed, 0.78f, TagScale);
        // Leans on the way up and is upright on landing.
        new Sequence(tag)
            .Append(tag.TweenAngle(hop.Tilt, hop.Rise).Eased(Ease.OutSine))
            .Append(tag.TweenAngle(0, fall).Eased(Ease.InQuad));
        // Waits for the tag to land, 0.47 + 0.4 = 0.87 seconds on the small card, so the card
        // seems to give way under it.
        new Sequence(card)
            .Wait(hop.Rise + fall)
            .Append(card.TweenScale(hop.CardSquashed, 0.13f).Eased(Ease.OutSine))
            .Append(card.TweenScale(1.02f, 0.27f).Eased(Ease.InOutSine))
            .Append(card.TweenScale(1, 0.27f).Eased(Ease.InOutSine));
    }

    private void PlaySaleAnimation()
    {
        _lightTf.TweenAngle(-180, 15).Eased(Ease.Linear).Forever();
        // Zip pairs by position, so the cards must be listed from small to large, as Hops is.
        foreach (var (card, hop) in new[] { _smallBundleRect, _middleBundleRect, _largeBundleRect }.Zip(Hops))
        {
            card["SaleTag"].SetRotationZ(5.35f);
            CallEvery(0, 3, () => Hop(card, hop));
        }
    }

    private sealed record TagHop(float Rise, float Height, float Grown, float Squashed, float Tilt, float CardSquashed);
}
