/*
 * Checks how progress is reconciled between the local store and the copy saved through the native
 * Google game service class, and how often starting the manager asks for a sign-in. Both tests run
 * offline and go through Start, which must come after the cloud copy is saved because the starting
 * manager is what compares the two sides.
 */
using System.Text;

public sealed class GameServiceTests
{
    [Theory]
    [InlineData(40, 35, 40, 40)]
    [InlineData(35, 40, 40, 40)]
    [InlineData(null, 3, 3, 3)]
    public void The_copy_that_is_further_ahead_ends_up_on_both_sides(
        int? cloud,
        int local,
        int expectedCloud,
        int expectedLocal
    )
    {
        // Levels count from one and puzzle indexes from zero, so local 3 needs level 4. With a
        // null cloud nothing is saved beforehand, and the 3 read back at the end must have been
        // put there by the manager.
        using var game = TestGame.WithManagers(local + 1, With("gameService.signedIn"));
        if (cloud is { } progress)
            NativeClasses
                .Named("com.zelvora.pgs.GoogleGameService")
                .Call(
                    "saveGameData",
                    progress,
                    Encoding.UTF8.GetBytes($$"""{"lv":{{progress}}}"""),
                    new GameService.GameDataSavedListener(_ => { })
                );
        var manager = Start(game);

        Assert.Equal(expectedLocal, Managers.UserData.CurrentPuzzleIndex);
        Assert.Equal(expectedCloud, game.Await(manager.LoadGameDataAsync()).Progress);
    }

    [Fact]
    public void A_player_who_refuses_is_asked_three_times_in_all()
    {
        using var game = TestGame.WithManagers(options: new() { Http = FakeHttp.Offline });
        // The fourth start is the one that proves the limit: three starts alone would also give
        // three events.
        for (var start = 0; start < 4; start++)
            Start(game);
        Assert.Equal(3, game.Events("PGS_sign_pop").Count);
    }

    private static RunOptions With(string flag) =>
        new RunOptions { Http = FakeHttp.Offline }.WithSettings($"{flag}=true");

    private static GameServiceManager Start(TestGame game)
    {
        var manager = Scenes.Persist(new Node("GameService")).Add<GameServiceManager>();
        manager.Startup();
        game.Frames(10);
        return manager;
    }
}
