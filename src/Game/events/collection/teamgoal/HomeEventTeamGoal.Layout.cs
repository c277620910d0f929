/*
 * Builds the home widget and the animation of won cups. AddAnimation prepares one clip for each
 * count from one to five over the same five cups; PlayAddAnimation picks one by name and
 * OnAnimationEvent answers its events. The open label and the cups start hidden until UpdateUI and
 * PlayAddAnimation show them.
 */
using Vumo;

public sealed partial class HomeEventTeamGoal
{
    private const string Cup = TeamGoalGoods.Picture;

    [Template(PATH)]
    internal static Node Layout(HomeEventTeamGoal self) =>
        Kit.HomeWidget(
            self,
            Hue.Orange,
            Ui.Rig("Skeleton", [Kit.WidgetWiggle("idle", "Cup")], Ui.Group("Cup", Ui.Picture("Icon", Cup, 100).AtY(8)))
                .Into(out self._skeleton),
            Kit.WidgetTimer(),
            Kit.WidgetCaption(new Loc("TeamGoal-Open")).Named("TextBg").Hidden().Into(out self._openLabel),
            AddAnimation().Hidden().Into(out self._addAnimation)
        );

    /// <summary>The cups of a win dropping into the widget, one to five, each landing on "effect" and ending on "open".</summary>
    private static Node AddAnimation() =>
        Ui.Rig(
            "AddAnimation",
            [.. Enumerable.Range(1, 5).Select(Gain)],
            Ui.Group(
                "Token",
                [
                    .. Enumerable.Range(1, 5).Select(i => Ui.Picture($"Cup{i}", Cup, 62).At(-44 + (i - 1) * 22, 0)),
                    Kit.Title("Text", "", 44, Hue.Orange).Wide(100).At(0, -52),
                ]
            )
        );

    /// <summary>
    /// For three cups, they set off at 0.5, 0.62 and 0.74 s, each as the one before lands, and the
    /// last lands at 0.86 s. Cups four and five stay hidden.
    /// </summary>
    private static Clip Gain(int count)
    {
        var clip = new Clip($"gain_{count}", 0.7f + 0.12f * count)
            .Move("Token", (0, 0, 170), (0.3f, 0, 150, Ease.OutBack), (0.5f, 0, 150))
            .Scale("Token", (0, 0), (0.3f, 1, Ease.OutBack));
        for (var i = 1; i <= 5; i++)
        {
            // The fall of 150 cancels the height at which Token hovers, so each cup ends at the
            // middle of the widget.
            var lands = 0.5f + 0.12f * i;
            clip =
                i > count
                    ? clip.Hide($"Cup{i}")
                    : clip.Move(
                            $"Cup{i}",
                            (0.5f + 0.12f * (i - 1), -44 + (i - 1) * 22, 0),
                            (lands, 0, -150, Ease.InCubic)
                        )
                        .Scale($"Cup{i}", (lands - 0.1f, 1), (lands, 0.4f))
                        .Hide($"Cup{i}", from: lands)
                        .Event(lands, "effect");
        }
        // The moment the last cup lands. Token goes and "open" fires 0.05 s later, which leaves
        // 0.15 s before the clip ends.
        var end = 0.5f + 0.12f * count;
        return clip.Hide("Token", from: end + 0.05f).Event(end + 0.05f, "open");
    }
}
