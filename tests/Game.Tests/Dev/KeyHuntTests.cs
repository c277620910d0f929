/// <summary>
/// Tests the rules by which the kill trial judges the key hunt after a restart. KeyHunt.Holdings
/// records what the player has, and KeyHunt.Mismatch compares that record with the present state:
/// it returns null if nothing or one whole step has happened since, and otherwise a complaint.
/// DaysToNextPeriod tells how far the clock must move before a new period can open.
/// </summary>
public sealed class KeyHuntTests
{
    private static KeyHunterManager Hunter => Managers.KeyHunter;

    [Fact]
    public void The_kill_trial_takes_one_step_paid_whole_and_refuses_keys_or_coins_paid_alone()
    {
        using var game = TestGame.WithManagers(level: 30);
        Hunter.CheckEventState();
        Hunter.AddScrewdriver(40);
        // The last part of the test needs at least two screws left after the first one, because a
        // single screw is a step that the trial accepts.
        var block = Hunter.NextBoard().Blocks.First(block => block.IsPrize && block.BlockCount > 1);
        var cells = Enumerable.Range(0, block.Screws.Length).Where(cell => block.Screws[cell]).ToList();

        var told = KeyHunt.Holdings();
        Assert.Null(KeyHunt.Mismatch(told));
        Hunter.UseScrewdriver(block, cells[0], coins: 2 * block.BlockCount);
        Assert.Null(KeyHunt.Mismatch(told));

        // The record is taken afresh before each check, so that each mismatch has only the one
        // cause being tested.
        told = KeyHunt.Holdings();
        foreach (var cell in cells.Skip(1))
            Hunter.UseScrewdriver(block, cell, coins: 2 * block.BlockCount);
        Assert.NotNull(KeyHunt.Mismatch(told)); // more than one screw since the last word

        told = KeyHunt.Holdings();
        Hunter.AddKey(4);
        Assert.NotNull(KeyHunt.Mismatch(told)); // keys with no screwdriver spent

        told = KeyHunt.Holdings();
        Managers.Inventory.Add(InventoryKeys.COIN, 10, KeyHunterManager.GAIN_WAY);
        Assert.NotNull(KeyHunt.Mismatch(told)); // coins with no block or chest behind them
    }

    [Fact]
    public void The_kill_trial_moves_its_clock_on_to_the_next_period_once_the_last_chest_has_ended_one()
    {
        using var game = TestGame.WithManagers(level: 30);
        Hunter.CheckEventState();
        var start = DateTimeOffset.FromUnixTimeSeconds(TimeUtils.GetUnixTimestamp());
        Assert.Equal(0, KeyHunt.DaysToNextPeriod(start)); // a period under way

        Hunter.FinishEvent();
        // Skip takes seconds, hence the 86400 for each day. The clock must move before
        // CheckEventState, which opens a new period only if one is due.
        game.Skip(KeyHunt.DaysToNextPeriod(start) * 86400);
        Hunter.CheckEventState();
        Assert.False(Hunter.IsFinished);
    }

    [Fact]
    public void The_kill_trial_moves_its_clock_past_the_period_whose_last_chest_a_kill_left_for_the_screen_to_pay()
    {
        using var game = TestGame.WithManagers(level: 30);
        Hunter.CheckEventState();
        var start = DateTimeOffset.FromUnixTimeSeconds(TimeUtils.GetUnixTimestamp());
        // Each pass claims the next chest in turn. Skipping one only shortens the count, so that
        // the last chest is left unclaimed.
        foreach (var _ in Hunter.GetChests().Skip(1))
            Hunter.ClaimChest();
        Assert.Equal(0, KeyHunt.DaysToNextPeriod(start)); // the last chest's keys are not in yet

        // With these keys the last chest can be paid, so the days must already lead past this
        // period although nothing has finished it yet.
        Hunter.AddKey(Hunter.GetChests()[^1].Condition);
        game.Skip(KeyHunt.DaysToNextPeriod(start) * 86400);
        Hunter.ClaimChest(); // as the screen opens
        Hunter.CheckEventState();
        Assert.False(Hunter.IsFinished);
    }
}
