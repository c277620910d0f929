/// <summary>
/// Checks the opponents of the flower rush: how many flowers they are given, how those grow with
/// the clock, how ties with the player are ordered, and how a finished round sets the strength of
/// the next. Some tests start a live round at a pinned time and skip the clock; the others use
/// Round, which writes a finished round to the preferences before the managers read it. Rush and
/// Robots look at the managers of the running game, so a game has to be made before either is used.
/// </summary>
public sealed class FlowerRushRobotsTests
{
    /// <summary>
    /// Four hours before the round's end at 16:00, which gives opponents their full counts; a later
    /// start shrinks them.
    /// </summary>
    private const string Noon = "2027-03-10T12:00:00+01:00";

    private static FlowerRushManager Rush => TestGame.FlowerRush;

    // The random part of the final count, by tier; the tiers do not overlap, so the final counts sort into them.
    private static readonly (int Min, int Max, int Count)[] Tiers =
    [
        (90, 109, 1),
        (70, 89, 1),
        (50, 69, 1),
        (30, 49, 7),
        (2, 29, 39),
    ];

    /// <summary>
    /// The bonus follows the stored level and the share follows the time left. At level 0 and 14:30
    /// the top opponent must lie between (90 + 2) * 0.5 = 46 and (109 + 2) * 0.5 = 55, cut to whole
    /// flowers.
    /// </summary>
    [Theory]
    [InlineData(0, Noon, 2, 1)]
    [InlineData(10, Noon, 200, 1)]
    [InlineData(0, "2027-03-10T14:30:00+01:00", 2, 0.5)]
    public void Forty_nine_opponents_reach_the_counts_of_their_tier_and_level(
        int level,
        string now,
        int bonus,
        float share
    )
    {
        using var game = TestGame.WithManagers(
            30,
            TestGame.FlowerRushClock(now) with
            {
                Prepare = () => Prefs.SetString(BaseFlowerRushManager.SAVE_STATE, $"{{\"RobotsLevel\":{level}}}"),
            }
        );
        game.StartFlowerRush();
        var finals = Robots().Select(robot => robot.FinalFlower).OrderDescending().ToList();

        Assert.Equal(49, finals.Count);
        // Skip reads index once as each tier begins, so raising it inside the loop does not shift
        // the tier in hand. The tiers start at 0, 1, 2, 3 and 10 and use up the 49 sorted counts.
        var index = 0;
        foreach (var (min, max, count) in Tiers)
        foreach (var final in finals.Skip(index).Take(count))
        {
            Assert.InRange(final, (int)((min + bonus) * share), (int)((max + bonus) * share));
            index++;
        }
        Assert.Equal(50, Rush.GetFlowerRushPlayersOrdered().Count);
    }

    [Theory]
    [InlineData("device.network=online")]
    [InlineData("device.network=offline")]
    public void Seven_wins_in_a_row_from_an_hour_before_the_end_take_first_place_online_or_off(string network)
    {
        var clock = TestGame.FlowerRushClock("2027-03-10T15:00:00+01:00").WithSettings(network);
        using var game = TestGame.AtFlowerRush(options: clock).WinFlowerRushLevels(7).Skip(3600);

        Assert.True(Rush.CheckEventExpired());
        Assert.Equal((49, 0), (Robots().Count, Rush.GetRank()));
        // With an hour left an opponent gets at most 111 / 3 = 37 flowers, while the gift flower
        // and seven wins bring the player 1 + 33 + 10 = 44.
        Assert.All(Robots(), robot => Assert.True(robot.FinalFlower <= (109 + 2) / 3));
    }

