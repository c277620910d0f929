/// <summary>Turns a <see cref="Solid"/> into a mesh of the world's size, handedness and triangle budget.</summary>
public static class ModelBaker
{
    private const int MaxTriangles = 1200;

    private const float LowestDetail = 0.4f;

    /// <summary>
    /// The detail of the rough copy that a pile in motion draws: curves with six tenths of the sides, which lie mostly
    /// a hundredth or two of a unit inside the full ones, and little more than half the triangles.
    /// </summary>
    private const float RoughDetail = 0.6f;

    /// <summary>Sizing by the width averaged over all directions makes thin things longer than round ones.</summary>
    private const float MeanWidth = 1.17f;
    private const float MaxLength = 1.65f;

    private static readonly Vector3[] Probes = [.. Solids.Directions(24, from: 0)];

    /// <summary>Bakes a model so that its outline is centred when a camera above sees it in the given pose.</summary>
    public static BakedModel Bake(Solid solid, Quaternion pose)
    {
        var (facets, detail) = WithinBudget(solid);
        Vector3[] points = [.. facets.SelectMany(f => f.Corners).Select(c => ToWorld(c.Position)).Distinct()];
        var widths = Array.ConvertAll(Probes, probe => Width(points, probe));
        var scale = MathF.Min(MeanWidth / widths.Average(), MaxLength / widths.Max());

        var posed = Array.ConvertAll(points, point => Vector3.Transform(point, pose));
        var (min, max) = (posed.Aggregate(Vector3.Min), posed.Aggregate(Vector3.Max));
        var centre = Vector3.Transform((min + max) / 2, Quaternion.Inverse(pose));

        Vector3 Place(Vector3 point) => (point - centre) * scale;
        return new BakedModel(Weld(facets, Place, Rough), MathF.Max(max.X - min.X, max.Z - min.Z) * scale);

        // The icons of the goods, made before the first frame, need none.
        Mesh? Rough()
        {
            var rough = Weld(solid.Build(detail * RoughDetail), Place);
            return rough.Triangles.Length < 3 * facets.Count ? rough : null;
        }
    }

    private static float Width(Vector3[] points, Vector3 direction) =>
        points.Max(point => Vector3.Dot(point, direction)) - points.Min(point => Vector3.Dot(point, direction));

    private static (List<Facet> Facets, float Detail) WithinBudget(Solid solid)
    {
        for (var detail = 1f; detail > LowestDetail; detail -= 0.07f)
        {
            List<Facet> facets = [.. solid.Build(detail)];
            if (facets.Count <= MaxTriangles)
                return (facets, detail);
        }
        throw new InvalidOperationException($"The model has too many parts to fit in {MaxTriangles} triangles.");
    }

    /// <summary>The camera looks down, so the model's front becomes its top.</summary>
    private static Vector3 ToWorld(Vector3 v) => new(v.X, v.Z, v.Y);

    private static Mesh Weld(IEnumerable<Facet> facets, Func<Vector3, Vector3> place, Func<Mesh?>? rough = null)
    {
        var indices = new OrderedDictionary<Corner, int>();
        var triangles = new List<int>();
        foreach (var modelled in facets)
        {
            var facet = modelled.Map(c => new Corner(place(ToWorld(c.Position)), ToWorld(c.Normal), c.Color));
            var isInsideOut = Vector3.Dot(facet.Cross, facet.A.Normal + facet.B.Normal + facet.C.Normal) < 0;
            foreach (var corner in isInsideOut ? [facet.A, facet.C, facet.B] : facet.Corners)
            {
                indices.TryAdd(corner, indices.Count, out var index);
                triangles.Add(index);
            }
        }
        return new Mesh(
            [.. indices.Keys.Select(corner => corner.Position)],
            [.. indices.Keys.Select(corner => corner.Normal)],
            [.. indices.Keys.Select(corner => corner.Color)],
            [.. triangles]
        )
        {
            RoughFrom = rough,
        };
    }
}
