public sealed partial class WinStreak
{
    private const float BarLeft = -278;
    /// <summary>
    /// Sets the spacing of the boxes, the marks and the bar's length together, so they stay
    /// aligned.
    /// </summary>
    private const float StepWidth = 120;
    private const float BarHeight = 40;
    private const float StepsY = -128;
    private const float BarY = -230;

    /// <summary>
    /// Counts from 1, while the bursts and the bar's lines are named from 0, hence the k - 1 where
    /// those are built.
    /// </summary>
    private static IEnumerable<int> Steps => Enumerable.Range(1, StreakHelper.FULL_COUNT);

    /// <summary>
    /// The bursts sit in a group of their own after the desk, but use the same XOf and StepsY as
    /// the boxes, so each one goes off over its box.
    /// </summary>
    [Template(PATH)]
    internal static Node Layout(WinStreak self) =>
        Ui.Group(
                "Streak",
                Kit.Frame("Panel", Hue.Blue, 770, 0).StretchY(14, 0),
                Ui.Group(
                        "Desk",
                        Kit.Card("Sheet", Hue.Cream, 718, 244).AtY(-158),
                        Kit.Badge("Title", Hue.Gold, new Loc("WinStreak-Title"), 62, 300).AtY(-26),
                        Ui.Group("Streak", [.. Steps.Select(Step)]),
                        Bar(self).At(BarLeft, BarY).Into(out self._progressBar),
                        Lock().At(22, BarY).Into(out self._lock)
                    )
                    .Top(),
                Ui.Group(
                        "Particle",
                        [.. Steps.Select(k => Effects.Burst($"Streak{k - 1}", 130).At(XOf(k), StepsY).Hidden())]
                    )
                    .Top()
            )
            .Anchor(0.5f, 0)
            .Pivot(0.5f, 0)
            .Sized(750, DEFAULT_HEIGHT)
            .Faded(0)
            .NoTouch();

    /// <summary>
    /// Gives the middle of a step's stretch of the bar: step 1 is at -278 + 60 = -218, step 2 at
    /// -98.
    /// </summary>
    private static float XOf(int step) => BarLeft + StepWidth * (step - 0.5f);

    /// <summary>
    /// Boxes grow and rise along the row: the first has scale 0.84 and Y -12, the third 0.92 and
    /// -8. The clip names carry k, so a player has to ask each box for its own.
    /// </summary>
    private static Node Step(int k) =>
        Ui.Group(
                $"Step{k}",
                Effects.BackLight("Streak", 230).Hidden(),
                Ui.Rig(
                        "Box",
                        [Reach(k), Locked(k), Opening(k)],
                        Ui.Picture("Closed", StreakPictures.Closed, 120),
                        Ui.Picture("Locked", StreakPictures.Locked, 120).Hidden(),
                        Ui.Picture("Open", StreakPictures.Open(k), 140).AtY(10).Hidden()
                    )
                    .Scaled(0.8f + k * 0.04f)
                    .AtY(k * 2 - 14)
            )
            .At(XOf(k), StepsY);

    /// <summary>
    /// Each box pops 0.07 seconds after the one before. The sixth would finish at 0.77, so a longer
    /// row would outrun the clip's 0.8 seconds.
    /// </summary>
    private static Clip Reach(int k) =>
        new Clip($"reach_{k}", 0.8f).Scale("Closed", (k * 0.07f, 0), (k * 0.07f + 0.35f, 1, Ease.OutBack));

    private static Clip Locked(int k) => new Clip($"static_0_{k}", 0.1f).Hide("Closed").Show("Locked");

    /// <summary>
    /// The pictures change places at 0.1 seconds, while the closed box is squashed. The open one
    /// starts squashed too, which hides the swap, then shoots up to 1.25 and settles at 1.
    /// </summary>
    private static Clip Opening(int k) =>
        new Clip($"static_{k}", 0.6f)
            .Stretch("Closed", (0, 1, 1), (0.1f, 1.2f, 0.75f))
            .Hide("Closed", 0.1f)
            .Show("Open", 0.1f)
            .Stretch("Open", (0.1f, 0.9f, 0.6f), (0.28f, 0.95f, 1.25f), (0.45f, 1.06f, 0.94f), (0.6f, 1, 1));

    /// <summary>
    /// The fill starts with no width and is pinned by its left edge, so widening it makes it grow
    /// to the right, with StepWidth for each step.
    /// </summary>
    private static Node Bar(WinStreak self) =>
        Ui.Group(
                "Progress",
                Ui.Picture("Track", "Kit/bar_track.png").Stretch(-6),
                Ui.Picture("Bar", Hue.Green.Picture("bar"), 0, BarHeight)
                    .Anchor(0, 0.5f)
                    .Pivot(0, 0.5f)
                    .Into(out self._barImage),
                Ui.Layer("Lines", [.. Steps.Select(k => Mark(k - 1))]),
                Kit.Title("Value", "", 32).Sized(100, BarHeight + 8).Into(out self._valueText),
                Ui.Picture("Flame", "Win/Sprites/img_flame.png", 92).Anchor(0, 0.5f).At(-20, 16)
            )
            .Sized(StepWidth * StreakHelper.FULL_COUNT, BarHeight)
            .Pivot(0, 0.5f);

    /// <summary>
    /// A line marks the start of a step's stretch: 0 is on the bar's left edge, 2 is 240 units in.
    /// </summary>
    private static Node Mark(int count) =>
        Ui.Fill($"Line{count}", Color.White.WithAlpha(0.45f))
            .Sized(4, BarHeight - 8)
            .Anchor(0, 0.5f)
            .AtX(StepWidth * count);

    /// <summary>
    /// Placed on the same row as the progress bar, so the two cover the same spot.
    /// </summary>
    private static Node Lock() =>
        Kit.Well(
            "Lock",
            600,
            56,
            Ui.Picture("Icon", Icons.Lock, 92).At(-312, 12),
            Kit.Body("Desc", "", 32).Sized(500, 46)
        );
}
