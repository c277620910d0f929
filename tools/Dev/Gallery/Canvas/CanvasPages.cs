/*
 * Shows what the canvas can draw, lay out and control, as three gallery pages that each return a
 * finished node tree. Images varies one picture per captioned card, Groups fills sheets with
 * numbered tiles, and Controls wires up toggles and a slider. The helpers at the end build new
 * nodes on each call, so a change made to one sample does not reach the next.
 */
namespace Zorbel.Dev;

internal static class CanvasPages
{
    /// <summary>
    /// Sixteen samples fill four rows of four. The cell size, 160 by 220, is the card size in
    /// Sample, so change both together. The tiled star's scale depends on its sprite's width: one
    /// 80 wide gives 40 / 80 = 0.5. The coin is drawn at 24 and scaled by 5, which brings it to the
    /// 120 of its neighbours.
    /// </summary>
    [GalleryPage("Canvas/Images")]
    internal static Node Images() =>
        Ui.Grid(
            "Images",
            4,
            new(160, 220),
            new(14),
            Sample("Simple", Chest()),
            Sample("Tinted", Chest().Tinted(Hue.Blue.Top)),
            Sample("Grey", Chest().With<Image>(image => image.Grey = true)),
            Sample("Additive", Chest().With<Image>(image => image.Additive = true)),
            Sample("Fill right", Filled(FillDirection.Right)),
            Sample("Fill up", Filled(FillDirection.Up)),
            Sample("Clockwise", Filled(FillDirection.Clockwise)),
            Sample(
                "Tiled",
                Ui.Picture("Tiles", Icons.Star, 120, 120)
                    .With<Image>(image =>
                        (image.Mode, image.BorderScale) = (ImageMode.Tiled, 40 / image.Sprite!.Size.X)
                    )
            ),
            Sample("Sliced", Ui.Picture("Card", Hue.Green.Picture("card"), 130, 100)),
            Sample("Turned", Ui.Picture("Card", Hue.Red.Picture("card"), 100, 100).Rotated(20)),
            Sample("Mirrored", Ui.Picture("Rocket", Icons.Rocket, 120).Scaled(-1, 1)),
            Sample("Enlarged", Ui.Picture("Coin", Icons.Coin, 24).Scaled(5)),
            Sample("Clipped", Ui.Group("Mask", Chest().Scaled(1.6f)).Sized(120).Clipped()),
            Sample(
                "Shaped",
                Ui.Group("Mask", Ui.Fill("Sky", Hue.Blue.Top), Chest().Scaled(1.3f)).Sized(120).Clipped(Icons.Circle)
            ),
            Sample("Faded", Chest().Faded(0.4f)),
            Sample(
                "Bitmap",
                Chest().With<Image>(image => image.Sprite = UiUtils.DuplicateTextureCanRead(image.Sprite!))
            )
        );

    /// <summary>
    /// The tile counts are chosen to make each layout show. Ten tiles in four columns leave a last
    /// row of two, which AlignLastRow can act on. Twelve tiles of 90 with gaps of 12 are 1212 wide,
    /// far more than the sheet's 660, so the last row has something to scroll.
    /// </summary>
    [GalleryPage("Canvas/Layouts")]
    internal static Node Groups() =>
        Ui.Column(
            "Groups",
            16,
            Sheet().AsRow(12).Padded(24).Holding(Tiles(3)).Fitted(),
            Sheet().AsRow(12).Padded(24).Aligned(Alignment.Right).Holding(Tiles(3)),
            Sheet().With<LineLayout>(row => row.Spread = true).Holding(Tiles(4)),
            Sheet()
                .AsRow(12)
                .Padded(24)
                .Holding([.. Tiles(1), Kit.Bar("Bar", Hue.Green, 0, share: 0.7f).Growing(), .. Tiles(1)]),
            Ui.Grid("Grid", 4, new(90, 94), new(12), [.. Tiles(10)]).With<GridLayout>(grid => grid.AlignLastRow = true),
            Sheet().Holding(Ui.Scroll("Scroll", Ui.Row("Content", 12, [.. Tiles(12)]), Axis.Horizontal).StretchX(20))
        );

    /// <summary>
    /// Into hands out the fill and handle while the children are being built, before With runs, so
    /// the slider can be given both. Keep Holding ahead of With.
    /// </summary>
    [GalleryPage("Canvas/Controls")]
    internal static Node Controls() =>
        Ui.Column(
            "Controls",
            50,
            Ui.Row("Toggles", 30, Switch(isOn: true), Switch(isOn: false)),
            Ui.Picture("Slider", "Kit/bar_track.png", 520, 48)
                .Holding(
                    Ui.Picture("Fill", Hue.Gold.Picture("bar")).Stretch(6).Into(out Node fill),
                    Kit.Disc("Handle", Hue.Gold, 76).Into(out Node handle)
                )
                .With<Slider>(slider => (slider.Fill, slider.Handle, slider.Value) = (fill, handle, 0.6f))
        );

    /// <summary>
    /// The check mark is both a child of the tile and the node that the toggle holds as its OnMark.
    /// </summary>
    private static Node Switch(bool isOn) =>
        Kit.Tile("Toggle", Hue.Cream, 100, Ui.Picture("Check", Icons.Done, 72).AtY(6).Into(out Node check))
            .With<Toggle>(toggle => (toggle.OnMark, toggle.IsOn) = (check, isOn));

    private static Node Sheet() => Kit.Card("Sheet", Hue.Cream, 660, 150);

    /// <summary>
    /// Lazy: each pass over the result builds new tiles, so go through it once.
    /// </summary>
    private static IEnumerable<Node> Tiles(int count) =>
        Enumerable
            .Range(1, count)
            .Select(number => Kit.Tile("Tile", Hue.Blue, 90, Kit.Title("Text", $"{number}").Stretch()));

    private static Node Chest() => Ui.Picture("Chest", Icons.Chest, 120);

    /// <summary>
    /// A part fill of 0.65 leaves the edge inside the picture, where the direction can be seen.
    /// </summary>
    private static Node Filled(FillDirection direction) =>
        Chest()
            .With<Image>(image =>
                (image.Mode, image.FillDirection, image.FillAmount) = (ImageMode.Filled, direction, 0.65f)
            );

    /// <summary>
    /// The caption also serves as the card's node name.
    /// </summary>
    private static Node Sample(string caption, Node picture) =>
        Kit.Card(
            caption,
            Hue.Purple,
            160,
            220,
            picture.AtY(28),
            Kit.Title("Caption", caption, 26, Hue.Purple).Sized(146, 40).Bottom(24)
        );
}
