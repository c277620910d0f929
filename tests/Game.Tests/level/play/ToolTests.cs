/// <summary>
/// Checks the glove, magnet, frost, pinwheel and the two boosters by what they leave in the tray,
/// the counts, the stock and the scene. Most tests start a level with TestGame.Playing, press a
/// tool by its button, let the motions run out and then compare the results. AssertLevelAgrees
/// closes several of them and needs that wait, because it measures where the goods stand on screen.
/// The rocket plan is also checked as a plain calculation, without a level.
/// </summary>
public sealed class ToolTests
{
    /// <summary>
    /// In BCAAA the three As are already merging, so the glove takes C and leaves B. With an empty
    /// tray there is nothing to take, and the stock must stay at 3.
    /// </summary>
    [Theory]
    [InlineData("ABA", "AB")]
    [InlineData("BCAAA", "B")]
    [InlineData("", "")]
    public void The_glove_takes_back_the_newest_goods_that_is_not_merging(string picks, string tray)
    {
        using var game = TestGame.Playing();
        game.Pick(picks).Tap("/GloveButton").Wait(3);

        Assert.Equal(tray, game.Tray);
        Assert.Equal(picks == "" ? 3 : 2, game.Stock("glove"));
        game.AssertLevelAgrees();
    }

    [Fact]
    public void Goods_that_the_magnet_has_counted_cannot_be_picked_while_they_wait_their_turn()
    {
        using var game = TestGame.Playing();
        // The list is copied before the tap because the magnet takes its goods out of GoodsList at
        // once. The difference between the two lists is the three it claimed, and the goal cell
        // has already dropped by 3 while they wait.
        var (level, before) = (game.Level, game.Level.GoodsList.ToList());
        var (id, count) = level.GameData.GoalGoods.MaxBy(goal => goal.Value);

        game.Tap("/MagnetButton");
        var taken = before.Except(level.GoodsList).ToList();

        Assert.Equal([(id, false), (id, false), (id, false)], taken.Select(goods => (goods.Id, goods.CanBePicked)));
        Assert.Equal(count - 3, level.GameGoalsPart.GoalCells.Single(cell => cell.Id == id).Count);
        game.Wait(3);
        Assert.DoesNotContain(taken, Presence.IsAlive);
    }

    [Fact]
    public void The_magnet_completes_a_set_from_the_tray_and_leaves_a_merging_one_alone()
    {
        using var game = TestGame.Playing();
        var goals = game.Level.GameData.GoalGoods;
        foreach (var (i, count) in goals.Values.ToList().Index())
        {
            // Clears every goal but the first completely and stops the first at six goods. The
            // pause after each set lets it clear, so the tray does not fill up.
            for (var left = count; left > (i == 0 ? 6 : 0); left -= 3)
                game.Pick(new string((char)('A' + i), 3)).Wait(0.9);
        }

        // Of the last six As, three are merging, one stands in the tray and two lie in the field.
        // The magnet must join those last three into a set, which wins the level.
        game.Pick("AAAA").Level.UseMagnet();
        game.Wait(1.5);

        Assert.Equal("", game.Tray);
        Assert.Equal(GameStatus.Win, GameController.LastGameStatus);
        game.AssertLevelAgrees();
    }

    [Fact]
    public void The_magnet_is_refused_and_kept_until_a_revive_has_emptied_the_tray()
    {
        using var game = TestGame.Playing();
        // The revive is called directly and is still emptying the tray when the magnet is clicked.
        // That click must use nothing, while the same tool works a second later.
        game.Pick("AAB").Level.Revive(FailReason.NoSpace);

        ToolsController.Current!.OnClickMagnetButton();
        Assert.Equal((0, 3), (game.Level.GameData.MagnetUsedCount, game.Stock("magnet")));

        game.Wait(1).Tap("/MagnetButton");
        Assert.Equal((1, 2), (game.Level.GameData.MagnetUsedCount, game.Stock("magnet")));
    }

