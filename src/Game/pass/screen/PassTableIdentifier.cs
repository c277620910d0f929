/// <summary>The kinds of row of the pass screen's list, by which rows are reused.</summary>
public static class PassTableIdentifier
{
    public const string TicketCell = "ticket";
    public const string RewardsCell = "rewards";
    public const string FinalBundleCell = "finalBundle";
}
