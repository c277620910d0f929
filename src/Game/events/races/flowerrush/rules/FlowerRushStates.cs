/// <summary>The flower rush's stored round: one JSON object under a key of the preferences.</summary>
public sealed class FlowerRushStates
{
    public FlowerRushStage Stage { get; set; }

    /// <summary>The player's flowers in this round.</summary>
    public int Count { get; set; }

    /// <summary>Wins in a row in this round since the last failed or quit level.</summary>
    public int WinStreak { get; set; }

    public int MaxStreak { get; set; }

    public long StartTime { get; set; }

    /// <summary>When the round ends: always a 16:00 of the local clock.</summary>
    public long EndTime { get; set; }

    /// <summary>The opponents' strength, 0 to 10; it follows the player's places from round to round.</summary>
    public int RobotsLevel { get; set; }

    /// <summary>Ordered by flowers, most first; none before the first round.</summary>
    public List<FlowerRushRobot>? Robots { get; set; }

    /// <summary>The ranking has shown the first prize's bubble by itself in this round.</summary>
    public bool IsFirstRewardsToastShown { get; set; }
}
