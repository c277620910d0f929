/// <summary>One corner of a triangle while a model is being built.</summary>
public readonly record struct Corner(Vector3 Position, Vector3 Normal, Color Color)
{
    public static Corner Lerp(Corner a, Corner b, float t) =>
        new(
            Vector3.Lerp(a.Position, b.Position, t),
            Vector3.Normalize(Vector3.Lerp(a.Normal, b.Normal, t)),
            Color.Lerp(a.Color, b.Color, t)
        );
}
