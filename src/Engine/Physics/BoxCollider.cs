/*
 * Gives a collider the form of a box that turns with its node, both for rays and for the physics
 * library.
 */
using Jitter2.Collision.Shapes;

namespace Zorbel.Engine;

/// <summary>A solid box about its node's position.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; init; } = Vector3.One;

    internal override float? Intersect(in Ray ray, float limit)
    {
        // Moves the ray into the box's own axes; without scaling, distances along it stay world
        // distances.
        var local = ray.Transformed(
            Matrix4x4.CreateTranslation(-Node.Position)
                * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Node.Rotation))
        );
        var half = Size * Scale / 2;
        return new Bounds(-half, half).Intersect(local) is { } entry and >= 0 ? entry : null;
    }

    private protected override RigidBodyShape CreateShape() => new BoxShape(Size * Scale);
}
