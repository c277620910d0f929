/*
 * Asks the test server's checkUpdate over HTTP and checks when a prompt comes back and in which
 * language its title is.
 */
namespace Zorbel.Server.Tests;

public sealed class UpdateTests
{
    [Fact]
    public async Task Older_games_get_the_prompt_in_the_nearest_language()
    {
        using var server = new TestServer();
        async Task<string?> Title(string language) =>
            (string?)(await server.Stranger.GetAsync($"checkUpdate?language={language}")).Json["result"]?["title"];

        Assert.Null(await Title("en"));
        server.UseSample("update.json");
        Assert.Equal("Neue Version", await Title("de-AT"));
        Assert.Equal("New Version", await Title("fi"));

        var sample = File.ReadAllText(Path.Combine(server.Folder, "update.json"));
        // The same request that got a prompt for 1.1.0 gets none once the file says 1.0.0.
        server.WriteFile("update.json", sample.Replace("1.1.0", "1.0.0"));
        Assert.Null(await Title("en"));
    }
}
