using SkiaSharp;

namespace Zorbel.Engine;

/// <summary>Gives a sprite its pixels when it is drawn.</summary>
internal interface IPixelSource
{
    /// <summary>
    /// The best image there is for drawing the whole picture at this size in real pixels, on a canvas of the given
    /// graphics context, or of none when it draws in memory.
    /// </summary>
    SKImage? ImageFor(SKSizeI size, GRContext? gpu);
}
