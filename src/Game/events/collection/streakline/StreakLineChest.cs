namespace Vumo.StreakLine;

/// <summary>One chest of the line: the count of wins at which it opens, and what it pays.</summary>
public struct StreakLineChest
{
    public int Goal { get; set; }

    public List<RewardItem> Rewards { get; set; }
}
