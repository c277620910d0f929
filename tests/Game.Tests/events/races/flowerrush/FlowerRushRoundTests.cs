/*
 * Follows a round of the flower rush from its start through wins, fails and its end to the claim,
 * and through restarts and damaged storage. StartFlowerRush lets the manager settle its state and
 * then starts a round; WinFlowerRushLevels counts wins just while one is started. After the clock
 * passes the end, CheckEventState has to run before the round is expired and can be claimed, and
 * ClaimRewards makes room for the next. Rush is looked up anew at each use, so after a restart or
 * kill it shows what was read back from storage.
 */
using System.Globalization;

public sealed class FlowerRushRoundTests
{
    private static FlowerRushManager Rush => TestGame.FlowerRush;

    /// <summary>
    /// At exactly 16:00 the end is already the next day's. The rows around clock changes rule out
    /// adding 24 hours: from 17:00 on 27 March to 16:00 on 28 March in Berlin is 22 hours, as one
    /// hour is dropped that night.
    /// </summary>
    [Theory]
    [InlineData("2027-03-10T15:59:59+01:00", "Europe/Berlin", "2027-03-10T16:00:00+01:00")]
    [InlineData("2027-03-10T16:00:00+01:00", "Europe/Berlin", "2027-03-11T16:00:00+01:00")]
    [InlineData("2027-03-27T17:00:00+01:00", "Europe/Berlin", "2027-03-28T16:00:00+02:00")]
    [InlineData("2027-10-30T18:00:00+02:00", "Europe/Berlin", "2027-10-31T16:00:00+01:00")]
    [InlineData("2027-03-13T16:30:00-05:00", "America/New_York", "2027-03-14T16:00:00-04:00")]
    [InlineData("2027-03-10T00:00:00+09:00", "Asia/Tokyo", "2027-03-10T16:00:00+09:00")]
    public void A_round_ends_at_the_next_four_in_the_afternoon_of_the_local_clock(string now, string zone, string end)
    {
        using var game = TestGame.WithManagers(30, TestGame.FlowerRushClock(now, zone)).StartFlowerRush();

        Assert.Equal(DateTimeOffset.Parse(end, CultureInfo.InvariantCulture).ToUnixTimeSeconds(), Rush.EndTime);
        Assert.True(Rush.IsEventStarted());
    }

    [Fact]
    public void Below_level_thirty_no_round_is_prepared_or_started()
    {
        // The helper still asks for a start at level 29; the manager must refuse it and leave the
        // end time at 0.
        using var game = TestGame.WithManagers(29).StartFlowerRush();

        Assert.Equal((false, false, 0L), (Rush.IsUnlock(), Rush.IsEventStarted(), Rush.EndTime));
    }

    [Fact]
    public void Wins_in_a_row_add_more_flowers_until_the_top_multiple_and_a_fail_starts_again()
    {
        using var game = TestGame.AtFlowerRush();
        // The first round opens with one gift flower, so gains are measured as differences and not
        // as totals.
        Assert.Equal(1, Rush.GetCurrentFlowerCount());

        var gains = new List<int>();
        for (var win = 0; win < 6; win++)
        {
            var before = Rush.GetCurrentFlowerCount();
            game.WinFlowerRushLevels(1);
            gains.Add(Rush.GetCurrentFlowerCount() - before);
        }
        Assert.Equal([1, 2, 4, 6, 10, 10], gains);
        Assert.True(Rush.IsLastHighestMultiple());

        // A fail ends the streak but keeps the flowers. The next win is worth 1 again: the gift,
        // 33 from the six wins, and 1 make 35.
        Rush.GameFail();
        Assert.False(Rush.IsWinStreak);
        game.WinFlowerRushLevels(1);
        Assert.Equal(1 + 33 + 1, Rush.GetCurrentFlowerCount());
    }

