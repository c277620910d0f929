/*
 * Builds the hand and its ripple as the template for PATH, with the tap clip playing and the whole
 * faded out. Into stores the part that ShowFinger and HideFinger later fade.
 */
namespace Vumo;

public sealed partial class Finger
{
    /// <summary>The fingertip is at the origin, and the hand reaches in from the lower right.</summary>
    [Template(PATH)]
    internal static Node Layout(Finger self) =>
        Ui.Rig(
                "Finger",
                [Tap()],
                Ui.Picture("Ripple", "Vumo/Common/Sprites/Finger/ripple.png"),
                Ui.Picture("Hand", "Vumo/Common/Sprites/Finger/hand.png").Rotated(32)
            )
            .Playing("tap")
            .Faded(0)
            .Into(out self._fingerSkeleton);

    /// <summary>
    /// The hand starts and ends on equal values, so a repeat shows no jump. The ripple starts at
    /// 0.3, just before the hand lands at 0.32.
    /// </summary>
    private static Clip Tap() =>
        new Clip("tap", 1.1f)
            .Move("Hand", (0, 22, -26), (0.32f, 0, 0, Ease.InQuad), (0.5f, 0, 0), (1, 22, -26, Ease.InOutSine))
            .Scale("Hand", (0, 1.06f), (0.32f, 0.9f, Ease.InQuad), (0.5f, 0.9f), (1, 1.06f, Ease.InOutSine))
            .Scale("Ripple", (0.3f, 0.2f), (0.9f, 1.2f, Ease.OutCubic))
            .Fade("Ripple", (0.3f, 0), (0.34f, 1), (0.55f, 1), (0.9f, 0));
}
