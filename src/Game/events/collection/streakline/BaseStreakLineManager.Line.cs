namespace Vumo.StreakLine;

public abstract partial class BaseStreakLineManager
{
    public int GetCurrLevel() => State.CurrLevel;

    public int GetTempLevel() => State.TempLevel;

    public int GetTempViewLevel() => State.TempViewLevel;

    /// <summary>The count of wins that the line's screen last showed.</summary>
    public int GetPrevViewLevel() => State.CurrLevel - State.TempViewLevel;

    public StreakLineChest[] GetChests() => _streakLineConfig.Chests;

    public StreakLineChest GetChest(int index) => _streakLineConfig.Chests[index];

    public StreakLineChest GetCurrentChest() => _streakLineConfig.Chests[State.ClaimedRewardCount];

    public bool IsChestClaimed(int index) => index < State.ClaimedRewardCount;

    public bool IsClaimedAllRewards() => State.ClaimedRewardCount >= _streakLineConfig.Chests.Length;

    /// <summary>"L" for the top chest, "S" for the lower half and "M" between, which chooses its art.</summary>
    public string GetChestSize(int index)
    {
        var count = _streakLineConfig.Chests.Length;
        return index >= count - 1 ? "L"
            : index < count / 2 ? "S"
            : "M";
    }

    /// <summary>The section that holds a count of wins: the last goal passed and the next, or the last goal twice.</summary>
    public (int Start, int End) GetGoalRangeByLevel(int level)
    {
        var passed = 0;
        foreach (var chest in _streakLineConfig.Chests)
        {
            if (chest.Goal > level)
                return (passed, chest.Goal);
            passed = chest.Goal;
        }
        return (passed, passed);
    }

    public int GetGoalIndex(int level)
    {
        var index = Array.FindIndex(_streakLineConfig.Chests, chest => chest.Goal > level);
        return index < 0 ? _streakLineConfig.Chests.Length - 1 : index;
    }

    public (int Start, int End) GetGoalRangeByIndex(int index) =>
        index < 0 || index >= _streakLineConfig.Chests.Length
            ? (0, 0)
            : (index == 0 ? 0 : _streakLineConfig.Chests[index - 1].Goal, _streakLineConfig.Chests[index].Goal);

    /// <summary>Wins since the last goal reached.</summary>
    public int GetRangeStreakCount() => State.CurrLevel - GetGoalRangeByLevel(State.CurrLevel).Start;

    public int GetFinalGoal() => _streakLineConfig.Chests[^1].Goal;

    public void OnGameWon()
    {
        if (!IsOngoing())
            return;
        State.TempLevel++;
        State.TempViewLevel++;
        SaveStatus();
    }

    public void SynchronizeTempLevel()
    {
        State.CurrLevel += State.TempLevel;
        State.TempLevel = 0;
        SaveStatus();
    }

    public void SynchronizeTempViewLevel()
    {
        State.TempViewLevel = 0;
        SaveStatus();
    }

    public void SetPlayedEnterAnim()
    {
        State.IsPlayedEnterAnim = true;
        SaveStatus();
    }

    /// <summary>A loss drops the line to the last goal reached, which is a checkpoint; unsynchronised wins are lost.</summary>
    public void OnGameFailed()
    {
        if (!IsOngoing())
            return;
        State.CurrLevel = GetGoalRangeByLevel(State.CurrLevel).Start;
        (State.TempLevel, State.TempViewLevel) = (0, 0);
        State.StageFailCount++;
        Managers.Analytics.LogEvent(
            "streak_fail",
            new()
            {
                ["levels"] = State.CurrLevel,
                ["fails"] = State.StageFailCount,
                ["reward_lv"] = State.ClaimedRewardCount,
            },
            AnalyticsPlatform.All
        );
        SaveStatus();
    }

    public bool CanClaimReward() => !IsClaimedAllRewards() && State.CurrLevel >= GetCurrentChest().Goal;

    /// <summary>Marks the next chest claimed; its caller checks <see cref="CanClaimReward"/> and pays it.</summary>
    public void ClaimRewards()
    {
        State.ClaimedRewardCount++;
        Managers.Analytics.LogEvent(
            "streak_chest_claim",
            new() { ["reward_lv"] = State.ClaimedRewardCount, ["fails"] = State.StageFailCount },
            AnalyticsPlatform.All
        );
        State.StageFailCount = 0;
        if (IsClaimedAllRewards())
            FinishEvent();
        SaveStatus();
    }

    /// <summary>Loads the template of the line's pictures, once, for its screens.</summary>
    public async Task PreloadAssets()
    {
        if (AssetsCache.IsAlive())
            return;
        var holder = await AddressableUtils.AsyncLoadAsSceneObject(GetAssetsCachePath(), null);
        AssetsCache = holder.OrNull()?.Get<StreakLineAssetsCache>();
    }

    public void ReleaseAssets()
    {
        if (!AssetsCache.IsAlive())
            return;
        AssetsCache!.Node.Destroy();
        AssetsCache = null;
    }
}
