/*
 * Lays out finished shots as captioned grids and saves each grid as a picture. Write cuts the
 * shots into groups of up to ten, and WriteSheet boots a world of its own for each group, builds
 * the grid from Cell, steps once and takes the photograph. The sheets are made one after another,
 * and each world is disposed before the next one boots.
 */
using Zorbel.Desktop;

namespace Zorbel.Dev;

/// <summary>Sets pictures side by side under their names, drawn by the engine like any other screen.</summary>
internal static class ContactSheets
{
    /// <summary>
    /// Twelve shots therefore give one sheet of ten and one of two.
    /// </summary>
    private const int Columns = 5;
    private const int Rows = 2;
    private const int PixelsPerUnit = 3;
    private const float CellWidth = (float)Screen.Width / Columns;
    private const float CaptionHeight = 14;
    private const float Gap = 4;

    /// <summary>Writes sheet-1.png and so on, and gives their paths.</summary>
    public static List<string> Write(IEnumerable<(string Name, string Path)> shots, string folder) =>
        [
            .. shots
                .Chunk(Columns * Rows)
                .Select((sheet, i) => WriteSheet(sheet, Path.Combine(folder, $"sheet-{i + 1}.png"))),
        ];

    private static string WriteSheet((string Name, string Path)[] shots, string path)
    {
        var columns = Math.Min(Columns, shots.Length);
        // Rounds up: seven shots in five columns give (7 + 4) / 5 = 2 rows. Chunk yields no empty
        // group, so columns is at least 1.
        var rows = (shots.Length + columns - 1) / columns;
        // Widens a sheet with few columns to fill the screen: five columns give 1, three give 5 /
        // 3. One or two also stop at 5 / 3, so that a single shot does not become huge.
        var zoom = (float)Columns / Math.Max(columns, 3);
        var picture = new Vector2(1, (float)Screen.DesignHeight / Screen.Width) * (CellWidth - Gap);
        var cell = picture + new Vector2(Gap, Gap + CaptionHeight);

        // The screen is made just as high as the zoomed rows, so the sheet has no empty space
        // below.
        var host = new HostOptions
        {
            DataFolder = Path.GetDirectoryName(Path.GetFullPath(path))!,
            ScreenHeight = (int)(rows * cell.Y * zoom),
        };
        using var world = World.Boot(host);
        var grid = Ui.Grid(
            "Cells",
            columns,
            cell,
            Vector2.Zero,
            [.. shots.Select(shot => Cell(shot.Name, shot.Path, picture))]
        );
        var canvas = Ui.Canvas("Sheet", null, 0, Ui.Fill("Paper", Color.Rgb(0x181C28)), grid.Scaled(zoom));
        Scenes.Root.AddChild(canvas.With<Canvas>(sheet => sheet.ReferenceSize = null));
        // The step comes before the photograph so that the new nodes have been through a frame.
        world.Step();
        Photographer.Save(path, new PixelSize(Screen.Width * PixelsPerUnit, Screen.Height * PixelsPerUnit));
        return path;
    }

    /// <summary>
    /// A long name stays on one line and may shrink to size 4 instead of wrapping into the picture.
    /// </summary>
    private static Node Cell(string name, string path, Vector2 size) =>
        Ui.Group(
            "Cell",
            Ui.Group("Caption")
                .Sized(size.X, CaptionHeight)
                .Top(Gap / 2)
                .With<Text>(text =>
                    (text.Value, text.Style) = (
                        name,
                        new TextStyle
                        {
                            Size = 8,
                            MinSize = 4,
                            Wrap = false,
                        }
                    )
                ),
            Ui.Group("Shot")
                .Sized(size.X, size.Y)
                .Bottom(Gap / 2)
                .With<Image>(image => image.Sprite = Sprite.FromBytes(File.ReadAllBytes(path)))
        );
}
