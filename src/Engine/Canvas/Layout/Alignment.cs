namespace Zorbel.Engine;

/// <summary>Where a layout group puts its children when they leave room.</summary>
public enum Alignment
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}
