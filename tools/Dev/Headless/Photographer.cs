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
        WithRenderer(
            smoothEdges: true,
            renderer =>
            {
                var (width, height) = new Viewport(size ?? new(Screen.Width, Screen.Height), Screen.Size).Size;
                renderer.Draw(width, height);
                return renderer.Capture();
            }
        );

    public static void Save(string path, PixelSize? size = null)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, Take(size));
    }

    /// <summary>The size in pixels of the hidden window whose context draws the pictures.</summary>
    public static PixelSize WindowPixels => (_context ??= GlWindow.Hidden()).Pixels;

    /// <summary>Draws with edges smoothed or not, and leaves the renderer as it was for the next picture.</summary>
    public static T WithRenderer<T>(bool smoothEdges, Func<Renderer, T> draw) =>
        WithRenderer(renderer =>
        {
            var smooth = renderer.SmoothEdges;
            renderer.SmoothEdges = smoothEdges;
            try
            {
                return draw(renderer);
            }
            finally
            {
                renderer.SmoothEdges = smooth;
            }
        });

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
