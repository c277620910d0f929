/// <summary>
/// Checks what a win streak brings: rockets and clocks in the level, and a widget that acts out how
/// the streak has changed. The level tests store a streak before the level is built and then
/// inspect or pick up its goods. The widget tests set the last seen and the present count, add the
/// layout and follow its animations. Both sides cap the streak at five.
/// </summary>
public sealed class StreakTests
{
    /// <summary>
    /// Level 18 lies below the unlock at 19, so a streak of 3 gives nothing. A streak of 7 is cut
    /// to five of each, with the rockets listed before the clocks.
    /// </summary>
    [Theory]
    [InlineData(18, 3, 0)]
    [InlineData(19, 1, 1)]
    [InlineData(24, 7, 5)]
    public void A_streak_puts_up_to_five_rockets_and_clocks_into_the_level(int level, int streak, int each)
    {
        using var game = Playing(level, streak);

        Assert.Equal(
            [.. Enumerable.Repeat("Rocket", each), .. Enumerable.Repeat("Clock", each)],
            game.Level.GoodsList.OfType<StreakGoods>().Select(goods => goods.Id)
        );
    }

    [Fact]
    public void A_clock_adds_ten_seconds_and_a_rocket_clears_three_distractors_without_using_the_tray()
    {
        using var game = Playing(24, streak: 1);
        var (data, seconds) = (game.Level.GameData, game.Level.GameData.TimeLimit);

        game.Level.GoodsList.OfType<StreakGoods>().ToList().ForEach(game.Level.PickUpGoods);
        game.Until("+10s").Wait(3);

        Assert.Equal((seconds + 10, ""), (data.TimeLimit, game.Tray));
        Assert.Equal(data.ItemsNum + data.FindsMax - 3, Scenes.Root["GameRoot/Goods"].Children.Count);
        game.AssertLevelAgrees();
    }

    /// <summary>
    /// A last count of -1 means never seen and plays as 0. With 5 and 7 both counts are capped to
    /// 5, so no change is played.
    /// </summary>
    [Theory]
    [InlineData(-1, 1, "change_0-1", "reach_1")]
    [InlineData(4, 2, "change_1-2", "reach_2")]
    [InlineData(5, 7, "reach_5", "reach_5")]
    [InlineData(3, 0, "reach_3", "fail_3_0")]
    [InlineData(-1, 0, "static_0_1", "static_0_1")]
    public void The_widget_acts_out_the_change_since_it_was_last_seen(int last, int streak, string first, string then)
    {
        using var game = TestGame.WithManagers(24);
        (Managers.UserData.LastStreakCount, Managers.UserData.StreakCount) = (last, streak);
        var box = game.Canvas.AddChild(Streak.Layout()).Require<Rig>("Skeleton");

        game.Frames(2);
        Assert.Equal(first, box.Current!.Name);
        game.Wait(2);
        Assert.Equal(then, box.Current.Name);
        Assert.True(game.Sees($"{Math.Min(streak, 5)}/5"));
        Assert.Equal(Math.Min(streak, 5), Managers.UserData.LastStreakCount);
    }

    [Fact]
    public void Before_it_unlocks_the_widget_names_the_level_and_remembers_nothing()
    {
        using var game = TestGame.WithManagers(18);
        game.Canvas.AddChild(Streak.Layout());

        game.Until("Win Streak unlocks at level 19");
        // The mark stays at -1, so the widget can still act out the whole streak once it unlocks.
        Assert.Equal(-1, Managers.UserData.LastStreakCount);
    }

    /// <summary>
    /// The streak goes in through Prepare, because its goods are placed while the level is being
    /// built.
    /// </summary>
    private static TestGame Playing(int level, int streak) =>
        TestGame.Playing(level, new RunOptions { Prepare = () => Prefs.SetInt("streakCount", streak) });
}
