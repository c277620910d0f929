// Dynamic difficulty: a score that rises with wins and falls with fails, each point worth one set of goods.
public static partial class PuzzleHelper
{
    public const int MIN_GOODS_COUNT = 90;
    public const int MAX_GOODS_COUNT = 270;
    public const int RESET_SCORE_LV = 50;

    private const int MaxScore = 6;

    /// <summary>Called when the level index has already been raised.</summary>
    public static void OnLevelWin()
    {
        var level = Player.CurrentPuzzleIndex + 1;
        if (!IsDynamicAt(level))
            return;
        var score = level % RESET_SCORE_LV == 0 ? 0 : Math.Clamp(Player.CurLvScore + 1, -MaxScore, MaxScore);
        Player.CurLvScore = score;
        Player.LastLvScore = score;
        Player.CurLevelFailCount = 0;
    }

    public static void OnLevelFailed()
    {
        if (!IsDynamicAt(Player.CurrentPuzzleIndex + 1))
            return;
        Player.CurLvScore -= Player.CurLevelFailCount == 0 ? 2 : 1;
        Player.CurLevelFailCount++;
    }

    /// <summary>Changes the puzzle in place: each goal count moves once, and the distractors take the rest.</summary>
    public static void AdjustPuzzleByScore(Puzzle puzzle)
    {
        if (!IsDynamicAt(Player.CurrentPuzzleIndex) || Player.LastLvScore == 0)
            return;

        var total = puzzle.TotalGoods();
        var delta = Math.Clamp(SetSize * Player.LastLvScore, MIN_GOODS_COUNT - total, MAX_GOODS_COUNT - total);
        var remainder = Spread(delta, puzzle.GoalGoods.Select(pool => pool.GoodsCount));
        while (remainder != 0)
        {
            remainder = Spread(remainder, puzzle.DistractorGoods.Select(pool => pool.GoodsCount));
            if (puzzle.DistractorGoods.Counts().All(count => count <= SetSize))
                break;
        }
    }

    /// <summary>One pass that adds or takes a set per count, never a kind's last. Gives what is left of the amount.</summary>
    private static int Spread(int amount, IEnumerable<IList<int>> pools)
    {
        var step = Math.Sign(amount) * SetSize;
        foreach (var counts in pools)
        {
            for (var i = 0; i < counts.Count && amount * step > 0; i++)
            {
                if (step < 0 && counts[i] <= SetSize)
                    continue;
                counts[i] += step;
                amount -= step;
            }
        }
        return amount * step > 0 ? amount : 0;
    }

    private static bool IsDynamicAt(int level) =>
        Managers.Firebase.GetIntRemoteConfig(RemoteConfigKeys.DYNAMIC_DIFFICULTY_LEVEL) is var from and >= 0
        && level >= from;
}
