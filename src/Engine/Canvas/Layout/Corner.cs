namespace Zorbel.Engine;

/// <summary>The corner at which a grid puts its first cell.</summary>
public enum Corner
{
    TopLeft,
    TopRight,
    BottomLeft,
    BottomRight,
}
