namespace Zorbel.Engine;

/// <summary>A line around a silhouette, its width in logical screen pixels.</summary>
public readonly record struct Outline(Color Color, float Width);
