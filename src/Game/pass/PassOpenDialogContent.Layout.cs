public sealed partial class PassOpenDialogContent
{
    [Template(PATH)]
    private static Node Layout(PassOpenDialogContent self) =>
        Kit.Dialog(
            new Loc(PassSeason.TABLE, "PassOpen-Title"),
            900,
            Hue.Purple,
            Kit.Sheet(
                height: 580,
                Kit.Stage(),
                Ui.Picture("Icon", "Pass/season.png", 320).Top(0),
                Kit.Body("Desc", "").Sized(540, 150).Bottom(92).Into(out self._desc),
                Kit.Timer(width: 260).Bottom(24).Into(out self._timer)
            ),
            Kit.Button("ContinueBtn", Hue.Green, new Loc("Button-Continue"))
                .Bottom(52)
                .Main()
                .OnClick(self.OnClickedContinue)
        );
}
