/*
 * Sends the same batch of events twice, as a client does that missed the first answer, and checks
 * the stored rows. The uuid marks a batch as the same one.
 */
using Dapper;

namespace Zorbel.Server.Tests;

public sealed class EventTests
{
    /// <summary>
    /// The account tests use this too. The caller picks the uuid, so it decides whether a batch
    /// counts as new.
    /// </summary>
    internal static object Batch(Guid uuid) =>
        new
        {
            uuid,
            events = new[]
            {
                new
                {
                    eventType = "Game_enter",
                    createdAt = 1,
                    parameters = new { lv = 2 },
                },
            },
        };

    [Fact]
    public async Task A_batch_that_comes_again_is_acknowledged_and_stored_once()
    {
        using var server = new TestServer();
        var player = await server.RegisterAsync();
        var batch = Batch(Guid.NewGuid());
        Assert.Equal(200, (await player.PostAsync("event", batch)).Status);
        Assert.Equal(200, (await player.PostAsync("event", batch)).Status);

        using var db = server.OpenDatabase();
        Assert.Equal("""{"lv":2}""", Assert.Single(db.Query<string>("SELECT parameters FROM events")));
    }
}
