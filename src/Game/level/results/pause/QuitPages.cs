/// <summary>
/// The pages that show what quitting a level costs, in their order: the lava race, then the win streak or else the
/// life, then the flower rush, and never more than two of them.
/// </summary>
public static class QuitPages
{
    private const int MostShown = 2;

    public enum Stage
    {
        LoseLava,
        LoseStreak,
        LoseHeart,
        LoseFlowerRush,
    }

    /// <summary>Null stands for no page: before the first and after the last.</summary>
    public static Stage? After(Stage? stage, int shownCount, LossStakes stakes) =>
        stage switch
        {
            _ when shownCount >= MostShown => null,
            null when stakes.LavaRace => Stage.LoseLava,
            null or Stage.LoseLava => stakes.WinStreak ? Stage.LoseStreak : Stage.LoseHeart,
            Stage.LoseStreak => Stage.LoseHeart,
            Stage.LoseHeart when stakes.FlowerStreak => Stage.LoseFlowerRush,
            _ => null,
        };

    /// <summary>The template of a stage's page.</summary>
    public static string PathOf(Stage stage) =>
        stage switch
        {
            Stage.LoseLava => LossPages.LOSE_LAVA_CONTAINER,
            Stage.LoseStreak => LossPages.LOSE_STREAK_CONTAINER,
            Stage.LoseHeart => LossPages.LOSE_HEART_CONTAINER,
            _ => LossPages.LOSE_FLOWER_RUSH_CONTAINER,
        };
}
