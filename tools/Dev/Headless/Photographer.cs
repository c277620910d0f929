using Zorbel.Desktop;

namespace Zorbel.Dev;

/// <summary>Draws the running world without a window. The graphics context is made for the first picture and kept.</summary>
[KeepAcrossBoots]
public static class Photographer
{
    private static GlWindow? _context;
    private static Renderer? _renderer;

    /// <summary>The screen as a PNG file, by default at one pixel for each logical one.</summary>
    public static byte[] Take(PixelSize? size = null) =>
        WithRenderer(renderer =>
        {
            var (width, height) = new Viewport(size ?? new(Screen.Width, Screen.Height), Screen.Size).Size;
            var smooth = renderer.SmoothEdges;
            renderer.SmoothEdges = true;
            renderer.Draw(width, height);
            renderer.SmoothEdges = smooth;
            return renderer.Capture();
        });

    public static void Save(string path, PixelSize? size = null)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, Take(size));
    }

    /// <summary>The size in pixels of the hidden window whose context draws the pictures.</summary>
    public static PixelSize WindowPixels => (_context ??= GlWindow.Hidden()).Pixels;

    public static T WithRenderer<T>(Func<Renderer, T> draw)
    {
        var context = _context ??= GlWindow.Hidden();
        context.MakeCurrent();
        try
        {
            return draw(_renderer ??= new Renderer(GlWindow.GetProcAddress));
        }
        finally
        {
            // The next test may run on another thread.
            context.Release();
        }
    }
}
