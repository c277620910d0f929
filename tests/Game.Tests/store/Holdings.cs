/// <summary>What the player owns, by kind of reward; a time-limited kind counts in seconds left.</summary>
public sealed class Holdings
{
    private readonly Dictionary<RewardType, long> _before = Count();

    /// <summary>Checks that exactly these rewards have arrived since this was created.</summary>
    public void AssertGained(IEnumerable<RewardItem> rewards)
    {
        foreach (var (type, now) in Count())
        {
            var expected = rewards.Where(reward => reward.Type == type).Sum(reward => reward.Count);
            // Time runs on while the test taps its way through dialogs.
            var slack = type.IsTimeLimited() ? 120 : 0;
            Assert.InRange(now - _before[type], expected - slack, expected + slack);
        }
    }

    private static Dictionary<RewardType, long> Count() =>
        RewardType.GetAllRewardTypes().ToDictionary(type => type, Amount);

    private static long Amount(RewardType type) =>
        type == RewardType.Heart ? Managers.Heart.GetHeartCount() + Managers.Heart.GetTotalFreeHeartCount()
        : type == RewardType.InfinityHeart ? Math.Max(0, Managers.Heart.InfiniteLeftTime)
        : type.IsTimeLimited() ? Managers.Inventory.GetLeftTimeInSeconds(type.ToInventoryKey())
        : Managers.Inventory.GetAmount(type.ToInventoryKey());
}
