/// <summary>
/// Cups sent to the server under an id of their own, which the server counts once however often they come, so that a
/// report whose reply was lost can be sent again.
/// </summary>
public sealed class TeamGoalReport
{
    public string Id = "";
    public int Increase;
}
