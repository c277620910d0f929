/*
 * Checks a package of levels and describes in words what is wrong with it. An unplayable package
 * gives a single fault; otherwise the rules for the whole set come first, then those for each
 * level, with the level's number in front. A rule is a condition paired with its message, and
 * Broken keeps the messages of the conditions that fail. An empty result means that the package
 * passed.
 */
namespace Zorbel.Dev;

/// <summary>What the built-in levels must meet, beyond being playable, for the tutorial and the difficulty rules to work.</summary>
public static class LevelRules
{
    /// <summary>
    /// Like the other positions here, this counts from 0, so 6 is the level that a fault calls
    /// level 7.
    /// </summary>
    private const int MagnetLesson = 6;
    private const int RocketLesson = 16;
    /// <summary>
    /// From this position on, which is level 51 in a fault, a level's total must stay within the
    /// limits of the dynamic difficulty.
    /// </summary>
    private const int FirstAdjusted = 50;

    /// <summary>The first lesson points out each good of its first goal, in a smaller play area.</summary>
    private const int FirstLessonGoods = 30;

    public static IEnumerable<string> FaultsOf(AssetBundle package)
    {
        // The rules below read all the puzzles, so an unplayable package stops here with its one
        // fault.
        if (PuzzleValidator.FindFault(package) is { } unplayable)
            return [unplayable];

        // The puzzles are all read here, but the faults of the single levels are worked out as the
        // caller walks through the result.
        var puzzles = PuzzleBundle.ReadIndex(package).ConvertAll(info => PuzzleBundle.ReadPuzzle(package, info));
        var laterRanks = puzzles.Skip(DifficultyCurve.TeachingLevels).Select(puzzle => puzzle.rank);
        return Broken(
                (puzzles.Count > 200, "levels past the end are drawn from position 200 on, and there are none"),
                (!Enum.GetValues<PuzzleRank>().Except(laterRanks).Any(), "a rank is missing after the teaching levels")
            )
            .Concat(puzzles.SelectMany((puzzle, i) => FaultsOf(puzzle, i).Select(fault => $"level {i + 1}: {fault}")));
    }

    /// <summary>
    /// Several conditions start with an exemption: "index != 0 || total &lt;= FirstLessonGoods"
    /// holds at once for later levels and binds the first. All conditions and messages are
    /// evaluated before Broken runs, so a message must be computable even when its rule holds,
    /// hence the null checks on lookAlikes.
    /// </summary>
    private static IEnumerable<string> FaultsOf(Puzzle puzzle, int index)
    {
        GoodsPool[] pools = [.. puzzle.GoalGoods, .. puzzle.DistractorGoods];
        var total = puzzle.TotalGoods();
        var isHard = puzzle.rank is PuzzleRank.Hard or PuzzleRank.ExtraHard;
        // The relief takes kinds only from a pool with three counts, and only from a level big enough to be relieved.
        var canBeRelieved =
            puzzle.TotalKinds() >= 10
            && puzzle.DistractorGoods.Any(pool => pool.GoodsCount.Length >= 3)
            && (index < PuzzleHelper.FirstReliefIndex || total > PuzzleHelper.ReliefAboveGoods);
        // OfType drops the nulls that Find gives for ids it does not know.
        var lookAlikes = LookAlikes(pools.CandidateIds().Distinct().Select(GoodsCatalog.Find).OfType<GoodsKind>());
        return Broken(
            (lookAlikes is null, $"{lookAlikes?.First} and {lookAlikes?.Second} look alike from some side"),
            (pools.All(pool => pool.GoodsDatas.All(kind => kind.Weight > 0)), "a kind can never be drawn"),
            (pools.All(pool => pool.GoodsDatas.Length >= pool.GoodsCount.Length), "a pool has more counts than kinds"),
            (
                puzzle.GoodsLayer is null or []
                    || puzzle.GoodsLayer.All(weight => weight >= 0) && puzzle.GoodsLayer.Sum() > 0,
                "its layers' weights are negative or all 0"
            ),
            (
                !puzzle.GoalGoods.CandidateIds().Intersect(puzzle.DistractorGoods.CandidateIds()).Any(),
                "a rocket could destroy goal goods"
            ),
            (
                pools.CandidateIds().DistinctBy(id => GoodsCatalog.Find(id)!.Theme).Count() <= 2,
                "it mixes more than two themes"
            ),
            (
                index < FirstAdjusted || total is >= PuzzleHelper.MIN_GOODS_COUNT and <= PuzzleHelper.MAX_GOODS_COUNT,
                "its total is outside the range of the dynamic difficulty"
            ),
            (!isHard || canBeRelieved, "the failure relief finds too few kinds or goods to take"),
            (index != 0 || puzzle.TotalKinds() <= 3, "the tray can fill during the first lesson"),
            (index != 0 || total <= FirstLessonGoods, "the first lesson has too many goods"),
            (
                index < DifficultyCurve.TeachingLevels || puzzle.rank == PuzzleStore.RankInRhythm(index),
                "its rank breaks the rhythm of hard and expert levels"
            ),
            (
                index != MagnetLesson || puzzle.GoalGoods.Counts().Sum() > PuzzleCounts.SetSize,
                "the lesson's magnet wins it"
            ),
            (index != RocketLesson || puzzle.DistractorGoods.Counts().Any(), "the lesson's rocket has nothing to hit")
        );
    }

    /// <summary>The first two of a level's kinds that a player could take for each other in its pile.</summary>
    public static (string First, string Second)? LookAlikes(IEnumerable<GoodsKind> kinds)
    {
        // Pairs each kind with those after it: of three kinds, 0 meets 1 and 2, 1 meets 2, and 2
        // meets none. Without Distinct, a kind listed twice would be compared with itself.
        GoodsKind[] distinct = [.. kinds.Distinct()];
        // The cast to a nullable pair makes FirstOrDefault give null when nothing matches, not a
        // pair of null strings.
        return (
            from i in Enumerable.Range(0, distinct.Length)
            from j in Enumerable.Range(i + 1, distinct.Length - i - 1)
            where GoodsLikeness.LookAlike(distinct[i], distinct[j])
            select ((string, string)?)(distinct[i].Id, distinct[j].Id)
        ).FirstOrDefault();
    }

    private static IEnumerable<string> Broken(params (bool Holds, string Fault)[] rules) =>
        rules.Where(rule => !rule.Holds).Select(rule => rule.Fault);
}
