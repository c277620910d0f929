namespace Zorbel.Engine;

/// <summary>The corner at which a grid puts its first cell.</summary>
public enum GridCorner
{
    TopLeft,
    TopRight,
    BottomLeft,
    BottomRight,
}
