public sealed partial class HomeEventPowerRush
{
    private const int BurstTokens = 5;

    [Template(PATH)]
    internal static Node Layout(HomeEventPowerRush self) =>
        Kit.HomeWidget(
                self,
                Hue.Red,
                Battery(),
                Kit.WidgetCaption(new Loc("Button-Start")).Named("TextBg").Hidden(),
                Kit.WidgetTimer().Hidden(),
                Kit.WidgetLock(),
                Burst().Hidden()
            )
            .RunBy(self);

    private static Node Battery() =>
        Ui.Rig(
            "Skeleton",
            [Open(), Kit.WidgetWiggle("idle", "Body")],
            Ui.Picture("Body", PowerRushGoods.Icon, 104).AtY(6),
            Ui.Picture("BoneRank", "CommonEvent/Sprites/img_noX.png", 50)
                .At(40, 38)
                .Holding(Kit.Title("Rank", "", 28, Hue.Blue).Sized(44, 36).AtY(3))
                .With<CanvasGroup>()
        );

    // The battery charges up with a hop; the place rises out of it as it settles.
    private static Clip Open() =>
        new Clip("open", 0.7f)
            .Scale("Body", (0, 0.7f), (0.22f, 1.12f, Ease.OutQuad), (0.4f, 0.96f), (0.55f, 1))
            .Turn("Body", (0, -8), (0.22f, 6), (0.4f, -3), (0.55f, 0))
            .MoveY("BoneRank", (0.35f, 6), (0.7f, 38, Ease.OutBack))
            .Event(0.35f, "rank_start");

    /// <summary>The burst "AddOneSkeleton": "shell_1" flies in one battery, each larger one more, raising "effect" as the last lands.</summary>
    private static Node Burst() =>
        Ui.Rig(
            "AddOneSkeleton",
            [.. new[] { 1, 3, 5, 7, 9 }.Select((gain, index) => Shell($"shell_{gain}", index + 1))],
            [
                .. Enumerable
                    .Range(1, BurstTokens)
                    .Select(i => Ui.Picture($"Token{i}", PowerRushGoods.Icon, 64).At(-150, -50).Hidden()),
            ]
        );

    // The widget stands on the right of the strip, so the batteries come in from the screen's middle, on its left.
    private static Clip Shell(string name, int tokens)
    {
        const float Step = 0.1f;
        var landing = 0.72f + Step * (tokens - 1);
        var clip = new Clip(name, landing + 0.15f);
        for (var i = 1; i <= tokens; i++)
        {
            var start = Step * (i - 1);
            var token = $"Token{i}";
            var side = (i % 2 == 0 ? -1 : 1) * 16f * (i / 2);
            clip = clip.Show(token, start, start + 0.72f)
                .Move(
                    token,
                    (start, -150, -50),
                    (start + 0.25f, -150 - side, -10),
                    (start + 0.5f, -170, side),
                    (start + 0.72f, 0, 0, Ease.InCubic)
                )
                .Scale(token, (start, 0), (start + 0.25f, 1, Ease.OutBack), (start + 0.5f, 1), (start + 0.72f, 0.5f));
        }
        return clip.Event(landing, "effect");
    }
}
