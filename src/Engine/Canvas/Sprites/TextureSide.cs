using SkiaSharp;

namespace Zorbel.Engine;

/// <summary>Picks the sides of the pictures that become textures.</summary>
internal static class TextureSide
{
    /// <summary>
    /// Moves a side that is a power of two one pixel on. A software rasteriser compiles a shader of its own for a
    /// texture with such a side, and would do it in the middle of a frame, the first time that one is drawn.
    /// </summary>
    public static SKSizeI Uneven(SKSizeI size) => new(Uneven(size.Width), Uneven(size.Height));

    private static int Uneven(int side) => side > 1 && (side & (side - 1)) == 0 ? side + 1 : side;
}
