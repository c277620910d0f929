/// <summary>One stage of the unicorn race.</summary>
/// <param name="Goal">The wins that finish it, for the player and for each opponent.</param>
/// <param name="Duration">The least time left in the window with which it may still be started, in seconds.</param>
public sealed record UnicornStage(int Goal, int Duration, int OpponentCount, List<RewardItem> Bonus)
{
    public int GetAllCoinCount() => Bonus.Where(item => item.Type == RewardType.Coin).Sum(item => item.Count);

    /// <summary>The seconds of unlimited lives that it pays.</summary>
    public int HeartSeconds => Bonus.FirstOrDefault(item => item.Type == RewardType.InfinityHeart)?.Count ?? 0;
}
