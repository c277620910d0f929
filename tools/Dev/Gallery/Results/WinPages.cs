/*
 * Wins a level under chosen conditions and takes the picture at a chosen moment of the win dialog.
 * Win sets the streak and the time used, then runs the level's own win; Flowers first prepares a
 * flower rush round and goes through Win as well.
 */
namespace Zorbel.Dev;

internal static class WinPages
{
    [GalleryPage("Win")]
    internal static IEnumerable<Page> Pages() =>
        [
            LevelPage.Of("Cheer", stage => Win(stage, shotAfter: 1.2f)),
            LevelPage.Of("One star, streak locked", stage => Win(stage, timeShare: 0.05f), level: 12),
            LevelPage.Of("Two stars", stage => Win(stage, timeShare: 0.15f, streakBefore: 2)),
            LevelPage.Of("Three stars", stage => Win(stage)),
            LevelPage.Of("Full streak", stage => Win(stage, streakBefore: 4)) with
            {
                Notch = true,
            },
            LevelPage.Of("No button", stage => Win(stage, shotAfter: 4.4f)) with
            {
                Settings = [$"remote.{RemoteConfigKeys.WIN_CONTINUE_DISPLAY}=0"],
            },
            LevelPage.Of("Flower slider", stage => Flowers(stage, wins: 2), level: FlowerRushManager.OPEN_LEVEL),
            LevelPage.Of(
                "Flower slider at the top",
                stage => Flowers(stage, wins: 5),
                level: FlowerRushManager.OPEN_LEVEL
            ),
        ];

    private static async Task Win(Stage stage, float timeShare = 0.6f, int streakBefore = 0, float shotAfter = 5.2f)
    {
        var level = GameController.Current!;
        Managers.UserData.StreakCount = Managers.UserData.LastStreakCount = streakBefore;
        // Duration is time used, so the share left is turned round: with a limit of 200, a
        // timeShare of 0.05 stores about 190. The cast drops the fraction.
        level.GameData.Duration = (int)(level.GameData.TimeLimit * (1 - timeShare));
        await level.Win();
        stage.ShotAfter = shotAfter;
    }

    private static async Task Flowers(Stage stage, int wins)
    {
        // A running round, with all but the last of the wins behind it; the level's own win is the last.
        var rush = Managers.FlowerRush;
        rush.CheckEventState();
        await rush.StartEvent();
        // Starts at 1 because the level's win adds the last: wins of 5 makes four calls here.
        for (var i = 1; i < wins; i++)
            rush.GameWin();
        await Win(stage);
        var content = await LevelPage.Started<WinDialogContent>();
        await Wait.Seconds(1.7f);
        // The parts are started without waiting for one another, so their entrances overlap.
        foreach (var (part, node) in content.EnterParts())
            part.Play(node).Forget();
        // Replaces the value that Win has set, so it must come after it.
        stage.ShotAfter = 3.2f;
    }
}
