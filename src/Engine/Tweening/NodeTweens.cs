/*
 * Builds tweens that read and write a node's transform through its properties. Those of a whole
 * value interpolate all its axes together, while those of one axis rewrite that component of the
 * node's current value and keep the rest. Relative ones go through Adding, which turns running
 * progress into increments, so that several can work on one node at once. Each tween is given its
 * node, and KillTweens selects by target.
 */
namespace Zorbel.Engine;

/// <summary>Tweens of a node's place, size and turn. Those named "By" are relative and add up.</summary>
public static partial class NodeTweens
{
    extension(Node node)
    {
        public Tween TweenMove(Vector3 to, float duration) =>
            Tween.Between(node, () => node.Position, v => node.Position = v, to, duration, Vector3.Lerp);

        // Reads X and Z anew at each step, so something else may move the node along them
        // meanwhile.
        public Tween TweenMoveY(float to, float duration) =>
            Tween.Value(() => node.Position.Y, y => node.Position = node.Position with { Y = y }, to, duration, node);

        // Writes all three axes at each step, so a TweenLocalMoveBy or a single-axis tween running
        // beside it is overwritten.
        public Tween TweenLocalMove(Vector3 to, float duration) =>
            Tween.Between(node, () => node.LocalPosition, v => node.LocalPosition = v, to, duration, Vector3.Lerp);

        public Tween TweenLocalMoveX(float to, float duration) =>
            Tween.Value(
                () => node.LocalPosition.X,
                x => node.LocalPosition = node.LocalPosition with { X = x },
                to,
                duration,
                node
            );

        public Tween TweenLocalMoveY(float to, float duration) =>
            Tween.Value(
                () => node.LocalPosition.Y,
                y => node.LocalPosition = node.LocalPosition with { Y = y },
                to,
                duration,
                node
            );

        // Takes a distance, not a destination: with a change of 10 along X, a step from progress
        // 0.2 to 0.5 adds 3. Moves made by others in between are kept.
        public Tween TweenLocalMoveBy(Vector3 change, float duration) =>
            Adding(node, duration, share => node.LocalPosition += change * share);

        public Tween TweenAnchored(Vector2 to, float duration) =>
            Tween.Between(
                node,
                () => node.AnchoredPosition,
                v => node.AnchoredPosition = v,
                to,
                duration,
                Vector2.Lerp
            );

        public Tween TweenAnchoredX(float to, float duration) =>
            Tween.Value(
                () => node.AnchoredPosition.X,
                x => node.AnchoredPosition = node.AnchoredPosition with { X = x },
                to,
                duration,
                node
            );

        public Tween TweenAnchoredY(float to, float duration) =>
            Tween.Value(
                () => node.AnchoredPosition.Y,
                y => node.AnchoredPosition = node.AnchoredPosition with { Y = y },
                to,
                duration,
                node
            );

        public Tween TweenSizeDelta(Vector2 to, float duration) =>
            Tween.Between(node, () => node.SizeDelta, v => node.SizeDelta = v, to, duration, Vector2.Lerp);

        public Tween TweenScale(float to, float duration) => node.TweenScale(new Vector3(to), duration);

        // Brings the Z scale to 1, whatever it was; TweenScaleX and TweenScaleY leave it alone.
        public Tween TweenScale(float x, float y, float duration) => node.TweenScale(new Vector3(x, y, 1), duration);

        public Tween TweenScale(Vector3 to, float duration) =>
            Tween.Between(node, () => node.LocalScale, v => node.LocalScale = v, to, duration, Vector3.Lerp);

        // Can run beside TweenScaleY, but not beside TweenScale, which writes this axis too.
        public Tween TweenScaleX(float to, float duration) =>
            Tween.Value(
                () => node.LocalScale.X,
                x => node.LocalScale = node.LocalScale with { X = x },
                to,
                duration,
                node
            );

        public Tween TweenScaleY(float to, float duration) =>
            Tween.Value(
                () => node.LocalScale.Y,
                y => node.LocalScale = node.LocalScale with { Y = y },
                to,
                duration,
                node
            );

        /// <summary>Kills the tweens of the node itself; those inside sequences and those of its components go on.</summary>
        public void KillTweens() => World.Service<TweenRunner>().Kill(tween => tween.Target == node);
    }

    /// <summary>Kills the tweens of a component, such as its fades; those inside sequences go on.</summary>
    public static void KillTweens(this Component component) =>
        World.Service<TweenRunner>().Kill(tween => tween.Target == component);

    /// <summary>A tween that hands over only the progress made since its last step.</summary>
    private static Tween Adding(Node node, float duration, Action<float> add) =>
        Tween.Custom(
            node,
            duration,
            () =>
            {
                // Declared inside the begin function, so each call of that function counts from 0
                // again.
                var added = 0f;
                return t =>
                {
                    // The shares add up to the latest progress, even when an ease overshoots:
                    // going from 1.1 back to 1 hands over -0.1, which takes the excess away.
                    add(t - added);
                    added = t;
                };
            }
        );
}
