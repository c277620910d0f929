/// <summary>
/// Drives the pause dialog of a running level by taps and checks what leaving it does to the
/// player's data. Each test boots its own game, opens the dialog with the pause button, then reads
/// the counters in Managers.UserData, the clock in GameData or the logged event names. A quit
/// passes through one or two confirming pages before it is booked.
/// </summary>
public sealed class PauseTests
{
    [Fact]
    public void The_clock_stands_while_paused_and_every_way_back_books_nothing()
    {
        using var game = TestGame.PastFreeRevives(streak: 2);
        Action[] waysBack =
        [
            () => game.Tap("Continue"),
            () => game.Back(),
            () => game.Tap("Settings").Wait(3).Back(),
            () => game.Tap("Quit").Wait(3).Tap("Resume"),
            () => game.Tap("Quit").Wait(1).Tap("Quit").Wait(3).Back(),
        ];
        // The rounds share one game, so each way back must leave the level running for the next
        // round to pause it.
        foreach (var goBack in waysBack)
        {
            game.Tap("/PauseButton").Until("Paused");
            var duration = game.Level.GameData.Duration;
            // A clock that still ran would add these two seconds to the duration read above.
            game.Wait(2).Tap(375, 1100);
            goBack();
            Assert.Equal(duration, game.Level.GameData.Duration);
            game.Until(() => game.Level.GameData.Duration > duration, seconds: 2);
        }
        Assert.Equal((2, 0, ""), (Managers.UserData.StreakCount, Managers.UserData.PuzzleReplays, game.Tray));
    }

    [Fact]
    public void A_switch_changes_its_setting_and_logs_only_that()
    {
        using var game = TestGame.Playing(12);
        // Sound is tapped twice and so ends on again, while music and vibration end off.
        game.Tap("/PauseButton").Tap("Music").Tap("Sound").Tap("Vibration").Tap("Sound");

        var player = Managers.UserData;
        Assert.Equal((false, true, false), (player.IsMusicOn, player.IsSoundOn, player.IsVibrate));
        Assert.Equal(
            ["Setting_music_off", "Setting_sound_off", "Setting_vibrate_off", "Setting_sound_on"],
            game.EventNames.Where(name => name.StartsWith("Setting_"))
        );
    }

    [Theory]
    [InlineData(12, 1, 3)]
    [InlineData(25, 2, 0)]
    public void A_quit_is_booked_once_after_its_pages_and_leads_to_a_retry(int level, int pages, int streakAfter)
    {
        using var game = TestGame.PastFreeRevives(streak: 3, level: level);
        var quit = game.Level;
        game.Tap("/PauseButton").Until("Paused");
        game.TapTwice("/QuitBtn", framesApart: 8).Wait(1);
        for (var page = 0; page < pages; page++)
        {
            // Checked before each page's tap, so a booking made ahead of the last page fails here.
            Assert.Equal(0, Managers.UserData.PuzzleReplays);
            game.TapTwice("/QuitBtn");
        }

        game.Tap("Try Again");
        game.UntilLevelAfter(quit);
        Assert.Equal((1, streakAfter), (Managers.UserData.PuzzleReplays, Managers.UserData.StreakCount));
        Assert.Equal(GameStatus.Fail, GameController.LastGameStatus);
        Assert.Single(game.EventNames, "Game_setting_quit");
    }

    [Fact]
    public void A_level_that_is_won_under_the_pause_dialog_cannot_be_quit_as_well()
    {
        using var game = TestGame.Playing(12);
        game.Tap("/PauseButton").Tap("Quit").Until("Quit Level?");

        // The win is started without being awaited, so it runs on beneath the open quit page.
        game.Level.Win().Forget();

        game.Frames(3);
        Assert.Empty(game.Look().Dialogs);
    }
}
