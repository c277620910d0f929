/*
 * Names the check-in's own reward kinds and turns them into the game's RewardType.
 */
namespace Quillmoor;

/// <summary>The check-in's own kinds of reward.</summary>
public enum DailyRewardType
{
    Coin_s = 0,
    Coin_m = 1,
    Coin_l = 2,
    Glove = 3,
    Magnet = 4,
    Pinwheel = 5,
    Clock = 6,
    Rocket = 7,
}

public static class DailyRewardTypeExtension
{
    /// <summary>
    /// The three coin kinds all become RewardType.Coin, so the size is lost and the way back is not
    /// unique. A value outside the enum, such as 8, throws KeyNotFoundException.
    /// </summary>
    public static RewardType ToRewardType(this DailyRewardType type) =>
        type switch
        {
            DailyRewardType.Coin_s or DailyRewardType.Coin_m or DailyRewardType.Coin_l => RewardType.Coin,
            DailyRewardType.Glove => RewardType.Glove,
            DailyRewardType.Magnet => RewardType.Magnet,
            DailyRewardType.Pinwheel => RewardType.Pinwheel,
            DailyRewardType.Clock => RewardType.Clock,
            DailyRewardType.Rocket => RewardType.Rocket,
            _ => throw new KeyNotFoundException($"No reward type for {type}"),
        };
}
