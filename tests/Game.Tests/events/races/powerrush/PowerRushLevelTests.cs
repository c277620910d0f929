/// <summary>
/// The batteries' way from a level to the player's count, and their models coming and going with the rounds; what they
/// share with other events' finds in a level is in <see cref="EventFindsTests"/>.
/// </summary>
public sealed class PowerRushLevelTests
{
    [Fact]
    public void A_win_adds_the_batteries_picked_and_a_lost_level_adds_nothing()
    {
        using (var game = TestGame.InAPowerRushLevel(inARound: true))
        {
            game.Level.GoodsList.OfType<PowerRushGoods>().Take(2).ToList().ForEach(game.Level.PickUpGoods);
            game.Win().Until("Well Done!");
            Assert.Equal(2, TestGame.PowerRush.CurrentRecord);
        }

        using (var game = TestGame.InAPowerRushLevel(inARound: true))
        {
            game.Level.GoodsList.OfType<PowerRushGoods>().Take(3).ToList().ForEach(game.Level.PickUpGoods);
            game.Lose();
            Assert.Equal(0, TestGame.PowerRush.CurrentRecord);
        }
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
}
