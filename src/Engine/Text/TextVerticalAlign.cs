namespace Zorbel.Engine;

/// <summary>Where a text stands between the top and the bottom of its rectangle.</summary>
public enum TextVerticalAlign
{
    Top,
    Middle,
    Bottom,
}
