using SkiaSharp;

namespace Zorbel.Engine;

public sealed partial class Sprite
{
    /// <summary>How far a node may be enlarged, as by a pop or a breath, before its picture is rasterised larger.</summary>
    private const float Overshoot = 1.25f;

    /// <summary>A picture drawn at less than this share of its pixels is sampled from smaller copies of itself.</summary>
    internal const float ShrunkShare = 0.55f;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions Shrunk = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    /// <summary>Stretches the whole picture over a rectangle.</summary>
    internal void Draw(in DrawContext context, SKRect destination, SKPaint? paint = null)
    {
        if (context.Canvas.QuickReject(destination))
            return;
        var size = new Vector2(destination.Width, destination.Height);
        if (ImageFor(context, size) is not { } image)
            return;
        var isShrunk = destination.Width * context.PixelScale < image.Width * ShrunkShare;
        if (isShrunk)
            image = ImageFor(context, size, mipmapped: true) ?? image;
        context.Canvas.DrawImage(image, destination, isShrunk ? Shrunk : Smooth, paint);
    }

    /// <summary>Stretches only the middle of the picture, and scales the border so that it is never squashed.</summary>
    internal void DrawSliced(in DrawContext context, SKRect destination, SKPaint? paint = null)
    {
        var room = new Vector2(destination.Width, destination.Height) / Border.Total;
        var isPill = HasBorder && Border.Total.Y == 0;
        var scale = Math.Min(room.X, isPill ? destination.Height / Size.Y : Math.Min(1, room.Y));
        // A pill too short for its ends, such as a nearly empty bar, shrinks to a dot.
        if (isPill)
            destination.Inflate(0, (Size.Y * scale - destination.Height) / 2);
        if (scale > 0)
            DrawSliced(context, destination, paint, scale);
    }

    /// <summary>Stretches only the middle of the picture; the border is drawn at the given scale.</summary>
    internal void DrawSliced(in DrawContext context, SKRect destination, SKPaint? paint, float borderScale)
    {
        if (!HasBorder)
        {
            Draw(context, destination, paint);
            return;
        }
        if (context.Canvas.QuickReject(destination) || ImageFor(context, Size * borderScale) is not { } image)
            return;

        var pixels = new Vector2(image.Width, image.Height) / Size;
        var (left, right) = Middle(Border.Left * pixels.X, Border.Right * pixels.X, image.Width);
        var (top, bottom) = Middle(Border.Top * pixels.Y, Border.Bottom * pixels.Y, image.Height);

        // Skia draws a border at one unit a pixel, so the slices are drawn in the image's own pixels.
        pixels /= borderScale;
        var stretched = SKMatrix.CreateScale(pixels.X, pixels.Y).MapRect(destination);
        context.Canvas.Save();
        context.Canvas.Scale(1 / pixels.X, 1 / pixels.Y);
        context.Canvas.DrawImageNinePatch(
            image,
            new SKRectI(left, top, right, bottom),
            stretched,
            SKFilterMode.Linear,
            paint
        );
        context.Canvas.Restore();
    }

    /// <summary>The image to show at a size in the node's units; null while a generated one is not ready.</summary>
    /// <param name="mipmapped">Whether the image will be sampled from smaller copies of itself.</param>
    /// <param name="isChanging">Whether it is drawn at a size or an angle that changes from frame to frame.</param>
    internal SKImage? ImageFor(in DrawContext context, Vector2 size, bool mipmapped = false, bool isChanging = false)
    {
        var enlargement = context.PixelScale / context.CanvasPixelScale;
        var steps = enlargement <= Overshoot ? 0 : MathF.Ceiling(MathF.Log(enlargement, 1.5f));
        var pixels = Vector2.Round(Vector2.Abs(size) * context.CanvasPixelScale * MathF.Pow(1.5f, steps));
        return _pixels.ImageFor(
            new SKSizeI((int)pixels.X, (int)pixels.Y),
            context.Canvas.Context as GRContext,
            mipmapped,
            isChanging
        );
    }

    /// <summary>The stretched span between two borders, at least one pixel wide.</summary>
    private static (int Start, int End) Middle(float before, float after, int length)
    {
        var start = Math.Min((int)MathF.Round(before), length - 1);
        return (start, Math.Max(start + 1, length - (int)MathF.Round(after)));
    }
}
