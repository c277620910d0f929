// What a won, failed or quit level does to the round, and how the round ends.
public abstract partial class BaseFlowerRushManager
{
    private int TopIndex => _configs.Multiples.Count - 1;

    /// <summary>The place of the multiple that the next win will earn.</summary>
    public int GetCurrentMultipleIndex() => Math.Clamp(_states.WinStreak, 0, TopIndex);

    /// <summary>The place of the multiple that the last win earned.</summary>
    public int GetLastMultipleIndex() => Math.Clamp(_states.WinStreak - 1, 0, TopIndex);

    public int GetMultiple(int index) => _configs.Multiples[index];

    /// <summary>The next win earns the top multiple.</summary>
    public bool IsHighestMultiple() => _states.WinStreak >= TopIndex;

    /// <summary>The last win already earned the top multiple.</summary>
    public bool IsLastHighestMultiple() => _states.WinStreak - 1 >= TopIndex;

    public void GameWin()
    {
        var multiple = GetMultiple(GetCurrentMultipleIndex());
        _states.Count += multiple;
        _states.WinStreak++;
        _states.MaxStreak = Math.Max(_states.MaxStreak, _states.WinStreak);
        Managers.Analytics.LogEvent(
            "flower_finish",
            new()
            {
                ["score"] = multiple,
                ["rk"] = GetRank(),
                ["streak"] = _states.WinStreak,
                ["robotLevel"] = _states.RobotsLevel,
            },
            AnalyticsPlatform.All
        );
        SaveState();
    }

    /// <summary>A failed or quit level ends the win streak, whether or not a round runs.</summary>
    public void GameFail()
    {
        _states.WinStreak = 0;
        SaveState();
    }

    /// <summary>Whether the round has ended; at the first look after its end the opponents reach their final counts.</summary>
    public bool CheckEventExpired()
    {
        switch (_states.Stage)
        {
            case FlowerRushStage.Expired:
                return true;
            case FlowerRushStage.NotReady:
                return false;
        }
        if (Now < _states.EndTime)
            return false;

        RefreshRobots();
        _states.Stage = FlowerRushStage.Expired;
        SaveState();
        return true;
    }

    /// <summary>Settles an ended round: its place sets the next opponents' strength. It pays nothing.</summary>
    public void FinishEvent()
    {
        if (!IsEventExpired())
            return;
        Managers.Analytics.LogEvent(
            "flower_claim",
            new()
            {
                ["score"] = _states.Count,
                ["rk"] = GetRank(),
                ["maxStreak"] = _states.MaxStreak,
                ["robotLevel"] = _states.RobotsLevel,
            },
            AnalyticsPlatform.All
        );
        _states.RobotsLevel = CalculateRobotsLevel();
        _states.Stage = FlowerRushStage.NotReady;
        SaveState();
    }

    /// <summary>
    /// Pays the prizes of <paramref name="rank"/> and settles the ended round in this one frame, so that a kill leaves
    /// both or neither. False when no ended round waits.
    /// </summary>
    public bool ClaimRewards(int rank)
    {
        if (!IsEventExpired())
            return false;
        GetRewardItems(rank).ClaimAheadOfCounter(BaseFlowerRushManager.GAIN_WAY);
        FinishEvent();
        return true;
    }
}
