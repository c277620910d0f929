using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Zorbel.Engine;

/// <summary>Collides as a simple convex hull around a mesh, while rays hit the mesh itself, as it is seen.</summary>
public sealed class HullCollider : Collider
{
    private const int Corners = 24;

    // Made on any thread: a level's goods make theirs while their templates load, off the main thread.
    private static readonly ConditionalWeakTable<Mesh, ConcurrentDictionary<Vector3, PointCloudShape>> Shapes = [];

    public Mesh Mesh { get; init; } = null!;

    /// <summary>Makes the shape of a mesh's hull at its own size ahead, on any thread, which takes milliseconds.</summary>
    public static void MakeShapeAhead(Mesh mesh) => ShapeOf(mesh, Vector3.One);

    /// <summary>The vertices that keep most of the mesh's bulk: each next one sticks out farthest.</summary>
    public static Vector3[] CornersOf(Mesh mesh)
    {
        var directions = SpreadDirections(200);
        var outermost = directions.Select(direction => mesh.Positions.MaxBy(p => Vector3.Dot(p, direction))).ToArray();
        var reached = directions.Select(_ => -mesh.Radius).ToArray();
        List<Vector3> corners = [];
        while (corners.Count < Corners)
        {
            var worst = Enumerable
                .Range(0, directions.Length)
                .MaxBy(i => Vector3.Dot(outermost[i], directions[i]) - reached[i]);
            if (corners.Contains(outermost[worst]))
                break;
            corners.Add(outermost[worst]);
            for (var i = 0; i < directions.Length; i++)
                reached[i] = MathF.Max(reached[i], Vector3.Dot(outermost[worst], directions[i]));
        }
        return [.. corners];
    }

    internal override float? Intersect(in Ray ray, float limit)
    {
        var world = Node.WorldMatrix;
        var radius = Mesh.RadiusUnder(world);
        var toCentre = world.Translation - ray.Origin;
        var along = Vector3.Dot(toCentre, ray.Direction);
        if (along - radius > limit || (toCentre - ray.Direction * along).LengthSquared() > radius * radius)
            return null;
        return Matrix4x4.Invert(world, out var toLocal) ? Mesh.Intersect(ray.Transformed(toLocal)) : null;
    }

    internal override (float Distance, Vector2 Inside)? NearestOnScreen(Camera camera, Vector2 screen, float reach)
    {
        var world = Node.WorldMatrix;
        // What reaches past the near plane has no whole picture to measure.
        return camera.WorldToScreen(world.Translation).Z - Mesh.RadiusUnder(world) < camera.Near
            ? null
            : Mesh.NearestOnScreen(camera, world, screen, reach);
    }

    private protected override RigidBodyShape CreateShape() => ShapeOf(Mesh, Scale).Clone();

    private static PointCloudShape ShapeOf(Mesh mesh, Vector3 scale) =>
        Shapes
            .GetOrCreateValue(mesh)
            .GetOrAdd(scale, _ => new PointCloudShape(CornersOf(mesh).Select(corner => (JVector)(corner * scale))));

    private static Vector3[] SpreadDirections(int count)
    {
        const float goldenAngle = 2.39996f;
        return
        [
            .. Enumerable
                .Range(0, count)
                .Select(i =>
                {
                    var y = 1 - 2 * (i + 0.5f) / count;
                    var (sin, cos) = MathF.SinCos(goldenAngle * i);
                    var ring = MathF.Sqrt(1 - y * y);
                    return new Vector3(cos * ring, y, sin * ring);
                }),
        ];
    }
}
