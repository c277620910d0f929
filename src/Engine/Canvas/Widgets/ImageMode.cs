namespace Zorbel.Engine;

/// <summary>How an image covers its rectangle.</summary>
public enum ImageMode
{
    /// <summary>Stretched; a sprite that has a border keeps it, as if sliced.</summary>
    Simple,
    Sliced,
    Tiled,

    /// <summary>Only a fraction of it is shown.</summary>
    Filled,
}
