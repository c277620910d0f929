using System.Globalization;

namespace Zorbel.Desktop;

/// <summary>The size of a window or a picture.</summary>
public readonly record struct PixelSize(int Width, int Height)
{
    public static readonly PixelSize Smallest = new(180, 320);
    public static readonly PixelSize Largest = new(8192, 8192);

    /// <summary>Reads "540x960"; null for anything else, or for a size that no window should have.</summary>
    public static PixelSize? Parse(string? text) =>
        text?.Split('x', 'X') is [var first, var second]
        && Side(first, Smallest.Width, Largest.Width) is { } width
        && Side(second, Smallest.Height, Largest.Height) is { } height
            ? new PixelSize(width, height)
            : null;

    public override string ToString() => $"{Width}x{Height}";

    private static int? Side(string text, int least, int most) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var side)
        && side >= least
        && side <= most
            ? side
            : null;
}
