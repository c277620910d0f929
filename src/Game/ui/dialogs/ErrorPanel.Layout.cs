public sealed partial class ErrorPanel
{
    [Template("Common/ErrorDialog")]
    private static Node Layout(ErrorPanel self) =>
        Kit.Panel(
            Kit.Dialog(
                    new Loc("KelpoCommon", "ErrorPanel-Title"),
                    720,
                    Kit.Inset("TipsBg", top: 110, height: 410, Ui.Picture("Icon", Icons.Oops, 210).Top(26)),
                    Kit.Body("Content", "").Sized(520, 150).Top(350).Into(out self._content),
                    Kit.Button("Button", Hue.Green, new Loc("Button-OK"))
                        .Bottom(52)
                        .OnClick(() => Panel.DestroyPanel(self.Node))
                )
                .Named("Bg")
                .WithoutCloseButton()
        );
}
