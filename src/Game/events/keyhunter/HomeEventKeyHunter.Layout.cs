/*
 * Builds the widget's node tree and stores the parts that the widget's logic drives through Into.
 * The claim caption and the gain token start hidden; InitUI reveals the first and PlayAddAnimation
 * the second.
 */
using Vumo;

public sealed partial class HomeEventKeyHunter
{
    [Template(PATH)]
    internal static Node Layout(HomeEventKeyHunter self) =>
        Kit.HomeWidget(
                self,
                Hue.Purple,
                Ui.Rig(
                        "Skeleton",
                        [Kit.WidgetWiggle("idle", "Tool")],
                        Ui.Group(
                            "Tool",
                            Ui.Picture("Screw", "KeyHunter/screw.png", 40).At(26, -18),
                            Ui.Picture("Screwdriver", "KeyHunter/screwdriver.png", 42, 88).At(-8, 8).Rotated(-35)
                        )
                    )
                    .Into(out self._skeleton),
                Kit.WidgetTimer().Into(out self._timer),
                Kit.WidgetCaption(new Loc("KeyHunter-Claim")).Named("TextBg").Hidden().Into(out self._claim),
                Kit.WidgetLock(),
                Kit.Badge("Count", Hue.Red, "", 44).At(44, 44).Into(out self._count),
                AddOne().Hidden().Into(out self._addOne)
            )
            .With<HomeEventTutorial>();

    /// <summary>The screwdrivers of a win flying in: one, three or five, each clip ending on its "effect".</summary>
    private static Node AddOne() =>
        Ui.Rig(
            "AddOne",
            [Gain("gain_1"), Gain("gain_3"), Gain("gain_5")],
            Ui.Group(
                "Token",
                Ui.Picture("Screwdriver", "KeyHunter/screwdriver.png", 48, 100).Rotated(-35),
                Kit.Title("Text", "", 46, Hue.Purple).Wide(90).At(54, -12)
            )
        );

    /// <summary>
    /// The token pops up at the lower left, holds until 0.5 s, then flies to the centre while
    /// shrinking to half size. At 0.72 s it arrives, vanishes and raises "effect", which
    /// OnAnimationEvent answers with the shake and sparks; the remaining 0.23 s leaves them time
    /// before the playback counts as finished. The names must match those from GainClip, whose last
    /// character is also shown as the amount.
    /// </summary>
    private static Clip Gain(string name) =>
        new Clip(name, 0.95f)
            .Move("Token", (0, -150, -60), (0.25f, -150, -20), (0.5f, -170, 0), (0.72f, 0, 0, Ease.InCubic))
            .Scale("Token", (0, 0), (0.25f, 1, Ease.OutBack), (0.5f, 1), (0.72f, 0.5f))
            .Hide("Token", from: 0.72f)
            .Event(0.72f, "effect");
}
