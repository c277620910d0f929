namespace Vumo;

/// <summary>Where a day or a box of the check-in stands.</summary>
public enum RewardState
{
    NotMeetCondition = 0,
    Claimed = 1,
    CanClaim = 2,
}
