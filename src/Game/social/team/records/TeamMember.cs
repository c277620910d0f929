using Newtonsoft.Json;

namespace Kelpo.Scripts;

/// <summary>A member of a team, and the author of a chat entry.</summary>
public class TeamMember
{
    [JsonProperty("memberId")]
    public string Id = "";

    [JsonProperty("name")]
    public string Name = "";

    [JsonProperty("avatar")]
    public string Avatar = "";

    /// <summary>A level index.</summary>
    [JsonProperty("level")]
    public int Level;

    [JsonProperty("role")]
    [JsonConverter(typeof(TeamMemberRoleConverter))]
    public TeamMemberRole Role;

    /// <summary>Lives given this week.</summary>
    [JsonProperty("weeklyHelps")]
    public int Helps;

    /// <summary>Holds this month's pass.</summary>
    [JsonProperty("passVip")]
    public bool PassVip;
}
