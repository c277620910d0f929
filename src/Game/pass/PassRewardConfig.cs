/*
 * Holds the pass's reward table as code and turns it into stage records. LoadStageConfig lists the
 * rows in the order they unlock, Stage makes a record of each row, and Items makes a reward list
 * of each track's pairs. The static import lets the rows name reward types without a prefix.
 * Points are counted from the stage before, not from the season's start, so moving or editing a
 * row shifts the total needed for the rows after it; the whole table adds up to 674.
 */
using static RewardType;

/// <summary>The 31 stages that every season of the pass runs over.</summary>
public static class PassRewardConfig
{
    // The engine's clock has the same short name.
    private static RewardType Clock => RewardType.Clock;

    /// <returns>New lists every time, which a caller may keep and change.</returns>
    public static List<PassStageConfig> LoadStageConfig() =>
        [
            Stage(0, [(Clock, 1)], []),
            Stage(1, [(Glove, 1)], [(InfinityHeart, 1800)]),
            Stage(3, [(InfinityRocket, 900)], [(Magnet, 1)]),
            Stage(3, [(Clock, 1)], [(Glove, 1)]),
            Stage(3, [(Rocket, 1)], [(Clock, 1)]),
            Stage(3, [(Coin, 20)], [(Coin, 40)]),
            Stage(3, [(InfinityHeart, 900)], [(Frozen, 1)]),
            Stage(3, [(Glove, 1)], [(Pinwheel, 1)]),
            Stage(5, [(Rocket, 1)], [(InfinityClock, 900)]),
            Stage(5, [(Clock, 1)], [(Pinwheel, 1)]),
            Stage(
                5,
                [(Rocket, 1), (Pinwheel, 1)],
                [(Coin, 80), (InfinityHeart, 1800), (InfinityRocket, 900), (InfinityClock, 900), (Magnet, 1)]
            ),
            Stage(5, [(Glove, 1)], [(Rocket, 1)]),
            Stage(5, [(InfinityRocket, 900)], [(Glove, 1)]),
            Stage(10, [(Pinwheel, 1)], [(Clock, 1)]),
            Stage(10, [(Clock, 1)], [(InfinityRocket, 1800)]),
            Stage(10, [(Coin, 40)], [(Coin, 80)]),
            Stage(15, [(Rocket, 1)], [(Glove, 2)]),
            Stage(15, [(Magnet, 1)], [(Pinwheel, 2)]),
            Stage(25, [(InfinityHeart, 1800)], [(Magnet, 2)]),
            Stage(25, [(Clock, 1)], [(Frozen, 2)]),
            Stage(
                25,
                [(Rocket, 1), (Clock, 1), (Pinwheel, 1)],
                [
                    (Coin, 80),
                    (InfinityHeart, 3600),
                    (InfinityRocket, 1800),
                    (InfinityClock, 1800),
                    (Magnet, 2),
                    (Pinwheel, 2),
                ]
            ),
            Stage(25, [(Glove, 1)], [(Clock, 2)]),
            Stage(40, [(Rocket, 1)], [(Glove, 2)]),
            Stage(40, [(InfinityHeart, 1800)], [(Rocket, 2)]),
            Stage(40, [(Glove, 1)], [(InfinityClock, 1800)]),
            Stage(50, [(Coin, 40)], [(Coin, 100)]),
            Stage(50, [(Glove, 1)], [(Pinwheel, 2)]),
            Stage(50, [(InfinityRocket, 1800)], [(InfinityHeart, 3600)]),
            Stage(50, [(Pinwheel, 1)], [(Clock, 2)]),
            Stage(50, [(Glove, 1)], [(Rocket, 2)]),
            Stage(
                100,
                [(Rocket, 1), (Clock, 1), (Pinwheel, 1), (Frozen, 1)],
                [
                    (Coin, 100),
                    (InfinityHeart, 3600),
                    (InfinityRocket, 3600),
                    (InfinityClock, 3600),
                    (Glove, 1),
                    (Magnet, 1),
                    (Pinwheel, 1),
                    (Frozen, 1),
                ]
            ),
        ];

    /// <summary>
    /// Keeps the two tracks apart: the free pairs come first, the VIP pairs second, and swapping
    /// them in a row would still compile. The points go through unchecked and unchanged, as the
    /// first row's 0 does.
    /// </summary>
    private static PassStageConfig Stage(
        int points,
        (RewardType Type, int Count)[] free,
        (RewardType Type, int Count)[] vip
    ) => new(points, Items(free), Items(vip));

    /// <summary>
    /// Builds a fresh list with fresh items on each call, in the order of the pairs, which is what
    /// lets a caller change its copy. No pairs give an empty list rather than null, as for the VIP
    /// track of the first row.
    /// </summary>
    private static List<RewardItem> Items((RewardType Type, int Count)[] rewards) =>
        [.. rewards.Select(reward => new RewardItem(reward.Type, reward.Count))];
}
