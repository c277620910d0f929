/*
 * Lays a backdrop and a grid of captioned boxes over the safe area and hands the empty boxes back
 * for a page to fill.
 */
namespace Zorbel.Dev;

/// <summary>A page of captioned specimens on the blue of a level.</summary>
internal static class SpecimenSheet
{
    private static readonly TextStyle CaptionStyle = TextStyle.Default with { Size = 22, Color = Color.Rgb(0xBFD8FF) };

    /// <returns>One empty box for each caption, in reading order.</returns>
    public static Node[] Boxes(this Stage stage, int columns, params string[] captions)
    {
        // Rounds up, so a last row that is only partly filled still counts: 8 captions in 3
        // columns give (8 + 2) / 3 = 3 rows.
        var rows = (captions.Length + columns - 1) / columns;
        // Each cell gives up 10 for the gap: two columns make cells 720 / 2 - 10 = 350 wide.
        var cell = new Vector2(720f / columns, (Screen.SafeArea.Height - 54) / rows) - new Vector2(10);
        Node[] boxes = [.. captions.Select(Box)];
        stage.Show(Ui.Fill("Backdrop", Color.Rgb(0x232E70)));
        Layouts.Rebuild(
            stage.Show(
                Ui.Grid("Specimens", columns, cell, new(10), boxes).AtY(Screen.SafeArea.Center.Y - Screen.Size.Y / 2)
            )
        );
        return boxes;
    }

    private static Node Box(string caption) =>
        Ui.Picture(caption, Icons.Rounded)
            .Tinted(Color.Rgb(0x34489A))
            .Holding(Ui.Label("Caption", caption, CaptionStyle).Top(6));
}
