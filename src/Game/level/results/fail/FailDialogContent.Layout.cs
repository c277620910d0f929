/*
 * Builds the dialog's node tree and hands the buttons and tutorial nodes to the fields that the
 * other parts of the class work with. The paid buttons and the free revive are both built here;
 * the latter stays hidden until ProcessTutorial swaps them.
 */
using Vumo;

public sealed partial class FailDialogContent
{
    /// <summary>
    /// Shared by the paid buttons and the free one, so that the free button appears at the height
    /// of those it replaces.
    /// </summary>
    private const float ButtonInset = 52;
    private const float ButtonHeight = 112;

    /// <summary>In the corner, clear of the level's timer.</summary>
    private const float CoinCounterX = -315;

    /// <summary>
    /// The Into calls fill the fields of self, so none of these may be read before the layout has
    /// run.
    /// </summary>
    [Template(PATH)]
    internal static Node Layout(FailDialogContent self)
    {
        self.EnterAnim = EnterAnimType.SlideFromTop;
        // The sheet, like the two buttons below, keeps to fixed measures: the video button spans
        // -296 to -142 and the play button -132 to 296, which leaves a gap of 10.
        var sheet = Kit.Inset("Content", top: 104, height: 446, Ui.Layer("Mask").Stretch(4).Clipped());
        var ribbon = Kit.Ribbon("").Top(-56);
        var title = Kit.Title("Title", "", 58, Hue.Gold).Sized(480, 92).Top(-48);
        var close = Kit.CloseButton().Top(-72).AtX(296);
        return Ui.Picture("FailDialogContent", BackgroundOf(DialogColor.Blue))
            .With<CanvasGroup>()
            .Framed(ribbon, close, sheet, title)
            .Holding(
                sheet,
                ribbon,
                title,
                close,
                Kit.PriceButton("PlayButton", Hue.Green, "", "", 428, ButtonHeight)
                    .Main()
                    .AtX(82)
                    .Bottom(ButtonInset)
                    .Into(out self._playBtn),
                VideoButton().AtX(-219).Bottom(ButtonInset).Into(out self._rvBtn),
                FreeRevive(self).Hidden().Into(out self._tutorialContainer)
            );
    }

    private static Node VideoButton() =>
        Kit.Button(
            "RvBtn",
            Hue.Gold,
            154,
            ButtonHeight,
            Ui.Picture("Icon", Icons.Video, 58).AtY(19),
            Kit.Title("Text", new Loc("Fail-Free"), 30, Hue.Gold).Sized(124, 40).AtY(-22)
        );

    /// <summary>
    /// Hidden as a whole by Layout. The time bubble has no hiding of its own, because
    /// ProcessTutorial switches it before the first wait; the space bubble and the light stay
    /// hidden until they have been placed.
    /// </summary>
    private static Node FreeRevive(FailDialogContent self) =>
        Ui.Layer(
            "Tutorial",
            Kit.Button("FreeButton", Hue.Green, new Loc("Fail-Free"), 400, ButtonHeight)
                .Bottom(ButtonInset)
                .Into(out self._freeButton),
            Bubble("AddTimeTutorial", new Loc("Fail-AddTimeTutorial")).Bottom(-220).Into(out self._addTimetutorial),
            Bubble("NoSpaceTutorial", new Loc("Fail-NoSpaceTutorial"))
                .High(104)
                .Hidden()
                .Holding(Kit.BubbleArrow().Top(-23).Rotated(180))
                .Into(out self._noSpaceTutorial),
            Assets.Build(TimeHighlight.PATH).Named("TimeLight").Hidden().Into(out self._timeLight)
        );

    /// <summary>
    /// Takes no touches, so a bubble cannot block the button that it talks about.
    /// </summary>
    private static Node Bubble(string name, Loc text) =>
        Kit.Bubble(name, 620, 130).Holding(Kit.Body("Text", text, 32).Stretch(28, 8, 28, 10)).NoTouch();
}
