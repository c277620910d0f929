using System.Text.Json.Serialization;

namespace Zorbel.Server;

/// <summary>A team as the game reads it. "level" is any stable number: nothing in the game shows it.</summary>
internal sealed record TeamRecord(
    long Id,
    string Name,
    string Logo,
    long RequiredLv,
    long Capacity,
    long Score,
    long Level,
    long WeeklyHelps,
    long MemberCount,
    string CreatedAt
)
{
    /// <summary>Only in the team ranking.</summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public long? Rank { get; init; }
}

/// <summary>A player as a team shows them, read from the account when answering, so a new name shows at once.</summary>
internal record MemberRecord(
    string MemberId,
    string Name,
    string Avatar,
    long Level,
    string Role,
    long WeeklyHelps,
    bool PassVip
);
