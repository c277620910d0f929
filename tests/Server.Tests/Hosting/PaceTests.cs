/*
 * Drives the server's rate limits for chat lines, registrations and new teams through real
 * requests. ActAsync turns a table name into the limit and a delegate that performs one act
 * filling that table. The first test spends the whole allowance, checks the refusal and the row
 * count, then moves the server's clock on one interval at a time. The second checks that one
 * player's spent allowance does not touch another's.
 */
using Dapper;

namespace Zorbel.Server.Tests;

public sealed class PaceTests
{
    private static readonly ServerLimits Limits = new();

    public static TheoryData<string> Acts => ["chat", "register", "create"];

    [Theory]
    [InlineData("team_messages")]
    [InlineData("accounts")]
    [InlineData("teams")]
    public async Task A_flood_is_refused_with_the_wait_and_keeps_nothing_while_a_steady_caller_never_meets_the_limit(
        string table
    )
    {
        // The other two cases register players of their own, the teams case one for each team
        // made, and would otherwise run into the registration limit instead of the one under test.
        using var server = new TestServer(
            table == "accounts" ? Limits : Limits with { RegistrationsPerAddress = Rate.Unlimited }
        );
        var (rate, perform) = await ActAsync(server, table);
        long Kept()
        {
            using var db = server.OpenDatabase();
            return db.ExecuteScalar<long>($"SELECT count(*) FROM {table}");
        }

        // Exactly rate.Count acts pass and use up the allowance, so the next one must be refused.
        for (var i = 0; i < rate.Count; i++)
            Assert.Equal(200, (await perform()).Status);
        var kept = Kept();
        var refused = await perform();
        Assert.Equal(429, refused.Status);
        // With nothing left, the wait is one full interval, in whole seconds.
        Assert.Equal((int)rate.Interval.TotalSeconds, (int)refused.Json["retryAfter"]!);
        Assert.Equal(kept, Kept());

        // After the flood, one act each interval always passes, for as long as an hour.
        for (var elapsed = TimeSpan.Zero; elapsed < TimeSpan.FromHours(1); elapsed += rate.Interval)
        {
            // The allowance is empty here, so one interval earns exactly one act, which is spent
            // at once. The act after the loop comes without an advance and is refused, which shows
            // that an hour of steady use saved nothing up.
            server.Advance(rate.Interval);
            Assert.Equal(200, (await perform()).Status);
        }
        Assert.Equal(429, (await perform()).Status);
    }

    [Fact]
    public async Task Each_player_has_chat_lines_and_teams_of_their_own()
    {
        using var server = new TestServer(Limits);
        var (_, members) = await server.TeamOfAsync(2);
        for (var i = 0; i < Limits.ChatLines.Count; i++)
            await members[0].PostAsync("message", new { text = $"line {i}" });
        Assert.Equal(429, (await members[0].PostAsync("message", new { text = "one more" })).Status);
        Assert.Equal(200, (await members[1].PostAsync("message", new { text = "mine" })).Code);
        // The second member is still in the shared team and has to leave it before making another.
        Assert.Equal(200, (await members[1].PostAsync("team/leave")).Code);
        Assert.Equal(200, (await members[1].PostAsync("team/create", TeamPlayers.NewTeam("Own Team"))).Code);
    }

    /// <summary>The limit of the act that fills the table, and the act, one a call, each one that the server keeps.</summary>
    private static async Task<(Rate Rate, Func<Task<TestReply>> Perform)> ActAsync(TestServer server, string table)
    {
        // Shared by all calls of the returned delegate, so that each text or team name differs:
        // Maker 1, then Maker 2.
        var made = 0;
        if (table == "accounts")
            return (
                Limits.RegistrationsPerAddress,
                () => server.SendAsync(HttpMethod.Post, "user/register", null, new { country = "DE" })
            );
        var player = await server.RegisterAsync();
        if (table == "team_messages")
        {
            await player.CreateTeamAsync("Chatters");
            return (Limits.ChatLines, () => player.PostAsync("message", new { text = $"line {++made}" }));
        }
        // A keeper joins each team made, so that it stays when its maker leaves to make the next.
        return (
            Limits.TeamCreations,
            async () =>
            {
                // The first call has no team to leave, so this reply is not checked.
                await player.PostAsync("team/leave");
                var reply = await player.PostAsync("team/create", TeamPlayers.NewTeam($"Maker {++made}"));
                // A refused creation carries no team to join, and its reply goes back to the
                // caller as it is.
                if (reply.Status == 200)
                    Assert.Equal(
                        200,
                        await (await server.RegisterAsync()).JoinAsync((long)reply.Payload["team"]!["id"]!)
                    );
                return reply;
            }
        );
    }
}
