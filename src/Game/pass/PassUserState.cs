/// <summary>One season of the pass, as the file "pass_state" keeps it. A start time of 0 is no season.</summary>
public sealed class PassUserState
{
    public long StartTime;
    public int TotalPoints;
    public bool IsVip;

    /// <summary>Whether the game's server knows of the purchase.</summary>
    public bool VipUploaded;

    /// <summary>The stage and the total as the pass screen last showed them, which it animates on from.</summary>
    public int LastUnlockStage;

    public int LastPoints;
    public bool IsFinalCoinClaimed;
    public HashSet<int> ClaimedFreeStages = [];
    public HashSet<int> ClaimedVipStages = [];

    /// <summary>The team mates whose purchase of the pass has paid its coins this season.</summary>
    public HashSet<string> ClaimedTeamRewards = [];
}
