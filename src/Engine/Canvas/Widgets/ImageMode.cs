namespace Zorbel.Engine;

/// <summary>How an image covers its rectangle.</summary>
public enum ImageMode
{
    /// <summary>Over all of it; a sprite that has a border is sliced.</summary>
    Stretched,
    Tiled,

    /// <summary>Only a fraction of it is shown.</summary>
    Filled,
}
