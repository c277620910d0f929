/// <summary>
/// Follows gift links from the parsing of the address to the payment, against a real server that
/// holds the sample bonuses. A link reaches the game at launch through the options, while it runs
/// through Link, or as the page of a notification. A claim leaves two traces, the redeems
/// preference on the device and the server's own record, and the tests check that either one stops
/// a second payment.
/// </summary>
public sealed class BonusLinkTests : IDisposable
{
    private const string Welcome = "https://zorbel.example/b/welcome";
    private const string Claimed = "You have already claimed this gift.";

    private readonly SharedServer _server = new SharedServer().WithSample("bonuses.json");

    public void Dispose() => _server.Dispose();

    /// <summary>
    /// The b is matched in either case, a query is cut off and a bare ! comes out as %21. An extra
    /// path segment, an escaped slash, dots or question mark, or a semicolon, which also separates
    /// the entries of redeems, yields null.
    /// </summary>
    [Theory]
    [InlineData("zelvora://push/B/abc", "abc")]
    [InlineData("https://any.example/b/abc?from=mail", "abc")]
    [InlineData("https://any.example/b/a%21", "a%21")]
    [InlineData("https://any.example/b/a!", "a%21")]
    [InlineData("https://any.example/b/abc/more", null)]
    [InlineData("https://any.example/b/abc/", null)]
    [InlineData("https://any.example/b/..%2F..%2Fuser", null)]
    [InlineData("https://any.example/b/%2e%2e", null)]
    [InlineData("https://any.example/b/a%3Fb", null)]
    [InlineData("https://any.example/b/a;b", null)]
    [InlineData("zelvora://push/shop", null)]
    [InlineData("not a link", null)]
    public void Only_a_harmless_token_is_taken_from_a_link(string link, string? token) =>
        Assert.Equal(token, DeeplinkManager.ParseToken(link));

    [Fact]
    public void A_launch_link_waits_for_the_home_screen_and_pays_once()
    {
        // The stored welcome1 contains welcome, so it shows that earlier claims are compared as
        // whole tokens and do not block this gift.
        var options = _server.Options with { Link = Welcome, Prepare = () => Prefs.SetString("redeems", "welcome1") };
        using var game = TestGame.AtSplash(level: 3, options);
        game.Find<PushBonusDialog>();
        Assert.False(Quillmoor.SceneHelper.IsSplashScene());

        game.Tap("/CliamBtn").Wait(1);
        Assert.Equal((300, 5), (game.Stock("coin"), game.Stock("magnet")));
        Assert.Equal("welcome1;welcome", Prefs.GetString("redeems"));
        game.Link(Welcome).Until(Claimed);
    }

    [Fact]
    public void A_new_player_who_came_by_a_link_gets_the_gift_once_the_first_lesson_is_over()
    {
        using var game = TestGame.Playing(1, _server.Options with { Link = Welcome });
        game.Wait(3);
        Assert.True(game.Level.IsTutorial);
        Assert.Empty(Scenes.FindAll<PushBonusDialog>());

        game.FollowTutorial().Find<PushBonusDialog>();
        Assert.False(game.Level.HighLightCamera.Node.IsActive);
    }

    [Fact]
    public void Two_dialogs_and_a_double_tap_pay_the_whole_list_once_and_the_server_remembers()
    {
        using var game = TestGame.AtHome(level: 3, options: _server.Options);
        // Both dialogs must be open before either claims, so that neither is stopped by a claim
        // already stored; each button is then pressed twice, four presses in all for one payment.
        game.Link(Welcome).Link(Welcome).Until(() => Scenes.FindAll<PushBonusDialog>().Count == 2);
        foreach (var dialog in Scenes.FindAll<PushBonusDialog>())
        {
            var claim = dialog.Node["CliamBtn"].Require<Button>();
            game.Frames();
            claim.Clicked!();
            claim.Clicked!();
        }
        game.Wait(1);
        Assert.Equal((300, 5), (game.Stock("coin"), game.Stock("magnet")));

        // With the device's record gone only the server can refuse, and its refusal reads as
        // expired instead of claimed.
        Prefs.DeleteKey("redeems");
        game.Link(Welcome).Until("Sorry, this gift has expired.");
    }

    [Theory]
    [InlineData("newyear2020", "Sorry, this gift has expired.")]
    [InlineData("mystery", "Please update the game to claim this gift.")]
    public void A_token_that_cannot_be_paid_says_why(string token, string message)
    {
        using var game = TestGame.AtHome(level: 3, options: _server.Options);
        game.Link($"zelvora://push/b/{token}").Until(message);
    }

    [Fact]
    public void A_tapped_notification_is_counted_and_opens_its_page()
    {
        using var game = TestGame.AtHome(level: 3, options: _server.Options);
        Messaging.Deliver(new Dictionary<string, string> { ["taskId"] = "9", ["page"] = "b/shortcut" });
        game.Find<JumpPuzzleDialogContent>();
        Assert.Contains("Notification_click", game.EventNamesAt("collector"));
    }
}
