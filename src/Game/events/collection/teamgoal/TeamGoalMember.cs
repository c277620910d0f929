using Newtonsoft.Json;

/// <summary>A member of the team as the goal lists them, with the cups that they brought.</summary>
public sealed class TeamGoalMember : Kelpo.Scripts.TeamMember
{
    [JsonProperty("goalScore")]
    public int GoalScore;
}
