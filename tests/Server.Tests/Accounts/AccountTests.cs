/*
 * Checks accounts through the server's HTTP routes and then looks at what was really stored. Each
 * test has a TestServer of its own, registers players on it and sends their requests. Restarting
 * the server between writing and reading shows that data comes from storage and not from memory.
 * The store is either a file in the server's folder or a separate database, and the tests that
 * look into it handle both.
 */
using System.Text;
using Dapper;

namespace Zorbel.Server.Tests;

public sealed class AccountTests : IDisposable
{
    private readonly TestServer _server = new();

    public void Dispose() => _server.Dispose();

    [Fact]
    public async Task A_profile_survives_a_restart_and_belongs_to_its_account_alone()
    {
        var (ada, bob) = (await _server.RegisterAsync(), await _server.RegisterAsync());
        // The name contains a quote and SQL, and must come back letter for letter as plain text.
        await ada.PostAsync("user/update", new { name = "Ada'; DROP--", avatar = Profile.Avatars[13] });
        _server.Restart();

        var user = (await ada.GetAsync("user/info")).Payload["user"]!;
        Assert.Equal(("Ada'; DROP--", Profile.Avatars[13]), ((string)user["name"]!, (string)user["avatar"]!));
        Assert.StartsWith("Player", (string)(await bob.GetAsync("user/info")).Payload["user"]!["name"]!);
    }

    /// <summary>
    /// The names fail for being too short (2 characters), too long (16), not plain ASCII, broken
    /// over two lines or blank. The last two rows have a good name and an avatar that isn't in the
    /// list. A null avatar stands for a valid one, so that only the name can be the cause.
    /// </summary>
    [Theory]
    [InlineData("Al", null)]
    [InlineData("Sixteen letters!", null)]
    [InlineData("Zoë", null)]
    [InlineData("two\nlines", null)]
    [InlineData("   ", null)]
    [InlineData("Ada", "https://tracker.example/avatar/common/1/avatar_1.png")]
    [InlineData("Ada", "")]
    public async Task A_bad_name_or_a_foreign_avatar_changes_nothing(string name, string? avatar)
    {
        var player = await _server.RegisterAsync();
        var before = await player.GetAsync("user/info");
        var reply = await player.PostAsync("user/update", new { name, avatar = avatar ?? Profile.Avatars[3] });
        Assert.Equal(400, reply.Status);
        // The whole reply is compared, so a refused update may not have saved one of its two
        // fields.
        Assert.Equal(before, await player.GetAsync("user/info"));
    }

    [Fact]
    public async Task Neither_tokens_nor_passphrases_reach_the_disk_and_other_users_can_read_nothing()
    {
        var player = await (await _server.RegisterAsync()).SignInAsync("Ada");
        _server.Restart();
        await player.GetAsync("user/info");

        // Latin1 turns each byte into one character, so text can be searched for in the raw
        // database file.
        var stored = _server.Database is null
            ? Encoding.Latin1.GetString(File.ReadAllBytes(Path.Combine(_server.Folder, "zorbel.db")))
            : EveryValue();
        // This must hold first: it proves that the search sees the account's data, without which
        // the two checks below could pass on empty text.
        Assert.Contains("Ada", stored);
        Assert.DoesNotContain(player.Token!, stored);
        Assert.DoesNotContain(TestPlayer.Passphrase, stored);
        // Unix file modes don't exist on Windows, and with a separate database the data isn't in
        // the folder.
        if (OperatingSystem.IsWindows() || _server.Database is not null)
            return;
        foreach (var file in Directory.GetFiles(_server.Folder))
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file));
    }

    [Fact]
    public async Task Deleting_an_account_leaves_no_row_behind()
    {
        _server.UseSample("bonuses.json");
        var player = await (await _server.RegisterAsync()).SignInAsync("Ada");
        await player.TicketAsync("Ada");
        // The elements are awaited in order, so the rows are written first and the deletion comes
        // last. A new table that holds account data needs a write here, or its check below proves
        // nothing.
        TestReply[] writes =
        [
            await player.PostAsync("accountData/v2", new { lv = 3 }),
            await player.PostAsync("user/extInfo", new { firebase_push_token = "abc", firebase_id = (string?)null }),
            await player.PostAsync("bonus/consume/welcome"),
            await player.PostAsync("event", EventTests.Batch(Guid.NewGuid())),
            await player.DeleteAsync("user"),
        ];
        Assert.All(writes, reply => Assert.Equal(200, reply.Status));

        var tables = _server.Tables();
        // Assert.All passes on an empty list, so a missing list of tables would otherwise go
        // unnoticed.
        Assert.NotEmpty(tables);
        using var db = _server.OpenDatabase();
        // A table name can't be an SQL parameter, so it is put into the text.
        Assert.All(tables, table => Assert.Equal(0, db.ExecuteScalar<int>($"SELECT COUNT(*) FROM {table}")));
        Assert.Equal(401, (await player.GetAsync("user/info")).Status);
    }

    // Every value of every row, as text; bytes as they would lie in a file.
    private string EveryValue()
    {
        using var db = _server.OpenDatabase();
        var rows = _server
            .Tables()
            .SelectMany(table => db.Query($"SELECT * FROM {table}").Cast<IDictionary<string, object?>>())
            .SelectMany(row => row.Values)
            .Select(value => value is byte[] bytes ? Encoding.Latin1.GetString(bytes) : $"{value}");
        // The query runs only here, while the connection is still open; returning the rows
        // unjoined would read them after it has closed.
        return string.Join("\n", rows);
    }
}
