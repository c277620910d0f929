/*
 * Simulates a PostgreSQL outage with a route whose read throws while IsDown is set, and checks the
 * replies and the error log. Setting the flag back and forth between requests makes one outage end
 * and another begin.
 */
using System.Net.Sockets;
using Npgsql;

namespace Zorbel.Server.Tests;

public sealed class OutageTests
{
    [PostgresFact]
    public async Task A_database_out_of_reach_is_answered_503_with_a_wait_and_logged_once_an_outage()
    {
        var feature = new OutageFeature { IsDown = true };
        using var server = new TestServer(features: [feature]);
        // The route is public, so that its read is the request's only one.
        var player = new TestPlayer(server, 0, null);

        // Forty requests fail together, so logging once must hold for simultaneous failures too.
        // Each still gets its own 503 with a wait of 10 s.
        var replies = await Task.WhenAll(Enumerable.Range(0, 40).Select(_ => player.GetAsync(OutageFeature.Path)));
        Assert.All(replies, reply => Assert.Equal((503, 10), (reply.Status, (int)reply.Json["retryAfter"]!)));
        var line = Assert.Single(server.Errors);
        Assert.Contains("The database cannot be reached", line);
        // The entry is a single line, without a stack trace.
        Assert.DoesNotContain("\n", line);

        // A read that succeeds ends the outage. Without it the next failure would belong to the
        // same one and add no line.
        feature.IsDown = false;
        Assert.Equal(200, (await player.GetAsync(OutageFeature.Path)).Status);
        // Another outage is another line.
        feature.IsDown = true;
        Assert.Equal(503, (await player.GetAsync(OutageFeature.Path)).Status);
        Assert.Equal(2, server.Errors.Count);
    }

    /// <summary>A route whose read finds the database stopped while the test says it is down.</summary>
    private sealed class OutageFeature : Feature
    {
        public const string Path = "outage";

        /// <summary>
        /// Read inside the database call of each request, so a change takes effect without a
        /// restart.
        /// </summary>
        public bool IsDown { get; set; }

        /// <summary>
        /// The exception has the shape that Npgsql gives a refused connection: its own type around
        /// a SocketException.
        /// </summary>
        public override void Map(Routes routes) =>
            routes.Public.Get(
                Path,
                call =>
                    call.Database.ReadAsync(_ =>
                        IsDown
                            ? throw new NpgsqlException(
                                "Failed to connect to 127.0.0.1:5432",
                                new SocketException((int)SocketError.ConnectionRefused)
                            )
                            : Reply.Ok()
                    )
            );
    }
}
