/// <summary>The player's team goal as kept on the device between runs.</summary>
public sealed class TeamGoalCache
{
    /// <summary>The event that the player takes part in, or the bare window while in no team.</summary>
    public TeamGoalEvent? Event;

    /// <summary>One flag for each configured box, by index.</summary>
    public bool[] ClaimedRewards = [];

    public bool ClaimedRankRewards;

    /// <summary>Cups added here that the server has not yet confirmed.</summary>
    public int MyScoreIncrease;
}
