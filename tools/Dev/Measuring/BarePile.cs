/*
 * The constructor copies the box and hull colliders of the open scenes into a physics space of its
 * own, so the level must be loaded and its pile filled first. Toss and Step then move only these
 * copies, and the game's bodies stay as they were.
 */
using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Zorbel.Dev;

/// <summary>A copy of the open level's pile and walls in the physics library alone, to measure the game against.</summary>
internal sealed class BarePile : IDisposable
{
    private readonly Jitter2.World _space = new() { SolveMode = SolveMode.Deterministic, Gravity = Physics.Gravity };
    private readonly List<RigidBody> _goods = [];

    public BarePile()
    {
        foreach (var wall in Scenes.FindAll<BoxCollider>())
            Copy(wall, new BoxShape(wall.Size)).MotionType = MotionType.Static;
        foreach (var hull in Scenes.FindAll<HullCollider>())
        {
            var body = hull.Node.Require<Body>();
            var copy = Copy(
                hull,
                new PointCloudShape(HullCollider.CornersOf(hull.Mesh).Select(corner => (JVector)corner))
            );
            // Comes after Copy has added the shape, since the inertia is worked out from the
            // body's shapes and adding one sets the mass anew.
            copy.SetMassInertia(body.Mass);
            copy.Damping = (body.Drag, body.SpinDrag);
            _goods.Add(copy);
        }
    }

    /// <summary>
    /// Asks for a velocity once per body, so each gets its own push, on top of the speed it has.
    /// </summary>
    public void Toss(Func<Vector3> velocity) => _goods.ForEach(goods => goods.Velocity += (JVector)velocity());

    public void Step() => _space.Step(1f / Engine.World.StepsPerSecond, multiThread: false);

    public void Dispose() => _space.Dispose();

    /// <summary>
    /// The body returned is dynamic, the library's default; a wall left so would fall.
    /// </summary>
    private RigidBody Copy(Collider collider, RigidBodyShape shape)
    {
        var copy = _space.CreateRigidBody();
        copy.Position = collider.Node.Position;
        copy.Orientation = collider.Node.Rotation;
        (copy.Friction, copy.Restitution) = collider.Material;
        copy.AddShape(shape);
        return copy;
    }
}
