/// <summary>
/// Follows the synced store through sign-in, fetch, merge and upload. Most tests script the answers
/// of one server, sign in through SignedIn, and then use ChangeAndUpload to make the store dirty
/// and give the requests frames to finish. Signing in already fetches once and uploads once, so the
/// counts of uploads below include that first one. An answer has to be scripted before the call
/// that triggers its request.
/// </summary>
public sealed class ServerSyncTests
{
    private const string Fetch = "GET accountData/v2";
    private const string Upload = "POST accountData/v2";

    /// <summary>
    /// The test framework builds a new instance for each test case, so recorded requests do not
    /// carry over. A later Answer for the same route takes the place of the one given here.
    /// </summary>
    private readonly ScriptedServer _server = new ScriptedServer()
        .Answer("POST user/bindGoogle", """{"user":{"id":8,"token":"bound"}}""")
        .Answer(Fetch, """{"payload":{}}""")
        .Answer(Upload, """{"code":0}""");

    private static BaseSyncDataManager Store => Managers.SyncData;

    [Fact]
    public void Progress_follows_a_player_between_two_devices_both_ways()
    {
        using var server = new SharedServer();
        using RunFolder first = new(null),
            second = new(null);
        // Each device keeps its own data folder while both talk to the same server, so progress
        // can only cross over by syncing.
        TestGame Play(RunFolder device) =>
            TestGame.WithManagers(options: server.Options with { DataFolder = device.Path });
        static void Win(TestGame game, int index, int coins)
        {
            Managers.UserData.CurrentPuzzleIndex = index;
            Store.SetInt("coin", coins);
            Store.UploadIfDirty();
            game.Frames(3);
        }

        using (var game = Play(first))
        {
            Assert.Equal(AccountManager.SignInResult.Success, game.SignIn("Ada"));
            game.Frames(3);
            Win(game, index: 5, coins: 40);
        }
        using (var game = Play(second))
        {
            game.SignIn("Ada");
            Assert.Equal((5, 40), (Managers.UserData.CurrentPuzzleIndex, game.Stock("coin")));
            // The index stays at 5, so neither copy is ahead as a whole and the larger coin count
            // wins: the first device goes from 40 to 90.
            Win(game, index: 5, coins: 90);
        }
        using (var game = Play(first))
        {
            Assert.Equal(90, game.Stock("coin"));
            Managers.UserData.CurrentPuzzleIndex = 9;
            // Fewer coins with a higher index: the copy that is further ahead wins whole, so the
            // second device must show 10 and not the larger 90. Only the restart is left to send
            // it.
            Store.SetInt("coin", 10);
            game.Restart().Frames(3);
        }
        using (var game = Play(second))
            Assert.Equal((9, 10), (Managers.UserData.CurrentPuzzleIndex, game.Stock("coin")));
    }

    [Fact]
    public void An_anonymous_player_never_syncs()
    {
        using var game = TestGame.WithManagers(options: _server.Options);
        // There is a real change to send, so the missing account is the only thing that holds the
        // requests back.
        ChangeAndUpload(game);
        Assert.Empty(_server.Received(Fetch).Concat(_server.Received(Upload)));
    }

    [Fact]
    public void A_change_made_during_an_upload_goes_with_the_periodic_one()
    {
        using var game = SignedIn();
        Store.SetInt("coin", 1);
        Store.UploadIfDirty();
        // No frame has run since the upload began, so this change falls within it. The finished
        // upload must not mark the store as clean, or the 2 would never be sent.
        Store.SetInt("coin", 2);
        // Two intervals and a second leave room for one periodic upload more than needed. The list
        // of exactly three shows that an unchanged store is not sent again.
        game.Wait(2 * Store.UploadIntervalSeconds + 1);

        Assert.Equal(
            [100, 1, 2],
            _server.Received(Upload).Select(upload => JsonUtils.Parse(upload.Body)!.GetInt("coin"))
        );
    }

    [Theory]
    [InlineData(Fetch)]
    [InlineData(Upload)]
    public void Progress_that_a_start_could_not_send_goes_with_the_periodic_upload(string failing)
    {
        using var game = SignedIn();
        Store.SetInt("lv", 9);
        _server.Answer(failing, "", status: 503);
        game.Restart().Frames(5);
        // Counts the uploads up to here, failed ones included, so that this number is also the
        // index of the first upload after the server recovers.
        var attempts = _server.Received(Upload).Count;

        _server.Answer(Fetch, """{"payload":{}}""").Answer(Upload, """{"code":0}""");
        game.Wait(Store.UploadIntervalSeconds + 1);
        Assert.Equal(9, JsonUtils.Parse(_server.Received(Upload)[attempts].Body)!.GetInt("lv"));
    }

    [Fact]
    public void An_upload_refused_as_old_is_followed_by_a_merge()
    {
        using var game = SignedIn();
        var overtaken = 0;
        Store.OnPrimaryKeySync += () => overtaken++;
        _server.Answer(Upload, """{"code":40001001}""").Answer(Fetch, """{"payload":{"lv":30}}""");
        ChangeAndUpload(game);
        ChangeAndUpload(game);

        // Two uploads in all: the one of the sign-in and the refused one. The second change leads
        // to no third, and the event has fired once.
        Assert.Equal((30, 1, 2), (Store.GetInt("lv"), overtaken, _server.Received(Upload).Count));
    }

    [Theory]
    [InlineData("""{"payload":null}""")]
    [InlineData("<html>")]
    [InlineData("""{"payload":{"coin":1.5}}""")]
    [InlineData("""{"payload":{},"clientVersion":1}""")]
    public void After_a_second_sign_in_nothing_is_uploaded_until_that_accounts_copy_is_merged(string failedFetch)
    {
        // The four rows fail in different ways: no payload, no JSON, a number without a merge
        // rule, and a reply with a client version of 1. Each must count as not merged.
        using var game = SignedIn().ExpectError("[SyncData]");
        Managers.Account.SignOut();
        game.Frames(3);
        _server.Answer(Fetch, failedFetch);
        Bind(game);
        ChangeAndUpload(game);
        // The single upload is from the first sign-in. Sending the change now could overwrite a
        // copy on the server that this device has not seen.
        Assert.Single(_server.Received(Upload));

        _server.Answer(Fetch, """{"payload":{"lv":30}}""");
        ChangeAndUpload(game);
        Assert.Equal(30, Store.GetInt("lv"));
    }

    [Fact]
    public void A_fetch_that_answers_after_a_sign_out_is_dropped()
    {
        using var game = SignedIn();
        _server.Answer(Fetch, """{"payload":{"lv":30}}""");
        Store.SyncWithServer();
        // No frame runs between the fetch and the sign-out, so the answer arrives for an account
        // that is no longer signed in. Merging it would show level 30 instead of 0.
        Managers.Account.SignOut();
        game.Frames(3);
        Assert.Equal(0, Store.GetInt("lv"));
    }

    private static void Bind(TestGame game)
    {
        Managers.Account.BindGoogle("ticket");
        // The frames let the binding, the fetch and the first upload finish; tests that script new
        // answers afterwards rely on that.
        game.Frames(5);
    }

    private static void ChangeAndUpload(TestGame game)
    {
        Store.IncreaseBy("coin", 1);
        Store.UploadIfDirty();
        game.Frames(3);
    }

    private TestGame SignedIn()
    {
        var game = TestGame.WithManagers(options: _server.Options);
        Bind(game);
        return game;
    }
}
