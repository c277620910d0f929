public sealed partial class Vumo_MultiplierRoller
{
    /// <summary>
    /// Ties the clip to its use: Ticks is registered under this path, and Layout loads SlotWheel by
    /// it.
    /// </summary>
    private const string WheelSound = "Vumo/Common/Audio/slot_wheel.mp3";
    private const float StripHeight = 84;

    /// <summary>The prize grows, and its cell narrows, towards the middle, where the cursor is fastest.</summary>
    private static Vumo_MultiplierRollerCellData[] CellDataList =>
        [
            new(Multiple: 2, FontSize: 38, Width: 124, Color.Rgb(0x6CC8FF)),
            new(Multiple: 3, FontSize: 40, Width: 104, Color.Rgb(0x8FE545)),
            new(Multiple: 5, FontSize: 46, Width: 96, Color.Rgb(0xFFD23E)),
            new(Multiple: 3, FontSize: 40, Width: 104, Color.Rgb(0x8FE545)),
            new(Multiple: 2, FontSize: 38, Width: 124, Color.Rgb(0x6CC8FF)),
        ];

    /// <summary>The roller for a dialog's layout; the cursor hangs about 50 units below it.</summary>
    public static Node Layout(string name = "Vumo_MultiplierRoller")
    {
        var cells = CellDataList;
        // 124 + 104 + 96 + 104 + 124 = 552, so the strip runs from -276 to 276 about its middle.
        var width = cells.Sum(cell => cell.Width);
        var strip = Ui.Group("Mask").Sized(width, StripHeight).Clipped(Icons.Rounded);
        var left = -width / 2;
        foreach (var data in cells)
        {
            // Here left is the cell's left edge, and half a width leads to its centre: -276 + 62 =
            // -214 for the first, then -152 + 52 = -100, and 0 for the middle one. The cells must
            // be added from left to right, because StartRoller takes the first and the last child
            // as the ends of the sweep.
            strip.AddChild(Cell(data).AtX(left + data.Width / 2));
            left += data.Width;
        }

        // The strip is moved only in y. The cursor is a child of the card and the cells are
        // children of the strip, yet the roller compares their x directly, so a sideways shift of
        // the strip would select the wrong cells. The cursor starts at -214, over the first cell,
        // which ResetCursor selects. OnCreated looks up Mask and Cursor by these names.
        return Kit.Card(
                name,
                Hue.Gold,
                width + 32,
                StripHeight + 46,
                Ui.Picture("Rim", Icons.Rounded, width + 8, StripHeight + 8).Tinted(Hue.Gold.Outline).AtY(7),
                strip.AtY(7),
                Ui.Group("Cursor", Ui.Picture("Pointer", "Kit/roller_cursor.png").AtY(-62))
                    .AtX(-width / 2 + cells[0].Width / 2)
            )
            .NoTouch()
            .Faded(1)
            .With<SoundSource>()
            .With<Vumo_MultiplierRoller>(roller => roller.SlotWheel = Assets.Get<SoundClip>(WheelSound));
    }

    /// <summary>
    /// Names repeat, as there are two cells each for x2 and x3, so a name does not identify a cell;
    /// Relayout goes through the children instead.
    /// </summary>
    private static Node Cell(Vumo_MultiplierRollerCellData data) =>
        Ui.Picture($"Cell{data.Multiple}", "Kit/roller_cell.png", data.Width, StripHeight)
            .Tinted(data.Color)
            .Holding(
                Kit.Title("Text", $"x{data.Multiple}", data.FontSize, Hue.Cream).Wide(data.Width).AtY(4),
                Ui.Fill("Grey", Color.Rgb(0x471A84, 0.14f))
            )
            .With<Vumo_MultiplierRollerCell>(cell => cell.Data = data);

    /// <summary>A run of ticks as long as the cursor's rush over the middle cells, slowing as it does.</summary>
    [Asset(WheelSound)]
    internal static SoundClip Ticks() =>
        Synth.Knock("G5 A5 C6 A5", step: 0.075f) + Synth.Knock("G5 E5", step: 0.16f).At(0.33f).Gain(0.7f);
}
