namespace Zorbel.Engine;

/// <summary>How finely a mesh is drawn.</summary>
internal enum MeshDetail
{
    Full,

    /// <summary>The mesh's rough copy, or the mesh itself where it has none.</summary>
    Rough,

    /// <summary>The full mesh welded on a coarse grid, for the shadow map of a picture at rest.</summary>
    Shadow,

    /// <summary>
    /// As <see cref="Shadow"/>, welded from the rough copy, for the shadow map of a pile in motion: on the same grid
    /// its fewer triangles leave fewer of their own.
    /// </summary>
    RoughShadow,

    /// <summary>The rough copy welded on a finer grid, for the goods that show only through the gaps.</summary>
    Buried,
}
