/*
 * Builds the overlay's node tree and fills the controller's fields through Into on the way, so
 * that scripts find their nodes ready. Both bubbles come from one builder and begin at alpha 0,
 * which is what Say fades up from.
 */
using Vumo;

public sealed partial class TutorialController
{
    // Only the OK button takes touches: one over any other part of the overlay has to reach the field.
    [Template(PATH)]
    internal static Node Layout(TutorialController self) =>
        Ui.Layer(
            "Tutorial",
            Ui.Fill("Mask", Color.Rgb(0x070B24).WithAlpha(0)).NoTouch().Hidden().Into(out self._mask),
            Ring().Hidden().Into(out self._highlight),
            Bubble("Dialog", 128, textBottom: 10, out self._dialogArrow).Into(out self._dialog),
            Bubble("BtnDialog", 246, textBottom: 120, out self._btnDialogArrow)
                .Holding(Kit.Button("OkBtn", Hue.Green, new Loc("Button-OK"), 240, 92).Bottom(20).Into(out self._okBtn))
                .Hidden()
                .Into(out self._btnDialog),
            Assets.Build(Finger.PATH).NoTouch().Into(out self._finger)
        );

    /// <summary>
    /// The pulse starts and ends at scale 1, so it repeats without a jump.
    /// </summary>
    private static Node Ring() =>
        Ui.Picture("Highlight", "Tutorial/Sprites/img_ring.png", 190)
            .Animated(new Clip("pulse", 1.1f).Scale("", (0, 1), (0.55f, 1.08f), (1.1f, 1)))
            .Playing("pulse")
            .NoTouch();

    /// <summary>
    /// textBottom keeps the text off the lower edge: the OK button ends 20 + 92 = 112 units up,
    /// within the 120 reserved for it.
    /// </summary>
    private static Node Bubble(string name, float height, float textBottom, out Node arrow) =>
        Kit.Bubble(name, 620, height)
            .Holding(
                Ui.Picture("Arrow", "Tutorial/Sprites/img_arrow.png").Anchor(0, 1).Into(out arrow),
                Kit.Body("Text", "", 36).Stretch(26, 12, 26, textBottom)
            )
            .Faded(0)
            .NoTouch();
}
