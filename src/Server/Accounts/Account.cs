using System.Data.Common;
using System.Text.Json.Serialization;
using Dapper;

namespace Zorbel.Server;

/// <summary>An account as the game receives it.</summary>
internal sealed record Account
{
    public required long Id { get; init; }
    public required string Name { get; init; }
    public required string Avatar { get; init; }
    public required AccountType Type { get; init; }

    /// <summary>Present only in the reply that opens a session.</summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public string? Token { get; init; }

    public static Account Load(DbConnection db, long id) =>
        db.QuerySingleOrDefault<Account>("SELECT id, name, avatar, type FROM accounts WHERE id = @id", new { id })
        ?? throw Sessions.Unknown();
}
