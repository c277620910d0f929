/// <summary>The flower rush's fixed rules: the hour at which every round ends, the flowers a win earns, the prizes.</summary>
public sealed class FlowerRushConfigs
{
    /// <summary>The flowers that a win earns, by the number of wins in a row before it; the last repeats.</summary>
    public static readonly IReadOnlyList<int> DefaultMultiples = [1, 2, 4, 6, 10];

    /// <summary>The local hour at which every round ends.</summary>
    public int RefreshHour { get; } = 16;

    public IReadOnlyList<int> Multiples { get; } = DefaultMultiples;

    /// <summary>The prizes of first, second and third place, of fourth to tenth, and of every place below.</summary>
    public IReadOnlyList<RewardItem[]> RewardItems { get; } =
    [
        [
            new(RewardType.Coin, 200),
            new(RewardType.Glove, 1),
            new(RewardType.Pinwheel, 1),
            new(RewardType.Magnet, 1),
            new(RewardType.Frozen, 1),
            new(RewardType.Rocket, 3),
            new(RewardType.Clock, 3),
            new(RewardType.InfinityHeart, 3 * 3600),
        ],
        [
            new(RewardType.Coin, 100),
            new(RewardType.Pinwheel, 1),
            new(RewardType.Frozen, 1),
            new(RewardType.Rocket, 2),
            new(RewardType.Clock, 2),
            new(RewardType.InfinityHeart, 2 * 3600),
        ],
        [
            new(RewardType.Coin, 50),
            new(RewardType.Rocket, 1),
            new(RewardType.Clock, 1),
            new(RewardType.InfinityHeart, 3600),
        ],
        [new(RewardType.Rocket, 1), new(RewardType.Clock, 1), new(RewardType.InfinityHeart, 1800)],
        [new(RewardType.InfinityHeart, 900)],
    ];
}
