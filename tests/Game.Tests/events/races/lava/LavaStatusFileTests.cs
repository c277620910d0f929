/*
 * Checks what the lava race reads from disk and leaves there: its own status file, two older save
 * formats, and the state after a restart, a kill or a sign-out. The prepare step writes files and
 * preferences before the managers start, so loading and conversion happen as in a real launch.
 * After a restart or a kill the tests ask TestGame.Lava again, to see what was loaded and not what
 * was in memory.
 */
using Vumo.Lava;

public sealed class LavaStatusFileTests
{
    /// <summary>
    /// Short names for the manager's paths; they are constants because attributes such as
    /// InlineData accept nothing else.
    /// </summary>
    private const string Tasks = LavaManager.OLD_TASKS_PATH;
    private const string OldState = LavaManager.OLD_STATE_PATH;

    /// <summary>
    /// Text cut short, text that is no JSON, a list in place of an object, and results outside the
    /// known values. In the last case the record of 3 is dropped along with the bad result.
    /// </summary>
    [Theory]
    [InlineData("{\"Result\":0,\"StartTime\":17")]
    [InlineData("lava")]
    [InlineData("[1,2]")]
    [InlineData("{\"Result\":9}")]
    [InlineData("{\"Result\":-1,\"Record\":3}")]
    public void A_damaged_status_gives_a_fresh_race_that_starts_and_counts(string text)
    {
        using var game = TestGame.AtLavaRace(prepare: () => DataFiles.WriteText(BaseLavaManager.STATUS_PATH, text));
        var lava = TestGame.Lava;
        Assert.Equal((false, 0, true), (lava.IsFinished(), lava.GetRecord(), lava.CanStartEvent()));
        lava.StartEvent();
        game.WinLavaLevels(1);
        Assert.Equal(1, lava.GetRecord());
    }

    [Fact]
    public void A_status_read_back_after_a_restart_is_the_status_written()
    {
        using var game = TestGame.AtLavaRace();
        TestGame.Lava.StartEvent();
        game.WinLavaLevels(3);
        // This last win is left unshown, so the jump still to be played has to survive the restart
        // too.
        game.WinLavaLevels(1, showEach: false);
        var before = DataFiles.ReadText(BaseLavaManager.STATUS_PATH);
        game.Restart().Frames();
        Assert.Equal((4, true), (TestGame.Lava.GetRecord(), TestGame.Lava.ShouldPlayJumpAnim()));
        // Loading must not alter the file, so the text is compared as a whole.
        Assert.Equal(before, DataFiles.ReadText(BaseLavaManager.STATUS_PATH));
        Assert.StartsWith("{\"Result\":0,\"StartTime\":", before);
    }

    /// <summary>
    /// With 0 or 1 frames the kill may come before or after the save, and either is accepted as
    /// long as coins and prize agree. After 30 frames the claim has to be saved.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(30)]
    public void A_kill_after_the_claim_leaves_the_share_paid_and_the_prize_taken_both_or_neither(int frames)
    {
        using var game = TestGame.AtLavaRace();
        var lava = TestGame.Lava;
        lava.StartEvent();
        game.WinLavaLevels(7).Wait(0.5);
        var (coins, share) = (game.Coins, lava.GetSharedCoinRewardCount());
        lava.OnClaimRewards();
        game.Frames(frames);
        game.Killed();

        // Worked out from the reloaded state; coins and season are then held to the same answer.
        var paid = !TestGame.Lava.ShouldClaimRewards();
        Assert.Equal(paid ? coins + share : coins, game.Coins);
        Assert.Equal(paid, TestGame.Lava.IsWaitingNewSeason());
        Assert.True(frames < 30 || paid);
    }

