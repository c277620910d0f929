/*
 * Checks the rules of a run by calling the lava manager directly, mostly without its screens.
 * StartEvent opens a run, WinLavaLevels wins levels, and SynchronizeTempPlayer brings the number
 * of remaining players down to what the wins call for. A run ends by the seventh win, a loss or
 * the end of its day, and stays in that state until it is claimed or shown. Skip moves the clock,
 * and the limits are tested on the exact second and one past it.
 */
using Vumo.Lava;

public sealed class LavaRunTests
{
    // Players left after each won level, the usual tail of 9 to 11 drawn anew each time.
    private static readonly (int Min, int Max)[] Survivors =
    [
        (93, 95),
        (79, 81),
        (65, 67),
        (51, 53),
        (37, 39),
        (23, 25),
        (9, 11),
    ];

    [Fact]
    public void Seven_wins_in_a_row_shrink_the_crowd_by_the_table_and_pay_the_share_once()
    {
        using var game = TestGame.AtLavaRace();
        var lava = TestGame.Lava;
        Assert.True(lava.CanStartEvent());
        lava.StartEvent();
        Assert.Equal((true, 100, 0), (lava.IsOngoing, lava.GetRemainingPlayers(), lava.GetRecord()));
        Assert.False(lava.CanStartEvent());

        foreach (var (min, max) in Survivors)
        {
            // With showEach off the win stays unshown, so both flags below are set.
            // SynchronizeTempPlayer then settles the loss of players that the race screen would
            // show.
            game.WinLavaLevels(1, showEach: false);
            Assert.True(lava.ShouldShowDetailDialog() && lava.ShouldPlayJumpAnim());
            lava.SynchronizeTempPlayer();
            // The ranges sit 14 apart and stay three wide, so the draw of one step does not add to
            // the next: 93 to 95, then 79 to 81.
            Assert.InRange(lava.GetRemainingPlayers(), min, max);
        }

        Assert.Equal((true, 7, true), (lava.IsWin(), lava.GetRecord(), lava.ShouldClaimRewards()));
        // Whole-number division: 9, 10 or 11 players left give 111, 100 or 90 coins.
        var share = 1000 / lava.GetRemainingPlayers();
        Assert.Equal((RewardType.Coin, share), lava.GetRewards().Select(item => (item.Type, item.Count)).Single());

        var coins = game.Coins;
        lava.OnClaimRewards();
        // The second claim must pay nothing, so the balance below grows by one share.
        lava.OnClaimRewards();
        game.Frames();
        Assert.Equal((coins + share, true, false), (game.Coins, lava.IsWaitingNewSeason(), lava.ShouldClaimRewards()));
        // A claimed prize closes the race until the next season.
        Assert.False(lava.CanStartEvent());
        Assert.Single(game.Events("lava_race_start"));
        Assert.Single(game.Events("lava_race_win"));
    }

    [Fact]
    public void Two_wins_before_the_race_screen_shows_the_first_still_leave_the_players_of_the_table()
    {
        using var game = TestGame.AtLavaRace();
        TestGame.Lava.StartEvent();
        game.WinLavaLevels(2, showEach: false);
        TestGame.Lava.SynchronizeTempPlayer();
        // One call settles both wins: the count goes from 100 straight to the second range, not to
        // 93 to 95.
        Assert.InRange(TestGame.Lava.GetRemainingPlayers(), 79, 81);
    }

    [Fact]
    public void One_won_level_in_fifty_leaves_the_rare_small_tail()
    {
        using var game = TestGame.AtLavaRace();
        var lava = TestGame.Lava;
        lava.StartEvent();
        game.WinLavaLevels(1, showEach: false);

        // The draw leaves the stored count alone, so it can be repeated 3000 times from the same
        // 100 players.
        var left = Enumerable.Range(0, 3000).Select(_ => 100 - lava.CalculateLosePlayer()).ToList();
        Assert.All(left, count => Assert.Contains(count, new[] { 86, 87, 88, 93, 94, 95 }));
        // One in fifty of 3000 draws is 60. The bounds lie far enough around it that chance hardly
        // ever fails the test.
        Assert.InRange(left.Count(count => count < 90), 20, 120);
    }

    [Fact]
    public void A_lost_level_ends_the_run_and_a_new_one_may_start_after_five_minutes()
    {
        using var game = TestGame.AtLavaRace();
        var lava = TestGame.Lava;
        lava.StartEvent();
        game.WinLavaLevels(3);
        lava.OnGameFailed();
        // A loss reported twice must leave one event, which Single checks below.
        lava.OnGameFailed();

        Assert.Equal((true, 3, false), (lava.IsFail(), lava.GetRecord(), lava.IsOngoing));
        Assert.Equal(3, (int)game.Events("lava_race_failed").Single().SelectToken("..levels")!);
        lava.OnFailedShown();
        // Showing the fall clears the record but keeps the failed state, as the wait before a new
        // run still goes on.
        Assert.Equal((0, true), (lava.GetRecord(), lava.IsFail()));

        game.Skip(300);
        // At exactly 300 seconds the wait still holds; one second more ends it.
        Assert.False(lava.CanStartEvent());
        Assert.False(lava.ShouldShowEventJoinPrompt());
        game.Skip(1);
        Assert.True(lava.CanStartEvent());

        lava.StartEvent();
        Assert.Equal((true, 100), (lava.IsOngoing, lava.GetRemainingPlayers()));
    }

