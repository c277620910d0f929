/*
 * Checks a level package before the store puts it to use, and describes the first fault as text.
 * FindFault reads the index, then each puzzle in order, and passes them to FaultsOf, which looks
 * for missing parts before it applies a table of rules. PuzzleStore refuses a release on any
 * answer but null. Code that plays a puzzle relies on these rules, so a loosened rule needs a look
 * at its users too.
 */
using MessagePack;

/// <summary>Finds what would keep a level package from being played by this build of the game.</summary>
public static class PuzzleValidator
{
    /// <summary>The goal strip has this many cells.</summary>
    public const int MaxGoalKinds = 6;

    /// <summary>Keeps the sum of a pool's weights within an integer.</summary>
    private const int MaxWeight = 1_000_000;

    /// <summary>Twice what the field is tuned for; far more would stall the physics and exhaust the memory.</summary>
    private const int MaxGoods = 2 * PuzzleHelper.MAX_GOODS_COUNT;

    /// <summary>The first fault of a package, or null when every puzzle can be played.</summary>
    public static string? FindFault(AssetBundle bundle)
    {
        // A missing asset or a record that cannot be decoded throws while reading; both become a
        // fault text, and other exceptions pass through.
        try
        {
            var index = PuzzleBundle.ReadIndex(bundle);
            if (index.Count == 0 || index.Exists(info => info is null))
                return "the index is incomplete";
            // Evaluated lazily, so puzzles after the first faulty one are not read. The level
            // number is the position in the index plus one, not the entry's Id.
            return index
                .SelectMany(
                    (info, i) =>
                        FaultsOf(info, PuzzleBundle.ReadPuzzle(bundle, info)).Select(fault => $"level {i + 1}: {fault}")
                )
                .FirstOrDefault();
        }
        catch (Exception error) when (error is InvalidDataException or MessagePackSerializationException)
        {
            return error.Message;
        }
    }

    public static IEnumerable<string> FaultsOf(PuzzleInfo info, Puzzle puzzle)
    {
        // Must come first, since the rules below read pools, counts and kinds without null checks.
        if (!IsComplete(puzzle.GoalGoods) || !IsComplete(puzzle.DistractorGoods))
            return ["a pool or a part of one is missing"];

        // The conditions are all evaluated while the table is built, so none may count on an
        // earlier one having held. That is why the sums use long: counts and layer weights may
        // still be huge there.
        GoodsPool[] pools = [.. puzzle.GoalGoods, .. puzzle.DistractorGoods];
        (bool Holds, string Fault)[] rules =
        [
            (Enum.IsDefined(puzzle.rank) && (int)puzzle.rank == info.Rank, "its rank is unknown or not the index's"),
            (puzzle.Time > 0, "it has no time"),
            (
                pools.Counts().All(count => count > 0 && count % PuzzleCounts.SetSize == 0),
                "a count is not a positive multiple of 3"
            ),
            (
                pools.All(pool => pool.GoodsDatas.All(kind => kind.Weight is >= 0 and <= MaxWeight)),
                "a weight is out of range"
            ),
            (pools.Counts().Sum(count => (long)count) <= MaxGoods, "it has more goods than the field can hold"),
            (
                puzzle.GoodsLayer is not { } layers || layers.Sum(weight => Math.Abs((long)weight)) <= MaxWeight,
                "its layers' weights are out of range"
            ),
            (AreDistinct(puzzle.GoalGoods) && AreDistinct(puzzle.DistractorGoods), "a kind is listed twice"),
            (
                pools.CandidateIds().All(id => GoodsCatalog.Find(id) is { Theme: not GoodsTheme.Bonus }),
                "a kind has no model"
            ),
            (
                puzzle.GoalGoods.Any(pool =>
                    pool.GoodsCount.Length > 0 && pool.GoodsDatas.Any(kind => kind.Weight > 0)
                ),
                "it has no goal"
            ),
            (puzzle.GoalGoods.Counts().Count() <= MaxGoalKinds, "it has more goals than the goal strip has cells"),
        ];
        // Faults come in table order, so FindFault reports the topmost broken rule of a puzzle.
        return rules.Where(rule => !rule.Holds).Select(rule => rule.Fault);
    }

    /// <summary>
    /// A null array gives null, which the comparison turns into false; an empty array passes.
    /// </summary>
    private static bool IsComplete(GoodsPool?[]? pools) =>
        pools?.All(pool =>
            pool is { GoodsCount: not null, GoodsDatas: { } kinds } && kinds.All(kind => kind?.Id is not null)
        ) == true;

    /// <summary>
    /// Looks across all pools of one side, because their picks share one dictionary whose Add
    /// throws on a repeated id. Goals and distractors are checked apart, so an id may occur once in
    /// each.
    /// </summary>
    private static bool AreDistinct(GoodsPool[] pools) =>
        pools.CandidateIds().CountBy(id => id).All(id => id.Value == 1);
}
