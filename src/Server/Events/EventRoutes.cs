/*
 * Takes batches of analytics events and stores each under the UUID that its sender gave it.
 * CollectAsync first turns the whole body into rows, then inserts the batch row, and adds the
 * events if that row was new. A repeated batch gets the same Ok as the first.
 */
using Dapper;

namespace Zorbel.Server;

/// <summary>The game's own analytics stream. A batch whose answer was lost comes again and is stored once.</summary>
internal sealed class EventRoutes : Feature
{
    public override IReadOnlyList<Migration> Migrations =>
        [
            """
                CREATE TABLE event_batches (
                    uuid TEXT PRIMARY KEY,
                    account_id INTEGER NOT NULL REFERENCES accounts ON DELETE CASCADE,
                    received_at INTEGER NOT NULL
                ) WITHOUT ROWID;
                CREATE INDEX event_batches_by_account ON event_batches (account_id);
                CREATE TABLE events (
                    batch TEXT NOT NULL REFERENCES event_batches ON DELETE CASCADE,
                    name TEXT NOT NULL,
                    parameters TEXT,
                    client_version TEXT,
                    created_at INTEGER NOT NULL
                );
                CREATE INDEX events_by_batch ON events (batch);
                """,
        ];

    public override void Map(Routes routes) => routes.Post("event", CollectAsync);

    private static Task<IResult> CollectAsync(Call call)
    {
        if (!Guid.TryParseExact(call.Body.Text("uuid"), "D", out var uuid))
            throw new Refusal("\"uuid\" must be a UUID.");

        // Parsing accepts capitals and ToString writes lower case, so one UUID spelled both ways
        // still meets the same primary key.
        var batch = uuid.ToString();
        // ToList reads the entries here and not during the insert, so one that cannot be read
        // fails the request before anything is written.
        var events = call
            .Body.Objects("events")
            .Select(entry => new
            {
                batch,
                name = entry.Text("eventType"),
                parameters = entry.OptionalObject("parameters")?.ToJsonString(),
                version = entry.OptionalText("cliVer"),
                createdAt = entry.Integer("createdAt"),
            })
            .ToList();
        return call.Database.WriteAsync(db =>
        {
            // The batch row goes first because the events refer to it, and its row count tells
            // whether this batch is new.
            var inserted = db.Execute(
                "INSERT INTO event_batches VALUES (@batch, @AccountId, @UnixNow) ON CONFLICT DO NOTHING",
                new
                {
                    batch,
                    call.AccountId,
                    call.UnixNow,
                }
            );
            // Dapper runs the statement once for each element of the list. An empty list adds no
            // events, yet its batch row stays, so a later batch with that UUID is taken for a
            // repeat.
            if (inserted > 0)
                db.Execute("INSERT INTO events VALUES (@batch, @name, @parameters, @version, @createdAt)", events);
            return Reply.Ok();
        });
    }
}
