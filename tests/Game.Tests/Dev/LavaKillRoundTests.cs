/// <summary>
/// Tests the kill trial's handling of the lava race: RaceRun judges whether a claimed share and its
/// mark came together, and LavaRound prepares a saved run that is about to be won. The first test
/// works on a live game, the second only on the lava_status file in a temporary folder.
/// </summary>
public sealed class LavaKillRoundTests
{
    [Fact]
    public void The_kill_trial_takes_the_share_paid_with_its_mark_and_refuses_either_alone()
    {
        using var game = TestGame.AtLavaRace();
        TestGame.Lava.StartEvent();
        // Seven wins reach the goal, so a share is waiting to be claimed when the record below is
        // taken.
        game.WinLavaLevels(7);
        List<string> told = [RaceRun.Holdings()];
        Assert.Null(RaceRun.Mismatch(told));

        TestGame.Lava.OnClaimRewards();
        Assert.Null(RaceRun.Mismatch(told)); // the share with its mark
        Assert.True(RaceRun.HasStepped(told[0], "lava-claim"));
        Assert.True(Managers.Inventory.Use(InventoryKeys.COIN, 1, ""));
        Assert.NotNull(RaceRun.Mismatch(told)); // the share marked, a coin of it gone

        // A fresh record makes the present state the starting point, so the missing coin from
        // above cannot cause the next mismatch.
        told = [RaceRun.Holdings()];
        Managers.Inventory.Add(InventoryKeys.COIN, 90, "");
        Assert.NotNull(RaceRun.Mismatch(told)); // coins with no claim behind them
    }

    [Fact]
    public void The_trial_sets_a_run_one_win_short_of_its_goal_from_the_race_s_level_and_leaves_a_share_waiting_alone()
    {
        using var folder = new RunFolder(null);
        var path = Path.Combine(folder.Path, "lava_status");
        var now = DateTimeOffset.FromUnixTimeSeconds(1804680000);
        var round = new LavaRound();
        round.SetUp(folder.Path, now, levelsWon: 58);
        Assert.False(File.Exists(path)); // below the race's level

        // With 59 levels won the next is level 60, the first for which a run is written. It has 6
        // of the 7 wins and began an hour before the given time, so one more win ends it.
        round.SetUp(folder.Path, now, levelsWon: 59);
        var run = JsonUtils.TryParse(File.ReadAllText(path))!;
        Assert.Equal(
            (0, 6, 24, 1804680000 - 3600),
            ((int)run["Result"]!, (int)run["Record"]!, (int)run["RemainingPlayers"]!, (long)run["StartTime"]!)
        );

        // A won run with its share unclaimed must survive as it is: writing a new run over it
        // would destroy the very prize that the trial is to check.
        var waiting = "{\"Result\":1,\"Record\":7,\"RemainingPlayers\":10,\"HasClaimRewards\":false}";
        File.WriteAllText(path, waiting);
        round.SetUp(folder.Path, now, levelsWon: 70);
        Assert.Equal(waiting, File.ReadAllText(path));
    }
}
