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

    public SKImage? Image { get; private set; }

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

    /// <summary>The image, moved into the context's textures first if it is still in memory.</summary>
    public SKImage? Take(GRContext? gpu)
    {
        if (
            gpu is not null
            && _owner is null
            && Image is { IsTextureBacked: false } pixels
            && pixels.ToTextureImage(gpu, mipmapped: false, budgeted: false) is { } texture
        )
        {
            pixels.Dispose();
            (Image, _owner) = (texture, gpu);
        }
        return Image;
    }

    public void Dispose()
    {
        Image?.Dispose();
        (Image, _owner) = (null, null);
    }
}
