/// <summary>The gifts of the win streak that is about to be lost.</summary>
public sealed class LoseStreakContainer : Component
{
    private Image _streakIcon = null!;

    /// <summary>
    /// Replaces the picture for a streak of 1, which the layout puts in as a start, with the one
    /// for the player's own streak.
    /// </summary>
    protected override void OnStart() =>
        _streakIcon.SetSpriteAsync(StreakPictures.Open(StreakHelper.StreakCount)).Forget();

    /// <summary>
    /// Fills _streakIcon, so it has to run before OnStart.
    /// </summary>
    [Template(LossPages.LOSE_STREAK_CONTAINER)]
    private static Node Layout(LoseStreakContainer self) =>
        LossPages.Layout(
            nameof(LoseStreakContainer),
            new Loc("Fail-StreakDesc"),
            LossPages.Light().AtY(56),
            Ui.Picture("Streak", StreakPictures.Open(1), 300).AtY(56).Into(out self._streakIcon),
            Kit.IconBadge("Lost", Hue.Red, Icons.Close, 84).At(124, -46)
        );
}
