using Vumo;

namespace Quillmoor;

/// <summary>The game's tables for the check-in.</summary>
public sealed class DailyCheckInDataProvider : IDailyDataProvider
{
    public List<RewardItem> GetDayRewardContents(int dayIndex) =>
        [
            .. DailyRewardsConfig
                .DailyCheckInRewardContents[dayIndex]
                .Select(item => new RewardItem(item.Type, item.Count)),
        ];

    /// <summary>The boxes' rewards are the delegate's to choose, by the stage.</summary>
    public List<RewardItem> GetBoxRewardContents(int boxIndex) => throw new NotImplementedException();

    public DailyCheckInRewardConfig? GetRewardConfig(RewardType type) =>
        Array.Find(DailyRewardsConfig.RewardConfigs, config => config.RewardId == type);

    public bool IsRewardTypeInfinite(RewardType type) => type.IsTimeLimited();
}
