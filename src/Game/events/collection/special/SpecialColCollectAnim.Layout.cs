/*
 * Builds the nodes that PlayAnimation moves and stores them in the fields of the given component.
 * The count stands in its own group inside Horseshoes, so it grows with the collectible at first
 * and can later be moved out as one piece. The CanvasGroup sits on the root, so one fade covers
 * the whole burst.
 */
namespace Quillmoor.SpecialCollectible;

public sealed partial class SpecialColCollectAnim
{
    /// <summary>
    /// Create loads by the same PATH, so the two must stay together.
    /// </summary>
    [Template(PATH)]
    internal static Node Layout(SpecialColCollectAnim self) =>
        Ui.Layer(
                "SpecialColCollectAnim",
                Ui.Group(
                        "Horseshoes",
                        Effects.BackLight("Glow", 460),
                        Ui.Picture("Img_Horseshoes", SpecialColIcons.Locked, 220).Into(out self._image),
                        Ui.Group("Tf_Text", Kit.Title("Text", "", 84, Hue.Gold).Sized(300, 110).Into(out self._text))
                            .Sized(300, 110)
                            .AtY(-150)
                            .Into(out self._tfText)
                    )
                    .Sized(260)
                    .AtY(120)
                    .Into(out self._horseshoes),
                Ui.Picture("Tips_x2", "SpecialCollect/Sprite/tag_x2.png", 130).At(110, 250).Into(out self._tipsX2),
                Effects.Burst("Particles", 160).OnDemand().At(40, -30).Into(out self._particles)
            )
            .NoTouch()
            .With<CanvasGroup>()
            .Into(out self._canvasGroup)
            .WithSound()
            .Into(out self._audio);
}
