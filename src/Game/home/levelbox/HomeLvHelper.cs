/// <summary>When a level box is due and what it holds. A level here is the index of the one to play next.</summary>
public static partial class HomeLvHelper
{
    /// <summary>The levels from one box to the next, beyond the fixed table.</summary>
    public const int LV_PROGRESS = 10;

    /// <summary>The level at which the box last had its turn on the home screen.</summary>
    public static int LastHomeLevel
    {
        get => Prefs.GetInt(UserDataKeys.LastHomeLevel, 0);
        set => Prefs.SetInt(UserDataKeys.LastHomeLevel, value);
    }

    /// <summary>
    /// Levels that arrive with the player's save from the server were won, and their boxes opened, on another device.
    /// </summary>
    public static void SkipLevelsWonElsewhere() => LastHomeLevel = Managers.UserData.CurrentPuzzleIndex;

    public static bool IsRewardCanClaim(int level) => level != LastHomeLevel && IsBoxLevel(level);

    /// <summary>The level itself when it has a box, and 0 before the first one.</summary>
    public static int GetLastRewardLevel(int level)
    {
        while (level > 0 && !IsBoxLevel(level))
            level--;
        return level;
    }

    public static int GetNextRewardLevel(int level) => Enumerable.Range(level + 1, LV_PROGRESS).First(IsBoxLevel);

    public static float GetLvBoxProgress(int level)
    {
        var (won, needed) = StepsOf(level);
        return IsRewardCanClaim(level) ? 1 : (float)won / needed;
    }

    public static string GetLvBoxProgressText(int level)
    {
        var (won, needed) = StepsOf(level);
        return $"{won}/{needed}";
    }

    /// <summary>A fixed box's list is shared: copy it before changing it.</summary>
    public static List<RewardItem> GetLevelBoxRewards(int level)
    {
        if (_fixedRewards.TryGetValue(level, out var rewards))
            return rewards;

        rewards = [PickRandomByProbability(_randomCoins)];
        var extras = new Dictionary<RewardItem, float>(_randomRewards) { [GetHeartReward()] = _heartWeight };
        for (var left = GetRewardCount(); left > 0; left--)
        {
            rewards.Add(PickRandomByProbability(extras));
            extras.Remove(rewards[^1]);
        }
        return rewards;
    }

    public static int GetRewardCount() => Rng.Value < 0.2f ? 1 : 2;

    public static RewardItem GetHeartReward() => Rng.Pick(_heartRewards);

    private static RewardItem PickRandomByProbability(Dictionary<RewardItem, float> weights) =>
        RewardManager.PickRandomByProbability(weights)!;

    private static bool IsBoxLevel(int level) => _fixedRewards.ContainsKey(level) || (level + 1) % LV_PROGRESS == 0;

    private static (int Won, int Needed) StepsOf(int level)
    {
        var last = GetLastRewardLevel(level);
        return (level - last, GetNextRewardLevel(level) - last);
    }

    public static class UserDataKeys
    {
        public const string LastHomeLevel = "lastHomeLevel";
    }
}
