public static partial class UiUtils
{
    /// <summary>
    /// Goes straight to Parabola, without the check that DOParabolaJumpTo makes, so the caller must
    /// keep jumpDuration no longer than duration: the fall gets what is left, duration -
    /// jumpDuration.
    /// </summary>
    public static void LocalJumpByParabola(
        Node node,
        Vector3 targetPos,
        float duration,
        float jumpHeight,
        float jumpDuration
    ) =>
        TweenExtension.Parabola(
            node,
            targetPos,
            duration,
            jumpHeight,
            jumpDuration,
            across: Ease.Linear,
            down: Ease.InQuart
        );

    /// <summary>A softer jump, which also lands gently.</summary>
    public static void LocalJumpByParabola2(
        Node node,
        Vector3 targetPos,
        float duration,
        float jumpHeight,
        float jumpDuration
    ) =>
        TweenExtension.Parabola(
            node,
            targetPos,
            duration,
            jumpHeight,
            jumpDuration,
            across: Ease.InOutSine,
            down: Ease.InOutSine
        );

    /// <summary>
    /// Linear easing keeps the speed even where one turn runs into the next.
    /// </summary>
    public static void DoRotate360(Node node, float duration) =>
        node.TweenFullTurn(new(0, 0, 360), duration).Eased(Ease.Linear).Forever();

    /// <summary>Snaps a list back when it is pulled further past an end than that end's offset allows.</summary>
    public static void CheckScrollRectElastic(
        ScrollView scrollRect,
        float topOffset,
        float bottomOffset,
        float elasticity
    )
    {
        var content = scrollRect.Content;
        var y = content.AnchoredPosition.Y;
        // The largest y that the bottom offset allows: content 1000 high in a viewport of 600 with
        // an offset of 50 gives 450.
        var furthest = content.Size.Y - scrollRect.Viewport.Size.Y + bottomOffset;
        var target = y < -topOffset ? -topOffset : Math.Min(y, furthest);
        // An exact comparison is enough, since within the limits target is y itself and not a
        // computed value.
        if (target == y)
            return;

        // The list is off during the ride back, and only the end of the tween turns it on again.
        scrollRect.Enabled = false;
        content.TweenAnchoredY(target, elasticity).Then(() => scrollRect.Enabled = true);
    }
}
