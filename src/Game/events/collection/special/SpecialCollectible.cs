namespace Quillmoor.SpecialCollectible;

/// <summary>One step of the ladder.</summary>
public sealed class SpecialCollectible
{
    /// <summary>The collectibles this step takes once the earlier steps are paid.</summary>
    public int Goal;

    public RewardItem Reward = null!;
}
