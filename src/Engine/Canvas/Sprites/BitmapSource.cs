using SkiaSharp;

namespace Zorbel.Engine;

/// <summary>Pixels of one fixed size, asked for until they exist.</summary>
internal sealed class BitmapSource(Func<SKImage?> produce) : IPixelSource
{
    private SKImage? _image;

    public SKImage? ImageFor(SKSizeI size, GRContext? gpu) => _image ??= produce();
}
