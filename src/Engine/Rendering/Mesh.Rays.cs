namespace Zorbel.Engine;

public sealed partial class Mesh
{
    // Triangles that follow one another lie close together, so one box spares a ray a whole run of them.
    private const int IndicesPerRun = 24 * 3;

    private Bounds[] RunBounds =>
        field ??= [.. Triangles.Chunk(IndicesPerRun).Select(run => Bounds.Around([.. run.Select(i => Positions[i])]))];

    /// <summary>How far along the ray its first triangle lies, if it meets one.</summary>
    public float? Intersect(in Ray ray)
    {
        var nearest = float.PositiveInfinity;
        for (var run = 0; run < RunBounds.Length; run++)
        {
            if (!(RunBounds[run].Intersect(ray) < nearest))
                continue;
            var end = Math.Min((run + 1) * IndicesPerRun, Triangles.Length);
            for (var first = run * IndicesPerRun; first < end; first += 3)
                nearest = MathF.Min(nearest, DistanceToTriangle(ray, first));
        }
        return float.IsFinite(nearest) ? nearest : null;
    }

    private float DistanceToTriangle(in Ray ray, int first)
    {
        var corner = Positions[Triangles[first]];
        var edge1 = Positions[Triangles[first + 1]] - corner;
        var edge2 = Positions[Triangles[first + 2]] - corner;
        var offset = ray.Origin - corner;
        var across = Vector3.Cross(ray.Direction, edge2);
        var along = Vector3.Cross(offset, edge1);

        // The hit as shares of the two edges, and its distance; a ray along the plane makes them not numbers.
        var (u, v, distance) = (
            Vector3.Dot(offset, across),
            Vector3.Dot(ray.Direction, along),
            Vector3.Dot(edge2, along)
        );
        var scale = 1 / Vector3.Dot(edge1, across);
        (u, v, distance) = (u * scale, v * scale, distance * scale);
        return u >= 0 && v >= 0 && u + v <= 1 && distance >= 0 ? distance : float.PositiveInfinity;
    }
}