    [Fact]
    public void A_level_won_after_the_day_is_out_times_the_run_out_instead_and_it_is_shown_once()
    {
        using var game = TestGame.AtLavaRace();
        var lava = TestGame.Lava;
        lava.StartEvent();
        game.WinLavaLevels(2).Skip(86400);
        game.WinLavaLevels(1);
        // A win exactly 86400 seconds after the start still counts, so the record goes from 2 to
        // 3.
        Assert.Equal((true, 3), (lava.IsOngoing, lava.GetRecord()));

        game.Skip(1).WinLavaLevels(1);
        // One second later the win is not counted: the record stays at 3 and the run has timed
        // out. It is reported through the same event as a loss.
        Assert.Equal((true, 3, true), (lava.IsTimeOut(), lava.GetRecord(), lava.ShouldShowDetailDialog()));
        Assert.Equal(3, (int)game.Events("lava_race_failed").Single().SelectToken("..levels")!);

        lava.OnTimeOutShown();
        Assert.Equal((false, false), (lava.IsFinished(), lava.ShouldShowDetailDialog()));
        Assert.True(lava.CanStartEvent());
    }

    [Fact]
    public void Winning_level_fifty_nine_reaches_the_race_and_counts_toward_an_invitation()
    {
        using var game = TestGame.AtLavaRace(level: 59);
        var lava = TestGame.Lava;
        Assert.False(lava.IsUnlocked());
        // On a locked level with no run under way, neither call may report a lost race.
        lava.OnGameWon();
        lava.OnGameFailed();
        game.Frames();
        Assert.Empty(game.Events("lava_race_failed"));

        game.WinLavaLevels(1);
        Assert.True(lava.IsUnlocked() && lava.CanStartEvent() && lava.CanShowInHome());
        lava.OnTutorialShown();
        // A player who knows the tutorial needs two wins for a first invitation. The win that
        // reached the unlock level was one of them, so one more is enough.
        Assert.False(lava.ShouldShowEventJoinPrompt());
        game.WinLavaLevels(1);
        Assert.True(lava.ShouldShowEventJoinPrompt());
    }

    [Fact]
    public void A_season_brings_at_most_three_invitations_and_a_lost_run_starts_the_count_again()
    {
        using var game = TestGame.AtLavaRace();
        var lava = TestGame.Lava;
        // A player who has not seen the tutorial is invited without any win.
        Assert.True(lava.ShouldShowEventJoinPrompt());
        lava.OnShowPrompt();
        lava.OnTutorialShown();

        game.Skip(1801);
        // Time alone does not bring the second invitation; a win has to come as well.
        Assert.False(lava.ShouldShowEventJoinPrompt());
        game.WinLavaLevels(1);
        Assert.True(lava.ShouldShowEventJoinPrompt());
        lava.OnShowPrompt();
        game.WinLavaLevels(1).Skip(1800);
        // Nor does a win alone: exactly 1800 seconds after the last prompt is too early, and one
        // second more is enough.
        Assert.False(lava.ShouldShowEventJoinPrompt());
        game.Skip(1);
        Assert.True(lava.ShouldShowEventJoinPrompt());
        lava.OnShowPrompt();
        game.WinLavaLevels(5).Skip(3600);
        // Three prompts are used up, so neither five wins nor an hour brings a fourth.
        Assert.False(lava.ShouldShowEventJoinPrompt());

        lava.StartEvent();
        lava.OnGameFailed();
        game.Skip(301).WinLavaLevels(1);
        // The 301 seconds get past the wait after the loss. Two wins are needed again, as for a
        // first invitation, which shows that the count was reset.
        Assert.False(lava.ShouldShowEventJoinPrompt());
        game.WinLavaLevels(1);
        Assert.True(lava.ShouldShowEventJoinPrompt());
    }

    /// <summary>
    /// The crowd has nine spots, 0 to 8, so these are the indexes just outside on either side.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(9)]
    public void An_avatar_spot_the_crowd_does_not_have_is_the_centre(int index)
    {
        using var game = TestGame.AtLavaRace();
        Assert.Equal(System.Numerics.Vector3.Zero, TestGame.Lava.GetAvatarPosition(index));
        // The last real spot lies off the centre, so the zero above is the answer for a bad index
        // and not for all of them.
        Assert.NotEqual(System.Numerics.Vector3.Zero, TestGame.Lava.GetAvatarPosition(8));
    }
}
