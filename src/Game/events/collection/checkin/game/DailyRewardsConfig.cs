using Vumo;

namespace Quillmoor;

/// <summary>The check-in's tables: the picture of each kind, each day's rewards and each box's coins.</summary>
public static class DailyRewardsConfig
{
    public static readonly DailyCheckInRewardConfig[] RewardConfigs =
    [
        new(RewardType.Coin, Icons.Coin),
        new(RewardType.Glove, Icons.Glove),
        new(RewardType.Magnet, Icons.Magnet),
        new(RewardType.Frozen, Icons.Frozen),
        new(RewardType.Pinwheel, Icons.Pinwheel),
        new(RewardType.InfinityClock, Icons.Clock),
        new(RewardType.InfinityRocket, Icons.Rocket),
        new(RewardType.InfinityHeart, Icons.InfiniteHeart),
    ];

    /// <summary>The rewards of the week's days, from day 1.</summary>
    public static readonly RewardItem[][] DailyCheckInRewardContents =
    [
        [new(RewardType.InfinityHeart, 900)],
        [new(RewardType.Pinwheel, 1)],
        [new(RewardType.InfinityRocket, 900)],
        [new(RewardType.Glove, 1)],
        [new(RewardType.InfinityClock, 900)],
        [new(RewardType.Magnet, 1)],
        [new(RewardType.InfinityHeart, 1800), new(RewardType.Frozen, 1)],
    ];

    /// <summary>The coins of the first stage's five boxes; every later stage's box gives the last.</summary>
    public static readonly RewardItem[] BoxRewardContents =
    [
        new(RewardType.Coin, 10),
        new(RewardType.Coin, 20),
        new(RewardType.Coin, 30),
        new(RewardType.Coin, 40),
        new(RewardType.Coin, 50),
    ];
}
