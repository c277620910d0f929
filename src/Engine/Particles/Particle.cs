namespace Zorbel.Engine;

/// <summary>One live particle. It flies in a plane that faces the viewer, measured from where it was born.</summary>
internal struct Particle
{
    public Vector3 Origin;
    public Vector2 Offset;
    public Vector2 Velocity;
    public float Age;
    public float Life;
    public float Size;
    public float Angle;
    public float Spin;
    public float Flutter;
    public int Tint;
}
