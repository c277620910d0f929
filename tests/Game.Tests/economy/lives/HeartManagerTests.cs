/// <summary>
/// Checks the count of lives, the bank of spare lives and the infinite lives, with their growth
/// over time and their storage. A test changes them through the shared heart manager, moves the
/// clock or restarts the game, and reads the same manager again. The maximum is five, a life grows
/// back in 900 seconds, and lives given beyond the maximum go to the bank. The bank is stored as
/// JSON in the preferences, which some tests read or prepare directly.
/// </summary>
public sealed class HeartManagerTests
{
    private static BaseHeartManager Heart => Managers.Heart;

    [Theory]
    [InlineData(890, 3, 10, 2026)]
    [InlineData(1790, 4, 10, 2026)]
    [InlineData(1800, 5, -1, 2026)]
    [InlineData(100000, 5, -1, 2026)]
    // Past January 2038 a moment in Unix seconds no longer fits an int.
    [InlineData(890, 3, 10, 2040)]
    public void Lives_grow_back_while_the_game_is_closed(int secondsAway, int lives, int secondsToNext, int year)
    {
        using var game = TestGame.WithManagers(
            options: new RunOptions { Now = new DateTimeOffset(year, 3, 11, 12, 0, 0, TimeSpan.Zero) }
        );
        // Two lives used leave 3. After 890 seconds the next is 10 seconds away, after 1790 one
        // has grown and the second is 10 away, and from 1800 on the count is full, where the time
        // to the next reads -1.
        Heart.UseHeart();
        Heart.UseHeart();

        game.Restart(TimeSpan.FromSeconds(secondsAway));

        Assert.Equal(lives, Heart.GetHeartCount());
        Assert.InRange(Heart.GetRecoverTime(), secondsToNext - 1, secondsToNext);
    }

    [Fact]
    public void Spare_lives_wait_in_the_bank_across_restarts_and_are_taken_oldest_first()
    {
        using var game = TestGame.WithManagers();
        Heart.HeartCount = 4;
        // With 4 lives, one of the three fills the count and two are banked, followed by Ada's. At
        // full count a banked life cannot be used, hence the refusal below.
        Heart.AddFreeHeart(FreeHeartType.Free, null, 3);
        Heart.AddFreeHeart(FreeHeartType.Team, "Ada", 1);
        Assert.False(Heart.UseFreeHeart(0));

        game.Restart();
        Heart.HeartCount = 3;
        // Going from 3 to 5 takes the two oldest entries, so Ada's is left.
        Heart.FillFullHeart(FillHeartWay.FreeHeart);

        Assert.Equal(5, Heart.HeartCount);
        Assert.Equal("""[{"Type":4,"SourceName":"Ada"}]""", Prefs.GetString("freeHearts"));
    }

    [Fact]
    public void A_life_won_as_a_prize_beyond_the_maximum_waits_in_the_bank_as_a_reward()
    {
        using var game = TestGame.WithManagers();
        // At the maximum the prize cannot raise the count, so it has to appear in the bank with
        // the type of a reward.
        Heart.HeartCount = Heart.MAX_HEART;
        new RewardItem(RewardType.Heart, 1).Claim("test");

        Assert.Equal("""[{"Type":2,"SourceName":null}]""", Prefs.GetString("freeHearts"));
        game.Await(HeartBankDialogContent.ShowInDialog(game.Canvas));
        game.Wait(1);
        Assert.True(game.Sees("Reward"));
    }

    [Fact]
    public void Every_event_carries_the_lives_and_the_bank_as_they_are_after_a_refill_a_level_and_a_purchase()
    {
        using var game = TestGame.WithManagers();
        var hearts = Managers.Heart;
        hearts.HeartCount = 0;
        hearts.FillFullHeart(FillHeartWay.Coin);
        Assert.Equal((5, 0), Carried());

        hearts.UseHeart();
        Assert.Equal((4, 0), Carried());

        // A purchase of eight: one fills the count, seven go to the bank.
        hearts.AddFreeHeart(FreeHeartType.Free, null, 8);
        Assert.Equal((5, 7), Carried());

        (int, int) Carried()
        {
            // The probe event is logged only to read the values attached to it; they have to be
            // current at each call.
            Managers.Analytics.LogEvent("probe");
            var carried = game.EventsAt("game-analytics")[^1]["super"]!;
            return ((int)carried["heart"]!, (int)carried["bank_heart"]!);
        }
    }

    [Fact]
    public void Infinite_lives_add_up_and_spare_both_the_count_and_the_bank()
    {
        using var game = TestGame.WithManagers();
        // The count is still full here, so this life goes to the bank.
        Heart.AddFreeHeart(FreeHeartType.Free, null, 1);
        Heart.HeartCount = 0;
        Assert.False(Heart.UseHeart());

        Heart.AddInfinite(900);
        Heart.AddInfinite(900);

        // While lives are infinite, playing is allowed with a count of 0 and nothing is taken from
        // the bank. The two periods add up to 1800 seconds.
        Assert.Equal((true, false), (Heart.UseHeart(), Heart.UseFreeHeart(0)));
        Assert.Equal((0, 1800), (Heart.HeartCount, Heart.InfiniteLeftTime));
    }

    [Theory]
    [InlineData("[{\"Type\":")]
    [InlineData("[null]")]
    [InlineData("7")]
    [InlineData("[{\"Type\":9}]")]
    public void A_damaged_bank_counts_as_empty(string bank)
    {
        using var game = TestGame.WithManagers(
            options: new RunOptions { Prepare = () => Prefs.SetString("freeHearts", bank) }
        );

        Assert.True(Heart.IsStarted());
        Assert.Empty(Heart.GetFreeHearts());
    }

    [Fact]
    public void The_count_and_bank_of_an_older_version_are_taken_over()
    {
        using var game = TestGame.WithManagers(
            options: new RunOptions
            {
                Prepare = () =>
                {
                    SavedGame.Set("heart", 2);
                    // The older form lists bare type numbers, so the lives taken over have no
                    // source name.
                    SavedGame.Set("freeheart", "[0,4]");
                },
            }
        );

        Assert.Equal(2, Heart.GetHeartCount());
        Assert.Equal([new(FreeHeartType.Free, null), new(FreeHeartType.Team, null)], Heart.GetFreeHearts());
    }
}
