public sealed partial class TestGame
{
    /// <summary>
    /// The home screen at that level, its pop-ups left up; the flower rush's rules are seen, so that its first-time
    /// pointer keeps no pop-up waiting.
    /// </summary>
    public static TestGame AtHomeUninvited(int level, RunOptions? options = null) =>
        Start(level, FlowerRushSeen(options), game => game.StartManagers().Open(Quillmoor.SceneHelper.HOME_SCENE_NAME));

    /// <summary>The home screen with the race waiting to be started and no invitation up.</summary>
    public static TestGame AtUnicornHome(RunOptions? options = null) =>
        AtHome(level: UnicornManager.UNLOCK_LEVEL + 1, options: options);
}
