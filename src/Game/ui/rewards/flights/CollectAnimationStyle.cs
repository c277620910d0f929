/*
 * Chooses how CollectRewardAnimation takes a reward away: Custom goes to its CustomAnim event,
 * None completes at once, and Motion builds the others.
 */
namespace Kelpo;

public enum CollectAnimationStyle
{
    Liner,
    Jump,
    BezierCurve,
    CatmullRomCurve,
    InBack,
    ShrinkOut,
    Custom,
    None,
}
