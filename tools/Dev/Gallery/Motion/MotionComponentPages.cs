/*
 * Fills one gallery page with eight captioned boxes, each holding a node that an animation
 * component or a clip moves. The index into boxes follows the order of the captions, so the two
 * must change together. The boxes are filled in three rounds with waits between them, and the
 * closing ShotAfter counts from the last round.
 */
namespace Zorbel.Dev;

[ArabicTwins]
internal static class MotionComponentPages
{
    [GalleryPage("Motion/Components")]
    internal static async Task Components(Stage stage)
    {
        var boxes = stage.Boxes(
            2,
            "Sweep and breath",
            "Breath",
            "Press",
            "Bounce",
            "Fade in",
            "Letter by letter",
            "Open, then loop",
            "Clip events"
        );
        boxes[0].Holding(Kit.Button("Buy", Hue.Green, "$1.99", 280).Sweeping());
        boxes[1].AddChild(Kit.Button("Claim", Hue.Gold, new Loc("Button-Claim"), 240)).Add<BreathAnim>().Play(1.25f, 3);
        boxes[2].Holding(Kit.Button("Press", Hue.Blue, new Loc("Button-Play"), 240).With<BtnClickScaleAnim>());

        // The short ones start late, so that the picture catches them on their way.
        await Wait.Seconds(0.9f);
        boxes[5]
            .Holding(Kit.Title("Words", Sample.Text("Super", "رائع"), 84).Wide(330).With<TextVerbatimEnlargeAnim>());
        Clip[] clips =
        [
            new Clip("open", 0.3f).Scale("Star", (0, 0), (0.3f, 1, Ease.OutBack)),
            new Clip("idle", 3).Spin("Star"),
        ];
        boxes[6].Holding(Ui.Rig("Skeleton", clips, Ui.Picture("Star", Icons.Star, 160)).With<SkeletonOpenAnim>());

        var label = Kit.Title("Event", "", 40)
            .Wide(300)
            .Animated(new Clip("Pulse", 0.4f).Scale("", (0, 1), (0.2f, 1.3f), (0.4f, 1)));
        // The bridge goes on the same node that plays the clip, and its handlers write into that
        // node's own text.
        var bridge = label.Playing("Pulse", loop: false).Add<AnimationEventBridge>();
        bridge.OnAnimationStart += (clip, _) => label.Require<Text>().Value = $"{clip} began";
        bridge.OnAnimationEnded += (clip, _) => label.Require<Text>().Value = $"{clip} ended";
        boxes[7].Holding(label);

        await Wait.Seconds(0.4f);
        boxes[3].Holding(Ui.Picture("Gift", Icons.Gift, 180).With<BounceAnim>());
        boxes[4].Holding(Ui.Picture("Gift", Icons.Gift, 180).Faded(1).With<FadeInAnim>(fade => fade.Duration = 0.4f));
        // By now the fade is about 0.12 s into its 0.4 s, while Pulse has had about 0.52 s, more
        // than its 0.4 s length, so its label can show the end event.
        stage.ShotAfter = 0.12f;
    }
}
