namespace Zorbel.Engine;

/// <summary>Everything that decides how one mesh looks in one frame.</summary>
internal readonly record struct MeshDraw(Mesh Mesh, Matrix4x4 World, bool CastsShadows, Outline? Outline)
{
    /// <summary>The radius of a ball about the mesh's position that holds all of it.</summary>
    public float Radius =>
        Mesh.Radius
        * MathF.Sqrt(MathF.Max(World.X.LengthSquared(), MathF.Max(World.Y.LengthSquared(), World.Z.LengthSquared())));
}
