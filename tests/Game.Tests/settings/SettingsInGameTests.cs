/*
 * Runs each scenario twice, once with the settings opened from home and once over a paused level,
 * and checks the account, the server and the panels left on the screen. OpenSettings hides the
 * difference between the two ways in. The level's timer tells whether play is paused: it must
 * stand still under the settings and run again once they close.
 */
using Vumo;
using static Quillmoor.SceneHelper;

/// <summary>The settings as a player reaches them: from the home screen and from a paused level.</summary>
public sealed class SettingsInGameTests
{
    /// <summary>
    /// Counted from one, whereas CurrentPuzzleIndex counts from zero, so this level is index 19.
    /// </summary>
    private const int Level = 20;

    public static TheoryData<bool> FromHomeAndFromALevel => [false, true];

    [Theory]
    [MemberData(nameof(FromHomeAndFromALevel))]
    public void The_rows_that_stay_in_the_settings_work_and_leave_the_game_as_it_was(bool inLevel)
    {
        using var game = OpenSettings(inLevel);
        game.Tap("/SoundButton").Tap("/MusicButton").Tap("/VibrationButton");
        Assert.False(Managers.UserData.IsSoundOn || Managers.UserData.IsMusicOn || Managers.UserData.IsVibrate);

        game.Tap("Nickname").Until("Enter a Name").Type("Ada").Press(Key.Enter);
        game.Tap("Restore Purchases").Until("All Done!").Tap("OK");
        game.Tap("Contact Us").Tap("A bug").Tap("/EmailField").Type("me@zorbel.example").Tap("Send").Tap("OK");
        game.Tap("Personalized Ads").Tap("I consent");
        game.Tap("Privacy Policy").Tap("Terms of Use").Tap("About");
        game.Tap("Check for Updates").Until("Store page").Tap("Close").Back().Wait(1);
        Assert.Equal(("Ada", 1), (Managers.Account.GetName(), game.FeedbackReports.Count));
        Assert.Equal(
            ["/privacy.html", "/useragreement.html"],
            game.Shell.OpenedLinks.Select(link => link.AbsolutePath)
        );
        // Everything the rows opened must be closed again, which leaves the settings as the one
        // panel showing.
        Assert.Equal((true, 1), (SettingsDialog.IsShowing, Vumo_Panel.ShowingCount));
        // The pattern is also false when there is no controller, so the same line serves the home
        // screen.
        Assert.False(GameController.Current is { IsEnableTimer: true });

        game.Back().Wait(1);
        Assert.Equal((false, 0), (SettingsDialog.IsShowing, Vumo_Panel.ShowingCount));
        Assert.Equal(inLevel, GameController.Current is { IsEnableTimer: true });
    }

    [Theory]
    [MemberData(nameof(FromHomeAndFromALevel))]
    public void Signing_in_and_choosing_a_language_both_lead_home(bool inLevel)
    {
        using var game = OpenSettings(inLevel);
        game.SignIn("Ada", () => game.Tap("Sign In").Tap("Google"));
        game.Until("Signed In!").Tap("Continue").Until(IsSplashScene);
        game.ThroughIntro().Tap("/SettingsBtn").Tap("Sign Out").Until("Sign Out?").Tap("Cancel").Wait(0.5).Back();
        Assert.Equal(Level - 1, Managers.UserData.CurrentPuzzleIndex);

        // Signing in led home, so the level has to be opened again before the settings can be
        // reached from its pause dialog.
        if (inLevel)
            game.Open(GAME_SCENE_NAME);
        // Held on to so that the test can wait until this very dialog is destroyed; a check by
        // type could meet a newer one.
        var leftBehind = OpenSettings(game, inLevel).Find<SettingsDialog>();
        game.Tap("Language").Tap("Deutsch").Until(() => !leftBehind.IsAlive());
        // The play button can be found by its German label only if the language has taken hold.
        game.ThroughIntro().Tap("Spielen").Find<BoosterDialog>();
    }

    [Theory]
    [MemberData(nameof(FromHomeAndFromALevel))]
    public void A_deleted_account_is_gone_from_the_server_and_a_new_game_begins(bool inLevel)
    {
        using var game = OpenSettings(inLevel);
        Managers.Inventory.Add(InventoryKeys.COIN, 400, "test");
        // Taken before the deletion, because afterwards Managers.Account holds the new player's
        // token.
        var token = Managers.Account.UserToken;
        Assert.True(ServerKnows(game, token));

        // The new game goes from the splash scene straight into a level, without a stop at home.
        game.Tap("Delete Account").Tap("Yes").Tap("Delete").Until(IsSplashScene).Until(IsGameScene);
        Assert.False(ServerKnows(game, token));

        game.Restart().Wait(3);
        Assert.True(ServerKnows(game, Managers.Account.UserToken));
        // The 400 coins added above are gone: 100 is what a new player starts with.
        Assert.Equal((0, 100), (Managers.UserData.CurrentPuzzleIndex, game.Stock(InventoryKeys.COIN)));
    }

    private static TestGame OpenSettings(bool inLevel) =>
        OpenSettings(inLevel ? TestGame.AtLevel(Level) : TestGame.AtHome(Level), inLevel);

    private static TestGame OpenSettings(TestGame game, bool inLevel)
    {
        // Waits for the timer first, so that the level is really running before it is paused.
        if (inLevel)
            game.Until(() => GameController.Current is { IsEnableTimer: true }).Tap("/PauseButton").Tap("Settings");
        else
            game.Tap("/SettingsBtn");
        game.Until("Restore Purchases");
        return game;
    }

    /// <summary>
    /// Asks the server directly with the given token, so a token that the game no longer uses can
    /// be tried as well.
    /// </summary>
    private static bool ServerKnows(TestGame game, string token)
    {
        var request = new HttpRequestMessage(HttpMethod.Get, ProjectConstants.SERVER_BASE_URL + "user/info");
        request.Headers.Add("X-ZLV-SESSION-TOKEN", token);
        return game.Await(Zorbel.Platform.Http.SendAsync(request)).IsOk;
    }
}
