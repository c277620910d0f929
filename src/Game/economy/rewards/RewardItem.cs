public class RewardItem
{
    /// <summary>Units, or seconds for a time-limited type.</summary>
    public int Count;

    public RewardType Type = null!;

    public RewardItem() { }

    public RewardItem(RewardType type, int count)
    {
        Type = type;
        Count = count;
    }
}
