using Jitter2.Dynamics;

namespace Zorbel.Engine;

/// <summary>Lets gravity and collisions move its node, by the shape of the node's collider.</summary>
public sealed class Body : Component
{
    public float Mass { get; init; } = 1;

    /// <summary>The share of its speed that the body loses each step.</summary>
    public float Drag { get; init; } = 0.002f;

    /// <summary>The share of its spin that the body loses each step.</summary>
    public float SpinDrag { get; init; } = 0.03f;

    /// <summary>A kinematic body stays where its node is put, still solid, and forgets its velocity.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            if (IsAttached)
                Node.Get<Collider>()?.Refresh();
        }
    }

    /// <summary>Whether the body has come to rest, or is not under physics at all.</summary>
    public bool IsAsleep => Moving is not { IsActive: true };

    private RigidBody? Moving => IsKinematic ? null : Node.Get<Collider>()?.Solid;

    /// <summary>Changes the velocity at once, whatever the mass; a kinematic body ignores it.</summary>
    public void AddVelocity(Vector3 change)
    {
        if (Moving is not { } solid)
            return;
        solid.Velocity = (Vector3)solid.Velocity + change;
        solid.SetActivationState(true);
    }

    /// <summary>Changes the spin at once, in radians a second about each world axis; a kinematic body ignores it.</summary>
    public void AddSpin(Vector3 change)
    {
        if (Moving is not { } solid)
            return;
        solid.AngularVelocity = (Vector3)solid.AngularVelocity + change;
        solid.SetActivationState(true);
    }

    public void Stop()
    {
        if (Moving is { } solid)
            solid.Velocity = solid.AngularVelocity = Vector3.Zero;
    }

    internal void SetUp(RigidBody solid)
    {
        solid.SetMassInertia(Mass);
        solid.Damping = (Drag, SpinDrag);
        solid.DeactivationTime = TimeSpan.FromSeconds(0.4);
    }
}
