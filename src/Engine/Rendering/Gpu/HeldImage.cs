using SkiaSharp;

namespace Zorbel.Engine;

/// <summary>
/// A picture's image, made in memory and moved into the graphics context that first draws it. Skia would otherwise
/// upload a copy and keep both: the pixels in memory and the texture drawn from them.
/// </summary>
internal sealed class HeldImage : IDisposable
{
    // The context whose texture the image has become; none while it is in memory.
    private GRContext? _owner;
    private bool _isMipmapped;

    public SKImage? Image { get; private set; }

    /// <summary>The bytes of its pixels, in memory or in a texture, with its smaller copies.</summary>
    public long Bytes => Image is { } image ? image.Width * image.Height * 4L * (_isMipmapped ? 4 : 3) / 3 : 0;

    /// <summary>Whether the image has become a texture of a graphics context.</summary>
    public bool IsInTexture => _owner is not null;

    /// <summary>How many pixels of pictures have gone into textures, their smaller copies left out.</summary>
    public static long PixelsTakenIn { get; private set; }

    /// <summary>Holds a newly made image in memory, in place of the last one.</summary>
    public void Hold(SKImage? image)
    {
        Dispose();
        Image = image;
    }

    /// <summary>
    /// Lets go of a texture that a canvas of the given context, or an in-memory one where there is none, cannot draw,
    /// so that the owner makes the image again.
    /// </summary>
    public void DropUnsuited(GRContext? gpu)
    {
        // A walk that only gathers has no context, and draws nothing.
        if (!RasterBatch.IsGathering && _owner is not null && _owner.Handle != gpu?.Handle)
            Dispose();
    }

    /// <summary>
    /// The image, moved into the context's textures first if it is still in memory, and given its smaller copies if it
    /// is to be drawn much smaller. Skia would otherwise copy a texture drawn so each time and have the driver make
    /// them, which a software rasteriser does slowly; from pixels in memory it makes them itself.
    /// </summary>
    public SKImage? Take(GRContext? gpu, bool mipmapped = false)
    {
        var isMoved = _owner is not null;
        if (gpu is null || Image is not { } image || (isMoved ? _isMipmapped || !mipmapped : image.IsTextureBacked))
            return Image;
        if (image.ToTextureImage(gpu, mipmapped, budgeted: false) is not { } texture)
            return Image;
        if (texture.Handle != image.Handle)
            image.Dispose();
        PixelsTakenIn += (long)texture.Width * texture.Height;
        (Image, _owner, _isMipmapped) = (texture, gpu, mipmapped);
        return Image;
    }

    public void Dispose()
    {
        Image?.Dispose();
        (Image, _owner, _isMipmapped) = (null, null, false);
    }
}
