public sealed partial class TestGame
{
    public HomeController Home => HomeController.Current!;

    /// <summary>The home scene at the very start of its intro.</summary>
    /// <param name="prepare">Runs once the managers have started, before the scene loads.</param>
    public static TestGame ArrivingHome(
        int level,
        GameStatus after = GameStatus.NotPlay,
        Action? prepare = null,
        RunOptions? options = null
    ) =>
        Start(
            level,
            options,
            game =>
            {
                game.StartManagers();
                GameController.LastGameStatus = after;
                HomeLvHelper.LastHomeLevel = level - (after == GameStatus.Win ? 2 : 1);
                prepare?.Invoke();
                game.Open(Quillmoor.SceneHelper.HOME_SCENE_NAME);
            }
        );

    /// <summary>Closes whatever the intro opens until it has unlocked the screen.</summary>
    public TestGame ThroughIntro()
    {
        Until(() => HomeController.Current is not null).Dismiss();
        Assert.False(Home.IsHomeAnimationPlaying);
        return this;
    }
}
