/*
 * Uploads game saves and reads them back to check how the server combines them. The level "lv" in
 * the upload is compared with the stored one, and a save belongs to the account that sent it.
 */
namespace Zorbel.Server.Tests;

public sealed class CloudSaveTests : IDisposable
{
    private const string Path = "accountData/v2";
    private const string Stored = """{"lv":5,"coin":80,"set":[1],"map":{"a":1,"b":2}}""";

    private readonly TestServer _server = new();

    public void Dispose() => _server.Dispose();

    /// <summary>
    /// A lower level is refused, and a higher one replaces the whole save. An equal level merges:
    /// "coin" goes from 80 to 10, and "map" keeps its "a" while "b" becomes 3. An empty upload
    /// changes nothing.
    /// </summary>
    [Theory]
    [InlineData("""{"lv":4,"coin":999}""", 40001001, Stored)]
    [InlineData("""{"lv":6,"glove":1}""", 0, """{"lv":6,"glove":1}""")]
    [InlineData(
        """{"lv":5,"coin":10,"set":[1,2],"map":{"b":3},"new":"x"}""",
        0,
        """{"lv":5,"coin":10,"set":[1,2],"map":{"a":1,"b":3},"new":"x"}"""
    )]
    [InlineData(null, 0, Stored)]
    public async Task The_level_decides_what_an_upload_does(string? upload, int code, string expected)
    {
        var (player, other) = (await _server.RegisterAsync(), await _server.RegisterAsync());
        await player.PostAsync(Path, Stored);

        Assert.Equal(code, (await player.PostAsync(Path, upload)).Code);
        Assert.Equal(expected, (await player.GetAsync(Path)).Payload.ToJsonString());
        Assert.Equal("{}", (await other.GetAsync(Path)).Payload.ToJsonString());
    }

    [Fact]
    public async Task Racing_uploads_all_land_and_a_refused_one_spoils_none_of_them()
    {
        var player = await _server.RegisterAsync();
        // One ballast of two thirds fits within the limit, but merging a second under another key
        // exceeds it, so only upload 20 gets 413.
        var ballast = new string('x', JsonBody.MaxBytes * 2 / 3);
        await player.PostAsync(Path, new { lv = 1, first = ballast });

        var replies = await Task.WhenAll(
            Enumerable
                .Range(0, 40)
                .Select(n => player.PostAsync(Path, n == 20 ? new { lv = 1, ballast } : $$"""{"lv":1,"k{{n}}":1}"""))
        );
        Assert.Equal(413, Assert.Single(replies, reply => reply.Status != 200).Status);
        // "lv" and "first" from the first save, plus one key from each of the 39 accepted uploads.
        Assert.Equal(2 + 39, (await player.GetAsync(Path)).Payload.AsObject().Count);
    }
}
