public sealed class PowerRushLevelTests
{
    // A round that started a minute before the tests' clock, against opponents that have gained nothing yet.
    private const string RunningRound =
        "{\"StartTime\":1773230340,\"EndTime\":1773232140,\"StartCountPerDay\":1,\"State\":1,\"Rank\":1,"
        + "\"Opponents\":[{\"Speed\":0,\"Name\":\"Ida\",\"Rank\":2},{\"Speed\":0,\"Name\":\"Bo\",\"Rank\":3},"
        + "{\"Speed\":0,\"Name\":\"Luz\",\"Rank\":4},{\"Speed\":0,\"Name\":\"Pim\",\"Rank\":5}],"
        + "\"ShouldShowPowerRushTutorial\":false,\"IsFirstShowPowerRushPrompt\":false}";

    private static RunOptions InARound =>
        new() { Prepare = () => DataFiles.WriteText(PowerRushManager.STATE_PATH, RunningRound) };

    private static TestGame PlayingInARound()
    {
        var game = TestGame.WithManagers(60, InARound);
        TestGame.PowerRush.UpdateEventState();
        game.Frames(5);
        game.Open(Quillmoor.SceneHelper.GAME_SCENE_NAME).Until(() => game.Level.IsGameStart);
        return game;
    }

    [Fact]
    public void In_a_round_a_level_holds_four_or_five_batteries_that_fly_to_the_counter_and_a_win_adds_them()
    {
        using var game = PlayingInARound();
        var batteries = game.Level.GoodsList.OfType<PowerRushGoods>().ToList();
        Assert.InRange(batteries.Count, 4, 5);
        Assert.Equal(batteries.Count, game.Level.GameData.FindsOf<PowerRushInLevel>()?.Max);
        Assert.True(PowerRushColHud.Current!.Node.IsActive);

        game.Level.PickUpGoods(batteries[0]);
        game.Level.PickUpGoods(batteries[1]);
        Assert.Equal(2, game.Level.GameData.FindsOf<PowerRushInLevel>()?.Count);
        game.Wait(1.5);
        Assert.Equal("", game.Tray);
        Assert.False(batteries[0].IsAlive());
        Assert.Equal("2", PowerRushColHud.Current.Node.Require<Text>("PowerRush/Text").Value);

        game.Win().Until("Well Done!");
        Assert.Equal(2, TestGame.PowerRush.CurrentRecord);
    }

    [Fact]
    public void A_lost_level_adds_nothing()
    {
        using var game = PlayingInARound();
        game.Level.GoodsList.OfType<PowerRushGoods>().Take(3).ToList().ForEach(game.Level.PickUpGoods);
        game.Lose();
        Assert.Equal(0, TestGame.PowerRush.CurrentRecord);
    }

    [Fact]
    public void A_level_without_a_round_has_no_batteries_and_no_counter()
    {
        using var game = TestGame.Playing(60);
        Assert.Empty(game.Level.GoodsList.OfType<PowerRushGoods>());
        Assert.Null(game.Level.GameData.FindsOf<PowerRushInLevel>());
        Assert.False(PowerRushColHud.Current!.Node.IsActive);
    }

    [Fact]
    public void The_batteries_load_with_a_round_go_with_its_end_and_come_again_with_the_next()
    {
        using var game = TestGame.AtPowerRush().StartPowerRush();
        game.Frames(5);
        var rush = TestGame.PowerRush;
        var loaded = rush.GetGoodsPrefabs().ToList();
        Assert.Equal(PowerRushGoods.Templates.Count, loaded.Count);
        Assert.All(loaded, template => Assert.IsType<PowerRushGoods>(template.Build().Get<PowerRushGoods>()));

        game.SkipPowerRush(1801);
        Assert.Empty(rush.GetGoodsPrefabs());
        rush.OnSettledEvent();
        game.SkipPowerRush(1800).StartPowerRush();
        game.Frames(5);
        Assert.Equal(loaded.Count, rush.GetGoodsPrefabs().Count);

        Managers.ClearData();
        Assert.Empty(rush.GetGoodsPrefabs());
    }

    [Fact]
    public void Every_battery_has_its_glint_and_the_counter_its_icon()
    {
        Assert.NotEmpty(PowerRushGoods.Templates);
        using var game = TestGame.WithManagers(60);
        foreach (var path in PowerRushGoods.Templates)
            Assert.True(Assets.Build(path).Find("StarShine") is not null, path);
        Assert.True(Assets.Exists<Sprite>(PowerRushGoods.Icon));
    }
}
