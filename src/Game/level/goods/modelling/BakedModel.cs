/// <summary>A model ready for the play field.</summary>
/// <param name="PosedSpan">The longer side of its outline in the pose it was centred for.</param>
public sealed record BakedModel(Mesh Mesh, float PosedSpan);
