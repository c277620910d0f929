using SkiaSharp;

namespace Zorbel.Engine;

public sealed partial class Sprite
{
    /// <summary>
    /// Pictures drawn one over another into a new one of a size in canvas units, as a badge over an icon. Each layer
    /// is placed by its centre, in units from the top left, and its width; it keeps its proportions.
    /// </summary>
    public static Sprite Layered(
        Vector2 size,
        int pixelsAcross,
        params (Sprite Picture, Vector2 Centre, float Width)[] layers
    )
    {
        var pixels = new SKSizeI(pixelsAcross, (int)MathF.Round(pixelsAcross * size.Y / size.X));
        var scale = pixelsAcross / size.X;
        return Generated(
            size,
            pixels,
            () =>
            {
                using var surface = SKSurface.Create(
                    new SKImageInfo(pixels.Width, pixels.Height, SKColorType.Rgba8888, SKAlphaType.Premul)
                );
                var context = new DrawContext(surface.Canvas, SKRect.Create(pixels.Width, pixels.Height), 1, 1, 1);
                foreach (var (picture, centre, width) in layers)
                {
                    var extent = new Vector2(width, width * picture.Size.Y / picture.Size.X) * scale;
                    var corner = centre * scale - extent / 2;
                    picture.Draw(context, SKRect.Create(corner.X, corner.Y, extent.X, extent.Y));
                }
                return surface.Snapshot();
            }
        );
    }
}
