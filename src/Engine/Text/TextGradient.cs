namespace Zorbel.Engine;

/// <summary>A tint that runs down the face of every line of a text.</summary>
public readonly record struct TextGradient(Color Top, Color Bottom);
