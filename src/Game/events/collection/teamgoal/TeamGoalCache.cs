/// <summary>The player's team goal as kept on the device between runs.</summary>
public sealed class TeamGoalCache
{
    /// <summary>The event that the player takes part in, or the bare window while in no team.</summary>
    public TeamGoalEvent? Event;

    /// <summary>One flag for each configured box, by index.</summary>
    public bool[] ClaimedRewards = [];

    public bool ClaimedRankRewards;

    /// <summary>Cups added here that the server has not yet confirmed, those of <see cref="Report"/> among them.</summary>
    public int MyScoreIncrease;

    /// <summary>The team whose event this is, as the team service named it when the server told of it; 0 when unknown.</summary>
    public uint TeamId;

    /// <summary>The claim asked of the server whose reply has not come: sent again as it is until one does.</summary>
    public TeamGoalClaimNote? Claim;

    /// <summary>The report sent, or about to be, whose reply has not come: sent again as it is until one does.</summary>
    public TeamGoalReport? Report;
}
