using Dapper;
using Npgsql;

namespace Zorbel.Server.Tests;

public sealed class WarmUpTests
{
    /// <summary>
    /// The pool of a server that warms up in a test: the tests share one cluster, and a warm-up of four connections a
    /// core at once beside the other tests would take the room that those have.
    /// </summary>
    public const int Pool = 8;

    [PostgresFact]
    public async Task A_server_that_warms_up_has_its_first_connections_open_before_it_is_ready()
    {
        using var schema = new TestServer();
        Assert.Equal(Math.Min(PostgresDatabase.WarmConnections, Pool), await OpenAsItServesAsync(schema.Database!));
    }

    [PostgresFact]
    public async Task A_server_that_warms_up_on_a_cluster_with_room_for_few_connections_serves_with_those()
    {
        using var schema = new TestServer();
        await schema.Ready;
        var role = $"few_{Guid.NewGuid():N}";
        var database = new NpgsqlConnectionStringBuilder(schema.Database) { Username = role };
        var name = database.SearchPath!.Split(',')[0];
        using var db = schema.OpenDatabase();
        db.Execute(
            $"""
            CREATE ROLE {role} LOGIN CONNECTION LIMIT 3;
            GRANT ALL ON SCHEMA {name} TO {role};
            GRANT ALL ON ALL TABLES IN SCHEMA {name} TO {role};
            GRANT ALL ON ALL SEQUENCES IN SCHEMA {name} TO {role};
            """
        );
        try
        {
            // Opened all at once, connections beyond the room may also turn away some that would have fitted.
            Assert.InRange(await OpenAsItServesAsync(database.ToString()), 1, 3);
        }
        finally
        {
            db.Execute($"DROP OWNED BY {role}; DROP ROLE {role}");
        }
    }

    /// <summary>How many connections a server that warms up on the database holds as it begins to serve.</summary>
    private static async Task<int> OpenAsItServesAsync(string database)
    {
        var name = $"warm-{Guid.NewGuid():N}";
        var folder = Directory.CreateTempSubdirectory("zorbel-server-").FullName;
        try
        {
            var options = new ServerOptions(folder)
            {
                Database = new NpgsqlConnectionStringBuilder(database)
                {
                    ApplicationName = name,
                    MaxPoolSize = Pool,
                }.ToString(),
                MadeUpPlayersAct = false,
                WarmsUp = true,
            };
            await using var server = GameServer.Start(options);
            await server.Ready;
            using var db = new NpgsqlConnection(TestServer.Postgres + ";Pooling=false");
            return db.ExecuteScalar<int>(
                "SELECT count(*) FROM pg_stat_activity WHERE application_name = @name",
                new { name }
            );
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public async Task A_server_that_warms_up_rehearses_a_made_up_members_writes_and_leaves_nothing_behind()
    {
        var oneLine = TestServer.Unpaced with { ChatLines = new Rate(1, TimeSpan.FromHours(1)) };
        using var cold = new TestServer(seeded: true, madeUpPlayersAct: false);
        using var warm = new TestServer(oneLine, seeded: true, madeUpPlayersAct: false, warmsUp: true);
        await Task.WhenAll(cold.Ready, warm.Ready);
        Assert.Empty(warm.Errors);
        Assert.Equal(RowCounts(cold), RowCounts(warm));
        Assert.Equal(0, RowCounts(warm)["sessions"]);

        // The rehearsed line took none of the member's one line an hour; a caller who only claims a rehearsal is paced.
        var member = SignInAsRehearsingMember(warm);
        var kept = await member.PostAsync("message", new { text = "Hello" });
        Assert.Equal(200, kept.Code);
        var forged = await warm.SendAsync(
            HttpMethod.Post,
            "message",
            member.Token,
            new StringContent("""{"text":"Again"}""") { Headers = { { Rehearsal.Header, "guessed" } } }
        );
        Assert.Equal(429, forged.Status);
        Assert.Equal(RowCounts(cold)["team_messages"] + 1, RowCounts(warm)["team_messages"]);
    }

    private static Dictionary<string, long> RowCounts(TestServer server)
    {
        using var db = server.OpenDatabase();
        return server
            .Tables()
            .ToDictionary(table => table, table => db.ExecuteScalar<long>($"SELECT count(*) FROM {table}"));
    }

    /// <summary>The made-up member whom the warm-up rehearses as, with a session of the test's own.</summary>
    private static TestPlayer SignInAsRehearsingMember(TestServer server)
    {
        using var db = server.OpenDatabase();
        var accountId = db.ExecuteScalar<long>(
            """
            SELECT p.account_id FROM players p JOIN players m ON m.team_id = p.team_id AND m.account_id <> p.account_id
            WHERE p.made_up = 1 ORDER BY p.account_id LIMIT 1
            """
        );
        var token = Sessions.Open(db, accountId, server.Now.ToUnixTimeSeconds()).Token!;
        return new TestPlayer(server, accountId, token);
    }
}
