using SkiaSharp;

namespace Zorbel.Engine;

/// <summary>A text painted once at the screen's resolution, so that every later frame costs one picture.</summary>
internal sealed class TextPicture : IDisposable
{
    private const float LongestSide = 4096;
    private const float ScaleTolerance = 0.002f;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly SKPaint _paint = new();
    private TextPainting _painted;
    private readonly HeldImage _image = new();
    private SKRectI _pixels;
    private SKRect _frame;
    private float _paintedScale;
    private float _pixelScale;
    private float _previousScale;

    public void Draw(in DrawContext context, in TextPainting painting, float alpha)
    {
        var canvas = context.Canvas;
        if (_painted != painting && canvas.QuickReject(painting.Bounds()))
            return;

        var matrix = canvas.TotalMatrix;
        var scale = new Vector2(matrix.ScaleX, matrix.SkewY).Length();

        // A text that is being scaled keeps its picture, and is painted again once it has come to rest.
        var atRest = IsSame(scale, _previousScale);
        var wanted = atRest ? scale : Math.Max(scale, context.CanvasPixelScale);
        if (_painted != painting || (atRest && !IsSame(scale, _paintedScale)) || scale > 1.5f * _paintedScale)
            Plan(painting, wanted);
        var gpu = canvas.Context as GRContext;
        _image.DropUnsuited(gpu);
        if (_image.Image is null && !_pixels.IsEmpty)
            Make(context);
        // The scale of the last frame drawn tells a text in motion, so a walk that only gathers leaves it.
        if (RasterBatch.IsGathering)
        {
            RasterBatch.WillDraw(_image);
            return;
        }
        _previousScale = scale;
        if (_image.Take(gpu) is not { } image)
            return;

        if (matrix is { SkewX: 0, SkewY: 0, ScaleY: not 0 } && IsSame(scale, _paintedScale))
        {
            // On whole pixels the picture is copied as it is and stays sharp.
            var x = (MathF.Round(matrix.TransX) - matrix.TransX) / matrix.ScaleX;
            var y = (MathF.Round(matrix.TransY) - matrix.TransY) / matrix.ScaleY;
            canvas.Translate(x, y);
        }
        _paint.ColorF = SKColorF.Empty.WithAlpha(alpha);
        canvas.DrawImage(image, _frame, Smooth, _paint);
    }

    public void Dispose()
    {
        _image.Dispose();
        _paint.Dispose();
    }

    private static bool IsSame(float scale, float other) => Math.Abs(scale - other) <= ScaleTolerance * other;

    /// <summary>Sets out the picture of a painting at a scale; it is painted when it is first drawn.</summary>
    private void Plan(in TextPainting painting, float scale)
    {
        _image.Dispose();
        (_painted, _paintedScale, _pixels) = (painting, scale, default);
        var bounds = painting.Bounds();
        if (bounds.IsEmpty || scale <= 0)
            return;

        _pixelScale = Math.Min(scale, LongestSide / Math.Max(bounds.Width, bounds.Height));
        var pixels = SKRectI.Ceiling(SKMatrix.CreateScale(_pixelScale, _pixelScale).MapRect(bounds), outwards: true);
        pixels.Inflate(1, 1);
        var sides = TextureSide.Uneven(pixels.Size);
        (pixels.Right, pixels.Bottom) = (pixels.Left + sides.Width, pixels.Top + sides.Height);
        _pixels = pixels;
        _frame = SKMatrix.CreateScale(1 / _pixelScale, 1 / _pixelScale).MapRect(pixels);
    }

    private void Make(in DrawContext context)
    {
        if (!RasterBatch.IsGathering)
            _image.Hold(Paint(context));
        // Pictures within the text are drawn by their own sources, which are not made to be shared between threads. A
        // text is made in the frame that first shows it, as a screen's texts are often set as it starts.
        else if (!RasterBatch.IsGatheringAhead && !_painted.Layout.Glyphs.Exists(glyph => glyph.Sprite is not null))
        {
            var gathered = context;
            RasterBatch.PutOff(_pixels.Width * _pixels.Height, () => _image.Hold(Paint(gathered)));
        }
    }

    private SKImage Paint(in DrawContext context)
    {
        using var surface = SKSurface.Create(new SKImageInfo(_pixels.Width, _pixels.Height));
        surface.Canvas.Translate(-_pixels.Left, -_pixels.Top);
        surface.Canvas.Scale(_pixelScale);
        _painted.Paint(context with { Canvas = surface.Canvas, Alpha = 1, PixelScale = _pixelScale });
        return surface.Snapshot();
    }
}
