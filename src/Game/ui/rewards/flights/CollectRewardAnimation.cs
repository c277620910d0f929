/*
 * Moves or shrinks a reward's node and then notifies the target and the listener. AutoFindPlay
 * gets a target from the finder and hands it to Play, which stores it and starts the motion.
 * OnAnimationComplete is the common end: it runs after the tween, at once when there is no motion,
 * or when a custom handler calls it.
 */
namespace Kelpo;

/// <summary>Takes a collected reward to whatever receives it on screen.</summary>
public sealed class CollectRewardAnimation : Component
{
    private const float FlightTime = 1;

    /// <summary>
    /// Static, so one finder serves all instances until SetAutoFinder replaces it; with null,
    /// AutoFindPlay completes without any motion.
    /// </summary>
    private static ICollectRewardTargetFinder? _finder;
    private ICollectRewardTarget? _target;

    /// <summary>Plays the custom style, and must call <see cref="OnAnimationComplete"/> itself.</summary>
    public event Action<ICollectRewardTarget?>? CustomAnim;

    public Action? OnAnimationEnd { get; set; }

    public static void SetAutoFinder(ICollectRewardTargetFinder? finder) => _finder = finder;

    public void AutoFindPlay(int rewardType, CollectAnimationStyle style)
    {
        if (_finder is null)
            OnAnimationComplete();
        else
            Play(_finder.FindCollectRewardTarget(rewardType), style);
    }

    public void Play(ICollectRewardTarget? target, CollectAnimationStyle style)
    {
        _target = target;
        // Ends earlier tweens on the node, so that an old motion does not pull against the new
        // one.
        Node.KillTweens();
        if (style == CollectAnimationStyle.Custom)
            CustomAnim?.Invoke(target);
        else if (Motion(target, style) is { } motion)
            motion.Then(OnAnimationComplete);
        else
            OnAnimationComplete();
    }

    /// <summary>
    /// Tells the target before the listener. Each call notifies again, so a custom handler should
    /// make it exactly once.
    /// </summary>
    public void OnAnimationComplete()
    {
        _target?.OnRewardCollected();
        OnAnimationEnd?.Invoke();
    }

    private Tween? Motion(ICollectRewardTarget? target, CollectAnimationStyle style)
    {
        // Tested before the target, because shrinking happens on the spot and works without one.
        if (style == CollectAnimationStyle.ShrinkOut)
            return new Sequence(Node).Append(Node.TweenScale(1.4f, 0.3f)).Append(Node.TweenScale(0, 0.1f));
        if (target is null || style == CollectAnimationStyle.None)
            return null;

        var (start, to) = (Node.LocalPosition, target.GetPosition());
        var middle = (start + to) / 2;
        // From (0, 0) to (200, 100) this gives (100, 0), (200, 50) and (200, 100), which bends the
        // way: off sideways first, then in vertically.
        Vector3[] bend = [start with { X = middle.X }, to with { Y = middle.Y }, to];
        return style switch
        {
            CollectAnimationStyle.Liner => Node.TweenLocalMove(to, FlightTime).Eased(Ease.Linear),
            CollectAnimationStyle.Jump => Node.TweenLocalJump(to, 100, FlightTime),
            CollectAnimationStyle.BezierCurve => Node.TweenLocalPath(bend, FlightTime, PathKind.Bezier),
            CollectAnimationStyle.CatmullRomCurve => Node.TweenLocalPath(bend, FlightTime, PathKind.CatmullRom),
            CollectAnimationStyle.InBack => Node.TweenLocalMove(to, FlightTime).Eased(Ease.InBack),
            _ => null,
        };
    }
}
