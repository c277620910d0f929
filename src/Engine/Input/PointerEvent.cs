namespace Zorbel.Engine;

/// <summary>A finger as the canvas handlers see it, in logical screen pixels.</summary>
/// <param name="Target">The node of the graphic that the finger went down on.</param>
/// <param name="IsDragging">Whether the press has become a drag, and so will not end in a click.</param>
public readonly record struct PointerEvent(
    int FingerId,
    Vector2 Position,
    Vector2 Delta,
    Vector2 PressPosition,
    Node? Target,
    bool IsDragging
)
{
    /// <summary>The way from the press to the finger.</summary>
    public Vector2 Travel => Position - PressPosition;
}
