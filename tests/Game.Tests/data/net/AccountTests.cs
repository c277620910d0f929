/*
 * Checks how a player gets an account, signs in by a provider, edits the profile and deletes the
 * account. Tests of particular replies script them through _server, where a route without an
 * answer gives 404; the rest run WithManagers without options, on a server whose database lies in
 * the data folder. Sign-in results arrive by the OnSignInChanged event, so a test calls Results
 * before the action it wants to observe.
 */
using static AccountManager;

public sealed class AccountTests
{
    private const string Register = "POST user/register";

    private readonly ScriptedServer _server = new();

    private static AccountManager Account => Managers.Account;

    [Fact]
    public void A_registration_turned_away_as_one_of_too_many_says_to_wait_and_leaves_the_game_without_an_account()
    {
        _server.Answer(
            Register,
            """{"code":429,"error":"Too many new accounts from this address.","retryAfter":360}""",
            429
        );
        using var game = TestGame.AtHome(options: _server.Options);
        Assert.False(Account.IsRegistered());

        Account.SignInAnonymously();
        game.Until("Too many at once. Please wait a little, then try again.");
        Assert.False(Account.IsRegistered());
    }

    [Fact]
    public void A_first_start_registers_once_and_keeps_the_token_out_of_the_logs()
    {
        using var game = TestGame.WithManagers();
        var (id, token) = (Account.GetUserId(), Account.UserToken);
        Assert.StartsWith("Player", Account.GetName());
        Assert.Contains(Account.GetAvatar(), Account.GetBuiltinAvatarUrls());

        game.Restart().Wait(1);
        Assert.Equal((id, token), (Account.GetUserId(), Account.UserToken));
        // Searched only after a restart, so that both receiving the token and reading it back are
        // covered.
        Assert.DoesNotContain(token, string.Concat(game.Log.Lines) + DataFiles.ReadText(PlatformLog.FileName));
    }

    [Fact]
    public void A_player_whom_the_server_has_lost_keeps_the_progress_and_can_sign_in_again()
    {
        using var game = TestGame.WithManagers(level: 30).ExpectError("The database was damaged");
        game.SignIn("Ada");
        var database = DataFiles.PathOf("server/zorbel.db");

        // The database is spoilt while the game is down. The server sets it aside as .damaged and
        // starts afresh, so the sign-in is lost, while level 30, index 29, survives on the device
        // and Ada can sign in anew.
        game.Reboot(whileAway: () => File.WriteAllText(database, "junk")).StartManagers().Wait(1);

        Assert.Equal("junk", File.ReadAllText($"{database}.damaged"));
        Assert.Equal((false, 29), (Account.IsSignedIn(), Managers.UserData.CurrentPuzzleIndex));
        Assert.Equal(AccountManager.SignInResult.Success, game.SignIn("Ada"));
    }

    /// <summary>
    /// Each reply lacks a usable id or token in its own way; the last id is beyond the range of a
    /// 64-bit integer.
    /// </summary>
    [Theory]
    [InlineData("<html>")]
    [InlineData("null")]
    [InlineData("""{"id":7,"token":null}""")]
    [InlineData("""{"id":"seven","token":"t"}""")]
    [InlineData("""{"id":99999999999999999999,"token":"t"}""")]
    public void A_register_reply_without_an_account_is_a_failure_that_the_next_callers_retry_together(string reply)
    {
        using var game = TestGame.WithManagers(options: _server.Answer(Register, reply).Options);
        Assert.True(Account.IsStarted());
        Assert.False(Account.IsRegistered());

        // Property names match in any case. The three calls below come before a frame has passed
        // and share one request, which with the failed one at the start makes 2.
        _server.Answer(Register, """{"ID":7,"TOKEN":"t","Type":2}""");
        List<(int, bool)> answers = [];
        foreach (var caller in new[] { 1, 2, 3 })
            Account.SignInAnonymously(ok => answers.Add((caller, ok)));
        game.Frames(3);

        Assert.Equal([(1, true), (2, true), (3, true)], answers);
        Assert.Equal(2, _server.Received(Register).Count);
        Assert.Equal("""{"Id":7,"Token":"t","Name":"","Avatar":"","Type":0}""", Prefs.GetString("ACCOUNT"));
    }

