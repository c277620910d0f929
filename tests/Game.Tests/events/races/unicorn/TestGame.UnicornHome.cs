public sealed partial class TestGame
{
    /// <summary>
    /// The home screen at that level, its pop-ups left up. The season pass has been introduced already, or its card
    /// would hold the home screen's pop-ups until its ticket is tapped.
    /// </summary>
    public static TestGame AtHomeUninvited(int level, RunOptions? options = null) =>
        Start(
            level,
            options,
            game =>
            {
                game.StartManagers();
                Prefs.SetInt(UserDataKeys.PASS_TUTORIAL, 1);
                game.Open(Quillmoor.SceneHelper.HOME_SCENE_NAME);
            }
        );

    /// <summary>The home screen with the race waiting to be started and no invitation up.</summary>
    public static TestGame AtUnicornHome(RunOptions? options = null) =>
        AtHome(level: UnicornManager.UNLOCK_LEVEL + 1, options: options);
}
