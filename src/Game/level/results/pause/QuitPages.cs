/// <summary>The pages that show what quitting a level costs, in the order of the stakes, and never more than two.</summary>
public static class QuitPages
{
    private const int MostShown = 2;

    /// <summary>Null stands for no page: before the first and after the last.</summary>
    public static LossStake? After(LossStake? page, int shownCount, LossStakes stakes) =>
        stakes.After(page?.Stage ?? 0, shownCount, MostShown);
}
