using Newtonsoft.Json;

/// <summary>What the server says of the player's team goal: the running week and the one before it.</summary>
public sealed class TeamGoalOnlinePkg
{
    [JsonProperty("open")]
    public bool IsOpen;

    [JsonProperty("current")]
    public TeamGoalEvent? CurrEvent;

    /// <summary>Kept through the next week, so that its members can claim; null when there is none.</summary>
    [JsonProperty("lastGoal")]
    public TeamGoalEvent? LastEvent;
}
