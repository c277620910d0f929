namespace Zorbel.Engine;

/// <summary>
/// An unchanging triangle mesh with sRGB vertex colours, whose front faces point along
/// Cross(b - a, c - a).
/// </summary>
public sealed class Mesh
{
    public Mesh(Vector3[] positions, Vector3[] normals, Color[] colors, int[] triangles)
    {
        if (normals.Length != positions.Length || colors.Length != positions.Length)
            throw new ArgumentException("A mesh needs one normal and one colour for each position.");
        if (triangles.Length % 3 != 0 || triangles.Any(i => i < 0 || i >= positions.Length))
            throw new ArgumentException("A mesh's triangles are triples of vertex indices.");

        Positions = positions;
        Normals = normals;
        Colors = colors;
        Triangles = triangles;
        if (positions.Length == 0)
            return;
        Min = positions.Aggregate(Vector3.Min);
        Max = positions.Aggregate(Vector3.Max);
        Radius = positions.Max(position => position.Length());
    }

    public Vector3[] Positions { get; }
    public Vector3[] Normals { get; }
    public Color[] Colors { get; }
    public int[] Triangles { get; }
    public Vector3 Min { get; }
    public Vector3 Max { get; }

    /// <summary>The distance from the origin to the farthest vertex.</summary>
    public float Radius { get; }

    /// <summary>How far along the ray its first triangle lies, if it meets one.</summary>
    public float? Intersect(in Ray ray)
    {
        float? nearest = null;
        for (var i = 0; i < Triangles.Length; i += 3)
        {
            var corner = Positions[Triangles[i]];
            var edge1 = Positions[Triangles[i + 1]] - corner;
            var edge2 = Positions[Triangles[i + 2]] - corner;
            var across = Vector3.Cross(ray.Direction, edge2);
            var determinant = Vector3.Dot(edge1, across);
            if (determinant == 0)
                continue;

            var offset = ray.Origin - corner;
            var u = Vector3.Dot(offset, across) / determinant;
            if (u is < 0 or > 1)
                continue;
            var along = Vector3.Cross(offset, edge1);
            var v = Vector3.Dot(ray.Direction, along) / determinant;
            if (v < 0 || u + v > 1)
                continue;

            var distance = Vector3.Dot(edge2, along) / determinant;
            if (distance >= 0 && !(distance >= nearest))
                nearest = distance;
        }
        return nearest;
    }

    /// <summary>
    /// A rougher copy, made by welding the vertices within each cell of a grid that has the given
    /// number of cells along the mesh's longest side.
    /// </summary>
    internal Mesh Coarsened(int cells)
    {
        var size = Max - Min;
        var cellSize = MathF.Max(size.X, MathF.Max(size.Y, size.Z)) * 1.001f / cells;
        var clusters = Enumerable
            .Range(0, Positions.Length)
            .GroupBy(i => Vector3.Truncate((Positions[i] - Min) / cellSize))
            .ToArray();

        var clusterOf = new int[Positions.Length];
        for (var cluster = 0; cluster < clusters.Length; cluster++)
        {
            foreach (var vertex in clusters[cluster])
                clusterOf[vertex] = cluster;
        }

        // The outermost vertex stands for its cell: an average would shrink the shape.
        var kept = clusters.Select(cell => cell.MaxBy(i => Positions[i].LengthSquared())).ToArray();
        var triangles = Triangles
            .Chunk(3)
            .Select(t => (A: clusterOf[t[0]], B: clusterOf[t[1]], C: clusterOf[t[2]]))
            .Where(t => t.A != t.B && t.B != t.C && t.C != t.A)
            .Distinct()
            .SelectMany(t => new[] { t.A, t.B, t.C });
        return new Mesh(
            [.. kept.Select(i => Positions[i])],
            [.. kept.Select(i => Normals[i])],
            [.. kept.Select(i => Colors[i])],
            [.. triangles]
        );
    }
}
