namespace Quillmoor.SpecialCollectible;

public sealed partial class SpecialCollectibleManager
{
    // The collectibles of levels 15 to 39; later levels draw 1 to 5.
    private static readonly int[] FirstLevelsCounts =
    [
        5,
        1,
        2,
        2,
        2,
        2,
        3,
        4,
        4,
        4,
        5,
        5,
        1,
        2,
        2,
        2,
        2,
        3,
        4,
        4,
        4,
        5,
        5,
        1,
        2,
    ];

    public int GetCurrPuzzleSpecialCount() =>
        LevelIndex - (UNLOCK_LEVEL - 1) is var i && i >= 0 && i < FirstLevelsCounts.Length
            ? FirstLevelsCounts[i]
            : Rng.Range(1, 6);

    /// <summary>Ends a cycle whose time is over or whose ladder is paid, and starts the next one.</summary>
    public void NextSpecialCol()
    {
        if (!IsActive() || !(IsExpired() || IsCompleted()))
            return;

        if (_state.BeginTime != 0)
        {
            Managers.Analytics.LogEvent(
                "Special_col_end",
                new() { ["index"] = _state.CompletedIndex + 1, ["levels"] = LevelIndex - _state.BeginLv }
            );
            _state.CurrGoodsIndex = (_state.CurrGoodsIndex + 1) % _config.Goods.Count;
        }
        (_state.CurrCount, _state.LastCount, _state.CompletedIndex) = (0, 0, -1);
        _state.LastCompletedLv = _state.BeginLv = LevelIndex;
        _state.BeginTime = Now;
        SaveState();
    }

    public void Collect(int count)
    {
        _state.CurrCount += count;
        SaveState();
        Managers.Analytics.SetSuperProperties(AnalyticsSuperProperties.SpecialState, IsDouble() ? 1 : 0);
    }

    /// <summary>The step that the bar is climbing towards, or null once the ladder is paid.</summary>
    public SpecialCollectible? GetCurrSpecialCol() => _config.SpecialCol.ElementAtOrDefault(_state.CompletedIndex + 1);

    /// <summary>The steps that the count covers, in order; the count itself is left as it is.</summary>
    public List<SpecialCollectible> GetClaimableRewards()
    {
        var (steps, rest) = (new List<SpecialCollectible>(), _state.CurrCount);
        foreach (var step in _config.SpecialCol.Skip(_state.CompletedIndex + 1))
        {
            if (rest < step.Goal)
                break;
            steps.Add(step);
            rest -= step.Goal;
        }
        return steps;
    }

    /// <summary>Pays the steps and marks them paid in the same frame, so that a kill leaves both or neither.</summary>
    public void CollectRewards(List<SpecialCollectible> steps)
    {
        foreach (var step in steps)
        {
            step.Reward.Claim(GainWay.SPECIAL_REWARD);
            _state.CurrCount -= step.Goal;
            _state.CompletedIndex++;
            Managers.Analytics.LogEvent(
                "Special_col_rewards",
                new() { ["index"] = _state.CompletedIndex, ["levels"] = LevelIndex - _state.LastCompletedLv }
            );
            _state.LastCompletedLv = LevelIndex;
        }
        SaveState();
    }

    public void SaveLastSpCol()
    {
        _state.LastCount = _state.CurrCount;
        SaveState();
    }

    /// <summary>The ladder's grand prize in coins: the last coin step.</summary>
    public int GetMaxCoinCount() => _config.SpecialCol.Last(step => step.Reward.Type == RewardType.Coin).Reward.Count;
}
