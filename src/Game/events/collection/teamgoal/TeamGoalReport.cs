/// <summary>
/// Cups sent to the server under an id of their own, which the server counts once however often they come, so that a
/// report whose reply was lost can be sent again.
/// </summary>
public sealed class TeamGoalReport
{
    public string Id = "";
    public int Increase;

    /// <summary>
    /// The player's level index when the report was made, every one of its cups won below it: the server holds cups to
    /// five for each level climbed. None in a report kept from before reports named it; the server then takes the
    /// level that it knows.
    /// </summary>
    public int? Level;
}
