public sealed partial class HomeEventUnicorn
{
    [Template(PATH)]
    private static Node Layout(HomeEventUnicorn self) =>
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
        Ui.Rig(
            "AddOneSkeleton",
            [
                new Clip("idle_left", 0.95f)
                    .Move("Token", (0, 150, -50), (0.25f, 150, -10), (0.5f, 170, 0), (0.72f, 0, 0, Ease.InCubic))
                    .Scale("Token", (0, 0), (0.25f, 1, Ease.OutBack), (0.5f, 1), (0.72f, 0.5f))
                    .Hide("Token", from: 0.72f)
                    .Event(0.72f, "effect"),
            ],
            Ui.Group(
                "Token",
                Ui.Picture("Shoe", "UnicornRace/Sprites/img_unicorn.png", 84),
                Kit.Title("Text", "+1", 46, Hue.Pink).Wide(80).At(66, -12)
            )
        );
}
