public sealed partial class PassEndDialogContent
{
    [Template(PATH)]
    private static Node Layout(PassEndDialogContent self) =>
        Kit.Dialog(
            new Loc(PassSeason.TABLE, "PassEnd-Title"),
            820,
            Hue.Purple,
            Kit.Sheet(
                height: 500,
                Kit.Stage(),
                Ui.Picture("Icon", "Pass/farewell.png", 300).Top(0),
                Kit.Body("Desc", "").Sized(540, 160).Bottom(22).Into(out self._desc)
            ),
            Kit.Button("ContinueBtn", Hue.Green, new Loc("Button-Continue"))
                .Bottom(52)
                .Main()
                .OnClick(self.OnClickedContinue)
        );

    [Asset(CloseSound)]
    private static SoundClip Farewell() =>
        Synth.Bell("G5 E5 C5", step: 0.16f, ring: 0.9f).Gain(0.7f)
        + Synth.Pluck("C4+E4+G4", ring: 0.6f).At(0.48f).Gain(0.6f)
        + Synth.Sparkle(0.5f, 6).At(0.5f).Gain(0.5f);
}
