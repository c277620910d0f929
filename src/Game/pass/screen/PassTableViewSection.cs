/// <summary>The three parts of the pass screen's list, from the top.</summary>
public enum PassTableViewSection
{
    Ticket = 0,
    Rewards = 1,
    FinalBundle = 2,
}
