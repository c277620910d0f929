public sealed partial class TestGame
{
    /// <summary>
    /// The home screen at that level, its pop-ups left up. The season pass and the flower rush open at lower levels than
    /// the race, so a player who gets this far has been shown round the pass and has seen the flower rush's rules.
    /// </summary>
    public static TestGame AtHomeUninvited(int level, RunOptions? options = null) =>
        Start(
            level,
            PassToured(FlowerRushSeen(options)),
            game => game.StartManagers().Open(Quillmoor.SceneHelper.HOME_SCENE_NAME)
        );

    /// <summary>The home screen with the race waiting to be started and no invitation up.</summary>
    public static TestGame AtUnicornHome(RunOptions? options = null) =>
        AtHome(level: UnicornManager.UNLOCK_LEVEL + 1, options: options);

    private static RunOptions PassToured(RunOptions? options)
    {
        var on = options ?? new RunOptions();
        var prepare = on.Prepare;
        return on with
        {
            Prepare = () =>
            {
                prepare?.Invoke();
                Prefs.SetInt(UserDataKeys.PASS_TUTORIAL, 1);
            },
        };
    }
}
