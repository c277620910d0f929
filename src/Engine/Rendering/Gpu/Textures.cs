using SkiaSharp;

namespace Zorbel.Engine;

/// <summary>
/// Moves pictures made in memory into the graphics context that draws them. Skia would otherwise upload a copy and
/// keep both: the pixels in memory and the texture drawn from them.
/// </summary>
internal static class Textures
{
    /// <summary>
    /// Frees an image that a canvas of the given context, or an in-memory one where there is none, cannot draw: a
    /// texture of another context, or any texture for drawing in memory. Its owner then makes it again.
    /// </summary>
    public static void DropUnsuited(ref SKImage? image, GRContext? gpu)
    {
        // A walk that only gathers has no context, and draws nothing.
        if (
            RasterBatch.IsGathering
            || image is not { IsTextureBacked: true }
            || (gpu is not null && image.IsValid(gpu))
        )
            return;
        image.Dispose();
        image = null;
    }

    /// <summary>The image as a texture of the context, with its pixels in memory freed; as it is where there is none.</summary>
    public static SKImage? Take(SKImage? image, GRContext? gpu)
    {
        if (
            gpu is null
            || image is null or { IsTextureBacked: true }
            || image.ToTextureImage(gpu, mipmapped: false, budgeted: false) is not { } texture
        )
            return image;
        image.Dispose();
        return texture;
    }
}
