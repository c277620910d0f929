/*
 * Declares the check-in's table lookups: days and boxes count from 0, and a type without a config
 * gives null.
 */
namespace Vumo;

/// <summary>The game's tables for the check-in.</summary>
public interface IDailyDataProvider
{
    List<RewardItem> GetDayRewardContents(int dayIndex);

    List<RewardItem> GetBoxRewardContents(int boxIndex);

    DailyCheckInRewardConfig? GetRewardConfig(RewardType type);

    bool IsRewardTypeInfinite(RewardType type);
}
