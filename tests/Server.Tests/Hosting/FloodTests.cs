/*
 * Opens three times as many silent TCP connections as the server allows while one request is being
 * served, then checks that a player is still answered, that the held request completes and that
 * each silent connection ends up closed. HeldFeature ties the steps together: the test waits for
 * Entered before it floods, and calls Release only after the flood.
 */
using System.Net.Sockets;

namespace Zorbel.Server.Tests;

public sealed class FloodTests
{
    [Fact]
    public async Task A_flood_of_idle_connections_is_pushed_out_and_players_are_still_answered()
    {
        var limits = new ServerLimits
        {
            MaxConnections = 20,
            HeadersTimeout = TimeSpan.FromSeconds(1),
            IdleTimeout = TimeSpan.FromSeconds(1),
        };
        var held = new HeldFeature();
        using var server = new TestServer(limits, features: [held]);
        var player = await server.RegisterAsync();
        using var timeout = new CancellationTokenSource(TimeSpan.FromSeconds(20));

        var flood = new List<TcpClient>();
        try
        {
            // This request is being answered while the flood arrives, and a busy connection is never pushed out.
            var busy = player.GetAsync(HeldFeature.Path);
            await held.Entered.WaitAsync(timeout.Token);
            // This makes 60 connections against a limit of 20, so they cannot all be held at once.
            for (var i = 0; i < 3 * limits.MaxConnections; i++)
            {
                var client = new TcpClient();
                flood.Add(client);
                await client.ConnectAsync(server.Address.Host, server.Address.Port, timeout.Token);
            }
            Assert.Equal(200, (await player.GetAsync("accountData/v2")).Status);
            held.Release();
            Assert.Equal(200, (await busy).Status);

            // Those that were let in are dropped for sending nothing; the others were pushed out or turned away.
            foreach (var client in flood)
                Assert.True(await IsClosedAsync(client, timeout.Token));
            Assert.Contains(server.Errors, line => line.Contains("20 connections are open, the most"));
        }
        finally
        {
            flood.ForEach(client => client.Dispose());
        }
    }

    private static async Task<bool> IsClosedAsync(TcpClient client, CancellationToken timeout)
    {
        try
        {
            // A read of zero bytes is an orderly close, and a reset arrives as an IOException
            // around a SocketException. A connection that stays open ends in a cancellation, which
            // is not caught and fails the test.
            return await client.GetStream().ReadAsync(new byte[1], timeout) == 0;
        }
        catch (IOException error) when (error.InnerException is SocketException)
        {
            return true;
        }
    }
}
