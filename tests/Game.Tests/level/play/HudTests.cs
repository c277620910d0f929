/// <summary>
/// Drives a running game and checks what the player sees of the clock, the pause dialog and the
/// goal strip. Each test makes its own game first, because the HUD and the level are reached
/// through it, and disposes of it at the end. The clock tests write or read the elapsed time in the
/// level's data and compare it after letting the game run.
/// </summary>
public sealed class HudTests
{
    /// <summary>
    /// 75 seconds are 1 × 60 + 15; a negative time shows as zero; and minutes don't roll over into
    /// hours, so 6000 / 60 stays 100.
    /// </summary>
    [Theory]
    [InlineData(75, "01:15")]
    [InlineData(-3, "00:00")]
    [InlineData(6000, "100:00")]
    public void The_clock_shows_minutes_and_seconds(int seconds, string text) =>
        Assert.Equal(text, GameHud.FormatCountdownTime(seconds));

    [Fact]
    public void The_clock_turns_red_runs_out_once_and_starts_again_when_a_revives_seconds_arrive()
    {
        using var game = TestGame.Playing();
        var (data, red) = (game.Level.GameData, GameHud.Current!.Node["GameTime/TimeRed"]);
        var digits = GameHud.Current.Node.Require<Text>("GameTime/TimeLabel");
        var normal = digits.Style;
        // Duration counts up to the limit, so this leaves 32 seconds: the red must still be off at
        // 31 and on at 30.
        data.Duration = data.TimeLimit - 32;
        Assert.False(game.Until("00:31").Sees("00:30") || red.IsActive);
        Assert.True(game.Until("00:30").Sees("00:30") && red.IsActive);

        // One second is left and four are waited, so the remaining time must stop at 0 rather than
        // go to -3, and time must be called up only once.
        data.Duration = data.TimeLimit - 1;
        game.Wait(4);
        Assert.Equal((0, 1), (data.GetRemainingTime(), data.TimeIsUpCount));

        game.ReviveAtOnce().Wait(2);
        Assert.True(game.Sees("01:00") && !red.IsActive);
        Assert.Equal(normal, digits.Style);
        game.Until("00:59", seconds: 0.4f);
    }

    [Fact]
    public void Pausing_twice_or_leaving_the_app_opens_one_dialog_and_holds_the_clock()
    {
        using var game = TestGame.Playing();
        GameHud.Current!.OnClickPauseButton();
        GameHud.Current.OnClickPauseButton();
        // Read after both clicks, so the difference below covers only paused time; its range
        // leaves room for a single tick.
        var used = game.Level.GameData.Duration;

        game.Wait(1).Minimise(5).Wait(2);
        Assert.Single(game.Canvas.GetAllInChildren<PauseDialog>());
        Assert.InRange(game.Level.GameData.Duration - used, 0, 1);

        game.Back().Wait(1).Minimise(5).Find<PauseDialog>();
    }

    [Fact]
    public void Turning_to_another_window_pauses_the_level_but_not_the_home_screen()
    {
        // The block disposes of the level's game before the home screen's is made.
        using (var game = TestGame.Playing())
        {
            game.Wait(1);
            var used = game.Level.GameData.Duration;

            game.Unfocus(5).Wait(2);
            Assert.Single(game.Canvas.GetAllInChildren<PauseDialog>());
            Assert.InRange(game.Level.GameData.Duration - used, 0, 1);
        }

        using var home = TestGame.AtHome();
        home.Unfocus(2);
        Assert.Empty(home.Look().Dialogs);
    }

    [Fact]
    public void A_panel_that_a_link_opens_over_the_level_holds_the_clock_until_it_goes()
    {
        using var game = TestGame.Playing();
        var data = game.Level.GameData;
        KelpoLoading.Show(null);
        game.Wait(1);
        var used = data.Duration;

        game.Wait(5);
        // Exact equality, as not one tick may pass in five seconds under the panel.
        Assert.Equal(used, data.Duration);

        KelpoLoading.Dismiss();
        game.Wait(3);
        Assert.InRange(data.Duration - used, 2, 4);
    }

    [Fact]
    public void A_finished_goal_leaves_for_good_and_the_others_close_the_gap()
    {
        using var game = TestGame.Playing();
        var strip = game.Level.GameGoalsPart;

        strip.SetGoals(new() { [game.Kind('A')] = 0 });
        // The first goal was finished at 0, so the 1 given here must not bring its cell back.
        strip.SetGoals(new() { [game.Kind('A')] = 1, [game.Kind('B')] = 5 });
        game.Wait(2.5);

        Assert.Equal((0, 0f), (strip.GoalCells[0].Count, strip.GoalCells[0].Node.LocalScale.X));
        Assert.Equal((5, -300f), (strip.GoalCells[1].Count, strip.GoalCells[1].Node.AnchoredPosition.X));
        Assert.Equal(-180, strip.GoalCells[2].Node.AnchoredPosition.X);
    }
}
