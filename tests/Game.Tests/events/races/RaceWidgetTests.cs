/// <summary>What the widgets of the races against opponents share on the home screen.</summary>
public sealed class RaceWidgetTests
{
    /// <summary>
    /// A higher number is a worse place. The clock jumps 2000 seconds for the opponents, and the
    /// wait of 10.5 seconds leaves the widget half a second beyond its ten to redraw.
    /// </summary>
    [Theory]
    [InlineData("unicorn")]
    [InlineData("powerrush")]
    [InlineData("flowerrush")]
    public void On_the_home_screen_the_opponents_move_on_and_the_widget_shows_the_place_within_ten_seconds(string race)
    {
        using var game = AtHomeInARace(race, out var rank, out var place);
        var before = place();
        Assert.Equal($"{before}", rank.Value);

        game.Skip(2000).Wait(10.5);
        Assert.True(place() > before);
        Assert.Equal($"{place()}", rank.Value);
    }

    [Theory]
    [InlineData("unicorn")]
    [InlineData("powerrush")]
    public void A_widget_that_found_no_race_running_leaves_the_place_alone(string race)
    {
        // With startAtHome the home screen is not opened again after the start, so its widget was
        // built while no race ran. The text must then stay as it was, whatever the opponents do.
        using var game = AtHomeInARace(race, out var rank, out _, startAtHome: true);
        var shown = rank.Value;

        game.Skip(2000).Wait(10.5);
        Assert.Equal(shown, rank.Value);
    }

    // The race starts before the home screen is built, or once it stands, against opponents that overtake a player who
    // stands still.
    private static TestGame AtHomeInARace(string race, out Text rank, out Func<int> place, bool startAtHome = false)
    {
        var game = race switch
        {
            "unicorn" => TestGame.AtUnicornHome(),
            "powerrush" => TestGame.AtHome(level: PowerRushManager.UNLOCK_LEVEL + 1),
            _ => TestGame.AtHome(level: FlowerRushManager.OPEN_LEVEL + 1, options: TestGame.FlowerRushSeen()),
        };
        // The flower rush has no branch because the home screen starts its round by itself once
        // the rules are seen.
        if (race == "unicorn")
            Assert.True(game.Await(TestGame.Unicorn.StartEvent()));
        else if (race == "powerrush")
            game.StartPowerRush().WithPowerRushSpeeds(5, 5, 5, 5);
        // Opening the home screen again builds new widgets that find the race running. The widgets
        // are looked up after this, as a text taken earlier would belong to the previous screen.
        if (!startAtHome)
            game.Open(Quillmoor.SceneHelper.HOME_SCENE_NAME).Dismiss();
        (rank, place) = race switch
        {
            "unicorn" => (
                game.Find<HomeEventUnicorn>().Node.Require<Text>("Skeleton/RankBg/Rank"),
                () => TestGame.Unicorn.Rank
            ),
            "powerrush" => (
                game.Find<HomeEventPowerRush>().Node.Require<Text>("Skeleton/BoneRank/Rank"),
                () => TestGame.PowerRush.Rank
            ),
            _ => (
                game.Find<HomeEventFlowerRush>().Node.Require<Text>("Skeleton/BoneNumber/Text"),
                (Func<int>)(() => TestGame.FlowerRush.GetRank() + 1)
            ),
        };
        return game;
    }
}
