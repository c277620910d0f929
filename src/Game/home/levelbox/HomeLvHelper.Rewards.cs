public static partial class HomeLvHelper
{
    private const int QuarterHour = 900;
    private const int HalfHour = 1800;
    private const float _heartWeight = 0.3f;

    private static readonly Dictionary<int, List<RewardItem>> _fixedRewards = new()
    {
        [4] = [Coin30, Glove],
        [9] = [Coin30, Hp15m, Pinwheel],
        [14] = [Coin10, Glove, Clock30m],
        [19] = [Coin10, Magnet, Frozen],
        [24] = [Coin20, Hp30m, Magnet],
        [29] = [Coin30, Clock, Rocket30m],
        [34] = [Coin20, Glove, Pinwheel],
        [39] = [Coin10, Hp15m, Rocket30m],
        [44] = [Coin30, Rocket],
        [49] = [Coin10, Rocket, Clock30m],
        [59] = [Coin30, Hp30m, Magnet],
        [69] = [Coin20, Rocket30m, Clock],
        [79] = [Coin10, Hp30m],
        [89] = [Coin10, Rocket30m, Glove],
        [99] = [Coin30, Clock30m, Rocket30m],
    };

    private static readonly Dictionary<RewardItem, float> _randomCoins = new()
    {
        [Coin10] = 0.7f,
        [Coin20] = 0.2f,
        [Coin30] = 0.1f,
    };

    private static readonly Dictionary<RewardItem, float> _randomRewards = new()
    {
        [Magnet] = 0.05f,
        [Glove] = 0.05f,
        [Pinwheel] = 0.05f,
        [Frozen] = 0.05f,
        [Rocket] = 0.05f,
        [Clock] = 0.05f,
        [Rocket15m] = 0.2f,
        [Clock15m] = 0.2f,
    };

    private static readonly RewardItem[] _heartRewards = [Hp15m, Hp30m];

    private static RewardItem Coin10 => new(RewardType.Coin, 10);
    private static RewardItem Coin20 => new(RewardType.Coin, 20);
    private static RewardItem Coin30 => new(RewardType.Coin, 30);
    private static RewardItem Glove => new(RewardType.Glove, 1);
    private static RewardItem Pinwheel => new(RewardType.Pinwheel, 1);
    private static RewardItem Magnet => new(RewardType.Magnet, 1);
    private static RewardItem Frozen => new(RewardType.Frozen, 1);
    private static RewardItem Rocket => new(RewardType.Rocket, 1);
    private static RewardItem Clock => new(RewardType.Clock, 1);
    private static RewardItem Hp15m => new(RewardType.InfinityHeart, QuarterHour);
    private static RewardItem Hp30m => new(RewardType.InfinityHeart, HalfHour);
    private static RewardItem Rocket15m => new(RewardType.InfinityRocket, QuarterHour);
    private static RewardItem Rocket30m => new(RewardType.InfinityRocket, HalfHour);
    private static RewardItem Clock15m => new(RewardType.InfinityClock, QuarterHour);
    private static RewardItem Clock30m => new(RewardType.InfinityClock, HalfHour);
}
