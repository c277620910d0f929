using Newtonsoft.Json;

namespace Kelpo.Scripts;

/// <summary>A row of the player ranking.</summary>
public sealed class UserRankData
{
    /// <summary>The place of a row made on the device, which the server has not ranked.</summary>
    public const int Unranked = int.MaxValue;

    [JsonProperty("id")]
    public string Id = "";

    [JsonProperty("name")]
    public string Name = "";

    /// <summary>Empty shows the default picture.</summary>
    [JsonProperty("avatar")]
    public string Avatar = "";

    /// <summary>The levels passed.</summary>
    [JsonProperty("score")]
    public int Score;

    /// <summary>1 is the best; -1 when a reply named no own place.</summary>
    [JsonProperty("rank")]
    public int Rank;

    [JsonProperty("passVip")]
    public bool PassVip;
}
