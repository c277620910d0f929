using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Zorbel.Engine;

/// <summary>
/// The solid shape of a node, which stands still unless the node has a <see cref="Body"/>. It keeps
/// the size it had when it was created, however the node is scaled afterwards.
/// </summary>
public abstract class Collider : Component
{
    [NotCloned]
    private RigidBody? _solid;
    private Body? _body;
    private Vector3 _position;
    private Quaternion _rotation;
    private int _seenVersion;

    /// <summary>A trigger is hit by rays, but nothing collides with it and nothing moves it.</summary>
    public bool IsTrigger
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    }

    public PhysicsMaterial Material
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = PhysicsMaterial.Default;

    internal RigidBody? Solid => _solid;

    private protected Vector3 Scale { get; private set; }

    protected override void OnCreated()
    {
        Scale = Node.WorldScale;
        _body = Node.Get<Body>();
    }

    protected override void OnEnabled()
    {
        Simulation.Current.Colliders.Add(this);
        Refresh();
    }

    protected override void OnDisabled()
    {
        Simulation.Current.Colliders.Remove(this);
        Refresh();
    }

    /// <summary>How far along a world ray the shape lies; it may pass over what is beyond the limit.</summary>
    internal abstract float? Intersect(in Ray ray, float limit);

    /// <summary>
    /// The point of the shape's picture on a camera's screen nearest to a screen position, within a reach: its
    /// distance, and a spot just inside the picture there. A shape that draws no picture of its own has none.
    /// </summary>
    internal virtual (float Distance, Vector2 Inside)? NearestOnScreen(Camera camera, Vector2 screen, float reach) =>
        null;

    private protected abstract RigidBodyShape CreateShape();

    /// <summary>Brings the library's body into line with the switches of this collider and its body.</summary>
    internal void Refresh()
    {
        if (!IsRunning || IsTrigger)
        {
            Withdraw();
            return;
        }

        _solid ??= CreateSolid();
        _solid.Friction = Material.Friction;
        _solid.Restitution = Material.Bounciness;
        var motion = _body is { IsKinematic: false } ? MotionType.Dynamic : MotionType.Static;
        if (_solid.MotionType == motion)
            return;
        _solid.MotionType = motion;
        if (motion == MotionType.Dynamic)
            _solid.SetActivationState(true);
    }

    /// <summary>Takes the body to its node, if something other than physics has moved the node.</summary>
    internal void BeforeStep()
    {
        if (_solid is null || Node.TransformVersion == _seenVersion)
            return;

        var (position, rotation) = (_position, _rotation);
        NotePose();
        if (position == _position && rotation == _rotation)
            return;
        WakeNeighbours(_solid);
        _solid.Position = _position;
        _solid.Orientation = Quaternion.Normalize(_rotation);
    }

    /// <summary>
    /// Takes the library's body to where its node stands now, as the next step would first do: goods placed under a
    /// loading screen have their bodies moved there, rather than in the step that first shows them.
    /// </summary>
    public void TakeBodyToNode() => BeforeStep();

    internal void AfterStep()
    {
        if (_solid is not { IsActive: true, MotionType: MotionType.Dynamic })
            return;
        Node.Position = _solid.Position;
        Node.Rotation = _solid.Orientation;
        NotePose();
    }

    private static void WakeNeighbours(RigidBody solid)
    {
        foreach (var contact in solid.Contacts)
        {
            var other = contact.Body1 == solid ? contact.Body2 : contact.Body1;
            if (other.MotionType == MotionType.Dynamic)
                other.SetActivationState(true);
        }
    }

    private RigidBody CreateSolid()
    {
        NotePose();
        var solid = Simulation.Current.Space.CreateRigidBody();
        solid.Position = _position;
        solid.Orientation = Quaternion.Normalize(_rotation);
        solid.AddShape(CreateShape());
        _body?.SetUp(solid);
        return solid;
    }

    private void Withdraw()
    {
        if (_solid is null)
            return;
        WakeNeighbours(_solid);
        Simulation.Current.Space.Remove(_solid);
        _solid = null;
    }

    private void NotePose() =>
        (_position, _rotation, _seenVersion) = (Node.Position, Node.Rotation, Node.TransformVersion);
}
