using SkiaSharp;

namespace Zorbel.Engine;

/// <summary>
/// Moves pictures made in memory into the graphics context that draws them. Skia would otherwise upload a copy and
/// keep both: the pixels in memory and the texture drawn from them.
/// </summary>
internal static class Textures
{
    /// <summary>Whether an image can be drawn by a context, or in memory when there is none.</summary>
    public static bool Suit(SKImage image, GRContext? gpu) =>
        !image.IsTextureBacked || (gpu is not null && image.IsValid(gpu));

    /// <summary>The image as a texture of the context, with its pixels in memory freed; as it is where there is none.</summary>
    public static SKImage Take(SKImage image, GRContext? gpu)
    {
        if (
            gpu is null
            || image.IsTextureBacked
            || image.ToTextureImage(gpu, mipmapped: false, budgeted: false) is not { } texture
        )
            return image;
        image.Dispose();
        return texture;
    }
}
