/*
 * Plays whole sittings through the screens and checks what survives a change of device or a
 * failing server. Launch starts a game on the phone's folder, which keeps its data between
 * launches, while a tablet starts without that folder and can know only what the shared server
 * tells it. Managers is static, so each game is disposed before the next one starts and the
 * assertions read the game running then.
 */
using System.Net;
using System.Net.Sockets;
using static Quillmoor.SceneHelper;

/// <summary>Whole sittings, from the splash through home and a level, against the real server.</summary>
public sealed class PlayerJourneyTests : IDisposable
{
    private readonly SharedServer _server = new();
    private readonly RunFolder _phone = new(null);

    public void Dispose()
    {
        _server.Dispose();
        _phone.Dispose();
    }

    [Fact]
    public void A_win_on_one_device_is_found_by_signing_in_on_another()
    {
        using (var game = Launch(_server.Options with { Level = 4 }))
        {
            game.ThroughIntro().SignInFromPanel().ThroughIntro();
            Managers.Inventory.Add(InventoryKeys.COIN, 400, "test");
            PlayFromHome(game).Win().Until("Continue");
        }

        using var tablet = TestGame.AtSplash(options: _server.Options);
        tablet.UntilLevelAfter(null).SignInFromPanel();
        // Level 4 has index 3, so the win makes it 4; the 500 coins are the first 100 plus the 400
        // added above.
        Assert.Equal((4, 500), (Managers.UserData.CurrentPuzzleIndex, tablet.Stock(InventoryKeys.COIN)));
        tablet.ThroughIntro().Tap("Play").Until("Level 5");
    }

    [Fact]
    public void A_level_box_opened_on_one_device_is_not_opened_again_on_another()
    {
        using (var game = Launch(_server.Options with { Level = 4 }))
        {
            game.ThroughIntro().SignInFromPanel().ThroughIntro();
            PlayFromHome(game).Win().Tap("Continue");
            game.ThroughIntro();
            Assert.Equal(130, game.Stock(InventoryKeys.COIN));
            // The upload gets a second to arrive before the phone is gone; the tablet must then
            // pass its own intro without the 130 coins growing.
            Managers.SyncData.UploadIfDirty();
            game.Wait(1);
        }

        using var tablet = TestGame.AtSplash(options: _server.Options);
        tablet.UntilLevelAfter(null).SignInFromPanel().ThroughIntro();
        Assert.Equal((4, 130), (Managers.UserData.CurrentPuzzleIndex, tablet.Stock(InventoryKeys.COIN)));
    }

    [Theory]
    [InlineData("down")]
    [InlineData("hanging")]
    [InlineData("junk")]
    public void A_level_won_while_the_server_fails_reaches_it_afterwards(string fault)
    {
        // Leaves a signed-in account on the phone while the server still works; the later launches
        // name no level and go on from this one.
        using (var game = TestGame.WithManagers(4, _server.Options with { DataFolder = _phone.Path }))
            game.SignIn("Ada");

        using var deaf = new TcpListener(IPAddress.Loopback, 0);
        using (var game = Launch(Failing(fault, deaf)))
        {
            // The splash must give up on the server after MAX_WAIT_TIME, with two seconds allowed
            // on top.
            game.Until(IsHomeScene, Managers.MAX_WAIT_TIME + 2);
            Assert.Equal((100, 5), (game.Stock(InventoryKeys.COIN), Managers.Heart.HeartCount));
            PlayFromHome(game.ThroughIntro()).Win().Tap("Continue");
            game.ThroughIntro();
        }

        using (var game = Launch(_server.Options))
            game.ThroughIntro();
        using var tablet = TestGame.WithManagers(options: _server.Options);
        tablet.SignIn("Ada");
        Assert.Equal(4, Managers.UserData.CurrentPuzzleIndex);
    }

    [Theory]
    [InlineData("down")]
    [InlineData("hanging")]
    [InlineData("junk")]
    public void A_new_player_wins_without_the_server_and_registers_later(string fault)
    {
        using var deaf = new TcpListener(IPAddress.Loopback, 0);
        using (var game = Launch(Failing(fault, deaf)))
        {
            game.Until(IsGameScene, Managers.MAX_WAIT_TIME + 2);
            Assert.Equal((100, 3), (game.Stock(InventoryKeys.COIN), game.Stock(InventoryKeys.Magnet)));
            game.UntilLevelAfter(null).Win().Until(() => Managers.UserData.CurrentPuzzleIndex == 1);
            Assert.False(Managers.Account.IsRegistered());
        }

        using var later = Launch(_server.Options).ThroughIntro();
        Assert.Equal((true, 1), (Managers.Account.IsRegistered(), Managers.UserData.CurrentPuzzleIndex));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public void The_first_screen_shows_the_update_prompt_and_waits_for_it(int level)
    {
        using var game = Launch(_server.WithSample("update.json").Options with { Level = level });
        // Level 1 opens straight into the game and level 4 into home, so either controller counts
        // as a start; with no current controller the pattern is false.
        bool IsUnderWay() =>
            GameController.Current is { IsGameStart: true }
            || HomeController.Current is { IsHomeAnimationPlaying: false };

        game.Until("Later").Wait(10);
        Assert.False(IsUnderWay());
        game.Tap("Later").Until(IsUnderWay);
    }

    private static RunOptions Failing(string fault, TcpListener deaf)
    {
        if (fault != "hanging")
            return new() { Http = fault == "down" ? FakeHttp.Offline : new FakeHttp(_ => (200, "<html>")) };

        // Start comes before the address is read, since only then does port 0 become a real port.
        // Nothing accepts the connections, so a request connects and gets no answer.
        deaf.Start();
        return new() { Server = new Uri($"http://{deaf.LocalEndpoint}/api/"), SettleBound = TimeSpan.FromSeconds(0.2) };
    }

    private static TestGame PlayFromHome(TestGame game)
    {
        // The first Play is on the home screen, the second on the booster dialog.
        game.Tap("Play").Until("Select boosters").Tap("Play");
        return game.UntilLevelAfter(null);
    }

    private TestGame Launch(RunOptions options) =>
        TestGame.AtSplash(options: options with { DataFolder = _phone.Path });
}
