public sealed partial class KeyHunterInfoDialog
{
    /// <summary>
    /// Together with the gap of 14 it sets the rows 190 apart; the cards themselves are only 150
    /// high, which leaves room for the arrows.
    /// </summary>
    private const float RowHeight = 176;

    /// <summary>
    /// The bone numbers fix the order of entrance: OnCreated collects Bone1 to Bone12 by name, adds
    /// ContinueButton as the thirteenth, and Entrance times them by position. Arrows and the title
    /// lie directly in the frame, while a step's two parts lie inside StepN, where StepOf looks for
    /// them. A new or renumbered part therefore needs changes in all three places.
    /// </summary>
    [Template(PATH)]
    internal static Node Layout(KeyHunterInfoDialog self) =>
        Kit.Shell(
                Kit.Frame("Frame", Hue.Blue, 660, 1060)
                    .Holding(
                        Kit.Ribbon(new Loc("KeyHunter-HelpTitle")).Top(-56).Named("Bone1"),
                        Kit.Inset("Sheet", top: 110, height: 780),
                        Step(0, 2, Screwdriver(), "KeyHunter-Help1"),
                        Arrow(0, 4),
                        Step(1, 5, Ui.Picture("Screw", "KeyHunter/screw.png", 100), "KeyHunter-Help2"),
                        Arrow(1, 7),
                        Step(2, 8, Ui.Picture("Key", "KeyHunter/key.png", 120), "KeyHunter-Help3"),
                        Arrow(2, 10),
                        Step(3, 11, Ui.Picture("Chest", "KeyHunter/chest_open.png", 130), "KeyHunter-Help4"),
                        Kit.Button("ContinueButton", Hue.Green, new Loc("Button-Continue"), 360, 120)
                            .Main()
                            .Bottom(36)
                            .With<BreathAnim>(breath => breath.MaxScale = 1.06f)
                            .With<BackKey>()
                    )
            )
            .WithSound()
            .RunBy(self);

    private static Node Screwdriver() => Ui.Picture("Screwdriver", "KeyHunter/screwdriver.png", 60, 126).Rotated(-30);

    /// <summary>
    /// Rows count down from the top: 0, 1, 2 and 3 give 300, 110, -80 and -270.
    /// </summary>
    private static float RowY(int row) => 300 - row * (RowHeight + 14);

    /// <summary>A picture on a card at the left, its sentence at the right.</summary>
    private static Node Step(int row, int bone, Node picture, string text) =>
        Ui.Layer(
            $"Step{row + 1}",
            Kit.Card($"Bone{bone}", Hue.Gold, 150, 150, picture).At(-200, RowY(row)),
            Kit.Body($"Bone{bone + 1}", new Loc(text), 32).Sized(380, 140).At(80, RowY(row))
        );

    /// <summary>
    /// The arrow lands between two cards: for row 0 at 300 - 88 - 8 = 204, where the upper card
    /// ends at 225 and the next begins at 185.
    /// </summary>
    private static Node Arrow(int row, int bone) =>
        Ui.Picture($"Bone{bone}", Icons.Arrow, 40)
            .Rotated(-90)
            .Tinted(Hue.Blue.Outline)
            .At(-200, RowY(row) - RowHeight / 2 - 8);
}
