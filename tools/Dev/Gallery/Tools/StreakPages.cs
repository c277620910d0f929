/*
 * Shows the win streak by writing progress into the shared user data and then letting the game's
 * own widget, dialog or level read it. The data must therefore be set before the part that shows
 * it is built or started.
 */
namespace Zorbel.Dev;

/// <summary>The win streak's widget, its rules and its goods.</summary>
internal static class StreakPages
{
    [GalleryPage("Streak/Widget", Level = 11)]
    internal static async Task Widget(Stage stage)
    {
        var sheet = stage.Show(Kit.Card("Sheet", Hue.Cream, 620, 1290));
        var player = Managers.UserData;
        (int LevelIndex, int Streak)[] states = [(10, 0), (23, 0), (23, 1), (23, 3), (23, 5)];
        foreach (var (i, state) in states.Index())
        {
            (player.CurrentPuzzleIndex, player.StreakCount) = state;
            // Equal counts leave no step between the last streak and this one.
            player.LastStreakCount = state.Streak;
            // Wells are 240 high and 250 apart; the fifth ends at 18 + 1000 + 240 = 1258, inside
            // the 1290 card.
            sheet.AddChild(Kit.Well("Well", 556, 240, Streak.Layout()).Top(18 + i * 250));
            // The next turn overwrites the same player data, so this widget gets two frames with
            // its own state first.
            await Wait.Frames(2);
        }
    }

    [GalleryPage("Streak/Info")]
    internal static Task Info(Stage stage) => StreakInfoDialogContent.Show(stage.Show(Kit.Shell())["SafeArea"]);

    [GalleryPage("Streak/Goods", Level = 24, Scene = Quillmoor.SceneHelper.GAME_SCENE_NAME)]
    internal static async Task Goods(Stage stage)
    {
        Managers.UserData.StreakCount = StreakHelper.FULL_COUNT;
        await Wait.Until(() => GameController.Current!.IsGameStart);
        stage.ShotAfter = 2;
    }
}
