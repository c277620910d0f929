/*
 * Checks when a feature's seed rows are loaded: into a new database that is to be seeded, once
 * only, and as a whole or not at all. Each test registers a player before it looks at the tables,
 * so that the server has started and done its loading.
 */
using Dapper;

namespace Zorbel.Server.Tests;

public sealed class SeedTests
{
    /// <summary>
    /// One name holds a backslash, a tab and a line break, which must survive the loading
    /// unchanged. The first player gets id 1001 in a seeded database and 1 in an empty one.
    /// </summary>
    [Theory]
    [InlineData(true, "Crow:{\"clever\":true} Mo\\th\tnight\nowl:[] Otter:[\"calm\",\"wet\"]", 1001)]
    [InlineData(false, "", 1)]
    public async Task A_new_database_gets_the_seed_rows_unless_it_starts_empty(
        bool seeded,
        string mascots,
        long firstPlayer
    )
    {
        using var server = new TestServer(seeded: seeded, features: [new SeededFeature()]);
        Assert.Equal(firstPlayer, (await server.RegisterAsync()).Id);
        Assert.Equal(mascots, string.Join(' ', Mascots(server)));
    }

    [Fact]
    public async Task Seed_rows_are_loaded_once_and_not_brought_back()
    {
        using var server = new TestServer(seeded: true, features: [new SeededFeature()]);
        await server.RegisterAsync();
        using (var db = server.OpenDatabase())
            db.Execute("DELETE FROM mascots WHERE name = 'Otter'");

        // The deleted Otter must stay away, so the restart may not take a missing row as a reason
        // to load the seed again.
        server.Restart();
        await server.RegisterAsync();
        Assert.Equal(["Crow:{\"clever\":true}", "Mo\\th\tnight\nowl:[]"], Mascots(server));
    }

    [Fact]
    public async Task A_seed_that_does_not_fit_stops_the_start_and_leaves_the_database_as_it_was()
    {
        using var server = new TestServer(seeded: true, features: [new MisspeltSeedFeature()]);
        // The server does not start, so the request itself fails and there is no reply to check.
        await Assert.ThrowsAsync<HttpRequestException>(server.RegisterAsync);
        Assert.Contains(server.Errors, line => line.Contains("MisspeltSeedFeature.seed.json cannot be loaded"));
        // Even the accounts table is absent, so the failed seed undid more than its own feature's
        // table.
        Assert.DoesNotContain(server.Tables(), table => table is "pets" or "accounts");
    }

    private static List<string> Mascots(TestServer server)
    {
        using var db = server.OpenDatabase();
        return [.. db.Query<string>("SELECT name || ':' || traits FROM mascots ORDER BY name")];
    }
}
