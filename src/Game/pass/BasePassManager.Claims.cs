public abstract partial class BasePassManager
{
    /// <summary>The table stages that are unlocked: the current stage, but no further than the table goes.</summary>
    private int UnlockedStageCount => Math.Min(_currentStage, NormalStageCount);

    public bool IsFreeRewardClaimed(int stageIndex) => HasSeason && State.ClaimedFreeStages.Contains(stageIndex);

    /// <summary>The first stage has nothing on the VIP track, which counts as claimed.</summary>
    public bool IsVipRewardClaimed(int stageIndex) =>
        HasSeason && (stageIndex == 0 || State.ClaimedVipStages.Contains(stageIndex));

    /// <summary>Records the claim of an unlocked stage's free track.</summary>
    /// <returns>Its rewards, for the caller to credit and never to change; null when there is nothing to claim.</returns>
    public List<RewardItem>? ClaimFreeRewards(int stageIndex) =>
        Claim(stageIndex, IsFreeRewardClaimed, State.ClaimedFreeStages, "free", stage => stage.FreeRewards);

    /// <inheritdoc cref="ClaimFreeRewards"/>
    public List<RewardItem>? ClaimVipRewards(int stageIndex) =>
        Claim(stageIndex, IsVipRewardClaimed, State.ClaimedVipStages, "vip", stage => stage.VipRewards);

    /// <summary>The tracks of unlocked stages that wait to be claimed.</summary>
    public int GetUnclaimedRewardCount()
    {
        if (!HasSeason)
            return 0;
        var unlocked = Enumerable.Range(0, UnlockedStageCount);
        var count = unlocked.Count(stage => !IsFreeRewardClaimed(stage));
        return IsVip() ? count + unlocked.Count(stage => !IsVipRewardClaimed(stage)) : count;
    }

    /// <summary>What every unlocked and unclaimed track holds, summed per kind of reward.</summary>
    public List<RewardItem> GetAllUnclaimedRewards()
    {
        List<RewardItem> rewards = [];
        foreach (var reward in UnclaimedTracks().SelectMany(track => track.Rewards))
            rewards.Merge(new RewardItem(reward.Type, reward.Count));
        return rewards;
    }

    /// <summary>Marks claimed exactly the tracks that <see cref="GetAllUnclaimedRewards"/> sums.</summary>
    public void SetAllCurrentRewardsClaimed()
    {
        foreach (var (stage, _, claimed) in UnclaimedTracks().ToList())
            claimed.Add(stage);
        SaveState();
    }

    public bool IsFinalRewardUnlocked() => HasSeason && _currentStage >= NormalStageCount;

    public bool IsFinalRewardUnlockedLastTime() => HasSeason && State.LastUnlockStage >= NormalStageCount;

    public bool IsFinalBundleFinished() => IsFinalRewardUnlocked() && Total - LastStagePoints >= FinalTotalCoinCount;

    public bool IsFinalBundleFinishedLastTime() =>
        IsFinalRewardUnlockedLastTime() && State.LastPoints - LastStagePoints >= FinalTotalCoinCount;

    /// <summary>The final bundle's coins that a VIP season has still to be paid.</summary>
    public int GetCurrentFinalBundleCoin() =>
        IsVip() && !State.IsFinalCoinClaimed ? FinalBundleCoins(_currentStage) : 0;

    /// <summary>The bundle as the pass screen last showed it, to every player.</summary>
    public int GetLastFinalBundleCoin() => FinalBundleCoins(GetLastUnlockStage());

    public void SetFinalCoinClaimed()
    {
        State.IsFinalCoinClaimed = true;
        SaveState();
    }

    private int FinalBundleCoins(int stage) => Math.Clamp(stage - NormalStageCount, 0, FinalStepCount) * FinalStageCoin;

    private List<RewardItem>? Claim(
        int stageIndex,
        Func<int, bool> isClaimed,
        HashSet<int> claimed,
        string track,
        Func<PassStageConfig, List<RewardItem>> rewards
    )
    {
        if (stageIndex < 0 || stageIndex >= UnlockedStageCount || isClaimed(stageIndex))
            return null;

        claimed.Add(stageIndex);
        Managers.Analytics.LogEvent(
            "pass_claim",
            new()
            {
                ["pass_lv"] = _currentStage,
                ["reward_type"] = track,
                ["reward_lv"] = stageIndex,
                ["is_purchased"] = IsVip(),
            }
        );
        SaveState();
        return rewards(_stages[stageIndex]);
    }

    private IEnumerable<(int Stage, List<RewardItem> Rewards, HashSet<int> Claimed)> UnclaimedTracks()
    {
        if (!HasSeason)
            yield break;
        for (var stage = 0; stage < UnlockedStageCount; stage++)
        {
            if (!IsFreeRewardClaimed(stage))
                yield return (stage, _stages[stage].FreeRewards, State.ClaimedFreeStages);
            if (IsVip() && !IsVipRewardClaimed(stage))
                yield return (stage, _stages[stage].VipRewards, State.ClaimedVipStages);
        }
    }
}
