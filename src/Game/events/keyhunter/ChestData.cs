/// <summary>One chest of the key bar.</summary>
public sealed class ChestData
{
    /// <summary>The keys of the whole period at which it opens.</summary>
    public int Condition;
    public List<RewardItem> Rewards = [];
}
