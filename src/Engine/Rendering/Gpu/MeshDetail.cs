namespace Zorbel.Engine;

/// <summary>How finely a mesh is drawn; a reduced level's value is its number of cells across.</summary>
internal enum MeshDetail
{
    Full = 0,

    /// <summary>The mesh's rough copy, or the mesh itself where it has none.</summary>
    Rough = 1,
    Shadow = 5,
    Buried = 9,
}
