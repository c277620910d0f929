/// <summary>An event's goods in one level: how many lie in it, and how many the player has picked so far.</summary>
public class LevelFinds(LevelEvent source, int max)
{
    public LevelEvent Source => source;

    public int Max => max;

    public int Count { get; set; }

    /// <summary>The count that a loss would forfeit, as the lives page shows it.</summary>
    public virtual int AtStake => Count;
}
