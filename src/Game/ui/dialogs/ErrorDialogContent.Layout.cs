public sealed partial class ErrorDialogContent
{
    [Template(PATH)]
    private static Node Layout(ErrorDialogContent self) =>
        Kit.Dialog(
            new Loc("KelpoCommon", "ErrorPanel-Title"),
            720,
            Kit.Inset(
                "TipsBg",
                top: 110,
                height: 410,
                Ui.Picture("Icon", Icons.Oops, 210).Top(26),
                Kit.Body("Desc", "").Sized(520, 150).Bottom(20).Into(out self._content)
            ),
            Kit.Button("Button", Hue.Green, new Loc("Button-OK")).Bottom(52).Into(out self._button)
        );
}