    /// <summary>
    /// The id is the part before the underscore; without an underscore it is 0, and the token is
    /// kept whole either way.
    /// </summary>
    [Theory]
    [InlineData("42_secret", 42)]
    [InlineData("42", 0)]
    public void A_legacy_token_becomes_the_account(string token, long id)
    {
        using var game = TestGame.WithManagers(
            options: _server.Options with
            {
                Prepare = () => Prefs.SetString("TOKEN", token),
            }
        );
        Assert.Equal((id, token, false), (Account.GetUserId(), Account.UserToken, Prefs.HasKey("TOKEN")));
        Assert.Empty(_server.Received(Register));
    }

    [Fact]
    public void A_profile_edit_that_the_server_missed_is_sent_at_the_next_start()
    {
        using var game = TestGame.WithManagers(options: _server.Options);
        Assert.False(Account.IsChangedName());
        // The update route has no answer yet, so LocalUserName keeps the name as still to be sent.
        Account.UpdateUser("Ada", "picture");
        game.Frames(3);
        Assert.Equal(("Ada", true), (Account.LocalUserName, Account.IsChangedName()));

        // The server still says Player7, but the unsent Ada wins; LocalUserName is empty again
        // once the edit has been accepted.
        _server.Answer("POST user/update", "{}").Answer("GET user/info", """{"payload":{"user":{"name":"Player7"}}}""");
        game.Restart().Frames(3);
        Assert.Equal(("", "Ada", "picture"), (Account.LocalUserName, Account.GetName(), Account.GetAvatar()));
    }

    [Fact]
    public void Naming_a_player_and_saving_the_editor_posts_the_profile_once()
    {
        _server.Answer("POST user/update", "{}");
        using var game = TestGame.WithManagers(options: _server.Options);

        Account.UpdateUser("Ada", "picture");
        // This repeat comes before a frame has passed and the next one after the reply; neither
        // posts again, and only a different picture does.
        Account.UpdateUser("Ada", "picture");
        game.Frames(3);
        Account.UpdateUser("Ada", "picture");
        game.Frames(3);
        Assert.Single(_server.Received("POST user/update"));
        Assert.Equal("", Account.LocalUserName);

        Account.UpdateUser("Ada", "another picture");
        game.Frames(3);
        Assert.Equal(2, _server.Received("POST user/update").Count);
    }

    /// <summary>
    /// An empty ticket, a reply without a token, a user that is no object and an Apple answer that
    /// is not JSON all fail. In the last case the bind gives a token while routes other than
    /// register and bind answer 404, and the result is PartialSuccess.
    /// </summary>
    [Theory]
    [InlineData("GoogleSignInRsp", "", "{}", SignInResult.Fail)]
    [InlineData("GoogleSignInRsp", "ticket", """{"user":{"id":8}}""", SignInResult.Fail)]
    [InlineData("GoogleSignInRsp", "ticket", """{"user":7}""", SignInResult.Fail)]
    [InlineData("AppleSignInRsp", "junk", """{"user":{"token":"bound"}}""", SignInResult.Fail)]
    [InlineData("AppleSignInRsp", """{"idToken":"t"}""", """{"user":{"token":"bound"}}""", SignInResult.PartialSuccess)]
    public void Every_answer_of_a_provider_ends_the_sign_in(
        string message,
        string answer,
        string reply,
        SignInResult expected
    )
    {
        _server.Answer("POST user/bindGoogle", reply).Answer("POST user/bindApple", reply);
        using var game = TestGame.WithManagers(options: _server.Options);
        var results = Results();
        Scenes.SendMessage("ZelvoraCallBridge", message, answer);
        game.Frames(5);

        Assert.Equal([expected], results);
        Assert.Equal(expected == SignInResult.Fail ? "anonymous" : "bound", Account.UserToken);
    }

