/// <summary>
/// Plays tutorial levels by what the screen shows and checks that a lesson costs the player no time
/// and no tools of their own. The tests boot a level directly, and most then let FollowTutorial tap
/// until Level.IsTutorial turns false or tap the tool buttons themselves. Results are read from the
/// tray, the tool stock and the use counters in GameData.
/// </summary>
public sealed class TutorialTests
{
    private static readonly string[] Tools = ["glove", "pinwheel", "magnet", "frozen"];

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(5)]
    [InlineData(7)]
    [InlineData(9)]
    [InlineData(17)]
    [InlineData(18)]
    public void Following_the_screen_ends_the_lesson_at_no_cost_in_time_or_tools(int level)
    {
        // FollowTutorial seeds its random taps from this option, so each level repeats the same
        // taps on every run.
        using var game = TestGame.Playing(level, new RunOptions { Seed = level });
        // Waiting, going back, a stray tap and a minimise must neither end the lesson, open a
        // dialog nor start the clock.
        game.Wait(3).Back().Tap(693, 48).Minimise(1);
        Assert.True(game.Level.IsTutorial);
        Assert.Empty(game.Look().Dialogs);
        Assert.Equal(0, game.Level.GameData.Duration);

        game.FollowTutorial().Wait(3);

        Assert.All(Tools, tool => Assert.Equal(3, game.Stock(tool)));
        Assert.All(game.Level.GoodsList, goods => Assert.True(goods.CanBePicked && !goods.IsKinematic));
        Assert.False(game.Level.HighLightCamera.Node.IsActive);
    }

    [Fact]
    public void The_first_lesson_lets_only_its_goods_be_picked_and_its_level_leads_into_the_next()
    {
        using var game = TestGame.Playing(1);
        var first = game.Level;
        game.Wait(2);
        foreach (var other in first.GoodsList.FindAll(goods => !goods.IsTutorial))
            game.Tap(GameScene.MainCamera.WorldToScreen(other.Node.Position).XY());
        // The pattern matches any character but A, so the tray may hold A goods or none at all.
        Assert.DoesNotMatch("[^A]", game.Tray);

        game.FollowTutorial().Until("Collect all the goal items").Win();

        game.UntilLevelAfter(first).Until("before the time runs out");
    }

    [Fact]
    public void A_goods_that_is_asked_for_can_be_tapped_through_the_pile_above_it()
    {
        using var game = TestGame.Playing(17);
        game.Until("Tap the Rocket");
        var rocket = game.Level.GoodsList.Single(goods => goods.IsTutorial).Node;
        // The three covers are put 5, 10 and 15 percent of the way from the rocket to the camera,
        // so they lie on the line of sight that the tap follows.
        foreach (var (i, cover) in game.Level.HighestInField(game.Kind('A'), 3).Index())
            cover.Node.Position = Vector3.Lerp(rocket.Position, GameScene.MainCamera.Node.Position, 0.05f * (i + 1));
        game.Frames(2).Tap(GameScene.MainCamera.WorldToScreen(rocket.Position).XY());

        game.Until(() => !game.Level.IsTutorial, seconds: 2);
    }

    [Fact]
    public void The_tools_wait_for_the_lesson_and_are_paid_for_after_it()
    {
        using var game = TestGame.Playing(9);
        game.Tap("/PinwheelButton").Tap("/FrozenButton").Wait(2).Tap("/PinwheelButton");
        // Pinwheel was tapped twice but counts one use, since a tap made before the lesson's own
        // tool is not taken.
        Assert.Equal((1, 1), (game.Level.GameData.FrozenUsedCount, game.Level.GameData.PinwheelUsedCount));
        // The second freeze is tapped after the first has run out, and this one comes from the
        // stock: 3 becomes 2.
        game.Until(() => !game.Level.IsFrozen).Tap("/FrozenButton");
        Assert.Equal((2, 2), (game.Stock("pinwheel"), game.Stock("frozen")));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    public void A_double_tap_on_the_free_tool_spends_none_of_the_players(int framesApart)
    {
        using var game = TestGame.Playing(7);
        game.TapTwice("/MagnetButton", framesApart).Wait(2);
        // The use is counted once and the stock stays at 3, so neither tap was charged.
        Assert.Equal((1, 3), (game.Level.GameData.MagnetUsedCount, game.Stock("magnet")));
    }
}
