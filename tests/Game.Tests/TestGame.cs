/// <summary>The real game under test. An error that it logs fails the test unless the test expects it.</summary>
public sealed partial class TestGame : Driver
{
    private readonly List<string> _expectedErrors = [];

    private TestGame(RunOptions options)
        : base(options with { ServerStartsEmpty = options.ServerStartsEmpty ?? true }) { }

    /// <summary>An empty world: no scene and no managers.</summary>
    public static TestGame Bare(RunOptions? options = null) => new(options ?? new RunOptions());

    /// <summary>The managers, started, and an empty <see cref="Driver.Canvas"/>.</summary>
    public static TestGame WithManagers(int? level = null, RunOptions? options = null) =>
        Start(level, options, game => game.StartManagers());

    /// <summary>The splash, as at a real launch.</summary>
    public static TestGame AtSplash(int? level = null, RunOptions? options = null) =>
        Start(level, options, game => game.Launch());

    /// <summary>The home screen with its pop-ups closed.</summary>
    public static TestGame AtHome(int level = 20, int? lives = null, RunOptions? options = null) =>
        Start(
            level,
            options,
            game =>
            {
                game.StartManagers();
                if (lives is { } count)
                    (Managers.Heart.HeartCount, Managers.Heart.LastRecoverHeartTime) = (
                        count,
                        (int)game.Clock.GetUtcNow().ToUnixTimeSeconds()
                    );
                game.Open(Quillmoor.SceneHelper.HOME_SCENE_NAME).Dismiss();
            }
        );

    /// <summary>The level's scene, just loaded.</summary>
    public static TestGame AtLevel(int level, RunOptions? options = null) =>
        Start(level, options, game => game.StartManagers().Open(Quillmoor.SceneHelper.GAME_SCENE_NAME));

    public int Stock(string inventoryKey) => Managers.Inventory.GetAmount(inventoryKey);

    /// <summary>Lets errors that contain this text pass; <see cref="Driver.Log"/> keeps them for the test to check.</summary>
    public TestGame ExpectError(string part)
    {
        _expectedErrors.Add(part);
        return this;
    }

    protected override void OnError(LogLevel level, string message)
    {
        if (!_expectedErrors.Exists(message.Contains))
            Assert.Fail($"The game logged an error: {message}");
    }

    private static TestGame Start(int? level, RunOptions? options, Action<TestGame> open)
    {
        var game = Bare((options ?? new RunOptions()) with { Level = level ?? options?.Level });
        try
        {
            open(game);
            return game;
        }
        catch
        {
            game.ExpectError("").Dispose();
            throw;
        }
    }
}
