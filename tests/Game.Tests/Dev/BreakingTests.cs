/// <summary>The short forms of "./dev monkey", "kill" and "damage".</summary>
public sealed class BreakingTests
{
    /// <summary>
    /// The test has no assertion of its own, so it fails only when the monkey throws during its 200
    /// taps.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(60)]
    public void A_monkey_meets_no_error_and_no_dead_end(int level)
    {
        using var monkey = new Monkey(new RunOptions { Level = level });
        monkey.Play(taps: 200);
    }

    [Fact]
    public void An_invisible_cover_over_the_home_screen_is_found_to_be_a_dead_end()
    {
        using var game = TestGame.AtHome();
        // Finding a way once before the cover goes on shows that the later failure comes from the
        // cover and not from the home screen itself.
        game.FindWayToPlay().Dismiss();
        Ui.Fill("Cover", Color.Clear).SetParent(game.Canvas, keepWorld: false);
        Assert.Throws<StepFailedException>(game.FindWayToPlay);
    }

    [Fact]
    public void A_store_that_never_answers_leaves_a_way_to_play_and_pays_once_after_a_kill()
    {
        // The answer is put 100000 seconds away so that the purchase is still open when the answer
        // timeout has passed.
        using var game = TestGame.AtHome(options: new RunOptions().WithSettings("billing.delaySeconds=100000"));
        game.Order(ProductIds.MegaBundle).Wait(BaseIapManager.AnswerTimeoutSeconds).FindWayToPlay();
        Assert.Equal(0, Managers.SyncData.GetInt($"iap_{ProductIds.MegaBundle}"));

        // The kill comes while the order is unanswered. The count must go from 0 to exactly 1
        // after the restart, so an order that is lost or paid twice fails.
        game.Killed().Wait(2);
        Assert.Equal(1, Managers.SyncData.GetInt($"iap_{ProductIds.MegaBundle}"));
    }

    [Fact]
    public void A_real_process_killed_as_it_buys_has_paid_at_the_next_start()
    {
        using var trial = new KillTrial(new RunOptions());
        trial.Kill(afterEntries: 1, TimeSpan.Zero);
        Assert.InRange(trial.Purchases.Values.Sum(), 1, 2);
    }

    /// <summary>
    /// A given level of 0 stands for none and is passed on as null. The trial counts levels won,
    /// one less than the level to play next: with no aim it has won 20 and begins at 21, and a
    /// given 70 takes precedence over the lava race's own level.
    /// </summary>
    [Theory]
    [InlineData(null, 0, 21)]
    [InlineData("keyhunter-chest", 0, 21)]
    [InlineData("unicorn-claim", 0, UnicornManager.UNLOCK_LEVEL)]
    [InlineData("lava-claim", 0, LavaManager.UNLOCK_LEVEL)]
    [InlineData("lava-claim", 70, 70)]
    public void A_trial_aimed_at_a_race_begins_at_the_race_s_level_unless_given_one(string? aim, int given, int next)
    {
        using var trial = new KillTrial(new RunOptions { Level = given > 0 ? given : null }, aim);
        Assert.Equal(next, trial.LevelsWon + 1);
    }

    [Fact]
    public void A_real_process_killed_inside_a_race_claim_has_paid_it_once_or_not_at_all_at_the_next_start()
    {
        using var trial = new KillTrial(new RunOptions { Level = FlowerRushManager.OPEN_LEVEL });
        trial.KillIn("flowerrush-claim", TimeSpan.FromSeconds(0.5));
        // The counts prove that the one kill really fell inside the claim, since a kill that
        // missed it or came late would test nothing. The prizes are not read here: whether they
        // were paid whole is left to KillIn.
        Assert.Equal((0, 0, 1), (trial.AimsMissed, trial.AimsLate, trial.KillsInRace["flowerrush-claim"]));
    }

    [Fact]
    public void A_real_process_killed_inside_the_team_goals_claim_all_has_paid_each_box_and_the_place_once_or_not_at_all()
    {
        using var trial = new KillTrial(new RunOptions { Level = TeamGoalManager.UNLOCK_LEVEL + 4 });
        trial.KillIn("teamgoal-claim", TimeSpan.FromSeconds(0.5));
        Assert.Equal((0, 0, 1), (trial.AimsMissed, trial.AimsLate, trial.KillsInRace["teamgoal-claim"]));
    }