    [Fact]
    public void Only_the_first_round_brings_a_gift_flower_and_quitting_breaks_a_streak_also_between_rounds()
    {
        using var game = TestGame.AtFlowerRush();
        // The running round has its gift already; clearing the flag here makes the next one start
        // at 0.
        Rush.FirstFlowerRush = false;
        game.WinFlowerRushLevels(2);
        game.Skip(TimeSpan.FromDays(1).TotalSeconds);
        Rush.CheckEventState();
        Assert.True(Rush.ClaimRewards(Rush.GetRank()));

        // The claim itself keeps the streak, so a fail between two rounds still has something to
        // break.
        Assert.True(Rush.IsWinStreak);
        Rush.GameFail();
        Assert.False(Rush.IsWinStreak);

        game.StartFlowerRush();
        Assert.Equal(0, Rush.GetCurrentFlowerCount());
    }

    [Fact]
    public void A_round_lives_through_its_end_until_it_is_claimed_and_the_next_ends_a_day_later()
    {
        using var game = TestGame.AtFlowerRush(options: TestGame.FlowerRushClock("2027-03-10T15:00:00+01:00"));
        var end = Rush.EndTime;
        game.WinFlowerRushLevels(1).Skip(3601);

        // A level won after the end, before the home screen looked, still counts.
        game.WinFlowerRushLevels(1);
        // The gift, 1 for the first win and 2 for the second: the round counts wins until
        // CheckEventState marks it expired, even with the clock past its end.
        Assert.Equal(4, Rush.GetCurrentFlowerCount());
        Rush.CheckEventState();
        Assert.True(Rush.IsEventExpired());
        game.WinFlowerRushLevels(1);
        Assert.Equal(4, Rush.GetCurrentFlowerCount());

        var coins = game.Coins;
        // Read before the claim, which settles the round that the rank belongs to.
        var rank = Rush.GetRank();
        Assert.True(Rush.ClaimRewards(rank));
        Assert.False(Rush.ClaimRewards(rank));
        Assert.Equal(coins + CoinsOf(rank), game.Coins);

        game.StartFlowerRush();
        // The new round starts seconds after 16:00, so it runs to 16:00 on the following day.
        Assert.Equal((true, end + 24 * 3600), (Rush.IsEventStarted(), Rush.EndTime));
    }

    [Fact]
    public void A_round_that_ended_without_flowers_is_settled_at_the_next_home_screen_and_another_starts()
    {
        using var game = TestGame.WithManagers(30, TestGame.FlowerRushClock("2027-03-10T15:00:00+01:00"));
        // Without the gift the player ends with no flowers. Such a round has nothing to claim, and
        // CheckEventState alone must clear the way for a new one.
        Rush.FirstFlowerRush = false;
        game.StartFlowerRush().Skip(3600);

        Rush.CheckEventState();
        Assert.True(Rush.CanStartEvent());
        game.StartFlowerRush();
        // The start falls exactly on 16:00, so the round gets a full day.
        Assert.Equal(Rush.StartTime + 24 * 3600, Rush.EndTime);
    }

