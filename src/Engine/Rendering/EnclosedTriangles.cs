namespace Zorbel.Engine;

/// <summary>
/// Finds the triangles of a mesh that lie wholly inside another of its parts, where no line of sight from outside the
/// mesh reaches them.
/// </summary>
/// <remarks>
/// A part is a set of triangles joined by shared corners. One that is closed, each edge met once in each direction,
/// wound outwards and convex hides what lies inside it: a line of sight to a point within it crosses one of its faces
/// that looks towards the eye, which a pass that culls back faces draws and whose depth is nearer. A triangle is left
/// out only when its corners lie inside every side of such a part by a margin, so a depth buffer cannot confuse the
/// two.
/// </remarks>
internal static class EnclosedTriangles
{
    /// <summary>The least gap kept from the enclosing surface, as a share of the mesh's longest side.</summary>
    private const float Margin = 0.002f;

    /// <summary>
    /// How near two corners must be to count as one, as a share of the longest side: the rounding of the builders'
    /// sines, far below the finest step at which a rasteriser places a corner.
    /// </summary>
    private const float Snap = 1e-6f;

    /// <summary>How far a corner may stand outside the plane of one of its part's faces for the part to count as convex.</summary>
    private const float Flatness = 1e-5f;

    /// <summary>The indices of the triangles that no line of sight from outside the mesh reaches.</summary>
    public static List<int> Find(Mesh mesh)
    {
        var (corners, count) = CornerIds(mesh);
        var partOf = Parts(corners, count);
        var margin = Margin * LongestSide(mesh);
        var triangles = Enumerable.Range(0, mesh.Triangles.Length / 3).Select(t => Corners(mesh, t)).ToArray();

        var hidden = new SortedSet<int>();
        var parts = Enumerable.Range(0, triangles.Length).GroupBy(t => partOf[t]).Select(part => part.ToArray());
        foreach (var part in parts.Where(part => IsClosedOutwards(part, corners, triangles)))
        {
            var sides = Sides(part, triangles, Flatness * LongestSide(mesh));
            if (sides is null)
                continue;
            for (var t = 0; t < triangles.Length; t++)
            {
                if (
                    partOf[t] != partOf[part[0]]
                    && triangles[t].All.All(p => sides.All(side => side.Apart(p) < -margin))
                )
                    hidden.Add(t);
            }
        }
        return [.. hidden];
    }

    /// <summary>The corners of each triangle, numbered by position alone, since a crease or a seam repeats one.</summary>
    private static (int[] Corners, int Count) CornerIds(Mesh mesh)
    {
        var step = Snap * LongestSide(mesh);
        Vector3 Key(Vector3 p) => Vector3.Round(p / step);
        var ids = new Dictionary<Vector3, int>();
        var corners = Array.ConvertAll(
            mesh.Triangles,
            i => ids.TryAdd(Key(mesh.Positions[i]), ids.Count) ? ids.Count - 1 : ids[Key(mesh.Positions[i])]
        );
        return (corners, ids.Count);
    }

    /// <summary>For each triangle, the first corner of the part that it belongs to.</summary>
    private static int[] Parts(int[] corners, int count)
    {
        var parent = Enumerable.Range(0, count).ToArray();
        int Root(int i) => parent[i] == i ? i : parent[i] = Root(parent[i]);
        for (var i = 0; i < corners.Length; i += 3)
        {
            parent[Root(corners[i + 1])] = Root(corners[i]);
            parent[Root(corners[i + 2])] = Root(corners[i]);
        }
        return [.. Enumerable.Range(0, corners.Length / 3).Select(t => Root(corners[3 * t]))];
    }

    private static bool IsClosedOutwards(int[] part, int[] corners, Triangle[] triangles)
    {
        var edges = new Dictionary<(int, int), int>();
        foreach (var t in part)
        {
            var (a, b, c) = (corners[3 * t], corners[3 * t + 1], corners[3 * t + 2]);
            if (a == b || b == c || c == a)
                return false;
            foreach (var edge in new[] { (a, b), (b, c), (c, a) })
                edges[edge] = edges.GetValueOrDefault(edge) + 1;
        }
        var volume = part.Sum(t => Vector3.Dot(triangles[t].A, Vector3.Cross(triangles[t].B, triangles[t].C)));
        return volume > 0
            && edges.All(edge => edge.Value == 1 && edges.GetValueOrDefault((edge.Key.Item2, edge.Key.Item1)) == 1);
    }

    /// <summary>The planes of a part's faces, if every corner of it lies within the slack on their inner side.</summary>
    private static Plane[]? Sides(int[] part, Triangle[] triangles, float slack)
    {
        var sides = new Plane[part.Length];
        for (var i = 0; i < part.Length; i++)
        {
            var (a, b, c) = (triangles[part[i]].A, triangles[part[i]].B, triangles[part[i]].C);
            var cross = Vector3.Cross(b - a, c - a);
            if (cross.LengthSquared() == 0)
                return null;
            sides[i] = Plane.CreateFromVertices(a, b, c);
        }
        var corners = part.SelectMany(t => triangles[t].All).ToArray();
        return sides.All(side => corners.All(p => side.Apart(p) <= slack)) ? sides : null;
    }

    private static float Apart(this Plane side, Vector3 point) => Plane.DotCoordinate(side, point);

    private static float LongestSide(Mesh mesh) =>
        (mesh.Max - mesh.Min) is var size ? MathF.Max(size.X, MathF.Max(size.Y, size.Z)) : 0;

    private static Triangle Corners(Mesh mesh, int t) =>
        new(
            mesh.Positions[mesh.Triangles[3 * t]],
            mesh.Positions[mesh.Triangles[3 * t + 1]],
            mesh.Positions[mesh.Triangles[3 * t + 2]]
        );
}
