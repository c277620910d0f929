/*
 * Checks how releases.json and the releases folder decide what can be downloaded. A release is
 * described only when its file is there, and a name that leads outside the folder, directly or
 * through a link, gets a 404 and a line in the error log. WritePackage puts a file in the right
 * place, and the tests then ask for it as a stranger.
 */
namespace Zorbel.Server.Tests;

public sealed class ReleaseTests
{
    [Fact]
    public async Task A_release_describes_its_file_and_nothing_else_can_be_downloaded()
    {
        using var server = new TestServer();
        server.UseSample("releases.json");
        // The sample names a package that has not been written yet, so there is no release to
        // describe.
        Assert.Equal(404, (await server.Stranger.GetAsync("online_release")).Status);

        WritePackage(server, "puzzles", "123456789");
        var release = (await server.Stranger.GetAsync("online_release")).Json["defaultPackage"]!;
        // The digits 1 to 9 are the customary check input of CRC-32, with this result. It is above
        // int.MaxValue, so it is read as a uint.
        Assert.Equal(0xCBF43926, (uint)release["crc"]!);
        Assert.Equal("25f9e794323b453885f5181f1b624d0b", (string)release["assetFileHash"]!);
        // The same 16 bytes of MD5 as assetFileHash, in Base64 instead of hexadecimal.
        Assert.Equal("JfnnlDI7RTiF9RgfG2JNCw==", (string)release["resourceMD5"]!);
        Assert.Equal("123456789", (await server.Stranger.GetAsync((string)release["resource"]!)).Text);
        Assert.Equal(404, (await server.Stranger.GetAsync("online_release/zorbel.db/file")).Status);
        Assert.Empty(server.Errors);
    }

    [Theory]
    [InlineData("zorbel.db")]
    [InlineData("feedback-keys.json")]
    [InlineData("../zorbel.db")]
    [InlineData("releases/../../zorbel.db")]
    [InlineData("/etc/hostname")]
    [InlineData("out.link")]
    public async Task Only_a_file_of_the_releases_folder_is_served_whatever_releases_json_names(string file)
    {
        using var server = new TestServer();
        // A file that does not exist would give a 404 too, so the database file should be there
        // before it is asked for.
        await server.RegisterAsync();
        WritePackage(server, "puzzles", "levels");
        // On PostgreSQL the folder holds no database, and a file of that name stands in for it.
        if (!File.Exists(Path.Combine(server.Folder, "zorbel.db")))
            server.WriteFile("zorbel.db", "");
        // A link's relative target is resolved from the folder of the link, so this one leads out
        // of releases while in.link stays inside. Both need the folder that WritePackage has just
        // made.
        File.CreateSymbolicLink(Path.Combine(server.Folder, "releases", "out.link"), "../feedback-keys.json");
        File.CreateSymbolicLink(Path.Combine(server.Folder, "releases", "in.link"), "puzzles");
        server.WriteFile(
            "releases.json",
            $$"""{ "default": { "dataVersion": 1001, "file": "{{file}}" }, "linked": { "dataVersion": 1, "file": "in.link" } }"""
        );

        Assert.Equal(404, (await server.Stranger.GetAsync("online_release")).Status);
        Assert.Equal(404, (await server.Stranger.GetAsync("online_release/default/file")).Status);
        // A bad default entry does not stop the other one, and a link whose target is inside the
        // folder is followed.
        Assert.Equal("levels", (await server.Stranger.GetAsync("online_release/linked/file")).Text);
        Assert.Equal(200, (await server.Stranger.PostAsync("user/register")).Status);
        // The listing and the download each met the bad entry once, which makes two lines.
        Assert.Equal(2, server.Errors.Count(line => line.Contains($"\"{file}\"") && line.Contains("not served")));
    }

    [Fact]
    public async Task A_package_left_beside_releases_json_is_not_served_and_the_operator_is_told_why()
    {
        using var server = new TestServer();
        server.UseSample("releases.json");
        server.WriteFile("puzzles", "123456789");
        Assert.Equal(404, (await server.Stranger.GetAsync("online_release")).Status);
        Assert.Contains("\"puzzles\", which is no file of releases/", Assert.Single(server.Errors));
    }

    private static void WritePackage(TestServer server, string name, string text)
    {
        // This does nothing when the folder is already there.
        Directory.CreateDirectory(Path.Combine(server.Folder, ReleaseRoutes.PackageFolder));
        server.WriteFile(Path.Combine(ReleaseRoutes.PackageFolder, name), text);
    }
}
