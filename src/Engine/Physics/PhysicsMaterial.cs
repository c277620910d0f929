namespace Zorbel.Engine;

/// <summary>How a surface grips and bounces; of two that touch, the greater values count.</summary>
public sealed record PhysicsMaterial(float Friction, float Bounciness)
{
    public static PhysicsMaterial Default { get; } = new(Friction: 0.2f, Bounciness: 0);
}
