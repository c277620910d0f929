/*
 * Keeps one row for each account with its push tokens, tracking ids, time zone and language, and
 * writes it anew whenever the game posts them. The migration makes the table, and StoreAsync fills
 * it in a single statement, so a first post and a later one take the same path.
 */
namespace Zorbel.Server;

/// <summary>Where, and in which language and time zone, a player can be sent notifications.</summary>
internal sealed class PushRoutes : Feature
{
    private const int MaxTokenLength = 4096;

    /// <summary>
    /// The account is the primary key, which the upsert in StoreAsync relies on to find the row;
    /// deleting the account deletes the row with it.
    /// </summary>
    public override IReadOnlyList<Migration> Migrations =>
        [
            """
                CREATE TABLE push_targets (
                    account_id INTEGER PRIMARY KEY REFERENCES accounts ON DELETE CASCADE,
                    apple_token TEXT,
                    messaging_token TEXT,
                    analytics_id TEXT,
                    attribution_id TEXT,
                    time_zone TEXT,
                    language TEXT
                );
                """,
        ];

    public override void Map(Routes routes) => routes.Post("user/extInfo", StoreAsync);

    private static async Task<IResult> StoreAsync(Call call)
    {
        // The INSERT names no columns, so the values must stand in the order of the table's. A
        // later post replaces the whole row, nulls included: one that brings only a language
        // clears the tokens stored before.
        await call.Database.ExecuteAsync(
            """
            INSERT INTO push_targets
            VALUES (@AccountId, @appleToken, @messagingToken, @analyticsId, @attributionId, @timeZone, @language)
            ON CONFLICT (account_id) DO UPDATE SET apple_token = excluded.apple_token,
                messaging_token = excluded.messaging_token, analytics_id = excluded.analytics_id,
                attribution_id = excluded.attribution_id, time_zone = excluded.time_zone, language = excluded.language
            """,
            new
            {
                call.AccountId,
                appleToken = call.Body.OptionalText("apple_push_token", MaxTokenLength),
                messagingToken = call.Body.OptionalText("firebase_push_token", MaxTokenLength),
                analyticsId = call.Body.OptionalText("firebase_id"),
                attributionId = call.Body.OptionalText("adjust_id"),
                timeZone = call.Body.OptionalText("timezone"),
                language = call.Body.OptionalText("language"),
            }
        );
        return Reply.Ok();
    }
}
