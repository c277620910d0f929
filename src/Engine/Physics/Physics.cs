namespace Zorbel.Engine;

/// <summary>The world's gravity, and rays cast among its colliders.</summary>
public static class Physics
{
    public static Vector3 Gravity
    {
        get => Simulation.Current.Space.Gravity;
        set => Simulation.Current.Space.Gravity = value;
    }

    /// <summary>The nearest collider on one of the layers of a mask, triggers included.</summary>
    /// <param name="passesThrough">Names the colliders that the ray ignores.</param>
    public static RayHit? Raycast(
        in Ray ray,
        float maxDistance = float.MaxValue,
        int layerMask = ~0,
        Predicate<Collider>? passesThrough = null
    )
    {
        RayHit? nearest = null;
        foreach (var collider in Simulation.Current.Colliders)
        {
            if ((layerMask & (1 << collider.Node.Layer)) == 0 || passesThrough?.Invoke(collider) == true)
                continue;
            if (collider.Intersect(ray, maxDistance) is { } distance && distance <= maxDistance)
            {
                maxDistance = distance;
                nearest = new RayHit(collider, ray.At(distance), distance);
            }
        }
        return nearest;
    }
}
