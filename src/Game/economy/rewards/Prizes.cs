/// <summary>Short ways to write the rewards of a table.</summary>
public static class Prizes
{
    /// <summary>
    /// Makes a new item at each call. Merging into a list can raise an item's Count in place, so a
    /// shared instance would carry the sum elsewhere.
    /// </summary>
    public static RewardItem Coin(int count) => new(RewardType.Coin, count);

    public static RewardItem Heart(int count) => new(RewardType.Heart, count);

    public static RewardItem Glove(int count) => new(RewardType.Glove, count);

    public static RewardItem Pinwheel(int count) => new(RewardType.Pinwheel, count);

    public static RewardItem Magnet(int count) => new(RewardType.Magnet, count);

    public static RewardItem Frozen(int count) => new(RewardType.Frozen, count);

    /// <summary>
    /// Timed types count in seconds, hence the factor of 60: InfinityHeart(30) holds 1800.
    /// </summary>
    public static RewardItem InfinityHeart(int minutes) => new(RewardType.InfinityHeart, minutes * 60);

    public static RewardItem InfinityRocket(int minutes) => new(RewardType.InfinityRocket, minutes * 60);

    public static RewardItem InfinityClock(int minutes) => new(RewardType.InfinityClock, minutes * 60);
}
