public sealed partial class HomeEventFlowerRush
{
    private const string Flower = "FlowerRush/Sprites/img_flower.png";
    /// <summary>
    /// The bud's resting size: init_1 ends on it, idle_1 starts and ends on it and open grows from
    /// it to 1, so one clip follows another without a jump in size.
    /// </summary>
    private const float BudScale = 0.72f;

    // The flowers of each gain clip: more flowers for a bigger gain.
    private static readonly (string Clip, int Flowers)[] Gains =
    [
        ("gain_1", 1),
        ("gain_2", 2),
        ("gain_4", 3),
        ("gain_6", 4),
        ("gain_10", 5),
    ];

    [Template(PATH)]
    internal static Node Layout(HomeEventFlowerRush self) =>
        Kit.HomeWidget(self, Hue.Green, Badge(), Kit.WidgetTimer(), Kit.WidgetLock(), Gain().Hidden()).RunBy(self);

    private static Node Badge() =>
        Ui.Rig(
            "Skeleton",
            [
                new Clip("init_1", 0.4f).Scale("Flower", (0, 0.4f), (0.4f, BudScale, Ease.OutBack)),
                new Clip("init_2", 0.4f).Scale("Flower", (0, 0.6f), (0.4f, 1, Ease.OutBack)),
                new Clip("open", 0.7f)
                    .Scale("Flower", (0, BudScale), (0.35f, 1.15f, Ease.OutBack), (0.7f, 1))
                    .Turn("Flower", (0, 0), (0.35f, -20), (0.7f, 0))
                    .Event(0.45f, "number"),
                new Clip("idle_1", 0.9f).Scale("Flower", (0, BudScale), (0.45f, BudScale * 1.06f), (0.9f, BudScale)),
                new Clip("idle_2", 0.9f)
                    .Scale("Flower", (0, 1), (0.3f, 1.08f), (0.9f, 1))
                    .Turn("Flower", (0, 0), (0.3f, 8), (0.6f, -6), (0.9f, 0)),
            ],
            Ui.Picture("Flower", Flower, 104).AtY(6).Scaled(BudScale),
            Ui.Picture("BoneNumber", Hue.Gold.Picture("disc"), 50)
                .At(40, 38)
                .Holding(Kit.Title("Text", "", 28, Hue.Red).Sized(44, 36).AtY(3))
        );

    /// <summary>
    /// GainClip addresses these pictures by name, so F0 to F4 must cover the largest flower count
    /// in Gains. The whole rig starts hidden until PlayAddAnimation activates it.
    /// </summary>
    private static Node Gain() =>
        Ui.Rig(
            "Gain",
            [.. Gains.Select(gain => GainClip(gain.Clip, gain.Flowers))],
            [.. Enumerable.Range(0, 5).Select(i => Ui.Picture($"F{i}", Flower, 56).Hidden())]
        );

    // The flowers pop out around the badge one after the other, then fly into it.
    private static Clip GainClip(string name, int flowers)
    {
        // The moment the last flower lands, 0.06 s later for each extra one: 0.6 s for one flower,
        // 0.84 s for five, whose clip then lasts 1.04 s.
        var landing = 0.6f + 0.06f * (flowers - 1);
        var clip = new Clip(name, landing + 0.2f);
        for (var i = 0; i < flowers; i++)
        {
            // The row is centred on the badge with 46 between neighbours: two flowers stand at -23
            // and 23, three at -46, 0 and 46.
            var (start, x) = (0.06f * i, (i - (flowers - 1) / 2f) * 46);
            var land = 0.6f + 0.06f * i;
            clip.Show($"F{i}", start, land)
                .Move($"F{i}", (start, x, -30), (start + 0.22f, x, 70, Ease.OutBack), (land, 0, 8, Ease.InCubic))
                .Scale($"F{i}", (start, 0), (start + 0.22f, 1, Ease.OutBack), (land, 0.5f));
        }
        // Both events fall inside the 0.2 s left after the last landing. OnAnimationEvent answers
        // "effect" with sparks and "open" by playing the badge's next clip.
        return clip.Event(landing, "effect").Event(landing + 0.05f, "open");
    }
}
