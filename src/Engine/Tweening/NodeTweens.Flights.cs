namespace Zorbel.Engine;

public static partial class NodeTweens
{
    extension(Node node)
    {
        /// <summary>Follows a path of world points at an even speed.</summary>
        public Tween TweenPath(IReadOnlyList<Vector3> points, float duration, PathKind kind = PathKind.Linear) =>
            Along(node, () => node.Position, v => node.Position = v, points, duration, kind);

        /// <summary>Follows a path of points in the parent's space at an even speed.</summary>
        public Tween TweenLocalPath(IReadOnlyList<Vector3> points, float duration, PathKind kind = PathKind.Linear) =>
            Along(node, () => node.LocalPosition, v => node.LocalPosition = v, points, duration, kind);

        /// <summary>Hops to a point in the parent's space in arcs that rise <paramref name="height"/> above the straight line.</summary>
        public Tween TweenLocalJump(Vector3 to, float height, float duration, int jumps = 1) =>
            Tween
                .Between(node, () => node.LocalPosition, v => node.LocalPosition = v, to, duration, Arcs(height, jumps))
                .Eased(Ease.Linear);

        /// <summary>Swings to and fro about its place, on top of any other move, and ends where it began.</summary>
        /// <param name="strength">The widest swing along each axis.</param>
        /// <param name="vibrations">Swings a second.</param>
        public Tween TweenShake(Vector3 strength, float duration, int vibrations = 10, bool fadeOut = true) =>
            Tween
                .Custom(
                    node,
                    duration,
                    () =>
                    {
                        var swings = Math.Max(2, (int)(vibrations * duration));
                        var applied = Vector3.Zero;
                        return t =>
                        {
                            // The axes swing at different rates, or the node would only slide along one line.
                            var phase = t * swings * MathF.PI;
                            var swing = new Vector3(MathF.Sin(phase), MathF.Sin(phase * 1.3f), MathF.Sin(phase * 0.7f));
                            var offset = t >= 1 ? Vector3.Zero : strength * swing * (fadeOut ? 1 - t : 1);
                            node.LocalPosition += offset - applied;
                            applied = offset;
                        };
                    }
                )
                .Eased(Ease.Linear);
    }

    private static Tween Along(
        Node node,
        Func<Vector3> get,
        Action<Vector3> set,
        IReadOnlyList<Vector3> points,
        float duration,
        PathKind kind
    )
    {
        if (points.Count == 0 || (kind == PathKind.Bezier && points.Count % 3 != 0))
            throw new ArgumentException($"A {kind} path cannot have {points.Count} points.", nameof(points));
        return Tween.Custom(
            node,
            duration,
            () =>
            {
                var path = new TweenPath(get(), points, kind);
                return t => set(path.At(t));
            }
        );
    }

    private static Func<Vector3, Vector3, float, Vector3> Arcs(float height, int jumps) =>
        (from, to, t) =>
        {
            var hop = t * jumps % 1;
            return Vector3.Lerp(from, to, t) + Vector3.UnitY * (4 * height * hop * (1 - hop));
        };
}