    [Fact]
    public void A_real_process_killed_as_the_key_hunters_chest_bursts_open_has_paid_it_once_or_not_at_all()
    {
        using var trial = new KillTrial(new RunOptions { Level = KeyHunterManager.UNLOCK_LV_INDEX + 2 });
        trial.KillIn(KeyHunt.Chest, TimeSpan.FromSeconds(0.5));
        Assert.Equal((0, 0, 1), (trial.AimsMissed, trial.AimsLate, trial.KillsInRace[KeyHunt.Chest]));
    }

    /// <summary>
    /// Each name picks the cases of one kind of damage, and those cases are played one after
    /// another.
    /// </summary>
    [Theory]
    [InlineData("emptied", "cut short", "junk")]
    [InlineData("a list", "texts inside", "huge numbers inside")]
    public void The_game_plays_with_all_its_files_spoilt(params string[] damages)
    {
        var trial = new DamageTrial(new RunOptions());
        AssertPlays(trial, trial.AllFiles(), damages);
    }

    [Theory]
    [InlineData("a list", "a text")]
    [InlineData("negative", "the largest number")]
    public void The_game_plays_with_all_its_stored_values_spoilt(params string[] damages)
    {
        var trial = new DamageTrial(new RunOptions());
        AssertPlays(trial, trial.AllKeys().Concat(trial.UnsetKeys()), damages);
    }

    // Spoilt together, the count of login days would switch the offers off and hide this one.
    [Fact]
    public void The_game_plays_with_an_offer_theme_that_does_not_exist()
    {
        var trial = new DamageTrial(new RunOptions());
        // The colon ends the key's name, so that a longer key which merely begins with
        // currentBundle is not picked.
        AssertPlays(trial, trial.EachKey().Where(key => key.Name.Contains("/currentBundle:")), ["negative"]);
    }

    [Fact]
    public void A_cached_avatar_cut_short_is_fetched_again()
    {
        var trial = new DamageTrial(new RunOptions());
        // The folder's spelling must match the names of the cases. If it matched none, the count
        // in AssertPlays would fail the test.
        AssertPlays(trial, trial.EachFile().Where(file => file.Name.StartsWith("imgCahce/")), ["cut short"]);
    }

    [Theory]
    [InlineData("a full disk")]
    [InlineData("a full disk that has space again")]
    [InlineData("sync_data cannot be replaced")]
    [InlineData("sync_data.bak cannot be replaced")]
    public void A_win_and_a_purchase_while_saves_fail_are_kept_together_or_not_at_all(string name)
    {
        // Single throws unless exactly one fault has this name, so a renamed fault cannot go
        // untested unnoticed.
        var fault = SaveFaultTrial.Faults.Single(fault => fault.Name == name);
        // Try returns null when the win and the purchase were kept together or lost together. For
        // root on Linux the filter below is false, so there a NotSupportedException fails the
        // test.
        try
        {
            Assert.Null(SaveFaultTrial.Try(fault, new RunOptions()));
        }
        catch (NotSupportedException) when (!OperatingSystem.IsLinux() || Environment.UserName != "root")
        {
            // Only a root user can lock a file, and "./dev damage" says that it skipped it.
        }
    }

    /// <summary>
    /// Tries the cases whose name ends in a colon, a space and one of the damages, as "cut short"
    /// picks "imgCahce/...: cut short". The first case that reports a fault ends the test with that
    /// case's name.
    /// </summary>
    private static void AssertPlays(DamageTrial trial, IEnumerable<DamageTrial.Case> cases, string[] damages)
    {
        // The list is completed before the first trial runs, so the trials cannot change which
        // cases are chosen.
        var chosen = cases.Where(damaged => damages.Any(name => damaged.Name.EndsWith($": {name}"))).ToList();
        // Without this count, names that match no case would let the test pass with nothing tried.
        Assert.True(chosen.Count >= damages.Length);
        foreach (var damaged in chosen)
        {
            if (trial.Try(damaged) is { } fault)
                Assert.Fail($"{damaged.Name}: {fault}");
        }
    }
}
