namespace Zorbel.Engine;

/// <summary>Everything that decides how one mesh looks in one frame.</summary>
internal readonly record struct MeshDraw(Mesh Mesh, Matrix4x4 World, bool CastsShadows, Outline? Outline)
{
    public float Radius => Mesh.RadiusUnder(World);
}
