public static partial class Solids
{
    /// <summary>A closed <see cref="Curve"/> facing the viewer, given thickness and a soft edge.</summary>
    public static Solid Slab(Color color, string outline, float thickness, float rounding = 3) =>
        Extrude(color, Curve.Closed(outline), thickness, rounding);

    /// <summary>A <see cref="Slab"/> from the right half of its outline.</summary>
    public static Solid SymmetricSlab(Color color, string half, float thickness, float rounding = 3) =>
        Extrude(color, Curve.Symmetric(half), thickness, rounding);

    /// <summary>
    /// The outline is drawn at a radius of about 50, so the thickness is divided by the scale that
    /// follows and comes out as asked: 44 at radius 17 is extruded as 129.4, and the scale of 0.34
    /// brings it back to 44. The rounding of 1.5 is not compensated and shrinks or grows with the
    /// star.
    /// </summary>
    public static Solid Star(Color color, float radius, float thickness) =>
        SymmetricSlab(color, "0,52! 15,20! 49,16! 24,-8! 31,-42! 0,-25!", thickness * 50 / radius, 1.5f)
            .Scale(radius / 50);

    /// <summary>A flat polygon lying on a face of something else, such as a window or a label.</summary>
    public static Solid Sticker(Color color, string corners) =>
        new(_ => Fill([.. Curve.Closed(corners).Knots.Select(point => new Corner(point, Vector3.UnitZ, color))]));

    /// <summary>A <see cref="Sticker"/> that is a rectangle with clipped corners.</summary>
    public static Solid Label(Color color, float width, float height)
    {
        // Clipping a share of the shorter side keeps the corners in proportion: 4 by 7 gives a
        // clip of 0.64, so ix is 1.36 and iy 2.86.
        var (x, y, clip) = (width / 2, height / 2, MathF.Min(width, height) * 0.16f);
        var (ix, iy) = (x - clip, y - clip);
        // Invariant formatting keeps the decimal mark a point, because the comma already separates
        // x from y.
        return Sticker(
            color,
            FormattableString.Invariant(
                $"{ix},{y} {x},{iy} {x},{-iy} {ix},{-y} {-ix},{-y} {-x},{-iy} {-x},{iy} {-ix},{y}"
            )
        );
    }

    private static Solid Extrude(Color color, Curve outline, float thickness, float rounding) =>
        new(detail =>
        {
            // At the limit of half the thickness the straight wall vanishes and the edge becomes a
            // half circle.
            var radius = MathF.Min(rounding, thickness / 2);
            var samples = outline.Trace(detail, inset: radius);
            var handedness = Handedness([.. samples.Select(sample => sample.Point)]);
            var steps = radius * detail > 4 ? 2 : 1;
            // Front and back get steps + 1 rows each. One step gives 4 rows, at 0, 90, 90 and 180
            // degrees; the repeated 90 spans the straight wall.
            var rows = 2 * steps + 2;

            Corner Edge(int row, int column)
            {
                var (point, tangent, _) = samples[column];
                // The right-hand side of the direction of travel is outside only on an
                // anticlockwise outline, so a clockwise one is flipped.
                var outward = new Vector3(tangent.Y, -tangent.X, 0) * handedness;
                var isFront = row > steps;
                var (sin, cos) = MathF.SinCos(MathF.PI / 2 * (isFront ? row - 1 : row) / steps);
                var normal = outward * sin - Vector3.UnitZ * cos;
                // The centre of the rounding, one radius in from both wall and face: thickness 17
                // with radius 3 puts it at z = 5.5, so the face lands on 8.5.
                var core = point - outward * radius + Vector3.UnitZ * (thickness / 2 - radius) * (isFront ? 1 : -1);
                return new Corner(core + normal * radius, normal, color);
            }

            IEnumerable<Facet> Face(int row) => Fill([.. samples.Select((_, column) => Edge(row, column))]);

            return [.. Grid(rows, samples.Count, Edge), .. Face(0), .. Face(rows - 1)];
        });

    /// <summary>Triangulates a polygon that faces along z by clipping its ears, the smallest first.</summary>
    private static IEnumerable<Facet> Fill(List<Corner> polygon)
    {
        var handedness = Handedness([.. polygon.Select(corner => corner.Position)]);

        Facet EarAt(int i) =>
            new(polygon[(i + polygon.Count - 1) % polygon.Count], polygon[i], polygon[(i + 1) % polygon.Count]);

        // An ear must turn the same way as the whole polygon and hold no other corner, or its
        // triangle would cover ground outside the outline.
        bool IsClear(Facet ear) =>
            ear.Cross.Z * handedness > 0
            && polygon.All(corner =>
                corner == ear.A
                || corner == ear.B
                || corner == ear.C
                || ear.Pierce(corner.Position, Vector3.UnitZ) is null
            );

        while (polygon.Count >= 3)
        {
            // When no ear is clear this falls back to index 0, so a corner still goes on each pass
            // and n corners give n - 2 triangles.
            var index = Enumerable
                .Range(0, polygon.Count)
                .OrderBy(i => Vector3.DistanceSquared(EarAt(i).A.Position, EarAt(i).C.Position))
                .FirstOrDefault(i => IsClear(EarAt(i)));
            yield return EarAt(index);
            // This uses up the list that was passed in, so callers must hand over one they don't
            // need afterwards.
            polygon.RemoveAt(index);
        }
    }

    /// <summary>1 for a polygon that runs anticlockwise, -1 for clockwise.</summary>
    private static int Handedness(Vector3[] polygon) =>
        MathF.Sign(polygon.Select((point, i) => Vector3.Cross(point, polygon[(i + 1) % polygon.Length]).Z).Sum());
}
