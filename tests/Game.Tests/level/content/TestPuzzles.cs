/// <summary>Small puzzles made of the catalogue's first kinds.</summary>
internal static class TestPuzzles
{
    /// <summary>
    /// The distractors start at the kind after the last goal, so no kind is in both pools: Of([3,
    /// 6], [9]) takes kinds 0 and 1 as goals and kind 2 as the distractor.
    /// </summary>
    public static Puzzle Of(int[] goals, int[] distractors, PuzzleRank rank = PuzzleRank.Normal) =>
        new()
        {
            rank = rank,
            Time = 300,
            GoalGoods = [Pool(goals)],
            DistractorGoods = [Pool(distractors, firstKind: goals.Length)],
            GoodsLayer = [1, 2, 3],
        };

    /// <summary>
    /// Pairs each count with the kind at the same place; the caller's array is kept, not copied.
    /// </summary>
    public static GoodsPool Pool(int[] counts, int firstKind = 0) =>
        new()
        {
            GoodsDatas =
            [
                .. GoodsCatalog
                    .All.Skip(firstKind)
                    .Take(counts.Length)
                    .Select(kind => new GoodsData { Id = kind.Id, Weight = 1 }),
            ],
            GoodsCount = counts,
        };
}