    [Fact]
    public void Frost_holds_the_clock_for_ten_seconds_and_a_second_press_costs_nothing()
    {
        using var game = TestGame.Playing();
        var data = game.Level.GameData;
        game.Tap("/FrozenButton");
        var used = data.Duration;

        // Nine seconds after the first press the clock has not moved and only one frost is gone.
        // Four more seconds make thirteen, so about three have counted once the ten are over.
        game.Wait(2).Tap("/FrozenButton").Wait(7);
        Assert.Equal((used, 2), (data.Duration, game.Stock("frozen")));

        game.Wait(4);
        Assert.InRange(data.Duration - used, 2, 4);
        Assert.Null(game.Canvas.GetInChildren<FrozenEffect>());
        Assert.NotNull(GameHud.Current!.Node.Find("PauseButton"));
    }

    [Fact]
    public void Frost_stands_while_a_dialog_is_up()
    {
        using var game = TestGame.Playing();
        game.Tap("/FrozenButton").Wait(1);
        ErrorPanel.Show("Out of order");
        // The dialog stays up for longer than the whole frost lasts, so a frost that kept running
        // behind it would be over by the check.
        game.Until("Out of order").Wait(12);
        Assert.True(game.Level.IsFrozen);

        game.Tap("OK").Wait(11);
        Assert.False(game.Level.IsFrozen);
    }

    [Fact]
    public void Tools_unlock_by_level_and_one_that_has_run_out_is_offered()
    {
        using var game = TestGame.Playing(6);
        Assert.True(game.Sees("Level 7") && game.Sees("Level 9") && !game.Sees("Level 5"));

        // The stock covers three presses. The fourth must not count as a use and brings up the
        // offer dialog instead.
        for (var i = 0; i < 4; i++)
            game.Tap("/PinwheelButton").Wait(2);

        Assert.Equal(3, game.Level.GameData.PinwheelUsedCount);
        game.Find<GetToolDialog>();
        Assert.Equal(0, game.Level.Node.Require<StrayGoodsCatcher>().CaughtCount);
    }

    /// <summary>
    /// Each round gives one set to every kind that still has three. Counts 3 and 6 with three sets
    /// give A3, B3 and B3 again. A kind with two goods is passed over, and sets that find no goods
    /// are dropped, so 5 goods yield only A3.
    /// </summary>
    [Theory]
    [InlineData(new[] { 3, 6 }, 3, "A3 B6")]
    [InlineData(new[] { 2, 9, 3, 3, 3 }, 3, "B3 C3 D3")]
    [InlineData(new[] { 2, 9, 3 }, 1, "B3")]
    [InlineData(new[] { 5 }, 3, "A3")]
    [InlineData(new[] { 2, 0 }, 1, "")]
    public void Rockets_take_a_set_of_each_kind_in_turn(int[] counts, int sets, string expected)
    {
        var plan = RocketPlan.For(counts.Select((count, i) => ($"{(char)('A' + i)}", count)), sets);

        Assert.Equal(expected, string.Join(" ", plan.Select(kind => $"{kind.Key}{kind.Value}")));
    }

    [Fact]
    public void Chosen_boosters_shoot_nine_distractors_add_thirty_seconds_and_leave_nothing_behind()
    {
        using var game = TestGame.WithManagers(24);
        Managers.Booster.SetSelect(ToolType.BoosterRocket, true);
        Managers.Booster.SetSelect(ToolType.BoosterClock, true);
        game.Open(Quillmoor.SceneHelper.GAME_SCENE_NAME);
        var (data, seconds) = (game.Level.GameData, game.Level.GameData.TimeLimit);

        game.Until(() => game.Level.IsGameStart).Wait(4);

        Assert.Equal(seconds + 30, data.TimeLimit);
        Assert.Equal(data.TargetItems, data.GoalGoods.Values.Sum());
        // Three rocket sets make the nine missing goods. The goal sum is checked separately, which
        // shows that they all came from the distractors.
        Assert.Equal(data.ItemsNum + data.FindsMax - 9, Scenes.Root["GameRoot/Goods"].Children.Count);
        Assert.Null(Scenes.Root.GetInChildren<RocketController>());
        Assert.Null(Scenes.Root.GetInChildren<BoosterActivate>());
        game.AssertLevelAgrees();
    }
}