    /// <summary>
    /// Places count from zero. The first three have a band each, 3 to 9 share band 3, and from 10
    /// on it is band 4. A rank of -1 is answered with band 3.
    /// </summary>
    [Theory]
    [InlineData(-1, 3)]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(3, 3)]
    [InlineData(9, 3)]
    [InlineData(10, 4)]
    [InlineData(49, 4)]
    public void Each_place_has_the_prizes_of_its_band(int rank, int band)
    {
        using var game = TestGame.WithManagers(30);
        Assert.Equal(
            new FlowerRushConfigs().RewardItems[band].Select(Describe),
            Rush.GetRewardItems(rank).Select(Describe)
        );
    }

    /// <summary>
    /// The kill comes at once, after one frame or after thirty. The early ones may lose the claim,
    /// but then coins, glove and settlement must be lost together.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(30)]
    public void A_kill_after_the_claim_leaves_the_prizes_and_the_settlement_both_or_neither(int frames)
    {
        using var game = TestGame.WithManagers(
            30,
            new RunOptions
            {
                Prepare = () =>
                    Prefs.SetString(
                        BaseFlowerRushManager.SAVE_STATE,
                        """{"Stage":2,"Count":1,"WinStreak":0,"MaxStreak":1,"StartTime":1804640000,"EndTime":1804680000,"RobotsLevel":3,"Robots":[],"IsFirstRewardsToastShown":true}"""
                    ),
            }
        );
        game.Wait(0.5);
        var (coins, gloves) = (game.Coins, game.Stock(InventoryKeys.Glove));
        Assert.True(Rush.ClaimRewards(Rush.GetRank()));
        game.Frames(frames);
        game.Killed();

        // The state read back decides what to expect: a settled round must have paid 200 coins and
        // a glove, an unsettled one nothing.
        var paid = Rush.IsEventNotReady() ? 1 : 0;
        Assert.Equal((coins + 200 * paid, gloves + paid), (game.Coins, game.Stock(InventoryKeys.Glove)));
        // With an empty opponent list the player is first, which raises the level from 3 to 5.
        Assert.Equal(paid == 1 ? 5 : 3, Rush.RobotsLevel);
        // After thirty frames the claim must have been stored.
        Assert.True(frames < 30 || paid == 1);
    }

    /// <summary>
    /// Broken text, JSON of the wrong shape, stages outside the known ones, a level above 10 and an
    /// empty entry among the opponents must each be dropped whole.
    /// </summary>
    [Theory]
    [InlineData("{\"Stage\":1,\"Cou")]
    [InlineData("[1,2]")]
    [InlineData("\"a round\"")]
    [InlineData("{\"Stage\":3}")]
    [InlineData("{\"Stage\":-1}")]
    [InlineData("{\"RobotsLevel\":11}")]
    [InlineData("{\"Stage\":1,\"Robots\":[null]}")]
    public void A_damaged_round_counts_as_none_and_the_next_wins_count(string text)
    {
        using var game = TestGame.WithManagers(
            30,
            new RunOptions { Prepare = () => Prefs.SetString(BaseFlowerRushManager.SAVE_STATE, text) }
        );
        Assert.True(Rush.IsEventNotReady());

        game.StartFlowerRush().WinFlowerRushLevels(1);
        // The gift and one win: the round that replaces the damaged one starts as a first round.
        Assert.Equal(2, Rush.GetCurrentFlowerCount());
    }

    [Fact]
    public void A_round_without_an_opponent_list_is_no_damage_and_the_player_leads_it()
    {
        // A missing list is read as no opponents, unlike a list holding null. The stored round is
        // running, so the win counts without a start, and no gift is added.
        using var game = TestGame.WithManagers(
            30,
            new RunOptions { Prepare = () => Prefs.SetString(BaseFlowerRushManager.SAVE_STATE, "{\"Stage\":1}") }
        );
        game.WinFlowerRushLevels(1);

        Assert.Equal((1, 0, 1), (Rush.GetCurrentFlowerCount(), Rush.GetRank(), Rush.PlayerCount));
        Assert.Single(Rush.GetFlowerRushPlayersOrdered(), player => player.IsSelf);
    }

    [Fact]
    public void A_round_read_back_is_the_round_written_and_a_deleted_one_is_gone()
    {
        using var game = TestGame.AtFlowerRush().WinFlowerRushLevels(3);
        // Taken as text before the restart, since the managers are replaced by it.
        var before = JsonUtils.Serialize(Rush.GetFlowerRushPlayersOrdered());
        game.Restart();
        // The gift and three wins make 1 + 1 + 2 + 4 = 8 flowers.
        Assert.Equal((8, 3), (Rush.GetCurrentFlowerCount(), Rush.WinStreak));
        Assert.Equal(before, JsonUtils.Serialize(Rush.GetFlowerRushPlayersOrdered()));

        Rush.DeleteState();
        game.Frames();
        game.Restart();
        // The player is still counted, so a deleted round leaves a count of 1.
        Assert.Equal((true, 1), (Rush.IsEventNotReady(), Rush.PlayerCount));
    }

    private static int CoinsOf(int rank) =>
        Rush.GetRewardItems(rank).Where(item => item.Type == RewardType.Coin).Sum(item => item.Count);

    /// <summary>
    /// Lets prizes be compared by type and amount instead of by object.
    /// </summary>
    private static string Describe(RewardItem item) => $"{item.Type.Value} {item.Count}";
}
