/*
 * Names the curves in an order that counts: Easing.At computes family and form from a member's
 * number, so each threesome must stay together.
 */
namespace Zorbel.Engine;

/// <summary>The standard easing curves; <see cref="Easing.At"/> evaluates them.</summary>
public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InQuart,
    OutQuart,
    InOutQuart,
    InCirc,
    OutCirc,
    InOutCirc,
    InBack,
    OutBack,
    InOutBack,
    InElastic,
    OutElastic,
    InOutElastic,
    InBounce,
    OutBounce,
    InOutBounce,
}
