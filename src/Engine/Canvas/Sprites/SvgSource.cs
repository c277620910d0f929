using SkiaSharp;
using Svg.Skia;

namespace Zorbel.Engine;

/// <summary>
/// A vector drawing, rasterised once for each size it is shown at. A soft one drawn at a changing size or angle, as a
/// particle that grows or turns, is scaled from one raster of its own size in all, since a picture without edges looks
/// the same scaled: the turning rays behind a prize and others of several sizes share it. Drawn still, it keeps its
/// exact rasters, so that a screen at rest shows the very pixels that it always did.
/// </summary>
/// <param name="soft">The pixels of a soft picture's one shared raster; none for the rest.</param>
internal sealed class SvgSource(byte[] svg, SKSizeI? soft = null) : IPixelSource
{
    // One short of a power of two, like every side of a raster.
    private const int MaxSide = 4095;
    private const int ExactRasters = 3;
    private const int MaxRasters = 8;

    // A frame waits for the raster, so a large one is shared out among the processors.
    private const int PixelsPerStrip = 30_000;

    private static readonly Lock Parser = new();

    private readonly Lazy<SKPicture> _drawing = PictureWork.Ahead(() => Parse(svg));
    private readonly List<Raster> _rasters = [];
    private Raster? _shared;

    /// <summary>Takes the parser's slow first use off the main thread, and has later pictures parsed ahead.</summary>
    public static void WarmUp()
    {
        PictureWork.WillBeDrawn = true;
        _ = new SvgSource(
            """
            <svg xmlns="http://www.w3.org/2000/svg" width="8" height="8">
              <linearGradient id="g"><stop stop-color="#fff"/><stop offset="1"/></linearGradient>
              <rect width="8" height="8" rx="2" fill="url(#g)"/><path d="M0 0q4 8 8 0z" stroke="#000"/>
            </svg>
            """u8.ToArray()
        );
    }

    public SKImage? ImageFor(SKSizeI size, GRContext? gpu, bool mipmapped = false, bool isChanging = false)
    {
        // Drawn at every size, the shared raster has its smaller copies from the start, and never a second texture.
        if (soft is { } own && isChanging)
        {
            if (_shared is null or { IsGone: true })
                _shared = new Raster(TextureSide.Uneven(own), Rasterise);
            return _shared.Use(gpu, mipmapped: true);
        }
        size = new SKSizeI(Math.Clamp(size.Width, 1, MaxSide), Math.Clamp(size.Height, 1, MaxSide));
        _rasters.RemoveAll(raster => raster.IsGone);
        if (Closest(size) is { } closest)
            return closest.Use(gpu, mipmapped);

        // A picture asked for at many sizes is being animated; coarse steps keep that from rasterising every frame.
        if (_rasters.Count >= ExactRasters)
            size = new SKSizeI(RoundUp(size.Width), RoundUp(size.Height));
        if (_rasters.Count == MaxRasters)
        {
            _rasters[0].GiveUp();
            _rasters.RemoveAt(0);
        }
        _rasters.Add(new Raster(TextureSide.Uneven(size), Rasterise));
        return _rasters[^1].Use(gpu, mipmapped);
    }

    private static int RoundUp(int side) =>
        Math.Min(MaxSide, (int)Math.Ceiling(Math.Pow(1.4, Math.Ceiling(Math.Log(side, 1.4)))));

    private static bool Serves(int side, int wanted) => side >= wanted * 0.97f && side <= wanted * 1.4f + 1;

    private static SKPicture Parse(byte[] svg)
    {
        lock (Parser)
        {
            using var document = new SKSvg();
            var drawing =
                document.Load(new MemoryStream(svg))
                ?? throw new InvalidDataException("The SVG file holds no drawing.");

            // A copy of the strokes alone lets go of the document, which is many times their size.
            using var recorder = new SKPictureRecorder();
            drawing.Playback(recorder.BeginRecording(drawing.CullRect));
            return recorder.EndRecording();
        }
    }

    private Raster? Closest(SKSizeI size)
    {
        Raster? best = null;
        foreach (var raster in _rasters)
            if (Serves(raster.Size.Width, size.Width) && Serves(raster.Size.Height, size.Height))
                best = best is null || raster.Size.Width < best.Size.Width ? raster : best;
        return best;
    }

    private SKImage Rasterise(SKSizeI size)
    {
        var picture = _drawing.Value;
        var info = new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var bitmap = new SKBitmap(info);
        using var pixels = bitmap.PeekPixels();
        var strips = Math.Clamp(size.Width * size.Height / PixelsPerStrip, 1, Environment.ProcessorCount);
        Parallel.For(
            0,
            strips,
            strip =>
            {
                using var canvas = new SKCanvas(bitmap);
                canvas.ClipRect(
                    new SKRect(0, size.Height * strip / strips, size.Width, size.Height * (strip + 1) / strips)
                );
                canvas.Clear();
                canvas.Scale(size.Width / picture.CullRect.Width, size.Height / picture.CullRect.Height);
                canvas.DrawPicture(picture);
            }
        );

        // Skia keeps the layers that a picture's shadows and blurs drew in between, in case it is drawn again at the
        // same place, up to 128 MB. The raster is drawn in its stead, so they serve nothing once its pixels are made.
        SKGraphics.PurgeResourceCache();

        // An opaque image is copied rather than blended, which halves the cost of a backdrop without a GPU. The image
        // keeps the bitmap's pixels, not a copy of them, so that a large picture is never held twice while it is made.
        using var marked = pixels.WithAlphaType(pixels.ComputeIsOpaque() ? SKAlphaType.Opaque : SKAlphaType.Premul);
        return SKImage.FromPixels(marked, (_, _) => bitmap.Dispose());
    }
}
