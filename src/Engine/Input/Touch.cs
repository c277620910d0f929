namespace Zorbel.Engine;

/// <summary>One finger in one frame, in logical screen pixels; the mouse is finger 0.</summary>
public readonly record struct Touch(int FingerId, TouchPhase Phase, Vector2 Position, Vector2 Delta);
