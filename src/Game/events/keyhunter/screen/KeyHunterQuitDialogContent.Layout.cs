public sealed partial class KeyHunterQuitDialogContent
{
    /// <summary>
    /// The template is tied to the PATH that ShowWithDialog opens. The count title starts empty and
    /// is handed to self through Into, so that OnStart has a text to fill, and both buttons call
    /// back into the same object. With centres at -140 and 140 and widths of 260, the buttons leave
    /// a gap of 20 between them.
    /// </summary>
    [Template(PATH)]
    internal static Node Layout(KeyHunterQuitDialogContent self) =>
        Kit.Dialog(
                new Loc("KeyHunter-QuitTitle"),
                740,
                Kit.Sheet(
                    420,
                    Ui.Group(
                            "Bg",
                            Ui.Picture("Screwdriver", "KeyHunter/screwdriver.png", 80, 168).At(-50, 0).Rotated(-24),
                            Kit.Title("Count", "", 56, Hue.Gold).Sized(180, 80).At(90, -20).Into(out self._count)
                        )
                        .Sized(400, 200)
                        .Top(20),
                    Kit.Body("Desc", new Loc("KeyHunter-QuitDesc")).Sized(520, 150).Bottom(24)
                ),
                Kit.Button("ResumeBtn", Hue.Green, new Loc("KeyHunter-Resume"), 260, 116)
                    .Main()
                    .At(-140, 0)
                    .Bottom(64)
                    .OnClick(self.OnContinueButtonClicked),
                Kit.Button("QuitBtn", Hue.Red, new Loc("KeyHunter-Quit"), 260, 116)
                    .At(140, 0)
                    .Bottom(64)
                    .OnClick(self.OnQuitButtonClicked)
            )
            .RunBy(self);
}
