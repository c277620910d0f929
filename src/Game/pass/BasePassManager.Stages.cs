public abstract partial class BasePassManager
{
    private List<PassStageConfig> _stages = [];
    private List<int> _accumulatedStagePoints = [];

    /// <summary>The number of unlocked stages, and beyond the table also the final bundle's completed steps.</summary>
    private int _currentStage;

    public int TEAM_REWARD_COINS { get; } = 50;

    /// <summary>Points for each step of the final bundle.</summary>
    public int FinalStagePoint { get; } = 10;

    /// <summary>Coins in each step of the final bundle.</summary>
    public int FinalStageCoin { get; } = 10;

    public int FinalTotalCoinCount { get; } = 500;

    /// <summary>Stars won and not yet moved into the season by the home widget.</summary>
    public int LastCollectPoints
    {
        // A spoilt preference may hold anything; what cannot have been won counts as nothing.
        get => Math.Max(0, Prefs.GetInt(UserDataKeys.PASS_LAST_COLLECT));
        set => Prefs.SetInt(UserDataKeys.PASS_LAST_COLLECT, Math.Max(0, value));
    }

    private int Total => Math.Max(0, State.TotalPoints);

    private int NormalStageCount => _stages.Count;

    private int LastStagePoints => _accumulatedStagePoints[^1];

    private int FinalStepCount => FinalTotalCoinCount / FinalStageCoin;

    public bool CanCollectPoints() =>
        IsActive()
        && (!HasSeason || TimeUtils.IsSameMonthWithToday(State.StartTime))
        && !ShouldShowTutorial()
        && !IsFinalBundleFinished();

    public void OnGameWin(int points)
    {
        if (CanCollectPoints())
            LastCollectPoints = SaturatingAdd(LastCollectPoints, points);
    }

    public void AddPoint(int count)
    {
        if (!HasSeason)
            return;
        State.TotalPoints = SaturatingAdd(Total, count);
        ComputeCurrentStage();
        SaveState();
    }

    public int GetCurrentStage() => _currentStage;

    public int GetNormalStageCount() => NormalStageCount;

    public int GetTotalStageCount() => NormalStageCount + FinalStepCount;

    public PassStageConfig GetStageConfigByIndex(int index) => _stages[index];

    public int GetRequirePoints(int stageIndex) =>
        stageIndex >= NormalStageCount ? FinalStagePoint : _stages[Math.Max(0, stageIndex)].Points;

    public int GetNextRequirePoints() => GetRequirePoints(_currentStage);

    /// <summary>The points earned towards the current stage, or inside the current step of the final bundle.</summary>
    public int GetCurrentPoints() => HasSeason ? PointsInto(_currentStage, Total) : 0;

    /// <summary>A whole percentage of the way to the next stage.</summary>
    public int GetCurrentStageProgress()
    {
        var required = GetRequirePoints(_currentStage);
        return required == 0 ? 0 : GetCurrentPoints() * 100 / required;
    }

    public bool IsStageUnlocked(int stageIndex) => stageIndex < _currentStage;

    public int GetLastUnlockStage() => HasSeason ? State.LastUnlockStage : 0;

    public int GetLastPoints() => HasSeason ? PointsInto(State.LastUnlockStage, Math.Max(0, State.LastPoints)) : 0;

    public bool IsStageUnlockedLastTime(int stageIndex) =>
        HasSeason && (stageIndex <= 0 || stageIndex < State.LastUnlockStage);

    /// <summary>Records the progress that the pass screen has now shown.</summary>
    public void UpdateLastStageAndPoints()
    {
        if (!HasSeason || (State.LastUnlockStage == _currentStage && State.LastPoints == State.TotalPoints))
            return;
        (State.LastUnlockStage, State.LastPoints) = (_currentStage, State.TotalPoints);
        SaveState();
    }

    private static int SaturatingAdd(int total, int count) =>
        (int)Math.Clamp((long)total + Math.Max(0, count), 0, int.MaxValue);

    private void LoadStages(List<PassStageConfig> stages)
    {
        _stages = stages;
        var sum = 0;
        _accumulatedStagePoints = [.. stages.Select(stage => sum += stage.Points)];
    }

    private void ComputeCurrentStage() =>
        _currentStage =
            Total < LastStagePoints
                ? _accumulatedStagePoints.FindIndex(points => Total < points)
                : NormalStageCount + Math.Min((Total - LastStagePoints) / FinalStagePoint, FinalStepCount);

    private int PointsInto(int stage, int total) =>
        stage switch
        {
            <= 0 => 0,
            _ when stage >= NormalStageCount => Math.Max(0, total - LastStagePoints) % FinalStagePoint,
            _ => Math.Max(0, total - _accumulatedStagePoints[stage - 1]),
        };
}
