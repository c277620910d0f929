/*
 * Keeps one JSON object per account and hands it back on request. An upload is weighed against the
 * stored copy by level: a lower one is turned away with DataIsOld, an equal one is laid over the
 * copy, and a higher one replaces it whole. Find reads the copy for both routes, and an upload
 * does its reading, merging and writing inside one WriteAsync call.
 */
using System.Data.Common;
using System.Text.Json.Nodes;
using Dapper;

namespace Zorbel.Server;

/// <summary>The server's copy of each player's synced store. The level decides which side is newer.</summary>
internal sealed class CloudSaveRoutes : Feature
{
    private const int DataIsOld = 40001001;

    public override IReadOnlyList<Migration> Migrations =>
        [
            """
                CREATE TABLE cloud_saves (
                    account_id INTEGER PRIMARY KEY REFERENCES accounts ON DELETE CASCADE,
                    level INTEGER NOT NULL,
                    data TEXT NOT NULL,
                    client_version TEXT NOT NULL,
                    updated_at INTEGER NOT NULL
                );
                """,
            // Levels were once taken up to the largest 32-bit number, which the sum of a team's overflowed.
            "UPDATE cloud_saves SET level = 100000 WHERE level > 100000;",
        ];

    public override void Map(Routes routes)
    {
        routes.Get("accountData/v2", FetchAsync);
        routes.Post("accountData/v2", UploadAsync);
    }

    private static async Task<IResult> FetchAsync(Call call)
    {
        // An account that has never uploaded gets an empty object and an empty version, with the
        // same code 0 as any other.
        var copy = await call.Database.ReadAsync(db => Find(db, call.AccountId)) ?? new Copy(0, "{}", "");
        return Results.Json(
            new
            {
                code = 0,
                payload = JsonNode.Parse(copy.Data),
                copy.ClientVersion,
            }
        );
    }

    private static Task<IResult> UploadAsync(Call call)
    {
        var upload = call.Body.Members;
        // Without this an empty upload at a higher level would replace the stored copy with
        // nothing.
        if (upload.Count == 0)
            return Task.FromResult(Reply.Ok());

        // A missing "lv" counts as level 0, so such an upload is refused as old once the stored
        // level is above 0.
        var level = call.Body.OptionalInteger("lv", 0, Levels.Highest) ?? 0;
        // The delegate may run again when another writer on PostgreSQL collides with it. It reads
        // and parses the copy afresh and leaves the upload unchanged, so a second run starts
        // clean.
        return call.Database.WriteAsync(db =>
        {
            var copy = Find(db, call.AccountId);
            if (level < copy?.Level)
                return Reply.Code(DataIsOld);

            // With level 12 stored, an upload at 11 has been refused above, 12 is overlaid and 13
            // replaces everything. Without a copy both comparisons with null are false, and the
            // upload is stored as it came.
            var merged = level == copy?.Level ? Overlay(JsonNode.Parse(copy.Data)!.AsObject(), upload) : upload;
            var data = merged.ToJsonString();
            // Small uploads at one level can add up, so the merged text is measured, and before
            // anything is written.
            if (data.Length > JsonBody.MaxBytes)
                throw new Refusal("The saved game would grow too large.", StatusCodes.Status413PayloadTooLarge);

            db.Execute(
                """
                INSERT INTO cloud_saves VALUES (@AccountId, @level, @data, @version, @UnixNow)
                ON CONFLICT (account_id) DO UPDATE SET level = excluded.level, data = excluded.data,
                    client_version = excluded.client_version, updated_at = excluded.updated_at
                """,
                new
                {
                    call.AccountId,
                    level,
                    data,
                    version = $"{call.ClientVersion}",
                    call.UnixNow,
                }
            );
            return Reply.Ok();
        });
    }

    /// <summary>An upload may hold only what changed, also inside a nested map. Any other value replaces the old one.</summary>
    private static JsonObject Overlay(JsonObject stored, JsonObject upload)
    {
        foreach (var (key, value) in upload)
        {
            // The nested call changes storedMap in place, so its result is not needed:
            // {"a":{"x":1,"y":2}} overlaid with {"a":{"y":3}} keeps x and sets y to 3. An uploaded
            // null is stored as null and does not remove the key. The clone is needed because a
            // JsonNode can have only one parent, and the value still belongs to the upload.
            if (stored[key] is JsonObject storedMap && value is JsonObject uploadedMap)
                Overlay(storedMap, uploadedMap);
            else
                stored[key] = value?.DeepClone();
        }
        return stored;
    }

    private static Copy? Find(DbConnection db, long accountId) =>
        db.QuerySingleOrDefault<Copy>(
            "SELECT level, data, client_version FROM cloud_saves WHERE account_id = @accountId",
            new { accountId }
        );

    private sealed record Copy(long Level, string Data, string ClientVersion);
}