    [Fact]
    public void Opponents_grow_evenly_to_their_final_count_and_the_lazy_ones_never_pass_the_player()
    {
        using var game = TestGame.WithManagers(30, TestGame.FlowerRushClock(Noon));
        // Cleared before the start so that the player gets no gift flower and stands at 0, level
        // with the lazy opponents.
        Rush.FirstFlowerRush = false;
        game.StartFlowerRush();
        var lazy = Robots().Where(robot => robot.IsLazy).ToList();
        Assert.InRange(lazy.Count, 3, 5);

        // Two of the four hours are half the round, so half the final count, rounded down, has
        // been added to the base.
        game.Skip(2 * 3600);
        Rush.RefreshRobots();
        Assert.All(
            Robots().Where(robot => !robot.IsLazy),
            robot => Assert.Equal(robot.BaseFlower + robot.FinalFlower / 2, robot.Flower)
        );
        Assert.All(lazy, robot => Assert.Equal(0, robot.Flower));
        // The player wins the tie at 0 flowers against the lazy ones, so just the others are
        // ahead: with 4 lazy opponents the rank is 45.
        Assert.Equal(49 - lazy.Count, Rush.GetRank());

        // Two wins give 1 + 2 = 3 flowers, which may also pass some slow opponents; hence the
        // upper bound on the rank below.
        game.WinFlowerRushLevels(2);
        Assert.All(lazy, robot => Assert.Equal(1, robot.Flower));
        Assert.True(Rush.GetRank() <= 49 - lazy.Count);

        // Six hours after noon is two hours past the end, and growth must have stopped at the
        // final count.
        game.Skip(4 * 3600);
        Assert.True(Rush.CheckEventExpired());
        Assert.All(
            Robots().Where(robot => !robot.IsLazy),
            robot => Assert.Equal(robot.BaseFlower + robot.FinalFlower, robot.Flower)
        );
    }

    [Fact]
    public void The_player_is_ranked_ahead_of_opponents_with_as_many_flowers()
    {
        using var game = Round(stage: 1, count: 5, [7, 5, 5, 2]);
        var ordered = Rush.GetFlowerRushPlayersOrdered();

        Assert.Equal(1, Rush.GetRank());
        Assert.Equal(["R0", "You", "R1", "R2", "R3"], ordered.Select(player => player.IsSelf ? "You" : player.Name));
    }

    /// <summary>
    /// Ranks count from zero. From level 3, rank 4 keeps the level, rank 5 lowers it to 1 and rank
    /// 24 to 0; first place adds two but leaves 10 at 10.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 2)]
    [InlineData(10, 0, 10)]
    [InlineData(0, 2, 1)]
    [InlineData(3, 4, 3)]
    [InlineData(3, 5, 1)]
    [InlineData(10, 11, 7)]
    [InlineData(3, 24, 0)]
    public void The_opponents_grow_stronger_after_good_places_and_weaker_after_poor_ones(int level, int rank, int next)
    {
        // The player has 5 flowers, so each opponent with 9 is ahead and each with 1 behind: the
        // number of nines is the rank.
        using var game = Round(
            stage: 2,
            count: 5,
            [.. Enumerable.Repeat(9, rank), .. Enumerable.Repeat(1, 30 - rank)],
            level
        );
        Assert.Equal(rank, Rush.GetRank());

        Rush.FinishEvent();
        Assert.Equal((true, next), (Rush.IsEventNotReady(), Rush.RobotsLevel));
    }

    private static List<FlowerRushRobot> Robots() => [.. Rush.GetFlowerRushPlayersOrdered().OfType<FlowerRushRobot>()];

    /// <summary>A stored round whose opponents have reached their final counts.</summary>
    private static TestGame Round(int stage, int count, int[] flowers, int level = 0)
    {
        // Flower equals FinalFlower, and the round's times lie far in the past, so the clock has
        // nothing left to add. Names carry the position in the list, which lets a test see the
        // order of ties.
        var robots = string.Join(
            ",",
            flowers.Select((flower, i) => $"{{\"Name\":\"R{i}\",\"Flower\":{flower},\"FinalFlower\":{flower}}}")
        );
        var state =
            $"{{\"Stage\":{stage},\"Count\":{count},\"StartTime\":1,\"EndTime\":2,\"RobotsLevel\":{level},\"Robots\":[{robots}]}}";
        return TestGame.WithManagers(
            30,
            new RunOptions { Prepare = () => Prefs.SetString(BaseFlowerRushManager.SAVE_STATE, state) }
        );
    }
}
