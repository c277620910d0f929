using SkiaSharp;

namespace Zorbel.Engine;

/// <summary>
/// Pixels of one fixed size, asked for until they exist. Each image given is the source's own, so that it can move
/// into a texture and be asked for again when it must be drawn elsewhere.
/// </summary>
internal sealed class BitmapSource(Func<SKImage?> produce) : IPixelSource
{
    private readonly HeldImage _image = new();

    public SKImage? ImageFor(SKSizeI size, GRContext? gpu)
    {
        _image.DropUnsuited(gpu);
        if (_image.Image is null)
            _image.Hold(produce());
        return RasterBatch.IsGathering ? _image.Image : _image.Take(gpu);
    }
}
