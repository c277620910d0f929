/// <summary>The power rush's fixed rules: the round, the cool-down, the day's limit, the opponents' speeds and the prizes.</summary>
public sealed class PowerRushConfig
{
    /// <summary>The length of a round in seconds.</summary>
    public int Duration { get; } = 1800;

    /// <summary>The seconds after a round's end before a settled round gives way to a new one.</summary>
    public int Cd { get; } = 1800;

    public int OpponentsCount { get; } = 4;

    public int MaxCountPerDay { get; } = 3;

    /// <summary>The fewest batteries in a level.</summary>
    public int MinGameCount { get; } = 4;

    /// <summary>One more than the most batteries in a level.</summary>
    public int MaxGameCount { get; } = 6;

    /// <summary>Batteries per minute: the first half of the opponents draws from the fast list, the rest from the slow.</summary>
    public float[][] OpponentsSpeeds { get; } =
    [
        [1.3f, 1.4f, 1.5f, 1.6f, 1.7f, 1.8f],
        [0.0f, 0.1f, 0.2f, 0.3f, 0.4f, 0.5f, 0.6f, 0.7f, 0.8f, 0.9f, 1.0f, 1.1f, 1.2f],
    ];

    /// <summary>What every start gives.</summary>
    public List<RewardItem> InitialRewards { get; } = [new(RewardType.InfinityHeart, 1800)];

    /// <summary>What a won round pays.</summary>
    public List<RewardItem> Rewards { get; } =
    [
        new(RewardType.Coin, 80),
        new(RewardType.InfinityRocket, 900),
        new(RewardType.Glove, 1),
        new(RewardType.Magnet, 1),
        new(RewardType.Pinwheel, 1),
        new(RewardType.Frozen, 1),
    ];
}
