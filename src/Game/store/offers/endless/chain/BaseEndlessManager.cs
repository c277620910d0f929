/// <summary>A weekly ladder of free, coin and cash steps that are taken in order and loop without end.</summary>
public abstract partial class BaseEndlessManager : BaseManager
{
    protected EndlessConfig _endlessConfig;

    private readonly List<Sprite> _chestIconCacheList = [];
    private Task? _preload;

    /// <summary>The current step has been bought with this product, and taken.</summary>
    public event Action<string>? OnEndlessBundlePurchased;

    public int UnlockLevel => _endlessConfig.UnlockLevel;

    public override void Startup()
    {
        LoadConfig();
        status = ManagerStatus.Started;
    }

    public abstract int GetChestIconIndex(int progressIndex);

    public abstract bool IsShowWidget();

    /// <summary>The start time of a round that is opened now.</summary>
    public abstract long GetNextOpenTime();

    /// <summary>Shows bought rewards that are already credited, and ends when the player has taken them.</summary>
    public abstract Task ShowRewardsAnim(List<RewardItem> rewardItems);

    public abstract Task ClaimRewardsData(List<RewardItem> rewardItems);

    public virtual bool ShouldShowEndlessDialog() => false;

    public virtual bool IsEnable() => true;

    public bool IsUnlocked() => Managers.UserData.LevelNumber >= UnlockLevel;

    public bool IsExpired() => GetRemainTime() < 1;

    public long GetRemainTime() => GetFinishTime() - TimeUtils.GetUnixTimestamp();

    public long GetFinishTime() => LastStartTime + _endlessConfig.Duration;

    public int GetCurProgress() => CurProgress;

    public EndlessBundleBase GetBundleByIndex(int index)
    {
        var (steps, loopStart) = (_endlessConfig.Bundles, _endlessConfig.LoopStartIndex);
        return steps[index < steps.Count ? index : loopStart + (index - loopStart) % (steps.Count - loopStart)];
    }

    /// <summary>The free steps that the player can take now, one after the other.</summary>
    public List<EndlessBundleBase> GetCurFreeBundles() =>
        [
            .. Enumerable
                .InfiniteSequence(CurProgress, 1)
                .Select(GetBundleByIndex)
                .TakeWhile(step => step.GetType() == EndlessBundleType.Free),
        ];

    public bool IsEndlessBundleId(string id) => FindCashStep(id) is not null;

    /// <summary>Closes a round that is over and opens this week's.</summary>
    public void CheckEventState()
    {
        if (!IsUnlocked())
            return;

        // In the week in which the clocks go back, the round ends an hour before the next week begins.
        if (IsExpired() && GetNextOpenTime() > LastStartTime)
        {
            if (LastStartTime != 0)
                CheckFreeBundleOnExpired();
            OpenNextRound();
        }

        PreloadChestIcons().Forget();
    }

    public void OnTimeOver() => CheckEventState();

    public void CheckFreeBundleOnExpired() => AddLeftFreeRewards(GetCurFreeBundles().SelectMany(step => step.Rewards));

    public void OpenNextRound() => (LastStartTime, CurProgress, IsNewOpen) = (GetNextOpenTime(), 0, true);

    /// <summary>Takes the current step; its price, if it has one, is already paid.</summary>
    public void OnClaimBundle()
    {
        ClaimRewardsData(GetBundleByIndex(CurProgress).Rewards).Forget();
        Managers.Analytics.LogEvent("endless_reward_claim", new() { ["lv"] = CurProgress + 1 });
        CurProgress++;
    }

    public void OnPurchaseEndlessBundle(string id)
    {
        var bought = FindCashStep(id) ?? throw new ArgumentException($"No step is sold as '{id}'.", nameof(id));
        if (EndlessLastPurchaseIndex == CurProgress && GetBundleByIndex(CurProgress) == bought)
        {
            OnClaimBundle();
            OnEndlessBundlePurchased?.Invoke(id);
            return;
        }

        // The purchase has outlived its round or its account: it pays its own step and leaves the chain as it is.
        // It may be delivered on the splash or under another dialog, so it is shown in turn like any other purchase.
        ClaimRewardsData(bought.Rewards).Forget();
        Managers.Iap.ShowRewardDialog(bought.Rewards).Forget();
    }

    /// <summary>Loads the chest icons once; after a failure the next request goes on from the one that failed.</summary>
    public Task PreloadChestIcons() => _preload is { IsFaulted: false } ? _preload : _preload = LoadChestIcons();

    public async Task<Sprite> GetChestIcon(int progressIndex)
    {
        await PreloadChestIcons();
        return _chestIconCacheList[GetChestIconIndex(progressIndex)];
    }

    protected abstract void LoadConfig();

    private EndlessBundleCash? FindCashStep(string id) =>
        _endlessConfig.Bundles.OfType<EndlessBundleCash>().FirstOrDefault(step => step.BundleId == id);

    private async Task LoadChestIcons()
    {
        foreach (var path in _endlessConfig.ChestIconPaths.Skip(_chestIconCacheList.Count))
            _chestIconCacheList.Add(await AddressableUtils.AsyncLoadAs<Sprite>(Node, path));
    }
}
