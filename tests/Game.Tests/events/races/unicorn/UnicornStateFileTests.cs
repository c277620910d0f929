/// <summary>
/// Checks that the race's state survives being written, read, damaged and cut short. Prepare puts a
/// file or preference in place before the managers start, Restart reads back what was saved, and
/// Killed ends the run at a chosen frame. After either one the tests read TestGame.Unicorn again
/// and compare it with what they noted before. The kill tests also compare the race with the hearts
/// or coins it pays, because the two must be saved together.
/// </summary>
public sealed class UnicornStateFileTests
{
    /// <summary>
    /// The cases range from text that is not whole JSON, or not an object, to values that parse but
    /// cannot hold: a state, stage, result or speed out of range, missing stage data, an end time
    /// at the largest long. Stage 3 exists only once the race has ended, so it may not come with
    /// State 0.
    /// </summary>
    [Theory]
    [InlineData("{\"Stage\":0,\"State\":1,\"StageData\":{\"Rec")]
    [InlineData("[1,2]")]
    [InlineData("{\"State\":7}")]
    [InlineData("{\"Stage\":5}")]
    [InlineData("{\"Stage\":3,\"State\":0}")]
    [InlineData("{\"StageData\":null}")]
    [InlineData("{\"EndTime\":9223372036854775807}")]
    [InlineData("{\"State\":1,\"StageData\":{\"Result\":4}}")]
    [InlineData("{\"State\":1,\"StageData\":{\"Opponents\":[{\"Speed\":12}]}}")]
    public void A_damaged_state_gives_a_fresh_race_whose_wins_count(string text)
    {
        using var game = TestGame.AtUnicornRace(
            options: new RunOptions { Prepare = () => DataFiles.WriteText(UnicornManager.STATE_PATH, text) }
        );
        var unicorn = TestGame.Unicorn;
        Assert.Equal((UnicornState.WaitingStart, 0), (unicorn.State, unicorn.CurrentStage));

        // A start and a win show that the replacement state is fit for play and does not merely
        // look fresh.
        game.StartUnicornStage().WinUnicornLevels(1);
        Assert.Equal(1, unicorn.CurrentRecord);
    }

    [Fact]
    public void A_state_read_back_is_the_state_written()
    {
        // Time and wins before the snapshot give the records and ranks a chance to differ from
        // their starting values, so that a lost field would show.
        using var game = TestGame.AtUnicornRace().StartUnicornStage().Skip(900).WinUnicornLevels(2);
        var before = Snapshot(TestGame.Unicorn);
        game.Restart();
        Assert.Equal(before, Snapshot(TestGame.Unicorn));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(30)]
    public void A_kill_after_a_start_leaves_the_race_and_its_gift_both_or_neither(int frames)
    {
        using var game = TestGame.AtUnicornRace();
        game.Wait(0.5);
        game.StartUnicornStage().Frames(frames);
        game.Killed();

        // With 0 or 1 frames the kill may come before or after the save, so either outcome passes,
        // as long as the race and the hearts agree.
        var isStarted = TestGame.Unicorn.State == UnicornState.Ongoing;
        Assert.Equal(isStarted, Managers.Heart.IsInfinite());
        // After 30 frames the save must be done, and only the started race is accepted.
        Assert.True(frames < 30 || isStarted);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(30)]
    public void A_kill_after_the_claim_leaves_the_prize_and_the_next_stage_both_or_neither(int frames)
    {
        using var game = TestGame.AtUnicornRace().StartUnicornStage().WinUnicornLevels(5);
        game.Wait(0.5);
        // Noted after the win but before the claim, so that the difference is the stage's prize
        // alone.
        var (coins, magnets) = (game.Coins, game.Stock(InventoryKeys.Magnet));
        TestGame.Unicorn.OnClaimedRewards();
        game.Frames(frames);
        game.Killed();

        // The stage is 0 if the claim was lost and 1 if it was saved, so it also counts the prizes
        // paid: 50 coins and one magnet, or nothing.
        var paid = TestGame.Unicorn.CurrentStage;
        Assert.Equal((coins + 50 * paid, magnets + paid), (game.Coins, game.Stock(InventoryKeys.Magnet)));
        // A lost claim leaves the stage won and ended, so its prize can still be claimed.
        Assert.Equal(paid == 1 ? UnicornState.WaitingStart : UnicornState.Ended, TestGame.Unicorn.State);
        Assert.True(frames < 30 || paid == 1);
    }

    [Fact]
    public void The_old_tip_mark_moves_into_the_state_and_leaves_the_preferences()
    {
        using var game = TestGame.AtUnicornRace(
            options: new RunOptions { Prepare = () => Prefs.SetInt("hasShowUnicornTip", 1) }
        );
        Assert.True(TestGame.Unicorn.HasShowUnicornTip);
        Assert.False(Prefs.HasKey("hasShowUnicornTip"));
        // The preference is gone by now, so after the restart the mark can only come from the
        // saved state.
        game.Restart();
        Assert.True(TestGame.Unicorn.HasShowUnicornTip);
    }

    [Fact]
    public void A_sign_out_forgets_the_race()
    {
        using var game = TestGame.AtUnicornRace().StartUnicornStage();
        TestGame.Unicorn.HasShowUnicornTip = true;
        Managers.ClearData();
        Assert.Equal(
            (UnicornState.WaitingStart, 0L, false),
            (TestGame.Unicorn.State, TestGame.Unicorn.EndTime, TestGame.Unicorn.HasShowUnicornTip)
        );
        // The invitation is due again, as for a player who has not met the race yet.
        Assert.True(TestGame.Unicorn.ShouldPromptJoin());
    }

    /// <summary>
    /// Puts the compared fields into one string, which later changes to the manager cannot alter. A
    /// field left out here, such as StageFailCount, is not covered by the comparison.
    /// </summary>
    private static string Snapshot(UnicornManager unicorn) =>
        $"{unicorn.State} {unicorn.EndTime} {unicorn.CurrentRecord} {unicorn.Rank} "
        + string.Join(",", unicorn.Opponents.Select(o => $"{o.Name}:{o.Speed}:{o.Record}:{o.Rank}:{o.IsVip}"));
}
