namespace Zorbel.Engine;

/// <summary>Where the lines of a text stand between the sides of its rectangle.</summary>
public enum TextAlign
{
    Left,
    Center,
    Right,
}
