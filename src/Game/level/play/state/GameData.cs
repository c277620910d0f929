/// <summary>The state and the rules of one try at a level.</summary>
public sealed partial class GameData
{
    public const int MAX_BOARD_COUNT = 7;
    public const int CLEARING_THRESHOLD = 3;
    public const int FROZEN_TIME = 10;
    public const int CLOCK_TIME = 10;
    public const int BOOSTER_CLOCK_TIME = 30;
    public const float TIME_LIMIT_FOR_3_STARS = 0.2f;
    public const float TIME_LIMIT_FOR_2_STARS = 0.1f;

    private const float ExperimentTimeShare = 0.9f;

    // Fixed at the start: time that is added later makes the stars easier to keep.
    private readonly int _remainTimeFor3Stars;
    private readonly int _remainTimeFor2Stars;

    /// <summary>Sets up the level that the player has reached.</summary>
    public GameData()
    {
        PuzzleIndex = Managers.PuzzleStore.NextPuzzleIndex();
        Puzzle = Managers.PuzzleStore.NextPuzzle();
        TimeLimit = TimeLimitOf(Puzzle);
        _remainTimeFor3Stars = (int)(TimeLimit * TIME_LIMIT_FOR_3_STARS);
        _remainTimeFor2Stars = (int)(TimeLimit * TIME_LIMIT_FOR_2_STARS);

        (GoalGoods, DistractorGoods) = PuzzleHelper.GetPuzzleGoods(Puzzle);
        TargetItems = GoalGoods.Values.Sum();
        ItemsNum = TargetItems + DistractorGoods.Values.Sum();

        Finds = [.. LevelEvents.WithGoods.Select(e => e.Finds()).OfType<LevelFinds>()];
    }

    public Puzzle Puzzle { get; }

    /// <summary>The puzzle's place in the package, which is not the level's number.</summary>
    public int PuzzleIndex { get; }

    public int TimeLimit { get; set; }

    /// <summary>The seconds of the countdown that are used up.</summary>
    public int Duration { get; set; }

    public int StarCount { get; private set; }

    public int GloveUsedCount { get; private set; }
    public int PinwheelUsedCount { get; private set; }
    public int MagnetUsedCount { get; private set; }
    public int FrozenUsedCount { get; private set; }
    public int RocketUsedCount { get; private set; }
    public int ClockUsedCount { get; private set; }
    public int BoosterRocket { get; private set; }
    public int BoosterClock { get; private set; }

    /// <summary>The events' goods in this level, in the order in which they are made.</summary>
    public IReadOnlyList<LevelFinds> Finds { get; }

    public LevelFinds? FindsOf<T>()
        where T : LevelEvent => Finds.FirstOrDefault(finds => finds.Source is T);

    /// <summary>All the events' goods that this level holds.</summary>
    public int FindsMax => Finds.Sum(finds => finds.Max);

    public int GetRemainingTime() => TimeLimit - Duration;

    public int CalculateStar()
    {
        var remaining = GetRemainingTime();
        return StarCount =
            remaining > _remainTimeFor3Stars ? 3
            : remaining > _remainTimeFor2Stars ? 2
            : 1;
    }

    public void UseGlove(Goods goods)
    {
        GloveUsedCount++;
        RestoreGoods(goods);
        Boards.Remove(goods);
        _goodsStack.Remove(goods);
    }

    public void UsePinwheel() => PinwheelUsedCount++;

    public void UseMagnet(IEnumerable<Goods> clearGoods)
    {
        MagnetUsedCount++;
        ClearGoods(clearGoods);
    }

    public void UseFrozen() => FrozenUsedCount++;

    public void UseRocket() => RocketUsedCount++;

    public void UseBoosterRocket() => BoosterRocket++;

    public void UseClock()
    {
        ClockUsedCount++;
        TimeLimit += CLOCK_TIME;
    }

    public void UseBoosterClock()
    {
        BoosterClock++;
        TimeLimit += BOOSTER_CLOCK_TIME;
        GameHud.Current?.UpdateTimeTip();
    }

    private static int TimeLimitOf(Puzzle puzzle)
    {
        if (puzzle.rank is not (PuzzleRank.Hard or PuzzleRank.ExtraHard))
            return puzzle.Time;
        Managers.ABTesting.CheckLevelLeftTime();
        return Managers.ABTesting.IsGroupBInLevelLeftTime() ? (int)(puzzle.Time * ExperimentTimeShare) : puzzle.Time;
    }
}
