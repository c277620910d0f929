using Newtonsoft.Json;

/// <summary>One week of one team's goal, as the server gives it; without an id, the window of a player in no team.</summary>
public sealed class TeamGoalEvent
{
    [JsonProperty("uid")]
    public string? Id;

    /// <summary>Unix seconds of its first second.</summary>
    [JsonProperty("start")]
    public long StartTime;

    /// <summary>Unix seconds of the first second after it.</summary>
    [JsonProperty("end")]
    public long EndTime;

    /// <summary>The team's cups: the sum of the members'.</summary>
    [JsonProperty("totalScore")]
    public int TotalScore;

    /// <summary>Highest first, as the server and every local addition leave it.</summary>
    [JsonProperty("memberList")]
    public List<TeamGoalMember>? TeamGoalMembers;

    /// <summary>The boxes that the server has paid the player in this week, in whichever team.</summary>
    [JsonProperty("claimedBoxes")]
    public List<int>? ClaimedBoxes;

    /// <summary>The server has paid the player the reward of their place in this week.</summary>
    [JsonProperty("claimedRank")]
    public bool ClaimedRank;

    [JsonIgnore]
    public bool IsStarted => Now >= StartTime;

    [JsonIgnore]
    public bool IsExpired => Now >= EndTime;

    [JsonIgnore]
    public bool IsOngoing => IsStarted && !IsExpired;

    private static long Now => TimeUtils.GetUnixTimestamp();
}
