using SkiaSharp;

namespace Zorbel.Engine;

/// <summary>Gives a sprite its pixels when it is drawn.</summary>
internal interface IPixelSource
{
    /// <summary>The best image there is for drawing the whole picture at this size in real pixels.</summary>
    SKImage? ImageFor(SKSizeI size);
}
