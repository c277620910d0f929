/// <summary>The gifts of the win streak that is about to be lost.</summary>
public sealed class LoseStreakContainer : Component
{
    public const string PATH = "Fail/Prefabs/LoseStreakContainer";

    private Image _streakIcon = null!;
    private Text _wins = null!;

    protected override void OnStart()
    {
        // StreakPictures.Open throws for zero, so this page needs a streak of at least one;
        // StreakCount already caps longer streaks at five, so a run of eight shows picture and
        // number 5.
        _streakIcon.SetSpriteAsync(StreakPictures.Open(StreakHelper.StreakCount)).Forget();
        _wins.Value = $"{StreakHelper.StreakCount}";
    }

    /// <summary>
    /// Layout fills the two fields through Into, and OnStart then replaces the one-win picture and
    /// the empty number.
    /// </summary>
    [Template(PATH)]
    internal static Node Layout(LoseStreakContainer self) =>
        LossPages.Layout(
            nameof(LoseStreakContainer),
            new Loc("Fail-StreakDesc"),
            LossPages.Light().AtY(56),
            Ui.Picture("Streak", StreakPictures.Open(1), 300).AtY(56).Into(out self._streakIcon),
            Ui.Picture("Flame", "Win/Sprites/img_flame.png")
                .At(132, -26)
                .Holding(Kit.Title("Wins", "", 56, Hue.Red).Sized(90, 70).AtY(-24).Into(out self._wins))
        );
}
