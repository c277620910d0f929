namespace Zorbel.Desktop;

/// <summary>Chooses the size the window opens at, and remembers the one it was closed at.</summary>
public static class WindowSizing
{
    private const string FileName = "window.txt";
    private const float Aspect = 750f / 1334;

    // Leaves room for the title bar and a margin.
    private const float ShareOfDisplay = 0.88f;

    /// <summary>The remembered size while it still fits the display, else a portrait that does.</summary>
    public static PixelSize Choose(PixelSize? remembered, PixelSize room)
    {
        if (remembered is { } size && size.Width <= room.Width && size.Height <= room.Height)
            return size;
        var height = Math.Max(PixelSize.Smallest.Height, Math.Min(room.Height, room.Width / Aspect) * ShareOfDisplay);
        return new PixelSize((int)MathF.Round(height * Aspect), (int)MathF.Round(height));
    }

    public static PixelSize? Recall(string dataFolder)
    {
        // A first launch has none, which it finds out sooner than by an error.
        var path = Path.Combine(dataFolder, FileName);
        if (!File.Exists(path))
            return null;
        try
        {
            return PixelSize.Parse(File.ReadAllText(path));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    public static void Remember(PixelSize size) => DataFiles.WriteText(FileName, size.ToString());
}
