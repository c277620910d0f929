/*
 * Checks the picture of a launch that is kept in a file for a later one.
 * KeptLaunchPicture.Contents turns a language, a window size and raw pixels into the bytes of the
 * file, the tests write them to KeptFile, and Recall reads them back from the folder or gives
 * null. Two tests use a made-up gradient; the last one uses a really rendered frame. Each test has
 * a temporary folder of its own, deleted in Dispose.
 */
using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;
using Zorbel.Desktop;
using Zorbel.Dev;

public sealed class KeptLaunchPictureTests : IDisposable
{
    private const string German = "de /  / de-DE";
    private static readonly PixelSize Window = new(180, 320);

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("zorbel-");

    public void Dispose() => _folder.Delete(recursive: true);

    private string KeptFile => Path.Combine(_folder.FullName, KeptLaunchPicture.FileName);

    [Fact]
    public void A_kept_picture_is_shown_only_in_a_window_of_its_size_in_its_language_and_of_its_build()
    {
        File.WriteAllBytes(KeptFile, KeptLaunchPicture.Contents(German, Window, Gradient(Window)));

        using (var recalled = KeptLaunchPicture.Recall(_folder.FullName, German, Window))
            Assert.Equal(Window, recalled?.Size);
        // Each case breaks one condition: another language, width and height swapped, a single
        // pixel too many, and no known window size.
        Assert.All(
            new (string Language, PixelSize? Size)[]
            {
                ("en /  / en-US", Window),
                (German, new PixelSize(320, 180)),
                (German, new PixelSize(180, 321)),
                (German, null),
            },
            other => Assert.Null(KeptLaunchPicture.Recall(_folder.FullName, other.Language, other.Size))
        );

        // Latin-1 maps every byte to one character and back, so the binary picture survives the
        // round trip and only the build mark changes.
        var kept = File.ReadAllText(KeptFile, Encoding.Latin1);
        File.WriteAllText(KeptFile, kept.Replace(KeptLaunchPicture.Build, "0123456789abcdef"), Encoding.Latin1);
        Assert.Null(KeptLaunchPicture.Recall(_folder.FullName, German, Window));
    }

    [Fact]
    public void A_damaged_picture_is_passed_over_with_one_line_in_the_log_and_a_missing_one_with_none()
    {
        var contents = KeptLaunchPicture.Contents(German, Window, Gradient(Window));
        // Log.Written is a shared event that may be raised from other threads, hence the
        // concurrent queue and the filter on the text.
        var lines = new ConcurrentQueue<string>();
        void Listen(LogLevel level, string line)
        {
            if (line.Contains("launch picture", StringComparison.Ordinal))
                lines.Enqueue(line);
        }
        Log.Written += Listen;
        try
        {
            // No file has been written yet, so this is the missing picture, which must leave the
            // log silent.
            Assert.Null(KeptLaunchPicture.Recall(_folder.FullName, German, Window));
            Assert.Empty(lines);
            // In turn: an empty file, one without its last 40 bytes, one cut off after 60, a bare
            // first word and one with every bit flipped.
            Assert.All(
                new[]
                {
                    [],
                    contents[..^40],
                    contents[..60],
                    [.. "Zorbel"u8],
                    contents.Select(b => (byte)~b).ToArray(),
                },
                damaged =>
                {
                    File.WriteAllBytes(KeptFile, damaged);
                    // Cleared for each case, so that Assert.Single counts the lines of this damage
                    // alone.
                    lines.Clear();
                    Assert.Null(KeptLaunchPicture.Recall(_folder.FullName, German, Window));
                    Assert.Single(lines);
                }
            );
        }
        finally
        {
            // Done even when an assertion throws, or the shared event would go on calling this
            // test's handler.
            Log.Written -= Listen;
        }
    }

    [Fact]
    public void The_kept_picture_is_the_frame_as_the_window_drew_it()
    {
        // A level at rest: its pile, shadows and board show a row turned or shifted.
        using var game = TestGame.Playing();
        var window = Photographer.WindowPixels;
        // The same frame is taken twice: as an encoded image from Capture and as raw pixels from
        // the window. ReadWindow must come after Present, which puts the drawn picture into the
        // window.
        var (drawn, read) = Photographer.WithRenderer(
            smoothEdges: true,
            renderer =>
            {
                var picture = new Viewport(window, Screen.Size).Size;
                renderer.Draw(picture.Width, picture.Height, new(window.Width, window.Height), isShown: false);
                renderer.Present(window.Width, window.Height);
                return (renderer.Capture(), renderer.ReadWindow(window.Width, window.Height));
            }
        );

        var contents = KeptLaunchPicture.Contents(German, window, read);
        // Contents only builds the bytes. Nothing can be recalled until they are written to the
        // file below.
        using (var recalled = KeptLaunchPicture.Recall(_folder.FullName, German, window))
            Assert.Null(recalled);
        File.WriteAllBytes(KeptFile, contents);
        using (var recalled = KeptLaunchPicture.Recall(_folder.FullName, German, window))
            Assert.Equal(window, recalled?.Size);

        // The file holds four lines of heading and then the picture.
        var png = contents[(Enumerable.Range(0, contents.Length).Where(i => contents[i] == '\n').ElementAt(3) + 1)..];
        using var kept = SKBitmap.Decode(png);
        using var frame = SKBitmap.Decode(drawn);
        // Pixels is one flat array, so the sizes are compared too; equal pixels alone would not
        // prove an equal shape.
        Assert.Equal((frame.Width, frame.Height), (kept.Width, kept.Height));
        Assert.Equal(frame.Pixels, kept.Pixels);
    }

    /// <summary>A frame whose every row and column differs, as a window's is read.</summary>
    private static byte[] Gradient(PixelSize size)
    {
        // Four bytes per pixel, so i / 4 is the pixel's index. In a picture 180 wide, pixel 181 is
        // column 1 of row 1 and gets 1, 1, 99, 255.
        var pixels = new byte[size.Width * size.Height * 4];
        for (var i = 0; i < pixels.Length; i += 4)
            (pixels[i], pixels[i + 1], pixels[i + 2], pixels[i + 3]) = (
                (byte)(i / 4 % size.Width),
                (byte)(i / 4 / size.Width),
                99,
                255
            );
        return pixels;
    }
}
