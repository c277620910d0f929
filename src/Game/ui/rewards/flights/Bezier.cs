namespace Kelpo;

public static class Bezier
{
    private const float ShortestTangent = 0.00001f;

    public static Vector2 EvaluateQuadratic(Vector2 a, Vector2 b, Vector2 c, float t) =>
        Blend(Blend(a, b, t), Blend(b, c, t), t);

    public static Vector2 EvaluateCubic(Vector2 a, Vector2 b, Vector2 c, Vector2 d, float t) =>
        Blend(EvaluateQuadratic(a, b, c, t), EvaluateQuadratic(b, c, d, t), t);

    /// <summary>The cubic curve's unit direction, or zero where it stands still.</summary>
    public static Vector2 Tangent(Vector2 a, Vector2 b, Vector2 c, Vector2 d, float t)
    {
        var u = 1 - t;
        var derivative = 3 * u * u * (b - a) + 6 * u * t * (c - b) + 3 * t * t * (d - c);
        return derivative.Length() > ShortestTangent ? Vector2.Normalize(derivative) : Vector2.Zero;
    }

    /// <summary>At least two points along the cubic curve, both ends included; z is ignored.</summary>
    public static Vector2[] GetSegmentPointCubic(Vector3 a, Vector3 b, Vector3 c, Vector3 d, int resolution)
    {
        var count = Math.Max(resolution, 2);
        return
        [
            .. Enumerable.Range(0, count).Select(i => EvaluateCubic(a.XY(), b.XY(), c.XY(), d.XY(), i / (count - 1f))),
        ];
    }

    private static Vector2 Blend(Vector2 from, Vector2 to, float t) => Vector2.Lerp(from, to, Maths.Clamp01(t));
}
