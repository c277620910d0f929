namespace Zorbel.Engine;

/// <summary>Says when a particle effect in a layout starts and ends; every call returns the node.</summary>
public static class ParticleBuilding
{
    /// <summary>Keeps the effect from starting until <see cref="Particles.Play"/> is called.</summary>
    public static Node OnDemand(this Node node) =>
        node.With<Particles>(particles => particles.PlaysWhenEnabled = false);

    /// <summary>Destroys the node once the effect has played out.</summary>
    public static Node SelfRemoving(this Node node) =>
        node.With<Particles>(particles => particles.RemovesItself = true);
}
