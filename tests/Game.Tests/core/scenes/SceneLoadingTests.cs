public sealed class SceneLoadingTests
{
    [Theory]
    [InlineData(2, 0, 1)]
    [InlineData(0, 600, 0)]
    public void Starting_a_level_takes_a_life_unless_lives_are_infinite(int lives, int infiniteSeconds, int livesLeft)
    {
        using var game = TestGame.AtHome(level: 5, lives);
        Managers.Heart.AddInfinite(infiniteSeconds);

        game.Await(
            Quillmoor.SceneHelper.StartGameWithBoosterContent(game.Canvas.AddChild(Kit.Shell()), isReplay: false)
        );
        game.Until(Quillmoor.SceneHelper.IsGameScene);

        Assert.Equal(livesLeft, Managers.Heart.GetHeartCount());
    }

    [Fact]
    public void Declining_more_lives_away_from_home_closes_the_dialog_and_goes_home()
    {
        using var game = TestGame.WithManagers(level: 5);
        Managers.Heart.HeartCount = 0;
        var dialog = game.Canvas.AddChild(Kit.Shell());

        Quillmoor.SceneHelper.StartGameWithBoosterContent(dialog, isReplay: true).Forget();
        game.Find<MoreHeartDialogContent>();
        game.Wait(1).Back().Until(Quillmoor.SceneHelper.IsHomeScene);

        Assert.True(dialog.IsDestroyed);
    }

    [Fact]
    public void A_preloaded_home_is_used_once()
    {
        using var game = TestGame.WithManagers(level: 5);
        Quillmoor.SceneHelper.PreloadHomeScene();

        game.Await(Quillmoor.SceneHelper.LoadHomeScene());
        var first = game.Canvas;
        game.Await(Quillmoor.SceneHelper.LoadHomeScene());

        Assert.NotSame(first, game.Canvas);
    }

    [Theory]
    [InlineData("SplashScene", true)]
    [InlineData("NoSuchScene", false)]
    public void The_plain_loader_tells_whether_the_scene_came(string scene, bool expected)
    {
        using var game = TestGame.WithManagers().ExpectError("NoSuchScene");
        bool? result = null;

        SceneHelper.LoadScene(scene, loaded => result = loaded);
        game.Frames(5);

        Assert.Equal(expected, result);
    }
}
