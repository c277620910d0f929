public sealed partial class BoardController
{
    private const float RevealWidth = 250;
    private const float RevealHeight = 96;

    /// <summary>
    /// OnCreated finds the parts by these names and paths, so a rename here has to be made there
    /// too. Init makes the board BOARD_OFFSET larger than its cells, and the inset of 50 on each
    /// side takes that off again: 6 columns make a board 700 wide and a "Blocks" layer of 600,
    /// which the blocks' positions count on.
    /// </summary>
    [Template(PATH)]
    internal static Node Layout(BoardController self) =>
        Ui.Group(
                "Board",
                Kit.Card("Bg", Hue.Cream, 600, 600).Stretch(-14).NoTouch(),
                Ui.Layer("Blocks").Stretch(BOARD_OFFSET / 2),
                TopPendant()
            )
            .RunBy(self);

    /// <summary>
    /// "Count" starts empty and is filled by UpdateScrewdriverCount. The sweep's reach is (250 +
    /// 96) / 2 = 173, derived from the button's size, so resizing the button through the two
    /// constants carries the sweep along.
    /// </summary>
    private static Node TopPendant() =>
        Ui.Group(
                "TopPendant",
                Kit.Plate(
                        "Screwdriver",
                        200,
                        84,
                        Ui.Picture("Screwdriver", "KeyHunter/screwdriver.png", 44, 92).At(-58, 6).Rotated(-30),
                        Kit.Label("Count", "", Kit.StyleOn(Hue.Cream, 44) with { Wrap = false }).Sized(110, 70).AtX(30)
                    )
                    .Left(10),
                Ui.Group(
                        "Reveal",
                        Kit.Button("RevealBtn", Hue.Green, new Loc("KeyHunter-Reveal"), RevealWidth, RevealHeight)
                            .Holding(
                                Ui.Rig(
                                        "Sweep",
                                        [Sweep.Crossing("animation", reach: (RevealWidth + RevealHeight) / 2, 2.4f)],
                                        Sweep
                                            .Window(RevealHeight * 1.2f, RevealHeight, Sweep.ButtonShape)
                                            .Stretch(4, 4, 4, RevealHeight * 0.12f)
                                    )
                                    .Stretch()
                                    .NoTouch()
                            )
                    )
                    .Sized(RevealWidth, RevealHeight)
                    .Right(10)
            )
            .Sized(600, 100)
            .Top(-118);
}
