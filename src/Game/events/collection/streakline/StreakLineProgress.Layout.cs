/*
 * Lays out one section: an upright progress bar with a node at each end, a cursor beside it, and a
 * platform with the chest and its tick. The parts are stored in fields that Init, Draw and
 * PlayChestAnim work on. The two clips defined here are played by PlayChestAnim, and the event
 * inside the chest's clip calls back into OnChestEvent.
 */
namespace Vumo.StreakLine;

public sealed partial class StreakLineProgress
{
    public const string PATH = "StreakLine/StreakLineProgress";
    /// <summary>
    /// The dialog places a section by its left edge, so it shifts it by half of this, 320, to
    /// centre it.
    /// </summary>
    public const float Width = 640;

    /// <summary>
    /// Lasts 0.5 s, less than the chest's 0.66 s, so waiting for the chest's clip covers the tick
    /// as well.
    /// </summary>
    private const string TickClip = "tick_done";
    private const string ChestClip = "chest_claim";
    /// <summary>
    /// Fires at 0.23 s, when the chest is stretched tallest, and OnChestEvent changes the picture
    /// at that moment.
    /// </summary>
    private const string ClaimedEvent = "claimed";
    /// <summary>
    /// Equal to the distance between stacked sections, so the bars join into one line. The head at
    /// -273 then falls on the next node, at +273, of the section below.
    /// </summary>
    private const float BarLength = StreakLineDialog.CELL_HEIGHT;
    /// <summary>
    /// Shared by the bar and both end nodes, which keeps them in one column; the cursor stands 80
    /// to the left of it.
    /// </summary>
    private const float BarX = -150;

    /// <summary>
    /// The bar is built lying down and turned by 90 degrees, so its X size is its height on screen,
    /// and Draw relies on that. The cursor and the tick start hidden until Draw and Init decide
    /// whether they show.
    /// </summary>
    [Template(PATH)]
    internal static Node Layout(StreakLineProgress self) =>
        Ui.Group(
                "StreakLineProgress",
                Kit.Bar("Progress", Hue.Green, BarLength, 30)
                    .At(BarX, 0)
                    .Rotated(90)
                    .Holding(
                        Ui.Group("Lines", Ui.Picture("Line", Hue.Grey.Picture("badge"), 26))
                            .NoTouch()
                            .Into(out self._lines)
                    )
                    .Into(out self._progress),
                Kit.Disc("Head", Hue.Green, 48).At(BarX, -BarLength / 2).Into(out self._head),
                Ui.Picture("Next", Hue.Blue.Picture("disc"), 96, 100)
                    .At(BarX, BarLength / 2)
                    .Holding(
                        Kit.Title("Text", "0", 40).Sized(80, 56).AtY(4).Into(out self._nextText),
                        Effects.Burst("HudSparks", 110, Hue.Gold.Top).OnDemand().Into(out self._sparks)
                    )
                    .Into(out self._next),
                Kit.DarkPlate("Cursor", 78, 48, Kit.Title("Text", "0", 30).Sized(70, 42).Into(out self._cursorText))
                    .At(BarX - 80, 0)
                    .Hidden()
                    .Into(out self._cursor),
                Ui.Rig(
                        "Platform",
                        [
                            new Clip(ChestClip, 0.66f)
                                .Stretch(
                                    "Chest",
                                    (0, 1, 1),
                                    (0.12f, 1.18f, 0.8f),
                                    (0.23f, 0.86f, 1.16f),
                                    (0.4f, 1.06f, 0.95f),
                                    (0.66f, 1, 1)
                                )
                                .Event(0.23f, ClaimedEvent),
                        ],
                        Ui.Picture("Chest", StreakLineArt.Folder + "chest_s_full.png", 190, 173)
                            .AtY(110)
                            .OnClick(self.ShowRewardDetail)
                            .Into(out self._chest),
                        Ui.Rig(
                                "Tick",
                                [
                                    new Clip(TickClip, 0.5f)
                                        .Scale("Mark", (0, 2.4f), (0.3f, 0.9f, Ease.OutQuad), (0.5f, 1, Ease.OutBack))
                                        .Fade("Mark", (0, 0), (0.15f, 1)),
                                ],
                                Ui.Picture("Mark", Icons.Done, 84)
                            )
                            .At(70, 150)
                            .Hidden()
                            .NoTouch()
                            .Into(out self._tick)
                    )
                    .With<Image>(image =>
                        image.Sprite = Assets.Get<Sprite>(StreakLineArt.Folder + "platform_common.png")
                    )
                    .Sized(280, 112)
                    .At(150, 80)
                    .Into(out self._platform)
            )
            .Sized(Width, StreakLineDialog.CELL_HEIGHT)
            .RunBy(self);
}
