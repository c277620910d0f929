using Dapper;
using Npgsql;

namespace Zorbel.Server.Tests;

public sealed class WarmUpTests
{
    [PostgresFact]
    public async Task A_server_that_warms_up_has_its_first_connections_open_before_it_is_ready()
    {
        using var schema = new TestServer();
        var name = $"warm-{Guid.NewGuid():N}";
        var database = new NpgsqlConnectionStringBuilder(schema.Database) { ApplicationName = name }.ToString();
        var folder = Directory.CreateTempSubdirectory("zorbel-server-").FullName;
        await using (
            var server = GameServer.Start(
                new ServerOptions(folder)
                {
                    Database = database,
                    MadeUpPlayersAct = false,
                    WarmsUp = true,
                }
            )
        )
        {
            await server.Ready;
            using var db = schema.OpenDatabase();
            var open = db.ExecuteScalar<int>(
                "SELECT count(*) FROM pg_stat_activity WHERE application_name = @name",
                new { name }
            );
            Assert.Equal(PostgresDatabase.WarmConnections, open);
        }
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public async Task A_server_that_warms_up_reads_as_a_made_up_member_and_leaves_no_session_behind()
    {
        using var server = new TestServer(seeded: true, madeUpPlayersAct: false, warmsUp: true);
        await server.Ready;
        using var db = server.OpenDatabase();
        Assert.Equal(0, db.ExecuteScalar<long>("SELECT count(*) FROM sessions"));
        Assert.Empty(server.Errors);
    }
}
