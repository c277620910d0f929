/// <summary>The team goal as it ships: the boxes, by rising condition, and the rewards of the first places.</summary>
public sealed class TeamGoalConfig
{
    public TeamGoalBox[] TeamBoxes = [];

    /// <summary>Entry r is the reward of rank r, 0 being the first place.</summary>
    public RewardItem[] RankRewards = [];
}

/// <summary>A box that opens once the team's cups reach its condition.</summary>
public sealed class TeamGoalBox
{
    public int Condition;
    public List<RewardItem> Rewards = [];
}
