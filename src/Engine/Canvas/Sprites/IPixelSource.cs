using SkiaSharp;

namespace Zorbel.Engine;

/// <summary>Gives a sprite its pixels when it is drawn.</summary>
internal interface IPixelSource
{
    /// <summary>
    /// The best image there is for drawing the whole picture at this size in real pixels, on a canvas of the given
    /// graphics context, or of none when it draws in memory; with smaller copies of itself for drawing it much smaller
    /// than its pixels, when asked.
    /// </summary>
    /// <param name="isChanging">
    /// Whether it is drawn at a size or an angle that changes from frame to frame, as a particle that grows or turns,
    /// so that any raster scaled to it looks as right as an exact one.
    /// </param>
    SKImage? ImageFor(SKSizeI size, GRContext? gpu, bool mipmapped = false, bool isChanging = false);
}
