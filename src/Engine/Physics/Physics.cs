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

    /// <summary>
    /// What a fingertip touches at a screen position: the shape seen there, or else the shape seen nearest to it within
    /// a reach in screen pixels. A shape hidden under another is never reached round it.
    /// </summary>
    public static RayHit? Touch(
        Camera camera,
        Vector2 screen,
        float reach,
        float maxDistance = float.MaxValue,
        int layerMask = ~0,
        Predicate<Collider>? passesThrough = null
    )
    {
        if (Raycast(camera.ScreenRay(screen), maxDistance, layerMask, passesThrough) is { } seen)
            return seen;

        // Nearest first, so that each shape's search is cut short by the best spot found before it.
        var near = Simulation
            .Current.Colliders.Where(collider =>
                (layerMask & (1 << collider.Node.Layer)) != 0 && passesThrough?.Invoke(collider) != true
            )
            .OrderBy(collider => Vector2.DistanceSquared(camera.WorldToScreen(collider.Node.Position).XY(), screen));
        List<(float Distance, Vector2 Inside)> spots = [];
        foreach (var collider in near)
        {
            if (collider.NearestOnScreen(camera, screen, spots.Count > 0 ? spots[^1].Distance : reach) is { } spot)
                spots.Add(spot);
        }
        // The nearest spot of all the pictures shows whatever lies in front there, so a ray at it finds the shape that
        // is seen nearest to the finger, and never one beneath.
        for (var i = spots.Count - 1; i >= 0; i--)
        {
            if (Raycast(camera.ScreenRay(spots[i].Inside), maxDistance, layerMask, passesThrough) is { } hit)
                return hit;
        }
        return null;
    }
}