    [Fact]
    public void The_older_saves_are_brought_in_once_and_deleted_with_the_two_old_preferences()
    {
        // Four entries, of which the last is the run to bring in. The ones before it are empty, of
        // another type or malformed, and must be passed over without stopping the search.
        const string tasks =
            "[null,{\"_asset\":{\"Type\":2},\"StartTime\":5},{\"_asset\":\"lava\"},{\"_asset\":{\"Type\":1},"
            + "\"StartTime\":1773230000,\"EndTime\":1773316400,\"_record\":2,\"_leftPlayers\":80}]";
        using var game = TestGame.AtLavaRace(prepare: () =>
        {
            DataFiles.WriteText(Tasks, tasks);
            Prefs.SetInt("lavaLastLeftCount", 40);
            Prefs.SetInt("nextLavaStartTime", 17);
        });
        game.Frames();
        var lava = TestGame.Lava;
        // Two wins and 80 players come from the entry itself, not from the old preference of 40. A
        // player with a run under way counts as knowing the tutorial.
        Assert.Equal(
            (true, 2, 80, true),
            (lava.IsOngoing, lava.GetRecord(), lava.GetRemainingPlayers(), lava.HasShownTutorial())
        );
        Assert.False(lava.ShouldPlayStartAnim());
        Assert.False(DataFiles.Exists(Tasks) || Prefs.HasKey("lavaLastLeftCount") || Prefs.HasKey("nextLavaStartTime"));

        game.WinLavaLevels(1).Restart();
        // The run went on from the new file, as 2 + 1 = 3 shows; a second import would have set it
        // back to 2.
        Assert.Equal(3, TestGame.Lava.GetRecord());
    }

    /// <summary>
    /// Seven wins in an old save end as a claimed season whether the result says won or still
    /// running, so no prize is paid again. An unknown result or a record that is no number leaves
    /// no run at all.
    /// </summary>
    [Theory]
    [InlineData("{\"Result\":1,\"StartTime\":1773230000,\"_record\":7}", LavaResult.WaitingNewSeason)]
    [InlineData("{\"Result\":0,\"StartTime\":1773230000,\"_record\":7}", LavaResult.WaitingNewSeason)]
    [InlineData("{\"Result\":3,\"StartTime\":1773230000}", LavaResult.WaitingNewSeason)]
    [InlineData("{\"Result\":2,\"StartTime\":1773230000,\"_record\":3}", LavaResult.Fail)]
    [InlineData("{\"Result\":12,\"StartTime\":1773230000}", LavaResult.None)]
    [InlineData("{\"StartTime\":1773230000,\"_record\":\"three\"}", LavaResult.None)]
    public void An_older_run_is_settled_without_a_prize_and_a_lost_one_stays_lost(string text, LavaResult result)
    {
        using var game = TestGame.AtLavaRace(prepare: () => DataFiles.WriteText(OldState, text));
        game.Frames();
        var lava = TestGame.Lava;
        // A lost run and one waiting for the new season both count as finished.
        Assert.Equal(result != LavaResult.None, lava.IsFinished());
        Assert.Equal(result == LavaResult.Fail, lava.IsFail());
        Assert.Equal(result == LavaResult.WaitingNewSeason, lava.IsWaitingNewSeason());
        Assert.False(lava.ShouldClaimRewards());
        Assert.False(DataFiles.Exists(OldState));
    }

    /// <summary>
    /// The tasks path expects a list and the state path an object, so each gets one text that
    /// cannot be parsed and one of the wrong shape.
    /// </summary>
    [Theory]
    [InlineData(Tasks, "[{\"_asset\":{\"Type\":1},\"StartTime\":")]
    [InlineData(Tasks, "{\"_asset\":{\"Type\":1}}")]
    [InlineData(OldState, "lava")]
    [InlineData(OldState, "[7]")]
    public void An_older_save_that_cannot_be_read_is_deleted_without_holding_up_the_start(string path, string text)
    {
        using var game = TestGame.AtLavaRace(prepare: () => DataFiles.WriteText(path, text));
        // The managers have to be ready in spite of the bad file, before any frame is run here.
        Assert.True(Managers.IsReady());
        game.Frames();
        Assert.False(DataFiles.Exists(path));
        Assert.True(TestGame.Lava.CanStartEvent());
    }

    [Fact]
    public void A_sign_out_forgets_the_run_and_the_tutorial()
    {
        using var game = TestGame.AtLavaRace();
        var lava = TestGame.Lava;
        lava.OnTutorialShown();
        lava.StartEvent();
        game.WinLavaLevels(2);

        Managers.ClearData();
        game.Frames();
        Assert.Equal((false, false, 0), (lava.IsOngoing, lava.HasShownTutorial(), lava.GetRecord()));
        // The goal is still there after the clearing, so the race remains usable without a
        // restart.
        Assert.Equal(7, lava.GetLevelGoal());
        // The restart shows that the run is gone from the disk too, not just from memory.
        game.Restart();
        Assert.Equal((false, false), (TestGame.Lava.IsOngoing, TestGame.Lava.HasShownTutorial()));
    }
}
