/// <summary>The player's answer to the tracking-authorization request.</summary>
public enum ATTState
{
    Unknown = 0,
    Apply = 1,
    Rejected = 2,
}
