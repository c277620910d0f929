/*
 * Runs the network manager against servers that answer by script, never answer, answer junk on
 * each route, or offer release files. The tests look at three sides: the requests the server
 * received, the result handed to the caller, and the player's state afterwards. Starting the
 * managers already sends requests of its own, so some assertions concern traffic that no test
 * method asked for.
 */
using System.Net;
using System.Net.Sockets;

public sealed class NetworkTests
{
    private static NetworkManager Network => Managers.Network;

    [Fact]
    public void A_request_carries_the_headers_that_are_known_and_a_body_only_when_there_is_one()
    {
        var server = new ScriptedServer().Answer("POST x", "made", status: 201);
        using var game = TestGame.WithManagers(options: server.Options);
        (bool, string)? outcome = null;
        // The callback gets false together with the body "made", so a 201 is reported as not
        // successful although its body is still passed on.
        Network.POST("x", [], (ok, body) => outcome = (ok, body));
        // Nothing is scripted for this route since only the request counts: with no fields, a PUT
        // sends "{}" where a POST sends an empty body.
        Network.PUT("x", []);
        game.Frames(3);

        Assert.Equal((false, "made"), outcome);
        Assert.Equal(("", "{}"), (server.Received("POST x")[0].Body, server.Received("PUT x")[0].Body));
        // Registration is sent by the start itself, before there is an account, and carries just
        // these four headers. Names are compared letter for letter and in order.
        Assert.Equal(
            ["Accept-Encording", "X-COUNTRY", "X-CLIENT", "X-OS"],
            server.Received("POST user/register")[0].Headers.Keys
        );
        var headers = server.Received("POST x")[0].Headers;
        Assert.Equal(("anonymous", "unknown"), (headers["X-ZLV-SESSION-TOKEN"], headers["X-COUNTRY"]));
        Assert.Equal(Managers.Analytics.AdjustId, headers["X-DEVICE-AD-ID"]);
    }

    [Fact]
    public void With_a_hanging_server_a_new_player_starts_in_time_with_the_stock()
    {
        // Port 0 lets the system pick a free port. The listener never accepts or replies, so a
        // client can connect and then waits for an answer that does not come.
        using var deaf = new TcpListener(IPAddress.Loopback, 0);
        deaf.Start();
        using var game = TestGame.WithManagers(
            options: new()
            {
                Server = new Uri($"http://{deaf.LocalEndpoint}/api/"),
                SettleBound = TimeSpan.FromSeconds(0.2),
            }
        );
        // The start waits out its full limit and then goes on without the server, so less than the
        // limit would be as wrong as much more.
        Assert.InRange(Time.RealNow, Managers.MAX_WAIT_TIME, Managers.MAX_WAIT_TIME + 0.5);
        Assert.Equal((100, 3), (game.Stock("coin"), game.Stock("magnet")));

        // The account manager gets further time to give up its own request; it then counts as
        // started while still unregistered.
        game.Until(Managers.Account.IsStarted, seconds: 5.5f);
        Assert.False(Managers.Account.IsRegistered());
    }

    [Theory]
    [InlineData("<html>")]
    [InlineData("""{"payload":[1],"user":2,"result":{"id":{}},"defaultPackage":"x","code":"y"}""")]
    public void Junk_from_every_route_neither_holds_a_signed_in_player_up_nor_touches_the_progress(string junk)
    {
        // Both junk bodies arrive with status 200, so only their content can give them away: one
        // is not JSON, the other is JSON with values of unexpected types. The account is put into
        // the preferences beforehand so that the start finds a signed-in player.
        var options = new RunOptions
        {
            Http = new FakeHttp(_ => (200, junk)),
            Link = "zelvora://push/b/welcome",
            Prepare = () => Prefs.SetString("ACCOUNT", """{"Id":1,"Token":"t","Type":2}"""),
        };
        using var game = TestGame.AtSplash(level: 4, options);
        game.Until(() => !Quillmoor.SceneHelper.IsSplashScene(), Managers.MAX_WAIT_TIME).Wait(2);
        Assert.Equal(
            (3, 100, "t"),
            (Managers.UserData.CurrentPuzzleIndex, game.Stock("coin"), Managers.Account.UserToken)
        );
    }

    [Fact]
    public void A_release_is_found_by_name_and_kept_only_when_its_digest_matches()
    {
        using var server = new SharedServer()
            .WithFile(
                "releases.json",
                """{"default":{"dataVersion":5,"file":"a"},"extra":{"dataVersion":6,"file":"a"}}"""
            )
            .WithFile("releases/a", "contents");
        using var game = TestGame.WithManagers(options: server.Options);
        OnlineReleasePkg? Find(string name) => game.Await(Network.GETOnlineReleaseAsync(name));

        // "online_release" has no entry of its own and yields the one of "default", version 5. A
        // name found nowhere gives null instead of an error.
        Assert.Equal(
            [5u, 5u, 6u, null],
            new[] { "default", "online_release", "extra", "none" }.Select(name => Find(name)?.dataVersion)
        );
        var release = Find("extra")!;
        bool Download(string md5) =>
            game.Await(Network.DownloadFileAsync(release.resource, release.resourceSize, md5, "got"));

        Assert.True(Download(release.resourceMD5));
        Assert.Equal("contents", DataFiles.ReadText("got"));
        // The first download left a good "got" behind. A digest that does not match must leave no
        // file under that name, not even the earlier one.
        Assert.False(Download("JfnnlDI7RTiF9RgfG2JNCw=="));
        Assert.False(DataFiles.Exists("got"));
    }
}
