public sealed partial class GameBoard
{
    private const float CellPitch = 100;

    public static Node Layout() =>
        Ui.Picture("GameBoard", "Game/Sprites/Tray/frame.png")
            .Anchor(0.5f, 0)
            .AtY(228)
            .Holding(Enumerable.Range(0, GameData.MAX_BOARD_COUNT).Select(Cell))
            .With<GameBoard>();

    /// <summary>
    /// The halving drops the remainder, so an odd count is centred: of seven cells, the fourth
    /// would stand at 0 and the first at -300. GameBoardCell looks up the three pictures by these
    /// names, and the shadow and both glows start out unseen.
    /// </summary>
    private static Node Cell(int index) =>
        Ui.Picture($"Cell{index}", "Game/Sprites/Tray/cell.png")
            .AtX((index - GameData.MAX_BOARD_COUNT / 2) * CellPitch)
            .Holding(
                Ui.Picture("Shadow", "Game/Sprites/Tray/cell_shadow.png").Hidden(),
                Ui.Picture("Light", "Game/Sprites/Tray/cell_light.png").Tinted(Color.White.WithAlpha(0)),
                Ui.Picture("Red", "Game/Sprites/Tray/cell_red.png").Tinted(Color.White.WithAlpha(0))
            )
            .With<GameBoardCell>();
}