    [Fact]
    public void A_wrong_passphrase_stays_on_the_sheet_and_backing_out_fails_once()
    {
        using var game = TestGame.WithManagers();
        game.SignIn("Ada");
        Account.SignOut();
        // Collected from here on, so the earlier sign-in and sign-out do not count. The wrong
        // passphrase adds no result; the one Fail comes from Back, although SignInGoogle is called
        // twice.
        var results = Results();

        Account.SignInGoogle();
        Account.SignInGoogle();
        game.Tap("/Name").Type("Ada").Tap("/Passphrase").Type("a wild guess").Tap("/Submit");
        game.Until("That name has another passphrase. Try again, or pick a new name.").Back().Frames(5);

        Assert.Equal([SignInResult.Fail], results);
        Assert.False(Account.IsSignedIn() || Account.IsSigningIn || PlatformScreens.IsAnyShowing);
    }

    [Fact]
    public void Guessing_on_and_on_is_turned_away_with_its_own_reason()
    {
        using var game = TestGame.WithManagers();
        game.SignIn("Ada");
        Account.SignOut();

        Account.SignInGoogle();
        game.Tap("/Name").Type("Ada").Tap("/Passphrase").Type("a wild guess");
        // The bound of 12 ends the loop even if the limit is never reached; the Until below then
        // fails the test.
        for (var tries = 0; tries < 12 && !game.Sees(TooManyTries); tries++)
            game.Tap("/Submit").Frames(2);
        game.Until(TooManyTries);
    }

    [Fact]
    public void The_social_login_is_given_up_only_after_its_screen_has_gone_without_an_answer()
    {
        using var game = TestGame.WithManagers();
        var results = Results();
        Account.SignInFacebook();
        game.Until("Sign in");
        // Twenty seconds with the screen still open give no result, while 16 seconds after it has
        // gone are enough for the Fail, so regaining focus alone does not end the sign-in.
        Refocus().Wait(20);
        Assert.Empty(results);

        PlatformScreens.Showing.Single().Destroy();
        game.Frames();
        Refocus().Wait(16);
        Assert.Equal([SignInResult.Fail], results);

        Assert.Equal(SignInResult.Success, game.SignIn("Ada", Account.SignInFacebook));
        Assert.Equal(("Ada", Account.GetAvatar()), (Account.GetName(), Account.GetFacebookAvatar()));

        Driver Refocus()
        {
            App.SetFocus(false);
            App.SetFocus(true);
            return game;
        }
    }

    [Fact]
    public void Deleting_the_account_starts_a_new_player_and_frees_the_sign_in_name()
    {
        using var game = TestGame.WithManagers(level: 12);
        game.SignIn("Ada");
        // The user object is taken before the deletion and read after it, so the reset must happen
        // in this same object.
        var (user, oldId) = (Managers.UserData, Account.GetUserId());
        (user.IsSoundOn, user.IsRemoveAds, user.StreakCount) = (false, true, 4);
        Prefs.SetString("redeems", "welcome");

        bool? deleted = null;
        Account.DeleteAccount(ok => deleted = ok);
        game.Until(() => deleted == true && Account.IsRegistered());

        Assert.NotEqual(oldId, Account.GetUserId());
        Assert.Equal((true, false, 0, 1), (user.IsSoundOn, user.IsRemoveAds, user.StreakCount, user.LoginDays));
        // Coins go back to the first 100, but redeems survives, so the device still counts the
        // gift as claimed.
        Assert.Equal((100, "welcome"), (game.Stock("coin"), Prefs.GetString("redeems")));
        // Ada now names a new account at index 0, not the old one at 11.
        game.SignIn("Ada");
        Assert.Equal(0, user.CurrentPuzzleIndex);
    }

    private const string TooManyTries = "Too many tries for now. Please wait a few minutes, then try again.";

    private static List<SignInResult> Results()
    {
        List<SignInResult> results = [];
        Account.OnSignInChanged += results.Add;
        return results;
    }
}
