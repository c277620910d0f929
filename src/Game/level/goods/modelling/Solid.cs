/// <summary>
/// An immutable recipe for a coloured surface, which can be built at any level of detail. Models are drawn about 100
/// across with x to the right, y up and z towards the viewer; <see cref="Solids"/> has the shapes to start from.
/// </summary>
public sealed partial class Solid(Func<float, IEnumerable<Facet>> build)
{
    /// <summary>The triangles at a level of detail: 1 is full, less is coarser.</summary>
    public IEnumerable<Facet> Build(float detail) => build(detail);

    public Solid At(float x, float y, float z = 0) => Transformed(Matrix4x4.CreateTranslation(x, y, z));

    public Solid Scale(float factor) => Scale(factor, factor, factor);

    public Solid Scale(float x, float y, float z) => Transformed(Matrix4x4.CreateScale(x, y, z));

    /// <summary>Tips the top towards the viewer; 90 degrees points the y axis at them.</summary>
    public Solid Tip(float degrees) => Transformed(Matrix4x4.CreateRotationX(float.DegreesToRadians(degrees)));

    /// <summary>Turns the front to the right.</summary>
    public Solid Turn(float degrees) => Transformed(Matrix4x4.CreateRotationY(float.DegreesToRadians(degrees)));

    /// <summary>Leans the top to the right.</summary>
    public Solid Lean(float degrees) => Transformed(Matrix4x4.CreateRotationZ(float.DegreesToRadians(-degrees)));

    /// <summary>This and its mirror image, left and right.</summary>
    public Solid Pair() => Solids.Join(this, Scale(-1, 1, 1));

    /// <summary>This and its mirror image, front and back.</summary>
    public Solid BothSides() => Solids.Join(this, Scale(1, 1, -1));

    /// <summary>Copies spread evenly around the y axis.</summary>
    public Solid Around(int count) => Solids.Repeat(count, i => Turn(360f * i / count));

    /// <summary>Copies spread evenly around the z axis, like the petals of a flower that faces the viewer.</summary>
    public Solid Rosette(int count) => Solids.Repeat(count, i => Lean(360f * i / count));

    /// <summary>Built with more or fewer triangles than its size would give it.</summary>
    public Solid Detail(float factor) => new(detail => build(detail * factor));

    /// <summary>Moves every point; the normals follow the bent surface.</summary>
    public Solid Warp(Func<Vector3, Vector3> move) =>
        Map(corner =>
        {
            const float Probe = 0.1f;
            var (u, v) = Solids.Perpendiculars(corner.Normal);
            var moved = move(corner.Position);
            var normal = Vector3.Cross(
                move(corner.Position + u * Probe) - moved,
                move(corner.Position + v * Probe) - moved
            );
            return new Corner(moved, Vector3.Normalize(normal), corner.Color);
        });

    /// <summary>Grooves running from top to bottom, as on a pumpkin; depth is a share of the radius.</summary>
    public Solid Ribbed(int ribs, float depth) =>
        Warp(p =>
        {
            var swell =
                1 - depth * MathF.Cos(ribs * MathF.Atan2(p.X, p.Z)) * MathF.Min(1, (p with { Y = 0 }).Length() / 10);
            return new Vector3(p.X * swell, p.Y, p.Z * swell);
        });

    private Solid Transformed(Matrix4x4 matrix)
    {
        Matrix4x4.Invert(matrix, out var inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        return Map(corner => new Corner(
            Vector3.Transform(corner.Position, matrix),
            Vector3.Normalize(Vector3.TransformNormal(corner.Normal, forNormals)),
            corner.Color
        ));
    }

    private Solid Map(Func<Corner, Corner> change) => new(detail => build(detail).Select(facet => facet.Map(change)));
}
