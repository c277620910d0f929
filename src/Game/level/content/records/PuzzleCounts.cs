/// <summary>Sums over the goal and distractor pools of a puzzle.</summary>
public static class PuzzleCounts
{
    /// <summary>Goods clear in sets of this many, so every count is a multiple of it.</summary>
    public const int SetSize = 3;

    public static int TotalGoods(this Puzzle puzzle) => puzzle.Counts().Sum();

    public static int TotalKinds(this Puzzle puzzle) => puzzle.Counts().Count();

    /// <summary>The ids of every kind that the pools could pick.</summary>
    public static IEnumerable<string> CandidateIds(this IEnumerable<GoodsPool> pools) =>
        pools.SelectMany(pool => pool.GoodsDatas).Select(kind => kind.Id);

    public static IEnumerable<int> Counts(this IEnumerable<GoodsPool> pools) =>
        pools.SelectMany(pool => pool.GoodsCount);

    private static IEnumerable<int> Counts(this Puzzle puzzle) =>
        puzzle.GoalGoods.Concat(puzzle.DistractorGoods).Counts();
}
