using System.Security.Cryptography;
using System.Text;
using SkiaSharp;

namespace Zorbel.Desktop;

/// <summary>
/// The splash's first frame as the player's own window drew it, kept in the data folder, as a phone keeps its launch
/// picture after the first launch: the next launch in a window of that size, in that language and of this very
/// build shows it the moment the window opens. One file, replaced by each window that had no picture for itself.
/// </summary>
public static class KeptLaunchPicture
{
    public const string FileName = "launch-picture";

    private const string Heading = "Zorbel launch picture";

    /// <summary>
    /// What the splash's look is made of in this build: the game's code, by the identity that the compiler gives each
    /// of its assemblies, and its pictures, by the splash's baked first frame, which a test holds to the splash.
    /// </summary>
    public static string Build { get; } = BuildOf();

    /// <summary>
    /// The picture kept for a launch in this language and this build, in a window of that size in pixels: null when
    /// there is none, when it was kept for another window, language or build, or when the file is damaged, which is
    /// logged.
    /// </summary>
    public static LaunchPicture? Recall(string dataFolder, string language, PixelSize? window)
    {
        if (window is not { } size)
            return null;
        var path = Path.Combine(dataFolder, FileName);
        byte[] contents;
        try
        {
            if (!File.Exists(path))
                return null;
            contents = File.ReadAllBytes(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return Damaged();
        }
        if (Split(contents) is not var (heading, png))
            return Damaged();
        if (heading[1] != Build || heading[2] != language || heading[3] != size.ToString())
            return null;
        var picture = LaunchPicture.Decode(png);
        if (picture is null || picture.Size != size)
        {
            picture?.Dispose();
            return Damaged();
        }
        return picture;
    }

    /// <summary>
    /// The file that keeps a frame read from the window, as <see cref="Renderer.ReadWindow"/> reads it, as the launch
    /// picture of a window of that size in that language.
    /// </summary>
    public static byte[] Contents(string language, PixelSize size, byte[] bottomUp)
    {
        using var bitmap = new SKBitmap(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        var pixels = bitmap.GetPixelSpan();
        var stride = size.Width * 4;
        for (var row = 0; row < size.Height; row++)
            bottomUp.AsSpan((size.Height - 1 - row) * stride, stride).CopyTo(pixels[(row * stride)..]);
        // What a window's framebuffer holds as its opacity is the driver's own; the picture is shown opaque.
        for (var alpha = 3; alpha < pixels.Length; alpha += 4)
            pixels[alpha] = byte.MaxValue;
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        var heading = Encoding.UTF8.GetBytes($"{Heading}\n{Build}\n{language}\n{size}\n");
        return [.. heading, .. png.AsSpan()];
    }

    /// <summary>Keeps that frame in the data folder, on a worker, in place of the picture kept before.</summary>
    public static Task Keep(string language, PixelSize size, byte[] bottomUp) =>
        Task.Run(() => DataFiles.WriteBytesAsync(FileName, Contents(language, size, bottomUp)));

    private static (string[] Heading, byte[] Png)? Split(byte[] contents)
    {
        var end = 0;
        for (var line = 0; line < 4; line++)
        {
            var next = Array.IndexOf(contents, (byte)'\n', end);
            if (next < 0)
                return null;
            end = next + 1;
        }
        var heading = Encoding.UTF8.GetString(contents, 0, end).Split('\n');
        return heading[0] == Heading ? (heading, contents[end..]) : null;
    }

    private static LaunchPicture? Damaged()
    {
        Log.Warning("The launch picture kept from the last launch could not be read; the splash is drawn as usual.");
        return null;
    }

    private static string BuildOf()
    {
        var code = string.Join(' ', GameSetup.Assemblies.Select(assembly => assembly.ManifestModule.ModuleVersionId));
        var baked = Path.Combine(AssetCatalogue.FindFolder(), LaunchPicture.Key(LaunchPicture.Sizes[0]));
        var pictures = File.Exists(baked) ? File.ReadAllBytes(baked) : [];
        return Convert.ToHexStringLower(SHA256.HashData([.. Encoding.UTF8.GetBytes(code), .. pictures]))[..16];
    }
}
