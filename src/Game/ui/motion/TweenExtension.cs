public static class TweenExtension
{
    /// <summary>Waits until the tween has ended. Cancelling ends the wait and leaves the tween running.</summary>
    public static Task AsyncWaitForCompletion(this Tween? tween, CancellationToken token = default) =>
        Wait.Until(() => tween is not { IsActive: true }, token);

    /// <summary>Throws the node to a local position: up for <paramref name="jumpDuration"/>, then down.</summary>
    public static Sequence DOParabolaJumpTo(
        this Node node,
        Vector3 targetPos,
        float duration,
        float jumpHeight,
        float jumpDuration
    ) =>
        duration < jumpDuration
            ? throw new ArgumentException("jumpDuration can not bigger then duration")
            : Parabola(node, targetPos, duration, jumpHeight, jumpDuration, across: Ease.Linear, down: Ease.InQuart);

    internal static Sequence Parabola(
        Node node,
        Vector3 target,
        float duration,
        float height,
        float riseTime,
        Ease across,
        Ease down
    )
    {
        var way = target - node.LocalPosition;
        return new Sequence(node)
            .Append(node.TweenLocalMoveBy(new(0, height, 0), riseTime).Eased(Ease.OutCubic))
            .Append(node.TweenLocalMoveBy(new(0, way.Y - height, 0), duration - riseTime).Eased(down))
            .Insert(0, node.TweenLocalMoveBy(new(way.X, 0, 0), duration).Eased(across));
    }
}
