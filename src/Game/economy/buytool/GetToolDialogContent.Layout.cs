public sealed partial class GetToolDialogContent
{
    /// <summary>
    /// Fills the button fields of self as it builds. The empty title and price are set in OnStart.
    /// The price text is not stored here: OnCreated finds it by its path inside CoinButton, so that
    /// path must stay valid.
    /// </summary>
    [Template(PATH)]
    internal static Node Layout(GetToolDialogContent self) =>
        Kit.Dialog(
                "",
                930,
                Kit.Sheet(height: 490, Showcase(self)),
                Kit.PriceButton("CoinButton", Hue.Green, new Loc("BuyTool-Buy"), "", 440, 124)
                    .Main()
                    .Bottom(180)
                    .Into(out self._coinBtn),
                AdButton(self).Bottom(52).Into(out self._adBtn)
            )
            .Named("GetToolDialogContent")
            .AtY(-20);

    /// <summary>
    /// The count is a child of the icon and moves with it, which is why the flight hides it first.
    /// The glove is only a start, replaced by SetToolIconTexture.
    /// </summary>
    private static Node Showcase(GetToolDialogContent self) =>
        Ui.Layer(
                "Bg",
                Ui.Picture("Stage", "Common/Sprites/img_tool_stage.png").Top(16),
                Effects.BackLight("Light", 330, Color.White).AtY(84),
                Ui.Picture("Icon", Icons.Glove)
                    .AtY(88)
                    .Holding(Kit.Title("Text", "", 80, Hue.Gold).Wide(180).At(130, -84).Into(out self._toolNum))
                    .Into(out self._toolIcon),
                Kit.Body("Desc", "", 32).Sized(530, 120).Bottom(14).Into(out self._desc)
            )
            .NoTouch();

    /// <summary>
    /// The label is fixed, while the icon and the number beside it follow the offer:
    /// SetToolIconTexture gives this icon the same sprite as the large one, and OnStart writes the
    /// amount, such as +1.
    /// </summary>
    private static Node AdButton(GetToolDialogContent self) =>
        Kit.Button(
            "AdButton",
            Hue.Gold,
            440,
            116,
            Ui.Picture("Video", Icons.Video, 72).Left(6),
            Kit.Title("Label", new Loc("BuyTool-Free"), 46, Hue.Gold).Sized(160, 80).Left(82),
            Ui.Picture("Icon", Icons.Glove, 72).Right(74).Into(out self._adBtnIcon),
            Kit.Title("Text", "", 46, Hue.Gold).Sized(76, 80).Right().Into(out self._adBtnNum)
        );
}
