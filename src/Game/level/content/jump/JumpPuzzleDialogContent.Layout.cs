public sealed partial class JumpPuzzleDialogContent
{
    /// <summary>
    /// Builds the node tree for the template at PATH. Into puts the "Level" title in _levelText,
    /// which starts empty and gets its text in Init, so the layout has to be built before Init
    /// runs.
    /// </summary>
    [Template(PATH)]
    internal static Node Layout(JumpPuzzleDialogContent self) =>
        Kit.Dialog(
                new Loc("JumpPuzzle-Title"),
                800,
                Kit.Sheet(
                    height: 490,
                    Ui.Picture("Icon", "Push/Sprites/img_level_jump.png", 480, 320)
                        .Top(22)
                        .Holding(
                            Kit.Title("Level", "", 46, Hue.Gold).Sized(220, 70).At(18, 80).Into(out self._levelText)
                        ),
                    Kit.Body("Desc", new Loc("JumpPuzzle-Desc")).Sized(520, 120).Bottom(18),
                    Kit.Button("OkBtn", Hue.Green, new Loc("Button-OK")).Main().Bottom(-148).OnClick(self.Confirm)
                )
            )
            .WithoutCloseButton();
}
