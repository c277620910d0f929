public sealed partial class HomeEventUnicorn
{
    /// <summary>
    /// HomeEventUnicorn looks up "TextBg", "AddOneSkeleton" and the rank nodes by these names. The
    /// caption, timer and plus-one start hidden, as the race's state decides which of them appears.
    /// </summary>
    [Template(PATH)]
    internal static Node Layout(HomeEventUnicorn self) =>
        Kit.HomeWidget(
                self,
                Hue.Pink,
                Unicorn(),
                Kit.WidgetCaption(new Loc("Unicorn-Start")).Named("TextBg").Hidden(),
                Kit.WidgetTimer().Hidden(),
                Kit.WidgetLock(),
                AddOne().Hidden()
            )
            .RunBy(self);

    /// <summary>
    /// PlayIdleAnimation plays the "idle" clip by name. The rank text starts empty and its badge
    /// stays hidden until the race runs.
    /// </summary>
    private static Node Unicorn() =>
        Ui.Rig(
            "Skeleton",
            [Kit.WidgetWiggle("idle", "Body")],
            Ui.Picture("Body", "UnicornRace/Sprites/img_unicorn.png", 108).AtY(6),
            Ui.Picture("RankBg", "CommonEvent/Sprites/img_noX.png", 50)
                .At(40, 38)
                .Holding(Kit.Title("Rank", "", 28, Hue.Blue).Sized(44, 36).AtY(3))
                .Hidden()
        );

    private static Node AddOne() =>
        Kit.WidgetPlusOne("AddOneSkeleton", "UnicornRace/Sprites/img_unicorn.png", Hue.Pink);
}
