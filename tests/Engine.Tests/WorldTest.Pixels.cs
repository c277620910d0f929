using SkiaSharp;

namespace Zorbel.Engine.Tests;

// What the screen shows, drawn without a GPU. Points are offsets from its middle, y upwards.
public abstract partial class WorldTest
{
    /// <summary>Draws every canvas as the renderer would, and gives a way to read the pixels.</summary>
    protected static Func<float, float, SKColor> Render(float scale = 1) => Render(DrawGathered, scale);

    /// <summary>All pixels of the screen, with the pictures it lacks made side by side first, or one by one.</summary>
    protected static SKColor[] Screenshot(bool gathered)
    {
        using var bitmap = Paint(gathered ? DrawGathered : DrawCanvases, scale: 1);
        return bitmap.Pixels;
    }

    protected static Func<float, float, SKColor> Render(Action<SKCanvas> draw, float scale = 1)
    {
        var bitmap = Paint(draw, scale);
        return (x, y) => bitmap.GetPixel((int)(bitmap.Width / 2 + x * scale), (int)(bitmap.Height / 2 - y * scale));
    }

    /// <summary>The box of the pixels that pass a test; by default, of all that are more drawn on than not.</summary>
    protected static Rect Ink(Func<SKColor, bool>? counts = null)
    {
        counts ??= pixel => pixel.Alpha >= 128;
        using var bitmap = Paint(DrawCanvases, scale: 1, SKColors.Transparent);
        var (pixels, width, height) = (bitmap.Pixels, bitmap.Width, bitmap.Height);
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var i = 0; i < pixels.Length; i++)
        {
            if (!counts(pixels[i]))
                continue;
            var point = new Vector2(i % width - width / 2, height / 2 - 1 - i / width);
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point + Vector2.One));
        }

        return min.X > max.X ? default : Rect.Between(min, max);
    }

    /// <summary>The bytes that a step and a drawing of the canvas allocate once they are warm.</summary>
    protected static long GarbageOfAFrame(Action? duringFrame = null)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        using var walk = new SKNoDrawCanvas(Screen.Width, Screen.Height);
        var (target, canvas) = (surface.Canvas, (IScreenLayer)Root.Require<Canvas>());
        return Enumerable.Range(0, 5).Min(_ => Measure());

        long Measure()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            duringFrame?.Invoke();
            Step();
            RasterBatch.Gather((canvas, walk), static frame => frame.canvas.Draw(frame.walk));
            canvas.Draw(target);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }

    /// <summary>Has the pictures that the screen lacks made on a worker, as for a screen that is not shown yet.</summary>
    /// <param name="isWaitedFor">Whether the first frame that asks for one waits for it, as for a part about to open.</param>
    protected static void MakeAhead(bool isWaitedFor = false)
    {
        using var walk = new SKNoDrawCanvas(Screen.Width, Screen.Height);
        RasterBatch.GatherAhead(walk, DrawCanvases, isWaitedFor);
    }

    private static void DrawGathered(SKCanvas target)
    {
        var bounds = target.DeviceClipBounds;
        using var walk = new SKNoDrawCanvas(bounds.Width, bounds.Height);
        walk.SetMatrix(target.TotalMatrix);
        RasterBatch.Gather(walk, DrawCanvases);
        DrawCanvases(target);
    }

    private static void DrawCanvases(SKCanvas target)
    {
        RenderScene.Current.Sort();
        RenderScene.Current.Layers.ForEach(layer => layer.Draw(target));
    }

    private static SKBitmap Paint(Action<SKCanvas> draw, float scale, SKColor? background = null)
    {
        Step();
        var bitmap = new SKBitmap((int)(Screen.Width * scale), (int)(Screen.Height * scale));
        using var target = new SKCanvas(bitmap);
        target.Clear(background ?? SKColors.Black);
        target.Translate(0, bitmap.Height);
        target.Scale(scale, -scale);
        draw(target);
        return bitmap;
    }
}
