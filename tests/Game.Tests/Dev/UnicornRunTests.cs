public sealed class UnicornRunTests
{
    [Fact]
    public void The_kill_trial_takes_a_start_or_a_claim_paid_whole_and_refuses_a_prize_or_a_mark_alone()
    {
        using var game = TestGame.AtUnicornRace();
        List<string> told = [UnicornRun.Holdings()];
        Assert.Null(UnicornRun.Mismatch(told));

        var heartEnd = Managers.Heart.InfiniteHeartEndTime;
        game.StartUnicornStage();
        Assert.Null(UnicornRun.Mismatch(told)); // the first start with its gift
        Managers.Heart.InfiniteHeartEndTime = heartEnd;
        Assert.NotNull(UnicornRun.Mismatch(told)); // the start marked, its gift gone

        told = [UnicornRun.Holdings()];
        Managers.Heart.AddInfinite(900);
        Assert.NotNull(UnicornRun.Mismatch(told)); // the gift again, with no start behind it

        game.WinUnicornLevels(5);
        told = [UnicornRun.Holdings()];
        TestGame.Unicorn.OnClaimedRewards();
        Assert.Null(UnicornRun.Mismatch(told)); // the chest with its mark
        Assert.True(Managers.Inventory.Use(InventoryKeys.COIN, 50, ""));
        Assert.NotNull(UnicornRun.Mismatch(told)); // the chest marked claimed, its coins gone

        told = [UnicornRun.Holdings()];
        Managers.Inventory.Add(InventoryKeys.Magnet, 1, "");
        Assert.NotNull(UnicornRun.Mismatch(told)); // a magnet with no claim behind it
    }
}
