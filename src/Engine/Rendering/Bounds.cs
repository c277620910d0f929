namespace Zorbel.Engine;

/// <summary>A box along the axes.</summary>
internal readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public static Bounds Around(IReadOnlyCollection<Vector3> points) =>
        points.Count == 0 ? default : new(points.Aggregate(Vector3.Min), points.Aggregate(Vector3.Max));

    /// <summary>How far along the ray it enters the box, negative if it starts inside; null if it misses.</summary>
    public float? Intersect(in Ray ray)
    {
        var (low, high) = ((Min - ray.Origin) / ray.Direction, (Max - ray.Origin) / ray.Direction);
        var (near, far) = (Vector3.MinNative(low, high), Vector3.MaxNative(low, high));
        var entry = float.MaxNative(near.X, float.MaxNative(near.Y, near.Z));
        var exit = float.MinNative(far.X, float.MinNative(far.Y, far.Z));
        return entry <= exit && exit >= 0 ? entry : null;
    }
}
