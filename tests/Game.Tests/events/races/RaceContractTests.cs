/// <summary>What every race answers through the contract that the shared screens read.</summary>
public sealed class RaceContractTests
{
    /// <summary>
    /// Coins stand in for the whole prize: the balance must rise by just the coin items that Claim
    /// lists, and a repeated Claim must return an empty list and leave the balance as it is.
    /// </summary>
    [Theory]
    [InlineData("unicorn")]
    [InlineData("powerrush")]
    [InlineData("flowerrush")]
    [InlineData("lava")]
    public void A_claim_pays_what_the_race_has_won_once_and_a_second_claim_pays_nothing(string name)
    {
        using var game = Won(name, out var race);
        var coins = game.Coins;

        var paid = race.Claim();
        Assert.NotEmpty(paid);
        var paidCoins = paid.Where(item => item.Type == RewardType.Coin).Sum(item => item.Count);
        Assert.Equal(coins + paidCoins, game.Coins);

        Assert.Empty(race.Claim());
        Assert.Equal(coins + paidCoins, game.Coins);
    }

    /// <summary>
    /// Ranks count from one here. The opponents' ranks and the player's are sorted together and
    /// must read 1, 2, 3 and so on without a gap or a shared place; four opponents give 1 to 5.
    /// </summary>
    [Theory]
    [InlineData("unicorn")]
    [InlineData("powerrush")]
    [InlineData("flowerrush")]
    public void The_player_and_the_opponents_each_hold_one_place_of_the_standings(string name)
    {
        using var game = Won(name, out var race);
        var ranked = (IRankedRace)race;
        var places = ranked.Opponents.Select(opponent => opponent.Rank).Append(ranked.Rank).Order();

        Assert.Equal(Enumerable.Range(1, ranked.Opponents.Count + 1), places);
    }

    // A run that the player has ended with a prize and not yet claimed.
    private static TestGame Won(string name, out IRace race)
    {
        switch (name)
        {
            case "unicorn":
            {
                var game = TestGame.AtUnicornRace().StartUnicornStage().WinUnicornLevels(5);
                race = TestGame.Unicorn;
                return game;
            }
            case "powerrush":
            {
                var game = TestGame.AtPowerRush().StartPowerRush();
                // Opponents at speed 0 cannot catch up, and the skip goes one second past thirty
                // minutes.
                game.WithPowerRushSpeeds(0, 0, 0, 0).WinPowerRushLevels(4).SkipPowerRush(30 * 60 + 1);
                race = TestGame.PowerRush;
                return game;
            }
            case "flowerrush":
            {
                // A round started at 15:00 ends at 16:00, so 3601 seconds reach one second past
                // it. CheckEventState must follow, since the round stays started until that call
                // notices the end.
                var game = TestGame.AtFlowerRush(options: TestGame.FlowerRushClock("2027-03-10T15:00:00+01:00"));
                game.WinFlowerRushLevels(6).Skip(3601);
                TestGame.FlowerRush.CheckEventState();
                race = TestGame.FlowerRush;
                return game;
            }
            // Any name without a case of its own lands here, so a new race needs a case or it
            // would silently test lava.
            default:
            {
                var game = TestGame.AtLavaRace();
                TestGame.Lava.StartEvent();
                game.WinLavaLevels(7, showEach: false);
                race = TestGame.Lava;
                return game;
            }
        }
    }
}
