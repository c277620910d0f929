/// <summary>Turns a puzzle into the goods of one play, adapted to how the player has been doing.</summary>
public static partial class PuzzleHelper
{
    private const int SetSize = PuzzleCounts.SetSize;

    private static UserDataManager Player => Managers.UserData;

    /// <summary>Draws the counts by goods id, in the order picked. The puzzle itself is left as it is.</summary>
    public static (OrderedDictionary<string, int> Goals, OrderedDictionary<string, int> Distractors) GetPuzzleGoods(
        Puzzle puzzle
    )
    {
        var copy = puzzle.Copy();
        AdjustPuzzleByScore(copy);
        // The first level's tutorial points at its first goal, so that one is not left to chance.
        var goals = Player.CurrentPuzzleIndex == 0 ? GetGoodsOrderly(copy.GoalGoods) : GetGoodsRandomly(copy.GoalGoods);
        var distractors = NeedsDifficultyReduction(copy)
            ? GetDistractorGoodsWithReduceDiff(copy)
            : GetGoodsRandomly(copy.DistractorGoods);
        return (goals, distractors);
    }

    public static OrderedDictionary<string, int> GetGoodsOrderly(GoodsPool[]? pools)
    {
        var goods = new OrderedDictionary<string, int>();
        foreach (var (kind, count) in (pools ?? []).SelectMany(pool => pool.GoodsDatas.Zip(pool.GoodsCount)))
            goods.Add(kind.Id, count);
        return goods;
    }

    /// <summary>Gives each count to a kind drawn by weight, no kind twice. A count with no kind left places nothing.</summary>
    public static OrderedDictionary<string, int> GetGoodsRandomly(GoodsPool[]? pools)
    {
        var goods = new OrderedDictionary<string, int>();
        foreach (var pool in pools ?? [])
        {
            var candidates = pool.GoodsDatas.ToList();
            foreach (var count in pool.GoodsCount)
            {
                if (Draw(candidates) is not { } picked)
                    continue;
                goods.Add(picked.Id, count);
                candidates.Remove(picked);
            }
        }
        return goods;
    }

    private static GoodsData? Draw(List<GoodsData> candidates)
    {
        var roll = Rng.Range(0, candidates.Sum(kind => kind.Weight));
        foreach (var kind in candidates)
        {
            roll -= kind.Weight;
            if (roll < 0)
                return kind;
        }
        return null;
    }
}
