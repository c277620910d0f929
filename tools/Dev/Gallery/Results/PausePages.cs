/*
 * Shows the pause dialog over a level with its switches on or off, and the step that follows
 * quitting. Saved user data is set before the dialog opens, so that the dialog starts out from
 * those values.
 */
namespace Zorbel.Dev;

internal static class PausePages
{
    [GalleryPage("Pause")]
    internal static IEnumerable<Page> Pages() =>
        [
            LevelPage.Of("All on", stage => PauseDialog.Show(stage.Canvas)),
            LevelPage.Of("All off", AllOff),
            LevelPage.Of("Quit", stage => Quit(stage, streak: 0)),
            LevelPage.Of("Quit on a streak", stage => Quit(stage, streak: 3)),
        ];

    private static Task AllOff(Stage stage)
    {
        Managers.UserData.IsSoundOn = Managers.UserData.IsMusicOn = Managers.UserData.IsVibrate = false;
        return PauseDialog.Show(stage.Canvas);
    }

    private static async Task Quit(Stage stage, int streak)
    {
        // Dismissing with the quit result takes the dialog's own way out, and the streak stored
        // here is 0 or 3 when it does.
        Managers.UserData.StreakCount = streak;
        await PauseDialog.Show(stage.Canvas);
        (await LevelPage.Started<PauseDialogContent>()).Dismiss(PauseDialogContent.RESULT_PAUSE_QUIT);
    }
}
