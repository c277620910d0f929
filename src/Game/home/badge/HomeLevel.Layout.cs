public sealed partial class HomeLevel
{
    /// <summary>
    /// Into fills the fields that the rest of the class works with, so nothing may use them before
    /// this has run. The ribbon starts with the Normal picture and an empty text, which ShowRibbon
    /// and ShowDifficulty replace. The lose clip finds "Skeleton" and "Ribbon" by name, so a
    /// renamed node would drop out of it.
    /// </summary>
    [Template(PATH)]
    internal static Node Layout(HomeLevel self) =>
        Ui.Group(
                "HomeLevel",
                Ui.Picture("Wreath", "Home/Badge/wreath.png").AtY(-26),
                Medal(self).Into(out self._skeleton),
                Ui.Picture("Ribbon", GetRibbonImgPath(PuzzleRank.Normal))
                    .AtY(-160)
                    .Holding(
                        Kit.Title("Text", "", 42).Sized(236, 60).AtY(13).Into(out self._diffText),
                        Effects.Burst("DiffSpark", 170).OnDemand()
                    )
                    .Into(out self._ribbon)
            )
            .NoTouch()
            .Animated(
                new Clip("lose", 1.3f)
                    .Turn("Skeleton", (0.3f, 0), (0.5f, 10), (0.72f, -8), (0.92f, 5), (1.1f, -2), (1.3f, 0))
                    .Turn("Ribbon", (0.3f, 0), (0.55f, -5), (0.8f, 3), (1.2f, 0))
            )
            .Into(out self._animation)
            .With<CanvasGroup>()
            .Into(out self._canvasGroup);

    /// <summary>
    /// Holds the two clips that the medal plays by name, "badge" for the hop and "sweep" for the
    /// shine. In "badge" the width falls to 0.06 at 0.14 and again at 0.33, the two edge-on moments
    /// of one full spin. The squash at 0.51 goes with the hop in PlayLevelAnimation, which comes
    /// down at 0.5, so the two must be retimed together. The glint shows only from 0.45 to 1.1 of
    /// the sweep.
    /// </summary>
    private static Node Medal(HomeLevel self) =>
        Ui.Rig(
                "Skeleton",
                [
                    // Stretches, spins once in the air and squashes as it lands.
                    new Clip("badge", 0.57f).Stretch(
                        "",
                        (0, 1, 1),
                        (0.05f, 0.86f, 1.14f),
                        (0.14f, 0.06f, 1.04f),
                        (0.24f, 1, 1),
                        (0.33f, 0.06f, 1.04f),
                        (0.44f, 0.9f, 1.1f),
                        (0.51f, 1.12f, 0.88f),
                        (0.57f, 1, 1)
                    ),
                    Sweep
                        .Crossing("sweep", reach: 260, length: 1.1f)
                        .Show("Glint", 0.45f, 1.1f)
                        .Scale("Glint", (0.45f, 0), (0.7f, 1), (1.1f, 0))
                        .Spin("Glint", -120),
                ],
                Ui.Picture("Medal", "Home/Badge/medal.png"),
                Kit.Title("Text", new Loc("Home-Level"), 38).Wide(160).AtY(68).Faded(1).Into(out self._levelText),
                Kit.Label("Level", "", new TextStyle { Size = 116, Wrap = false })
                    .Sized(216, 160)
                    .AtY(-12)
                    .Faded(1)
                    .Into(out self._levelNumber),
                Sweep.Window(220, 300, Icons.Circle).Sized(288),
                Ui.Picture("Glint", ParticleArt.Spark, 90).At(100, 104).Hidden()
            )
            .Ambient();
}
