public sealed partial class EndlessDialog
{
    private const string Art = "Endless/Sprites/";
    /// <summary>
    /// The columns stand 380 apart, which leaves 60 between cards 320 wide.
    /// </summary>
    private const float ColumnX = 190;
    /// <summary>
    /// Leaves 48 between cards 236 high.
    /// </summary>
    private const float RowPitch = 284;

    /// <summary>Two columns in snake order, so that each cell moves straight to the place before it.</summary>
    private static readonly Vector2[] BundleCellPositions =
    [
        new(-ColumnX, RowPitch),
        new(ColumnX, RowPitch),
        new(ColumnX, 0),
        new(-ColumnX, 0),
        new(-ColumnX, -RowPitch),
        new(ColumnX, -RowPitch),
    ];

    [Template(PATH)]
    internal static Node Layout(EndlessDialog self)
    {
        // PlayEnterAnim brings its own entrance, so the common one is switched off.
        self.EnterAnim = EnterAnimType.None;
        // Range(1, 5) gives one arrow for each gap between the six places.
        self._arrows = [.. Enumerable.Range(1, SHOW_MAX_COUNT - 1).Select(Arrow)];
        // Built ahead because the page and TopNode are both given this same node.
        var close = Kit.CloseButton().Named("CloseBtn").Top(10).Right(14);
        return Kit.OfferPage(
            nameof(EndlessDialog),
            OfferTheme.Endless,
            Chest().Into(out self._chestSkeleton),
            close,
            // Behind the cells, whose bubbles and rewards rise over the timer.
            Ui.Layer("TopNode", Kit.Timer().At(8, 204).Into(out self._timer), close),
            Ui.Group(
                    "BundleNode",
                    Ui.Group("BgNode", self._arrows),
                    Ui.Group("CellsNode").Into(out self._bundleCellsNode)
                )
                .AtY(-244)
                .Into(out self._bundleNode)
        );
    }

    /// <summary>
    /// Arrows point from the head towards later steps, against the way the cells move, and leadsTo
    /// starts at 1 because place 0 has no place before it. Arrow 1 lies at (0, 284) with angle 0;
    /// arrow 2 lies at (190, 142) with angle -90. The picture therefore has to point right when it
    /// is not rotated.
    /// </summary>
    private static Node Arrow(int leadsTo)
    {
        var (from, to) = (BundleCellPositions[leadsTo - 1], BundleCellPositions[leadsTo]);
        var middle = (from + to) / 2;
        return Ui.Picture($"Arrow_{leadsTo}", Art + "arrow.png", 56)
            .Holding(Ui.Picture("Arrow_HighLight", Art + "arrow_light.png", 62).Faded(0))
            .At(middle.X, middle.Y)
            .Rotated(float.RadiansToDegrees(MathF.Atan2(to.Y - from.Y, to.X - from.X)));
    }

    /// <summary>
    /// The chest squashes and, at 0.26 s, the closed lid gives way to Inside with the open lid and
    /// the loot, while the light and the burst begin. The lid is built hidden and shown by the clip
    /// only until then, so the chest stays open afterwards. Clips address parts by name, so a
    /// renamed node must be renamed in the clip too.
    /// </summary>
    private static Node Chest() =>
        Ui.Rig(
            "BgSkeleton",
            [
                new Clip("open", 0.9f)
                    .Stretch(
                        "Chest",
                        (0, 1, 1),
                        (0.2f, 1.14f, 0.84f),
                        (0.36f, 0.92f, 1.14f),
                        (0.6f, 1.04f, 0.96f),
                        (0.9f, 1, 1)
                    )
                    .Show("Lid", until: 0.26f)
                    .Show("Inside", from: 0.26f)
                    .Stretch("Inside", (0.26f, 1, 0.4f), (0.55f, 1, 1, Ease.OutBack))
                    .Scale("Light", (0, 0), (0.26f, 0), (0.7f, 1, Ease.OutBack))
                    .Show("Burst", from: 0.26f),
                Kit.Breathing("Chest"),
            ],
            Effects.BackLight("Light", 520).AtY(20),
            Ui.Group(
                    "Chest",
                    Ui.Group(
                            "Inside",
                            ChestPart("OpenLid", "chest_lid_open").AtY(30),
                            ChestPart("Loot", "chest_loot").AtY(30)
                        )
                        .AtY(110),
                    ChestPart("Lid", "chest_lid").AtY(140).Hidden(),
                    ChestPart("Base", "chest_base").AtY(140)
                )
                .AtY(-140),
            Effects.Burst("Burst", 220).AtY(20).Hidden(),
            Effects.Twinkle("Twinkle", 560, 260)
        );

    /// <summary>
    /// The parts share one width, so that the closed and the open lid both fit the base.
    /// </summary>
    private static Node ChestPart(string name, string picture) => Ui.Picture(name, $"{Art}{picture}.png", 330);
}
