public static partial class HomeLvHelper
{
    /// <summary>
    /// The weight of the one heart reward that joins _randomRewards in a draw. Those add up to 0.7,
    /// so the total is 1.
    /// </summary>
    private const float _heartWeight = 0.3f;

    /// <summary>
    /// The key is the index of the level to play next, so the box at 4 opens after four wins. Keys
    /// that end in 9 would be box levels without the table as well; 4, 14, 24, 34 and 44 are so
    /// only because they are listed. GetLevelBoxRewards hands out these very lists.
    /// </summary>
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

    /// <summary>
    /// Every box outside the table draws once from here.
    /// </summary>
    private static readonly Dictionary<RewardItem, float> _randomCoins = new()
    {
        [Coin10] = 0.7f,
        [Coin20] = 0.2f,
        [Coin30] = 0.1f,
    };

    /// <summary>
    /// Copied for each box, since a drawn reward is taken out so that it cannot come twice. Once
    /// Rocket15m is drawn, 0.8 of the weight is left for the second draw.
    /// </summary>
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

    /// <summary>
    /// One is picked before the draws, so a random box cannot hold both.
    /// </summary>
    private static readonly RewardItem[] _heartRewards = [Hp15m, Hp30m];

    /// <summary>
    /// Properties, not fields: the tables above are filled first and would find static fields down
    /// here still empty.
    /// </summary>
    private static RewardItem Coin10 => Prizes.Coin(10);
    private static RewardItem Coin20 => Prizes.Coin(20);
    private static RewardItem Coin30 => Prizes.Coin(30);
    private static RewardItem Glove => Prizes.Glove(1);
    private static RewardItem Pinwheel => Prizes.Pinwheel(1);
    private static RewardItem Magnet => Prizes.Magnet(1);
    private static RewardItem Frozen => Prizes.Frozen(1);
    private static RewardItem Rocket => new(RewardType.Rocket, 1);
    private static RewardItem Clock => new(RewardType.Clock, 1);
    private static RewardItem Hp15m => Prizes.InfinityHeart(minutes: 15);
    private static RewardItem Hp30m => Prizes.InfinityHeart(minutes: 30);
    private static RewardItem Rocket15m => Prizes.InfinityRocket(minutes: 15);
    private static RewardItem Rocket30m => Prizes.InfinityRocket(minutes: 30);
    private static RewardItem Clock15m => Prizes.InfinityClock(minutes: 15);
    private static RewardItem Clock30m => Prizes.InfinityClock(minutes: 30);
}
