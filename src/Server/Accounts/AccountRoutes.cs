/*
 * Defines the account and session tables and serves registration, reading, updating and deletion
 * of accounts. Registering goes through the public routes, since the caller has no session yet;
 * the other handlers act on the call's AccountId and take no id from the request. A new account
 * gets its first session in the same step, and the reply carries the token.
 */
using Dapper;

namespace Zorbel.Server;

internal sealed class AccountRoutes : Feature
{
    // AUTOINCREMENT keeps a deleted account's id from being handed to someone else.
    public override IReadOnlyList<Migration> Migrations =>
        [
            """
                CREATE TABLE accounts (
                    id INTEGER PRIMARY KEY AUTOINCREMENT,
                    name TEXT NOT NULL,
                    avatar TEXT NOT NULL,
                    type INTEGER NOT NULL DEFAULT 0,
                    country TEXT,
                    time_zone TEXT,
                    model TEXT,
                    os TEXT,
                    created_at INTEGER NOT NULL
                );
                CREATE TABLE sessions (
                    token_hash BLOB PRIMARY KEY,
                    account_id INTEGER NOT NULL REFERENCES accounts ON DELETE CASCADE,
                    created_at INTEGER NOT NULL
                ) WITHOUT ROWID;
                CREATE INDEX sessions_by_account ON sessions (account_id);
                """,
        ];

    public override void Map(Routes routes)
    {
        // Created once while mapping and captured by the route, so all registrations draw on the
        // same limiter.
        var pace = new Pace(routes.Limits.RegistrationsPerAddress, "Too many new accounts from this address.");
        routes.Public.Post("user/register", call => RegisterAsync(call, pace));
        routes.Get("user/info", InfoAsync);
        routes.Post("user/update", UpdateAsync);
        routes.Delete("user", DeleteAsync);
    }

    private static async Task<IResult> RegisterAsync(Call call, Pace pace)
    {
        // Charged before anything is written, so a refused address leaves no account behind.
        pace.Take(Pace.AddressKey(call.Address), call.Now);
        // Dapper binds these by name, so each must match an @ parameter in the INSERT. The four
        // optional texts go to columns that allow NULL.
        var row = new
        {
            name = Profile.DefaultName(),
            avatar = Profile.Avatars[0],
            country = call.Body.OptionalText("country"),
            timeZone = call.Body.OptionalText("timezone"),
            model = call.Body.OptionalText("model"),
            os = call.Body.OptionalText("os"),
            now = call.UnixNow,
        };
        var account = await call.Database.WriteAsync(db =>
        {
            // The type is left out and falls to the column's default 0, Anonymous. RETURNING hands
            // back the new id, which the session row needs.
            var id = db.ExecuteScalar<long>(
                """
                INSERT INTO accounts (name, avatar, country, time_zone, model, os, created_at)
                VALUES (@name, @avatar, @country, @timeZone, @model, @os, @now) RETURNING id
                """,
                row
            );
            // Reads the account back with the plain token added. The table keeps only the token's
            // hash, so it cannot be read out again later.
            return Sessions.Open(db, id, call.UnixNow);
        });
        return Results.Json(account);
    }

    /// <summary>
    /// If the account's row is gone, Load throws the 401 refusal instead of replying with a null
    /// user.
    /// </summary>
    private static async Task<IResult> InfoAsync(Call call) =>
        Reply.Payload(new { user = await call.Database.ReadAsync(db => Account.Load(db, call.AccountId)) });

    private static async Task<IResult> UpdateAsync(Call call)
    {
        // Both checks throw before the UPDATE runs, so a bad avatar also leaves the name as it
        // was.
        var name = Profile.CheckName(call.Body.Text("name"));
        var avatar = Profile.CheckAvatar(call.Body.Text("avatar"));
        await call.Database.ExecuteAsync(
            "UPDATE accounts SET name = @name, avatar = @avatar WHERE id = @AccountId",
            new
            {
                name,
                avatar,
                call.AccountId,
            }
        );
        return Reply.Ok();
    }

    // Every table that names an account does so with ON DELETE CASCADE; the team is left first, so that it keeps a
    // leader, or goes when it has no one else.
    private static async Task<IResult> DeleteAsync(Call call)
    {
        // Both steps use the same connection within one write. The count of deleted rows is not
        // examined, so deleting no row still replies Ok.
        await call.Database.WriteAsync(db =>
        {
            Teams.Leave(db, call.AccountId);
            return db.Execute("DELETE FROM accounts WHERE id = @AccountId", new { call.AccountId });
        });
        return Reply.Ok();
    }
}
