using SkiaSharp;

namespace Zorbel.Engine;

/// <summary>A vector drawing's pixels at one size. Backdrops and glows are given up soon after they leave the screen.</summary>
internal sealed class Raster
{
    private const int LargePixels = 80_000;
    private const double SecondsKept = 4;

    private static readonly List<Raster> Large = [];
    private static double _now;

    private readonly SKImage _image;
    private double _lastUse;

    public Raster(SKImage image)
    {
        (_image, Size, _lastUse) = (image, new SKSizeI(image.Width, image.Height), _now);
        if (Size.Width * Size.Height >= LargePixels)
            Large.Add(this);
    }

    public SKSizeI Size { get; }

    public bool IsGone { get; private set; }

    /// <summary>Called before each frame is drawn, with the time in seconds.</summary>
    public static void Sweep(double now)
    {
        var previous = _now;
        _now = now;
        foreach (var raster in Large)
        {
            // The clock starts again with each boot.
            raster.IsGone = raster._lastUse != previous && Math.Abs(now - raster._lastUse) > SecondsKept;
            if (raster.IsGone)
                raster._image.Dispose();
        }
        Large.RemoveAll(raster => raster.IsGone);
    }

    public SKImage Use()
    {
        _lastUse = _now;
        return _image;
    }
}
