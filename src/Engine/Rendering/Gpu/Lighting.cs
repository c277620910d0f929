namespace Zorbel.Engine;

/// <summary>The key light, which shines from the upper left of whichever camera is looking.</summary>
internal static class Lighting
{
    public static readonly Vector3 TowardsLightInView = Vector3.Normalize(new(-0.3f, 0.34f, -0.89f));

    public static Vector3 TowardsLight(Camera camera) => Vector3.Transform(TowardsLightInView, camera.Node.Rotation);

    public static Vector3 GroundShadowOf(Vector3 point, Camera camera)
    {
        var light = TowardsLight(camera);
        return point - light * (point.Y / MathF.Max(light.Y, 0.1f));
    }
}
