/*
 * Boots a headless world on a temporary folder and paints its canvas into a bitmap, so that text
 * can be measured by its pixels. The constructor writes the assets, prepares the drawing target
 * and then boots. Callers add labels under Root, call Step after changes, and read the result with
 * Ink. Dispose removes the folder with everything in it.
 */
using SkiaSharp;

namespace Zorbel.Engine.Tests;

/// <summary>A world with one canvas and an asset folder of its own, drawn without a GPU.</summary>
internal sealed class TextBench : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("zorbel-text-").FullName;
    private readonly SKBitmap _screen = new(Screen.Width, Screen.DesignHeight);
    private readonly SKCanvas _target;
    private readonly CanvasPainter _painter = new();
    private World _world = null!;

    public TextBench(params (string Path, string Content)[] assets)
    {
        foreach (var (path, content) in assets)
        {
            var file = new FileInfo(Path.Combine(_folder, "assets", path));
            file.Directory!.Create();
            File.WriteAllText(file.FullName, content);
        }
        // Needed when no assets were given; otherwise the directory exists and nothing happens.
        Directory.CreateDirectory(Path.Combine(_folder, "assets"));
        _target = new SKCanvas(_screen);
        // Turns y to y' = DesignHeight - y, because bitmap rows count downwards while the scene's
        // y points up.
        _target.Scale(1, -1, 0, Screen.DesignHeight / 2f);
        Boot("en");
    }

    public Node Root { get; private set; } = null!;

    /// <summary>
    /// Root is replaced, so nodes and labels from before belong to the old world. The folder stays,
    /// and with it the data saved there.
    /// </summary>
    public void Restart(string deviceLanguage)
    {
        _world.Dispose();
        Boot(deviceLanguage);
    }

    public Text Label(Loc content, float width, float height, TextStyle? style = null) =>
        Root.AddChild(Ui.Label("Label", content, style ?? new TextStyle { Size = 40 }).Sized(width, height))
            .Require<Text>();

    public void Step()
    {
        _world.Step();
        _world.Step();
    }

    public void Draw() => _painter.Paint(Root.Require<Canvas>(), _target);

    /// <summary>The box of all drawn pixels, about the screen's middle with y upwards.</summary>
    public Rect Ink()
    {
        // Clears to transparent, which the alpha test below relies on to tell drawn pixels from
        // empty ones.
        _target.Clear();
        Draw();
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        var pixels = _screen.Pixels;
        for (var i = 0; i < pixels.Length; i++)
        {
            if (pixels[i].Alpha < 128)
                continue;
            // The remainder is the column and the integer quotient the row. Row 0 is the top one,
            // hence DesignHeight - 1 - row.
            var point = new Vector2(i % Screen.Width, Screen.DesignHeight - 1 - i / Screen.Width) - Screen.Size / 2;
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point + Vector2.One));
        }
        // With nothing drawn, the start values are still crossed over and the box is empty.
        return min.X > max.X ? default : Rect.Between(min, max);
    }

    public void Dispose()
    {
        // The world keeps its data in the folder, so it has to end before the folder is deleted.
        _world.Dispose();
        _target.Dispose();
        _screen.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    private void Boot(string deviceLanguage)
    {
        _world = World.Boot(
            new HostOptions
            {
                DataFolder = _folder,
                AssetFolder = Path.Combine(_folder, "assets"),
                IsHeadless = true,
                Settings = new Dictionary<string, string> { ["device.language"] = deviceLanguage },
            }
        );
        // Scenes.Root is static and must be read after the boot to get the new world's root.
        Root = Scenes.Root.AddChild(Ui.Canvas("Canvas"));
        Step();
    }
}
