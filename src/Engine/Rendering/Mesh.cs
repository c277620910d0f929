namespace Zorbel.Engine;

/// <summary>
/// An unchanging triangle mesh with sRGB vertex colours, whose front faces point along
/// Cross(b - a, c - a).
/// </summary>
public sealed partial class Mesh
{
    private readonly Lazy<Mesh?>? _rough;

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
        (Min, Max) = Bounds.Around(positions);
        Radius = positions.Select(position => position.Length()).DefaultIfEmpty().Max();
    }

    public Vector3[] Positions { get; }
    public Vector3[] Normals { get; }
    public Color[] Colors { get; }
    public int[] Triangles { get; }
    public Vector3 Min { get; }
    public Vector3 Max { get; }

    /// <summary>
    /// The same model built with fewer triangles, which a picture in motion draws where it shows small; null where
    /// there is none.
    /// </summary>
    public Mesh? Rough => _rough?.Value;

    /// <summary>Builds <see cref="Rough"/> when it is first asked for, which a mesh drawn only at rest never is.</summary>
    public Func<Mesh?>? RoughFrom
    {
        init => _rough = value is null ? null : new Lazy<Mesh?>(value);
    }

    /// <summary>
    /// Has the driver take in the mesh, and the copies that a pile in motion and its shadow draw, over the next frames,
    /// so that the first frame to show it does not wait for them: the next screen's goods, behind a loading screen.
    /// </summary>
    public void LoadAhead() => RenderScene.Current.MeshesAhead.Enqueue(this);

    /// <summary>
    /// Has the driver take in the mesh and its copies by the next frame, before that frame draws: a mesh made for a
    /// screen that is showing already, whose first draws were made ahead for it.
    /// </summary>
    public void TakeIn() => RenderScene.Current.MeshesTakenIn.Enqueue(this);

    /// <summary>The distance from the origin to the farthest vertex.</summary>
    public float Radius { get; }

    /// <summary>The radius of a ball that holds the mesh, once a matrix has scaled it.</summary>
    internal float RadiusUnder(in Matrix4x4 world) =>
        Radius
        * MathF.Sqrt(
            float.MaxNative(world.X.LengthSquared(), float.MaxNative(world.Y.LengthSquared(), world.Z.LengthSquared()))
        );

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
