namespace Quillmoor.SpecialCollectible;

/// <summary>The rules of every cycle, as shipped with the game.</summary>
public sealed class SpecialColConfig
{
    /// <summary>The length of one cycle in seconds.</summary>
    public int Duration;

    /// <summary>The collectibles in the order the cycles use them; each names its goods and pictures.</summary>
    public List<string> Goods = [];

    /// <summary>The ladder of every cycle, first step first.</summary>
    public List<SpecialCollectible> SpecialCol = [];

    /// <summary>Whether the manager and the home screen can run on it: it names a goods, a coin prize and two steps.</summary>
    public bool IsValid() =>
        Duration > 0
        && Goods.Count > 0
        && SpecialCol.Count >= 2
        && SpecialCol.All(step =>
            step is { Goal: > 0, Reward.Type: not null } && SpecialColIcons.CanShow(step.Reward.Type)
        )
        && SpecialCol.Exists(step => step.Reward.Type == RewardType.Coin);
}
