/// <summary>The shapes every model is made of. Each is centred on the origin unless its points say otherwise.</summary>
public static partial class Solids
{
    public static Solid Join(params Solid[] parts) => new(detail => parts.SelectMany(part => part.Build(detail)));

    public static Solid Repeat(int count, Func<int, Solid> part) => Join([.. Enumerable.Range(0, count).Select(part)]);

    public static Solid Ball(Color color, float radius, int? sides = null) =>
        new(detail =>
        {
            var around = sides ?? Sides(radius, detail);
            var rows = Math.Max(3, (Sides(radius, detail) + 1) / 2);
            return Grid(
                rows + 1,
                around,
                (row, side) =>
                {
                    var (sin, cos) = MathF.SinCos(MathF.PI * row / rows);
                    var normal = Spoke(side, around) * sin - Vector3.UnitY * cos;
                    return new Corner(normal * radius, normal, color);
                }
            );
        });

    /// <summary>An ellipsoid with three radii.</summary>
    public static Solid Ball(Color color, float x, float y, float z)
    {
        var radius = (x + y + z) / 3;
        return Ball(color, radius).Scale(x / radius, y / radius, z / radius);
    }

    public static Solid Box(Color color, float width, float height, float depth, float rounding = 4) =>
        new(detail =>
        {
            var half = new Vector3(width, height, depth) / 2;
            var radius = MathF.Min(rounding, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
            var core = half - new Vector3(radius);
            var steps = Math.Max(1, Sides(radius, detail) / 4);
            var quarter = steps + 1;
            // A ball pulled apart into its eight corners, with one more row at each end to close the top and bottom.
            return Grid(
                2 * quarter + 2,
                4 * quarter,
                (row, column) =>
                {
                    var ballRow = Math.Clamp(row - 1, 0, 2 * quarter - 1);
                    var (sin, cos) = MathF.SinCos(MathF.PI / 2 * (ballRow - ballRow / quarter) / steps);
                    var normal = Spoke(column - column / quarter, 4 * steps) * sin - Vector3.UnitY * cos;
                    var diagonal = Spoke(1 + 2 * (column / quarter), 8) * (row == ballRow + 1 ? MathF.Sqrt(2) : 0);
                    var octant = diagonal with { Y = row <= quarter ? -1 : 1 };
                    return new Corner(core * octant + normal * radius, normal, color);
                }
            );
        });

    /// <summary>A <see cref="Curve"/> of "radius,height" points, from the bottom up, spun around the y axis.</summary>
    public static Solid Lathe(Color color, string profile, int? sides = null) =>
        new(detail =>
        {
            var samples = Curve.Open(profile).Trace(detail);
            var around = sides ?? Sides(samples.Max(sample => sample.Point.X), detail);
            return Grid(
                samples.Count,
                around,
                (row, side) =>
                {
                    var (point, tangent, _) = samples[row];
                    var spoke = Spoke(side, around);
                    var normal =
                        point.X == 0
                            ? Vector3.UnitY * (row == 0 ? -1 : 1)
                            : spoke * tangent.Y - Vector3.UnitY * tangent.X;
                    return new Corner(spoke * point.X + Vector3.UnitY * point.Y, normal, color);
                }
            );
        });

    /// <summary>An upright cylinder.</summary>
    public static Solid Puck(Color color, float radius, float height, int? sides = null) =>
        Lathe(color, FormattableString.Invariant($"0,0 {radius},0! {radius},{height}! 0,{height}"), sides)
            .At(0, -height / 2);

    /// <summary>A cylinder whose flat side faces the viewer.</summary>
    public static Solid Disc(Color color, float radius, float thickness) => Puck(color, radius, thickness).Tip(90);

    /// <summary>A blunt cone standing on the origin.</summary>
    public static Solid Cone(Color color, float radius, float height, int? sides = null) =>
        Lathe(
            color,
            FormattableString.Invariant($"0,0 {radius},0! {radius * 0.16f},{height * 0.94f} 0,{height}"),
            sides
        );

    /// <summary>A ring lying flat around the y axis.</summary>
    public static Solid Ring(Color color, float radius, float thickness, int? sides = null) =>
        new(detail =>
        {
            var around = sides ?? Sides(radius + thickness, detail);
            var rows = Sides(thickness, detail);
            return Grid(
                rows + 1,
                around,
                (row, side) =>
                {
                    var (sin, cos) = MathF.SinCos(MathF.Tau * row / rows);
                    var spoke = Spoke(side, around);
                    var normal = spoke * cos + Vector3.UnitY * sin;
                    return new Corner(spoke * radius + normal * thickness, normal, color);
                }
            );
        });

    /// <summary>A round-ended tube along a <see cref="Curve"/>; the radii are spread evenly over its points.</summary>
    public static Solid Tube(Color color, string path, params float[] radii) =>
        new(detail =>
        {
            var samples = Curve.Open(path).Trace(detail);
            var around = Sides(radii.Max(), detail);
            var side = Perpendiculars(samples[0].Tangent).Right;
            var rings = new List<Corner[]>();
            foreach (var (point, tangent, along) in samples)
            {
                side = Vector3.Normalize(side - tangent * Vector3.Dot(side, tangent));
                var place = along * (radii.Length - 1);
                var radius = float.Lerp(
                    radii[(int)place],
                    radii[Math.Min((int)place + 1, radii.Length - 1)],
                    place % 1
                );
                var capSteps = Math.Max(1, (Sides(radius, detail) + 2) / 4);
                var (first, last) = (along == 0 ? -capSteps : 0, along == 1 ? capSteps : 0);
                for (var step = first; step <= last; step++)
                {
                    var (sin, cos) = MathF.SinCos(MathF.PI / 2 * step / capSteps);
                    var normals = Enumerable
                        .Range(0, around)
                        .Select(i => Spoke(i, around))
                        .Select(spoke =>
                            (side * spoke.X + Vector3.Cross(tangent, side) * spoke.Z) * cos + tangent * sin
                        );
                    rings.Add([.. normals.Select(normal => new Corner(point + normal * radius, normal, color))]);
                }
            }
            return Grid(rings.Count, around, (row, column) => rings[row][column]);
        });

    /// <summary>A pointed leaf growing up from the origin, its face to the viewer.</summary>
    public static Solid Leaf(Color color, float length, float width) =>
        Lathe(color, "0,0 17,22 19,50 10,80 0,100", 6).Detail(0.5f).Scale(width / 34, length / 100, width / 110);

    /// <summary>Evenly spread directions between two latitudes, -1 being straight down and 1 straight up.</summary>
    public static IEnumerable<Vector3> Directions(int count, float from = -1, float to = 1)
    {
        const float GoldenAngle = 2.399963f;
        for (var i = 0; i < count; i++)
        {
            var y = float.Lerp(from, to, (i + 0.5f) / count);
            var (sin, cos) = MathF.SinCos(i * GoldenAngle);
            yield return new Vector3(sin, 0, cos) * MathF.Sqrt(1 - y * y) + Vector3.UnitY * y;
        }
    }

    /// <summary>Two unit vectors across a direction, the second as near to upright as it can be.</summary>
    internal static (Vector3 Right, Vector3 Up) Perpendiculars(Vector3 direction)
    {
        var hint = MathF.Abs(direction.Y) < 0.98f ? Vector3.UnitY : Vector3.UnitZ;
        var right = Vector3.Normalize(Vector3.Cross(hint, direction));
        return (right, Vector3.Cross(direction, right));
    }

    /// <summary>Joins rows of corners, each row a closed loop, and leaves out the triangles that collapse at poles.</summary>
    internal static List<Facet> Grid(int rows, int columns, Func<int, int, Corner> cornerAt)
    {
        var corners = new Corner[rows, columns];
        for (var row = 0; row < rows; row++)
        for (var column = 0; column < columns; column++)
            corners[row, column] = cornerAt(row, column);

        var facets = new List<Facet>();
        for (var row = 1; row < rows; row++)
        for (var column = 0; column < columns; column++)
        {
            var next = (column + 1) % columns;
            facets.Add(new Facet(corners[row - 1, column], corners[row - 1, next], corners[row, next]));
            facets.Add(new Facet(corners[row - 1, column], corners[row, next], corners[row, column]));
        }
        facets.RemoveAll(facet => facet.Cross.LengthSquared() < 1e-4f);
        return facets;
    }

    /// <summary>Sides grow with the root of the radius, which keeps the flatness of every round edge alike.</summary>
    private static int Sides(float radius, float detail) =>
        Math.Max(5, (int)MathF.Round(MathF.Sqrt(radius) * 2.7f * detail));

    private static Vector3 Spoke(int index, int count)
    {
        var (sin, cos) = MathF.SinCos(MathF.Tau * index / count);
        return new Vector3(sin, 0, cos);
    }
}
