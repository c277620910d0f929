using System.Data.Common;
using Dapper;

namespace Zorbel.Server;

/// <summary>An account has one session for each device that is signed in to it.</summary>
internal static class Sessions
{
    public const string Header = "X-ZLV-SESSION-TOKEN";

    /// <summary>Opens a session and answers the account's record with the new token in it.</summary>
    public static Account Open(DbConnection db, long accountId, long now)
    {
        var token = Secret.Create();
        db.Execute(
            "INSERT INTO sessions VALUES (@hash, @accountId, @now)",
            new
            {
                hash = Secret.Hash(token),
                accountId,
                now,
            }
        );
        return Account.Load(db, accountId) with { Token = token };
    }

    public static async Task<long> AuthenticateAsync(Database database, HttpRequest request)
    {
        var hash = Secret.Hash(request.Headers[Header].ToString());
        return await database.ReadAsync(db =>
                db.ExecuteScalar<long?>("SELECT account_id FROM sessions WHERE token_hash = @hash", new { hash })
            ) ?? throw Unknown();
    }

    public static Refusal Unknown() =>
        new("The session token is missing or unknown.", StatusCodes.Status401Unauthorized);
}
