using SkiaSharp;

namespace Zorbel.Engine;

/// <summary>
/// A picture's pixels at one size, drawn from vectors, decoded or generated. Backdrops and glows are given up soon
/// after they leave the screen, and the rest once they have gone unused for a minute, so that the pictures of screens
/// long left do not add up.
/// </summary>
internal sealed class Raster
{
    private const int LargePixels = 80_000;
    private const double SecondsLargeKept = 4;
    private const double SecondsKept = 60;

    private static readonly List<Raster> All = [];

    // Made ahead for a screen not shown yet, and still to go into the textures of the context that will draw it.
    private static readonly List<Raster> MadeAheadInMemory = [];

    private static double _now;
    private static long _pixelsMadeInFrames;

    private readonly Func<SKSizeI, SKImage?> _make;
    private readonly double _secondsKept;
    private readonly HeldImage _image = new();
    private double _lastUse;
    private volatile bool _isMadeAhead;

    // Made ahead for a screen that opens at once over the one shown, whose first frame waits for it rather than go without.
    private readonly bool _isWaitedFor;

    /// <summary>
    /// Pixels of a size, made when first used, or with the others of a frame while it is gathered, or on a worker for a
    /// screen that is not shown yet.
    /// </summary>
    public Raster(SKSizeI size, Func<SKSizeI, SKImage?> make)
    {
        (Size, _make, _lastUse) = (size, make, _now);
        _secondsKept = Size.Width * Size.Height >= LargePixels ? SecondsLargeKept : SecondsKept;
        All.Add(this);
        _isMadeAhead = RasterBatch.IsGatheringAhead;
        _isWaitedFor = _isMadeAhead && RasterBatch.IsWaitedFor;
        if (_isMadeAhead)
            MadeAheadInMemory.Add(this);
        var isInFrame = !_isMadeAhead;
        if (RasterBatch.IsGathering)
            RasterBatch.PutOff(Size.Width * Size.Height, () => Make(isInFrame));
    }

    public SKSizeI Size { get; }

    /// <summary>Whether the frame drawn since the last sweep asked for pixels that were not to be had yet.</summary>
    public static bool WasMissed { get; private set; }

    public bool IsGone { get; private set; }

    /// <summary>How many pixels of pictures the frames have made themselves, not a worker ahead of them.</summary>
    public static long PixelsMadeInFrames => Interlocked.Read(ref _pixelsMadeInFrames);

    /// <summary>The bytes of all the pictures' pixels held now, in memory or in textures.</summary>
    public static long BytesHeld => All.Sum(raster => raster.IsGone ? 0 : raster._image.Bytes);

    /// <summary>Called before each frame is drawn, with the time in seconds.</summary>
    public static void Sweep(double now)
    {
        var previous = _now;
        _now = now;
        WasMissed = false;
        foreach (var raster in All)
        {
            // The clock starts again with each boot.
            if (!raster.IsGone && raster._lastUse != previous && Math.Abs(now - raster._lastUse) > raster._secondsKept)
                raster.GiveUp();
        }
        All.RemoveAll(raster => raster.IsGone);
        MadeAheadInMemory.RemoveAll(raster => raster.IsGone);
    }

    /// <summary>
    /// Gives up the backdrops and glows that the frame just drawn did not show, but those made ahead for a screen not
    /// shown yet. Called once a new screen has been drawn, or a cover has left, so that the last screen's large
    /// pictures do not stay alive alongside the new screen's.
    /// </summary>
    public static void GiveUpUnshownLarge()
    {
        foreach (var raster in All)
            if (
                !raster.IsGone
                && raster._secondsKept == SecondsLargeKept
                && raster._lastUse != _now
                && !raster._isMadeAhead
                && !MadeAheadInMemory.Contains(raster)
            )
                raster.GiveUp();
        All.RemoveAll(raster => raster.IsGone);
    }

    /// <summary>
    /// The pixels, for a canvas of the given graphics context; null while a frame is gathered and they are not made
    /// yet. Drawn by a graphics context, they move into its textures and are not kept twice.
    /// </summary>
    /// <param name="mipmapped">Whether the texture is to have smaller copies of itself, for drawing it much smaller.</param>
    public SKImage? Use(GRContext? gpu, bool mipmapped = false)
    {
        _lastUse = _now;
        // The worker may not be done, or not have come to it yet: the frame then waits for it, or makes it itself.
        if (_isMadeAhead && _isWaitedFor && !RasterBatch.IsGatheringAhead)
            Make(isInFrame: true);
        if (RasterBatch.IsGathering)
        {
            RasterBatch.WillDraw(_image, mipmapped);
            return _image.Image;
        }
        // A picture made ahead for a screen behind a cover is drawn as nothing until it is ready, not waited for.
        if (_isMadeAhead)
        {
            WasMissed = true;
            return null;
        }
        _image.DropUnsuited(gpu);
        Make(isInFrame: true);
        var image = _image.Take(gpu, mipmapped);
        WasMissed |= image is null;
        return image;
    }

    /// <summary>
    /// Moves the pictures made ahead for a screen not shown yet into the context's textures as each is made, so that
    /// the frame that first shows them does not upload them in the middle of its work. Each goes in with its smaller
    /// copies, since which of them will be drawn much smaller is not known yet: one drawn at its size is sampled from
    /// its own pixels alone, as before, and one drawn smaller from the very copies that it would have been given.
    /// </summary>
    public static void TakeInMadeAhead(GRContext gpu) =>
        MadeAheadInMemory.RemoveAll(raster =>
        {
            // The worker clears the mark once it has made the pixels, and a picture given up meanwhile has none to take.
            if (raster._isMadeAhead && !raster.IsGone)
                return false;
            // One that a frame has drawn meanwhile is in its texture already, and is not copied again with smaller copies.
            lock (raster._image)
            {
                if (!raster.IsGone && !raster._image.IsInTexture)
                    raster._image.Take(gpu, mipmapped: true);
            }
            return true;
        });

    /// <summary>Frees the pixels at once, rather than whenever the collector comes to them.</summary>
    public void GiveUp()
    {
        lock (_image)
        {
            IsGone = true;
            _image.Dispose();
        }
    }

    private void Make(bool isInFrame)
    {
        // Made ahead on a worker, the pixels are waited for by a sweep that gives them up, and never made twice.
        lock (_image)
        {
            try
            {
                if (_image.Image is null && !IsGone)
                {
                    _image.Hold(_make(Size));
                    if (isInFrame)
                        Interlocked.Add(ref _pixelsMadeInFrames, (long)Size.Width * Size.Height);
                }
            }
            finally
            {
                _isMadeAhead = false;
            }
        }
    }
}
