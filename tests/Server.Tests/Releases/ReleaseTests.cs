namespace Zorbel.Server.Tests;

public sealed class ReleaseTests
{
    [Fact]
    public async Task A_release_describes_its_file_and_nothing_else_can_be_downloaded()
    {
        using var server = new TestServer();
        server.UseSample("releases.json");
        Assert.Equal(404, (await server.Stranger.GetAsync("online_release")).Status);

        server.WriteFile("puzzles", "123456789");
        var release = (await server.Stranger.GetAsync("online_release")).Json["defaultPackage"]!;
        Assert.Equal(0xCBF43926, (uint)release["crc"]!);
        Assert.Equal("25f9e794323b453885f5181f1b624d0b", (string)release["assetFileHash"]!);
        Assert.Equal("JfnnlDI7RTiF9RgfG2JNCw==", (string)release["resourceMD5"]!);
        Assert.Equal("123456789", (await server.Stranger.GetAsync((string)release["resource"]!)).Text);
        Assert.Equal(404, (await server.Stranger.GetAsync("online_release/zorbel.db/file")).Status);
    }
}
