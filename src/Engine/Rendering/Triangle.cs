namespace Zorbel.Engine;

/// <summary>The three corners of a triangle of a mesh.</summary>
internal readonly record struct Triangle(Vector3 A, Vector3 B, Vector3 C)
{
    public Vector3[] All => [A, B, C];
}
