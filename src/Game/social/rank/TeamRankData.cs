using Newtonsoft.Json;

namespace Kelpo.Scripts;

/// <summary>A row of the team ranking.</summary>
public sealed class TeamRankData : TeamInfo
{
    [JsonProperty("rank")]
    public int Rank;
}
