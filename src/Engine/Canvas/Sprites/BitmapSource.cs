using SkiaSharp;

namespace Zorbel.Engine;

/// <summary>
/// Pixels of one fixed size, asked for until they exist. Each image given is the source's own, so that it can move
/// into a texture and be asked for again when it must be drawn elsewhere.
/// </summary>
internal sealed class BitmapSource(Func<SKImage?> produce) : IPixelSource
{
    private SKImage? _image;

    public SKImage? ImageFor(SKSizeI size, GRContext? gpu)
    {
        Textures.DropUnsuited(ref _image, gpu);
        _image ??= produce();
        return RasterBatch.IsGathering ? _image : _image = Textures.Take(_image, gpu);
    }
}
