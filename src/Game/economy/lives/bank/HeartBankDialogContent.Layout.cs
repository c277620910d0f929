public sealed partial class HeartBankDialogContent
{
    /// <summary>
    /// The empty picture and the scroll view share the space of the well. Both are built here, and
    /// ShowBankSize later shows just one of them. The fields filled through Into must be set before
    /// OnCreated, which already writes to them.
    /// </summary>
    [Template(PATH)]
    internal static Node Layout(HeartBankDialogContent self) =>
        Kit.Dialog(
                new Loc(StringTables.Vumo, "HeartBank-Title"),
                860,
                Kit.Sheet(
                    height: 696,
                    Kit.Body("Subheading", "", 36).High(60).Top(18).Into(out self._subheading),
                    Kit.Well("Well", 556, 590).Bottom(16),
                    EmptyBank(self).AtY(-34).Into(out self._emptyBank),
                    Ui.Scroll("Scroll View", Ui.Column("Content", 8).Padded(8))
                        .Stretch(16, 94, 16, 20)
                        .Into(out self._scrollRect)
                )
            )
            .Named("HeartbankDialogContent")
            .AtY(-30);

    /// <summary>
    /// The request button sits in a group that starts hidden. OnStart switches the group through
    /// _requestLivesTf and listens to the button through _requestLivesBtn, so both references are
    /// needed.
    /// </summary>
    private static Node EmptyBank(HeartBankDialogContent self) =>
        Ui.Column(
            "Empty",
            0,
            Ui.Picture("Piggy", "Vumo/HeartBank/Sprites/img_heart_bank.png", 400, 350),
            Kit.Body("Hint", new Loc(StringTables.Vumo, "HeartBank-Hint"), 30).Sized(500, 100),
            Ui.Group(
                    "RequestLives",
                    Kit.Button(
                            "RequestButton",
                            Hue.Green,
                            Icons.Heart,
                            new Loc(StringTables.Vumo, "HeartBank-Request"),
                            380,
                            104
                        )
                        .Into(out self._requestLivesBtn)
                )
                .Sized(380, 104)
                .Hidden()
                .Into(out self._requestLivesTf)
        );
}
