using Newtonsoft.Json;

namespace Kelpo.Scripts;

/// <summary>A team as the server describes it, with the member list that the game fetched for it.</summary>
public class TeamInfo
{
    [JsonProperty("id")]
    public uint Id;

    [JsonProperty("name")]
    public string Name = "";

    /// <summary>One of the built-in crest addresses.</summary>
    [JsonProperty("logo")]
    public string Logo = "";

    /// <summary>The lowest level index that may join.</summary>
    [JsonProperty("requiredLv")]
    public int RequiredLv;

    [JsonProperty("capacity")]
    public int Capacity;

    [JsonProperty("score")]
    public int Score;

    [JsonProperty("level")]
    public int Level;

    [JsonProperty("weeklyHelps")]
    public int WeeklyHelps;

    [JsonProperty("memberCount")]
    public int MemberCount;

    [JsonProperty("createdAt")]
    public DateTime CreateAt;

    /// <summary>Null until fetched.</summary>
    [JsonIgnore]
    public MemberList? Members;

    /// <summary>When <see cref="Members"/> was last asked for, in unix seconds; 0 has the next request sent.</summary>
    [JsonIgnore]
    public long LastGetMembersTime;

    /// <summary>
    /// Takes the server's newer copy into this very object, which the screens hold as the player's team. The member
    /// list stays unless the copy is another team.
    /// </summary>
    public void Update(TeamInfo? newer)
    {
        if (newer is null)
            return;

        if (newer.Id != Id)
            (Members, Id) = (null, newer.Id);
        (Name, Logo, RequiredLv, Capacity, Score) = (
            newer.Name,
            newer.Logo,
            newer.RequiredLv,
            newer.Capacity,
            newer.Score
        );
        (Level, WeeklyHelps, MemberCount, CreateAt) = (
            newer.Level,
            newer.WeeklyHelps,
            newer.MemberCount,
            newer.CreateAt
        );
    }
}
