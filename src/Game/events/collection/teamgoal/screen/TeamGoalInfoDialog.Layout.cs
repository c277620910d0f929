using Vumo;

public sealed partial class TeamGoalInfoDialog
{
    private const float RowHeight = 200;

    [Template(PATH)]
    internal static Node Layout(TeamGoalInfoDialog self) =>
        Kit.Shell(
                Kit.Frame("Frame", Hue.Orange, 660, 1080)
                    .Holding(
                        Kit.Ribbon(new Loc("TeamGoal-InfoTitle")).Top(-56).Named("Bone1"),
                        Kit.Inset("Sheet", top: 110, height: 800),
                        Step(0, 2, Ui.Picture("Cup", TeamGoalGoods.Picture, 130), "TeamGoal-Info1"),
                        Arrow(0, 4, left: true),
                        Step(1, 5, Ui.Picture("Team", "Team/Sprites/members.png", 110), "TeamGoal-Info2"),
                        Arrow(1, 7, left: false),
                        Step(2, 8, Ui.Picture("Box", TeamGoalBoxController.Picture(1), 130), "TeamGoal-Info3"),
                        Kit.Button("Bone10", Hue.Green, new Loc("Button-Continue"), 360, 120)
                            .Main()
                            .Bottom(36)
                            .With<BreathAnim>(breath => breath.MaxScale = 1.06f)
                            .With<BackKey>()
                            .Holding(Ui.Group("FullButton"))
                    )
            )
            .WithSound()
            .RunBy(self);

    private static float RowY(int row) => 290 - row * (RowHeight + 44);

    /// <summary>A picture on a card, its sentence beside it, the sides changing from row to row.</summary>
    private static Node Step(int row, int bone, Node picture, string text)
    {
        var side = row % 2 == 0 ? -1 : 1;
        return Ui.Layer(
            $"Step{row + 1}",
            Kit.Card($"Bone{bone}", Hue.Gold, 170, 170, picture).At(side * 200, RowY(row)),
            Kit.Body($"Bone{bone + 1}", new Loc(text), 32).Sized(360, 170).At(-side * 90, RowY(row))
        );
    }

    /// <summary>
    /// An arrow from one step down to the next. The arrow turns inside its part, so that the part's mirror image (the
    /// second arrow's) flips it sideways and it still points down.
    /// </summary>
    private static Node Arrow(int row, int bone, bool left) =>
        Ui.Group($"Bone{bone}", Ui.Picture("Arrow", Icons.Arrow, 56).Rotated(-90).Tinted(Hue.Orange.Outline))
            .At(left ? -60 : 60, RowY(row) - RowHeight / 2 - 22);
}
