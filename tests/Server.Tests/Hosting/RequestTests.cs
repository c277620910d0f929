/*
 * Sends the server requests that it has to refuse and checks that each gets a fitting status and a
 * reason, without a line in the error log. Bad JSON goes through the test player, while requests
 * that are malformed as HTTP are written to a raw socket. Two further tests cover the public legal
 * pages and a migration that runs at a restart.
 */
using System.Net.Sockets;
using System.Text;
using Dapper;

namespace Zorbel.Server.Tests;

public sealed class RequestTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test case, so each case has its own server, disposed
    /// of after it.
    /// </summary>
    private readonly TestServer _server = new();

    public void Dispose() => _server.Dispose();

    [Theory]
    [InlineData("GET", "user/info")]
    [InlineData("DELETE", "user")]
    [InlineData("POST", "user/bindGoogle")]
    [InlineData("GET", "accountData/v2")]
    [InlineData("POST", "bonus/consume/welcome")]
    [InlineData("POST", "event")]
    public async Task A_missing_or_unknown_token_is_refused(string method, string path)
    {
        // An account has to exist: a lookup fooled into matching every row would find nothing in
        // an empty table, and the test would pass for the wrong reason.
        await _server.RegisterAsync();
        // Null is the missing token. The other is unknown, and would match every row if it were
        // pasted into the SQL text.
        foreach (var token in new[] { null, "' OR 1=1 --" })
            Assert.Equal(401, (await _server.SendAsync(HttpMethod.Parse(method), path, token, null)).Status);
    }

    [Fact]
    public async Task Junk_gets_a_reason_and_changes_nothing()
    {
        var player = await _server.RegisterAsync();
        (string Path, string Body)[] junk =
        [
            ("accountData/v2", "{"),
            ("accountData/v2", "[1]"),
            ("accountData/v2", "null"),
            ("accountData/v2", """{"lv":"7"}"""),
            ("accountData/v2", """{"lv":1.5}"""),
            ("accountData/v2", """{"lv":-1}"""),
            ("accountData/v2", """{"lv":1,"lv":2}"""),
            ("accountData/v2", """{"lv":1,"half":"\ud800"}"""),
            ("accountData/v2", """{"lv":1,"\ud800":1}"""),
            ("accountData/v2", $$"""{"deep":{{new string('[', 99)}}{{new string(']', 99)}}}"""),
            ("accountData/v2", $$"""{"big":"{{new string('x', JsonBody.MaxBytes)}}"}"""),
            ("user/register", """{"country":{}}"""),
            ("user/update", """{"name":7,"avatar":null}"""),
            ("user/extInfo", """{"language":["en"]}"""),
            ("user/bindGoogle", "{}"),
            ("identity/google", """{"name":"Ada","passphrase":"short"}"""),
            ("event", """{"uuid":"1","events":[]}"""),
            ("event", $$"""{"uuid":"{{Guid.Empty}}","events":[null]}"""),
            ("event", $$"""{"uuid":"{{Guid.Empty}}","events":[{"eventType":"a","createdAt":1,"parameters":7}]}"""),
            ("feedback", """{"star":4,"content":""}"""),
        ];
        // Some bodies sit just past a limit. The run of x is already JsonBody.MaxBytes long, so
        // the 10 characters around it put the body over; the 99 brackets inside an object make 100
        // levels. Either status will do, but a reason must come with it.
        foreach (var (path, body) in junk)
        {
            var reply = await player.PostAsync(path, body);
            Assert.True(reply.Status is 400 or 413, $"{reply.Status} for {body}");
            Assert.NotEmpty((string)reply.Json["error"]!);
        }
        // The player never saved anything valid, so an empty object shows that none of the refused
        // saves was kept, not even in part.
        Assert.Equal("{}", (await player.GetAsync("accountData/v2")).Payload.ToJsonString());
        Assert.Empty(_server.Errors);
    }

    [Theory]
    [InlineData("POST /api/user/register", "Transfer-Encoding: chunked", "80000000\r\n", 400)]
    [InlineData(
        "POST /api/v1/upload",
        "Content-Type: application/x-www-form-urlencoded; charset=utf-7\r\nContent-Length: 3",
        "a=1",
        400
    )]
    [InlineData(
        "POST /api/v1/upload",
        "Content-Type: multipart/form-data; boundary=a\r\nContent-Length: 99999999",
        "",
        413
    )]
    [InlineData("GET /zorbel.db", "Accept: */*", "", 404)]
    [InlineData("GET /api/user/register", "Accept: */*", "", 405)]
    public async Task A_request_that_no_game_would_send_gets_a_reason(
        string start,
        string headers,
        string body,
        int status
    )
    {
        // An HTTP client library would refuse to send some of these or would correct them, so the
        // bytes are written by hand. The chunk size 80000000 is hexadecimal for 2,147,483,648, one
        // more than an int can hold. The upload that announces 99999999 bytes sends none, so it
        // must be refused by its header alone.
        using var client = new TcpClient(_server.Address.Host, _server.Address.Port);
        var request = $"{start} HTTP/1.1\r\nHost: test\r\nConnection: close\r\n{headers}\r\n\r\n{body}";
        await client.GetStream().WriteAsync(Encoding.ASCII.GetBytes(request));
        // Reading to the end returns only because the request asks for Connection: close; on a
        // kept connection it would wait for more.
        var reply = await new StreamReader(client.GetStream()).ReadToEndAsync();

        Assert.StartsWith($"HTTP/1.1 {status}", reply);
        Assert.Contains("\"error\"", reply);
        Assert.Empty(_server.Errors);
    }

    [Theory]
    [InlineData("/useragreement.html", "Terms of Service")]
    [InlineData("/privacy.html", "Privacy Policy")]
    public async Task The_legal_pages_are_public(string path, string title) =>
        Assert.Contains(title, (await _server.Stranger.GetAsync(path)).Text);

    [Fact]
    public async Task A_migration_that_a_database_has_not_seen_runs_at_the_next_start()
    {
        var player = await _server.RegisterAsync();
        // Dropping the table and forgetting its migration leaves a database that has never seen
        // the feature. With the migrations row left in place, the restart would take the table as
        // already made. The block closes the connection before the restart.
        using (var db = _server.OpenDatabase())
            db.Execute("DROP TABLE cloud_saves; DELETE FROM migrations WHERE feature = 'CloudSaveRoutes'");
        _server.Restart();
        // The save needs the dropped table, so success shows that it was made again, and the
        // player's token outlived the restart.
        Assert.Equal(200, (await player.PostAsync("accountData/v2", new { lv = 1 })).Status);
    }
}
