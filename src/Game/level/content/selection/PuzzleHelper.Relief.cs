// Failure relief: a big level that keeps being lost loses distractor kinds, and then distractor goods too.
public static partial class PuzzleHelper
{
    /// <summary>
    /// Compared with the zero-based puzzle index, so relief starts at level 41.
    /// </summary>
    public const int FirstReliefIndex = 40;
    public const int ReliefAboveGoods = 100;
    private const int ReplaysForFewerKinds = 5;
    private const int ReplaysForFewerGoods = 6;

    /// <summary>
    /// GetPuzzleGoods passes the copy already adjusted by score, so the total tested here is the
    /// adjusted one. A remote value of 0 turns relief off.
    /// </summary>
    public static bool NeedsDifficultyReduction(Puzzle puzzle) =>
        Managers.Firebase.GetIntRemoteConfig(RemoteConfigKeys.FAIL_REDUCE_DIFFICULT) != 0
        && Player.CurrentPuzzleIndex >= FirstReliefIndex
        && puzzle.TotalGoods() > ReliefAboveGoods
        && Player.PuzzleReplays >= ReplaysForFewerKinds;

    /// <summary>
    /// The steps are looked up from goals and distractors together, but only distractors are
    /// reduced. At six replays, 24 kinds and 150 goods ask for 4 kinds and 30 goods fewer; at five
    /// replays only the kinds go.
    /// </summary>
    public static OrderedDictionary<string, int> GetDistractorGoodsWithReduceDiff(Puzzle puzzle)
    {
        var reduceType = Player.PuzzleReplays >= ReplaysForFewerKinds ? KindsToDrop(puzzle.TotalKinds()) : 0;
        var reduceCount = Player.PuzzleReplays >= ReplaysForFewerGoods ? GoodsToDrop(puzzle.TotalGoods()) : 0;
        return GetGoodsRandomly(ReduceGoodsPool(puzzle.DistractorGoods, reduceType, reduceCount));
    }

    /// <summary>New pools with up to <paramref name="reduceType"/> kinds and <paramref name="reduceCount"/> goods fewer.</summary>
    public static GoodsPool[] ReduceGoodsPool(GoodsPool[]? pools, int reduceType, int reduceCount)
    {
        // Works on copied lists, so the given pools stay unchanged; null gives no pools.
        var work = Array.ConvertAll(pools ?? [], pool => new GoodsPoolTempData(pool));
        while (reduceType > 0 && work.Any(pool => pool.IsReducible))
        {
            // Each round takes at most one kind from a pool. Dropping 5 from two large pools goes
            // 2, 2, 1.
            foreach (var pool in work.Where(pool => pool.IsReducible).Take(reduceType))
            {
                pool.DropKind();
                reduceType--;
            }
        }

        // Spread takes negative amounts for removal and passes once, hence the signs and the loop.
        // Without the spare-set test the loop would never end once every count is down to 3.
        while (reduceCount > 0 && work.Any(pool => pool.IsReducible) && work.Any(pool => pool.HasSpareSet))
            reduceCount = -Spread(-reduceCount, work.Select(pool => pool.GoodsCount));
        return Array.ConvertAll(work, pool => pool.ToPool());
    }

    private static int KindsToDrop(int kinds) =>
        kinds switch
        {
            < 10 => 0,
            <= 15 => 2,
            <= 20 => 3,
            <= 25 => 4,
            _ => 5,
        };

    private static int GoodsToDrop(int total) =>
        total switch
        {
            < 100 => 0,
            <= 130 => 15,
            <= 180 => 30,
            _ => 42,
        };

    private sealed class GoodsPoolTempData(GoodsPool pool)
    {
        public List<GoodsData> GoodsDatas { get; } = [.. pool.GoodsDatas];

        public List<int> GoodsCount { get; } = [.. pool.GoodsCount];

        /// <summary>
        /// After a drop at least one kind and two counts remain, so DropKind has somewhere to put
        /// the freed goods.
        /// </summary>
        public bool IsReducible => GoodsDatas.Count >= 2 && GoodsCount.Count >= 3;

        public bool HasSpareSet => GoodsCount.Any(count => count > SetSize);

        /// <summary>Shares the middle count out among the others, smallest first, so the pool keeps its total.</summary>
        public void DropKind()
        {
            // The last listed kind goes, whatever its weight.
            GoodsDatas.RemoveAt(GoodsDatas.Count - 1);
            GoodsCount.Sort();
            // Counts 12, 3, 6, 9 sort to 3, 6, 9, 12; the 9 is freed and the rest become 6, 9, 15,
            // still 30 in total.
            var freed = GoodsCount[GoodsCount.Count / 2];
            GoodsCount.RemoveAt(GoodsCount.Count / 2);
            while (freed > 0)
                freed = Spread(freed, [GoodsCount]);
        }

        public GoodsPool ToPool() => new() { GoodsDatas = [.. GoodsDatas], GoodsCount = [.. GoodsCount] };
    }
}
