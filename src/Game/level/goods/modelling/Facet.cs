/// <summary>A triangle of a model. Its normals say which side is outside, so builders need not mind the winding.</summary>
public readonly record struct Facet(Corner A, Corner B, Corner C)
{
    public Vector3 Centre => (A.Position + B.Position + C.Position) / 3;

    /// <summary>Perpendicular to the triangle and twice its area long.</summary>
    public Vector3 Cross => Vector3.Cross(B.Position - A.Position, C.Position - A.Position);

    public Corner[] Corners => [A, B, C];

    public Facet Map(Func<Corner, Corner> change) => new(change(A), change(B), change(C));

    public Facet Painted(Color color) => Map(corner => corner with { Color = color });

    /// <summary>Paints the region where <paramref name="field"/> is positive.</summary>
    public IEnumerable<Facet> PaintedWhere(Func<Vector3, float> field, Color color) =>
        Cut(field).Select(piece => piece.IsInside ? piece.Facet.Painted(color) : piece.Facet);

    /// <summary>Cuts the triangle along the line where <paramref name="field"/> is zero; positive is inside.</summary>
    public (Facet Facet, bool IsInside)[] Cut(Func<Vector3, float> field)
    {
        var (a, b, c) = (field(A.Position), field(B.Position), field(C.Position));
        var isInside = a > 0;
        if ((b > 0) != (c > 0))
            return new Facet(B, C, A).Cut(field);
        if ((b > 0) == isInside)
            return [(this, isInside)];

        // A is alone on its side of the line.
        var ab = Corner.Lerp(A, B, a / (a - b));
        var ac = Corner.Lerp(A, C, a / (a - c));
        return [(new(A, ab, ac), isInside), (new(ab, B, C), !isInside), (new(ab, C, ac), !isInside)];
    }

    /// <summary>Where the line through a point crosses the triangle, if it does.</summary>
    public Corner? Pierce(Vector3 point, Vector3 direction)
    {
        const float Slack = 1e-4f;
        Vector3 ab = B.Position - A.Position,
            ac = C.Position - A.Position,
            offset = point - A.Position;
        var across = Vector3.Cross(direction, ac);
        var determinant = Vector3.Dot(ab, across);
        if (MathF.Abs(determinant) < Slack)
            return null;
        var u = Vector3.Dot(offset, across) / determinant;
        var v = Vector3.Dot(direction, Vector3.Cross(offset, ab)) / determinant;
        if (u < -Slack || v < -Slack || u + v > 1 + Slack)
            return null;
        var normal = A.Normal * (1 - u - v) + B.Normal * u + C.Normal * v;
        return new Corner(A.Position + ab * u + ac * v, Vector3.Normalize(normal), A.Color);
    }
}
