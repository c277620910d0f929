namespace Zorbel.Engine;

public static partial class Ui
{
    /// <summary>A particle effect that plays whenever its node becomes active, under a canvas or in the world.</summary>
    public static Node Particles(string name, params Emitter[] emitters) =>
        Group(name).With<Particles>(particles => particles.Emitters = emitters);

    /// <summary>A ribbon that follows its parent, under a canvas or in the world.</summary>
    public static Node Trail(string name, Color color, float width, float life = 0.25f) =>
        Group(name).With<Trail>(trail => (trail.Color, trail.Width, trail.Life) = (color, width, life));
}
