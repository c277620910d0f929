/// <summary>One step of the endless chain.</summary>
public abstract class EndlessBundleBase(List<RewardItem> rewards)
{
    public List<RewardItem> Rewards => rewards;

    public new abstract EndlessBundleType GetType();
}
