public sealed class LavaKillRoundTests
{
    [Fact]
    public void The_kill_trial_takes_the_share_paid_with_its_mark_and_refuses_either_alone()
    {
        using var game = TestGame.AtLavaRace();
        TestGame.Lava.StartEvent();
        game.WinLavaLevels(7);
        List<string> told = [LavaRun.Holdings()];
        Assert.Null(LavaRun.Mismatch(told));

        TestGame.Lava.OnClaimRewards();
        Assert.Null(LavaRun.Mismatch(told)); // the share with its mark
        Assert.True(LavaRun.HasStepped(told[0]));
        Assert.True(Managers.Inventory.Use(InventoryKeys.COIN, 1, ""));
        Assert.NotNull(LavaRun.Mismatch(told)); // the share marked, a coin of it gone

        told = [LavaRun.Holdings()];
        Managers.Inventory.Add(InventoryKeys.COIN, 90, "");
        Assert.NotNull(LavaRun.Mismatch(told)); // coins with no claim behind them
    }

    [Fact]
    public void The_trial_sets_a_run_one_win_short_of_its_goal_and_leaves_a_share_waiting_alone()
    {
        using var folder = new RunFolder(null);
        var now = DateTimeOffset.FromUnixTimeSeconds(1804680000);
        LavaRun.SetUpRun(folder.Path, now);
        var run = JsonUtils.TryParse(File.ReadAllText(Path.Combine(folder.Path, "lava_status")))!;
        Assert.Equal(
            (0, 6, 24, 1804680000 - 3600),
            ((int)run["Result"]!, (int)run["Record"]!, (int)run["RemainingPlayers"]!, (long)run["StartTime"]!)
        );

        var waiting = "{\"Result\":1,\"Record\":7,\"RemainingPlayers\":10,\"HasClaimRewards\":false}";
        File.WriteAllText(Path.Combine(folder.Path, "lava_status"), waiting);
        LavaRun.SetUpRun(folder.Path, now);
        Assert.Equal(waiting, File.ReadAllText(Path.Combine(folder.Path, "lava_status")));
    }
}
