using Jitter2.Collision.Shapes;

namespace Zorbel.Engine;

/// <summary>A solid box about its node's position.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; init; } = Vector3.One;

    internal override float? Intersect(in Ray ray, float limit)
    {
        var local = ray.Transformed(
            Matrix4x4.CreateTranslation(-Node.Position)
                * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Node.Rotation))
        );
        var half = Size * Scale / 2;
        var (low, high) = ((-half - local.Origin) / local.Direction, (half - local.Origin) / local.Direction);
        var (near, far) = (Vector3.Min(low, high), Vector3.Max(low, high));
        var entry = MathF.Max(near.X, MathF.Max(near.Y, near.Z));
        var exit = MathF.Min(far.X, MathF.Min(far.Y, far.Z));
        return entry >= 0 && entry <= exit ? entry : null;
    }

    private protected override RigidBodyShape CreateShape() => new BoxShape(Size * Scale);
}
