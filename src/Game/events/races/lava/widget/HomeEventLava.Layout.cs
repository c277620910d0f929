/*
 * Builds the widget's node tree, which OnCreated then searches by name, so "Skeleton", "Progress"
 * and "TextBg" must stay as they are. Start label and timer begin hidden until OnStart decides
 * which to show.
 */
using Vumo.Lava;

public sealed partial class HomeEventLava
{
    public const string Icon = "Lava/Sprites/icon_lava.png";

    [Template(PATH)]
    internal static Node Layout(HomeEventLava self) =>
        Kit.HomeWidget(
                self,
                Hue.Orange,
                Volcano(),
                Kit.Bar("Progress", Hue.Gold, 98, 24).AtY(-24),
                Kit.WidgetCaption(new Loc("Button-Start")).Named("TextBg").Hidden(),
                Kit.WidgetTimer().Hidden(),
                Kit.WidgetLock()
            )
            .RunBy(self);

    /// <summary>
    /// PlayIdleAnimation replays "idle" by name; it wiggles "Body" and leaves the sparks alone.
    /// </summary>
    private static Node Volcano() =>
        Ui.Rig(
            "Skeleton",
            [Kit.WidgetWiggle("idle", "Body")],
            Ui.Picture("Body", Icon, 86).AtY(14),
            Effects.Twinkle("Sparks", 50, 30, 3).AtY(48)
        );
}
