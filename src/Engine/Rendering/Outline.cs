namespace Zorbel.Engine;

/// <summary>A line around a silhouette, its width in logical screen pixels.</summary>
/// <param name="Edge">A thin second line outside a mesh's outline, which sets it off from things of its own colour.</param>
public readonly record struct Outline(Color Color, float Width, Color? Edge = null);
