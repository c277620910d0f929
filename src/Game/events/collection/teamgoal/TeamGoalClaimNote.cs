/// <summary>
/// Boxes and the place asked of the server under an id of their own, noted before the claim leaves: the server answers
/// the same id with what it paid the first time, so a claim whose reply was lost is paid once when it is sent again.
/// </summary>
public sealed class TeamGoalClaimNote
{
    public string Id = "";

    /// <summary>The event's id.</summary>
    public string Uid = "";

    public int[] Boxes = [];

    public bool Rank;
}
