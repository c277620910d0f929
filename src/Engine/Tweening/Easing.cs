/*
 * Turns linear progress into eased progress: At splits a curve's number into family and form, In
 * computes the family's in-curve, and the out and in-out forms are that curve mirrored or halved.
 */
namespace Zorbel.Engine;

/// <summary>Evaluates an <see cref="Ease"/>.</summary>
public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>The eased progress at <paramref name="t"/>; exactly 0 and 1 at the ends.</summary>
    public static float At(this Ease ease, float t)
    {
        if (t <= 0 || t >= 1)
            return Math.Clamp(t, 0, 1);
        if (ease == Ease.Linear)
            return t;

        // The members come in threes (in, out, in-out), and the last two mirror the first.
        var form = ((int)ease - 1) % 3;
        // InOutQuad is 6: its form is (6 - 1) % 3 = 2 and its family 6 - 2 = 4, InQuad.
        var family = ease - form;
        return form switch
        {
            0 => In(family, t),
            1 => 1 - In(family, 1 - t),
            _ => t < 0.5f ? In(family, 2 * t) / 2 : 1 - In(family, 2 - 2 * t) / 2,
        };
    }

    /// <summary>
    /// Takes only the first member of a threesome and throws otherwise. Results may leave 0 to 1:
    /// InBack is negative until t is about 0.63.
    /// </summary>
    private static float In(Ease family, float t) =>
        family switch
        {
            Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
            Ease.InQuad => t * t,
            Ease.InCubic => t * t * t,
            Ease.InQuart => t * t * t * t,
            Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
            Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
            Ease.InElastic => MathF.Pow(2, 10 * (t - 1)) * MathF.Cos((1 - t) * MathF.Tau / 0.3f),
            Ease.InBounce => 1 - Bounce(1 - t),
            _ => throw new ArgumentOutOfRangeException(nameof(family), family, "Unknown ease."),
        };

    /// <summary>
    /// Four parabolas, each meeting the next at 1: at x = 2, 0.25 + 0.75 equals 0.0625 + 0.9375.
    /// </summary>
    private static float Bounce(float t)
    {
        var x = t * 2.75f;
        var (centre, floor) = x switch
        {
            < 1 => (0f, 0f),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        return (x - centre) * (x - centre) + floor;
    }
}
