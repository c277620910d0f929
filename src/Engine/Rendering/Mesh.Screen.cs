using System.Buffers;

namespace Zorbel.Engine;

public sealed partial class Mesh
{
    /// <summary>How far inside its picture a spot near its edge is taken, in screen pixels, so that a ray there hits it.</summary>
    private const float SpotInset = 1;

    /// <summary>
    /// The point of the mesh's picture on a camera's screen that lies nearest to a screen position, if within a reach:
    /// its distance, and a spot just inside the picture there.
    /// </summary>
    /// <remarks>The whole mesh must lie in front of the camera.</remarks>
    internal (float Distance, Vector2 Inside)? NearestOnScreen(
        Camera camera,
        Matrix4x4 world,
        Vector2 screen,
        float reach
    )
    {
        if (DistanceOnScreen(new Bounds(Min, Max), camera, world, screen) > reach)
            return null;

        var drawn = ArrayPool<Vector2>.Shared.Rent(Positions.Length);
        try
        {
            drawn.AsSpan(0, Positions.Length).Fill(new Vector2(float.NaN));
            (float Distance, Vector2 Inside)? nearest = null;
            for (var run = 0; run < RunBounds.Length; run++)
            {
                if (DistanceOnScreen(RunBounds[run], camera, world, screen) > (nearest?.Distance ?? reach))
                    continue;
                var end = Math.Min((run + 1) * IndicesPerRun, Triangles.Length);
                for (var first = run * IndicesPerRun; first < end; first += 3)
                {
                    var (a, b, c) = (Drawn(first), Drawn(first + 1), Drawn(first + 2));
                    // A triangle seen edge on covers nothing that its neighbours do not.
                    if (MathF.Abs(Cross(b - a, c - a)) < 0.01f)
                        continue;
                    var point = NearestOnTriangle(screen, a, b, c);
                    var distance = Vector2.Distance(point, screen);
                    if (distance > (nearest?.Distance ?? reach))
                        continue;
                    var toMiddle = (a + b + c) / 3 - point;
                    var inset = MathF.Min(1, SpotInset / MathF.Max(toMiddle.Length(), SpotInset));
                    nearest = (distance, point + toMiddle * inset);
                }
            }
            return nearest;
        }
        finally
        {
            ArrayPool<Vector2>.Shared.Return(drawn);
        }

        Vector2 Drawn(int index)
        {
            var vertex = Triangles[index];
            if (float.IsNaN(drawn[vertex].X))
                drawn[vertex] = camera.WorldToScreen(Vector3.Transform(Positions[vertex], world)).XY();
            return drawn[vertex];
        }
    }

    /// <summary>How far from a screen position a box is drawn at the least: its corners hold its whole picture.</summary>
    private static float DistanceOnScreen(Bounds box, Camera camera, in Matrix4x4 world, Vector2 screen)
    {
        var (low, high) = (new Vector2(float.PositiveInfinity), new Vector2(float.NegativeInfinity));
        for (var corner = 0; corner < 8; corner++)
        {
            var local = new Vector3(
                (corner & 1) == 0 ? box.Min.X : box.Max.X,
                (corner & 2) == 0 ? box.Min.Y : box.Max.Y,
                (corner & 4) == 0 ? box.Min.Z : box.Max.Z
            );
            var drawn = camera.WorldToScreen(Vector3.Transform(local, world)).XY();
            (low, high) = (Vector2.Min(low, drawn), Vector2.Max(high, drawn));
        }
        return Vector2.Distance(screen, Vector2.Clamp(screen, low, high));
    }

    private static Vector2 NearestOnTriangle(Vector2 point, Vector2 a, Vector2 b, Vector2 c)
    {
        var (ab, bc, ca) = (Cross(b - a, point - a), Cross(c - b, point - b), Cross(a - c, point - c));
        if ((ab >= 0 && bc >= 0 && ca >= 0) || (ab <= 0 && bc <= 0 && ca <= 0))
            return point;
        var nearest = NearestOnSegment(point, a, b);
        foreach (var onEdge in (ReadOnlySpan<Vector2>)[NearestOnSegment(point, b, c), NearestOnSegment(point, c, a)])
        {
            if (Vector2.DistanceSquared(onEdge, point) < Vector2.DistanceSquared(nearest, point))
                nearest = onEdge;
        }
        return nearest;
    }

    private static Vector2 NearestOnSegment(Vector2 point, Vector2 start, Vector2 end)
    {
        var along = end - start;
        return start + along * Math.Clamp(Vector2.Dot(point - start, along) / along.LengthSquared(), 0, 1);
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
