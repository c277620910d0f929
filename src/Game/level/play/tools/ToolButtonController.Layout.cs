/*
 * Builds the node tree of one tool button and pairs it with the controller that runs it. Layout
 * makes the controller first, because the Into calls store the highlight, the badges and the free
 * label in its fields while the tree is being built, and RunBy takes it last. Only the magnet gets
 * the particles from Arcs, which its press animation starts.
 */
using Vumo;

public sealed partial class ToolButtonController
{
    private const float Size = 122;

    public static Node Layout(LevelTool tool)
    {
        var self = new ToolButtonController { Tool = tool };
        var isMagnet = tool.Type == ToolType.Magnet;
        // The plus and the number share one spot, since UpdateCount keeps just one of them active;
        // the highlight starts at alpha 0 until Rise fades it in.
        var button = Kit.Tile(
                $"{tool.Type}Button",
                Hue.Green,
                Size,
                Ui.Picture("Highlight", "Game/Sprites/Tools/highlight.png")
                    .Tinted(Color.White.WithAlpha(0))
                    .Into(out self._highlight),
                Ui.Picture("Icon", tool.Icon, 96).AtY(7),
                isMagnet ? Arcs() : null,
                Kit.IconBadge("Add", Hue.Gold, Icons.Plus).At(50, -42).Into(out self._addIcon),
                Kit.Badge("Number", Hue.Red, "").At(50, -42).Into(out self._numberIcon),
                Kit.Badge("Free", Hue.Red, new Loc("Tool-Free"), 42, 108).AtY(-50).Hidden().Into(out self._free)
            )
            .NoTouch()
            .Pressable()
            // The press animation moves the button, and would fight a second hand on its position.
            .With<Vumo_Button>(kit => kit.UsePressDownEffect = false)
            .WithSound(isMagnet ? EffectSounds.Magnet : null);
        // Must come after the tree, whose Into call fills _numberIcon.
        self._numberText = self._numberIcon.Require<Text>("Text");
        return button.RunBy(self);
    }

    private static Node Arcs()
    {
        Color[] electric = [Color.Rgb(0x8FE6FF), Color.White];
        var bolts = new Emitter("Game/Sprites/Effects/arc.png")
        {
            Rate = 26,
            Duration = 1.05f,
            Life = (0.12f, 0.2f),
            Direction = (10, 170),
            Radius = (70, 100),
            Speed = 60,
            FacesFlight = true,
            Size = (70, 120),
            Attached = true,
            Colors = electric,
        };
        var field = new Emitter(ParticleArt.Ring)
        {
            Rate = 5,
            Duration = 0.9f,
            Life = 0.45f,
            Size = 340,
            Grow = new((0, 1), (1, 0.25f, Ease.InQuad)),
            Fade = LifeCurves.Swell,
            Attached = true,
            Glows = true,
            Colors = [Color.Rgb(0x4DBBFF)],
        };
        // Tremble requires the particles by the name "Arcs", so both names must change together.
        return Ui.Particles("Arcs", field, bolts).OnDemand();
    }
}
