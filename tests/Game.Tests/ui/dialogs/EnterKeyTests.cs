/*
 * Checks that the Enter key acts as a press on the main button of the topmost dialog, in a level,
 * at home and over stacked messages. Each test opens its dialogs, presses Enter, waits for the
 * closing to finish and then reads the panel count, the game state or the result tasks.
 */
using Vumo;

public sealed class EnterKeyTests
{
    [Fact]
    public void Enter_presses_the_main_button_of_the_dialog_on_top()
    {
        using var game = TestGame.PastFreeRevives();
        game.Tap("/PauseButton").Until("Paused").Enter().Wait(0.5);
        Assert.Equal((0, true), (Vumo_Panel.ShowingCount, game.Level.IsPlaying));

        game.Tap("/PauseButton").Tap("Quit").Until("Quit Level?").Enter().Wait(0.5);
        // Quit Level? is open here, yet the level is still playing after Enter, so its main button
        // is the one that stays, not the one that quits.
        Assert.Equal((0, true), (Vumo_Panel.ShowingCount, game.Level.IsPlaying));
    }

    [Fact]
    public void Enter_starts_the_level_from_the_booster_dialog_as_play_does()
    {
        using var game = TestGame.AtHome(level: 21, lives: 4);
        game.Tap("Play").Until("Level 21").Enter().Until(() => Quillmoor.SceneHelper.IsGameScene());
        // One of the four lives is spent, which shows that Enter went through the same start as
        // Play and did not merely change scene.
        Assert.Equal(3, Managers.Heart.GetHeartCount());
    }

    [Fact]
    public void Enter_closes_only_the_upper_of_two_messages_and_nothing_under_a_cover()
    {
        using var game = TestGame.WithManagers();
        var lower = game.Await(ErrorDialogContent.ShowWithDefaultDialog(game.Canvas)).GetResult();
        var upper = game.Await(ErrorDialogContent.ShowWithDefaultDialog(game.Canvas)).GetResult();
        game.Enter().Wait(0.2);
        Assert.Equal((DialogContent.RESULT_CLOSE, false), (game.Await(upper), lower.IsCompleted));

        var cover = Assets.Spawn(NetworkLoading.PATH, game.Canvas);
        game.Wait(0.3).Enter().Wait(0.3);
        // The same key that closed the upper message has no effect while the loading cover is up;
        // once the cover is destroyed, it completes this same task.
        Assert.False(lower.IsCompleted);

        cover.Destroy();
        game.Wait(0.1).Enter().Wait(0.2);
        Assert.Equal((DialogContent.RESULT_CLOSE, 0), (game.Await(lower), Vumo_Panel.ShowingCount));
    }
}
