using SkiaSharp;

namespace Zorbel.Engine;

/// <summary>
/// Pixels of one fixed size, asked for until they exist. They are kept and given up as a vector drawing's are, so
/// that a picture no longer shown, such as the icon of goods long since played, is made again if it is ever needed.
/// </summary>
internal sealed class BitmapSource(SKSizeI pixels, Func<SKImage?> produce) : IPixelSource
{
    private Raster? _raster;

    public SKImage? ImageFor(SKSizeI size, GRContext? gpu, bool mipmapped = false, bool isChanging = false)
    {
        if (_raster is null or { IsGone: true })
            _raster = new Raster(pixels, _ => produce());
        // Pixels asked for much smaller are given their smaller copies as they go into a texture.
        return _raster.Use(gpu, mipmapped || size.Width < pixels.Width * Sprite.ShrunkShare);
    }
}
