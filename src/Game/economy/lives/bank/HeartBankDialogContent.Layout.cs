public sealed partial class HeartBankDialogContent
{
    [Template(PATH)]
    private static Node Layout(HeartBankDialogContent self) =>
        Kit.Dialog(
                new Loc(StringTables.Vumo, "HeartBank-Title"),
                860,
                Kit.Inset(
                    "TipsBg",
                    top: 110,
                    height: 696,
                    Kit.Body("Subheading", "", 36).High(60).Top(18).Into(out self._subheading),
                    Kit.Well("Well", 556, 590).Bottom(16),
                    EmptyBank().Into(out self._emptyBank),
                    Ui.Scroll("Scroll View", Ui.Column("Content", 8).Padded(8))
                        .Stretch(16, 94, 16, 20)
                        .Into(out self._scrollRect),
                    Ui.Group(
                            "RequestLives",
                            Kit.Button(
                                    "RequestButton",
                                    Hue.Green,
                                    Icons.Heart,
                                    new Loc(StringTables.Vumo, "HeartBank-Request"),
                                    400,
                                    110
                                )
                                .Into(out self._requestLivesBtn)
                        )
                        .Bottom(20)
                        .Hidden()
                        .Into(out self._requestLivesTf)
                )
            )
            .Named("HeartbankDialogContent")
            .AtY(-30);

    private static Node EmptyBank() =>
        Ui.Group(
                "Empty",
                Ui.Picture("Jar", "Vumo/HeartBank/Sprites/img_heart_bank.png").AtY(45),
                Kit.Body("Hint", new Loc(StringTables.Vumo, "HeartBank-Hint"), 30).Sized(500, 116).AtY(-206)
            )
            .NoTouch();
}
