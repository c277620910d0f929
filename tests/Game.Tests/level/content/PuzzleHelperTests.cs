/// <summary>
/// Checks how PuzzleHelper turns a puzzle into the goods of a round and how wins, fails and replays
/// change that. Player state is the input: the puzzle index, the last level's score and the replay
/// count are set before GetPuzzleGoods is called. OnLevelWin and OnLevelFailed maintain the scores,
/// and ReduceGoodsPool is also tested directly.
/// </summary>
public sealed class PuzzleHelperTests
{
    private static UserDataManager Player => Managers.UserData;

    [Fact]
    public void The_first_level_is_dealt_in_order_and_later_ones_by_weight()
    {
        using var game = TestGame.WithManagers(level: 1);
        var puzzle = TestPuzzles.Of([6, 3], []);
        var (rare, common) = (puzzle.GoalGoods[0].GoodsDatas[0], puzzle.GoalGoods[0].GoodsDatas[1]);
        common.Weight = 9;
        // Counts the rounds in which the first kind receives the larger count, 6 rather than 3.
        int TimesRareLeads() =>
            Enumerable.Range(0, 400).Count(_ => PuzzleHelper.GetPuzzleGoods(puzzle).Goals[rare.Id] == 6);

        Assert.Equal(400, TimesRareLeads());
        Player.CurrentPuzzleIndex = 1;
        // Equal weights would give about 200 of 400. The range leaves room for chance around a
        // much smaller share.
        Assert.InRange(TimesRareLeads(), 20, 65);

        // A weight of 0 excludes the kind. One candidate is left for two counts, so it takes the 6
        // and the 3 is dropped.
        rare.Weight = 0;
        Assert.Equal([new(common.Id, 6)], PuzzleHelper.GetPuzzleGoods(puzzle).Goals);
    }

    /// <summary>
    /// One score point is a step of three goods. Score 5 on 30, 30 and 30, 30 gives each goal one
    /// step and the distractors the other three: 36 and 33. Steps can also run out: score 6 stops
    /// after two, at a total of 270, and no count falls below 3. Score -1 even raises 84 goods to
    /// 90.
    /// </summary>
    [Theory]
    [InlineData(6, new[] { 30, 30, 30 }, new[] { 87, 87 }, new[] { 33, 33, 30 }, new[] { 87, 87 })]
    [InlineData(5, new[] { 30, 30 }, new[] { 30, 30 }, new[] { 33, 33 }, new[] { 36, 33 })]
    [InlineData(-2, new[] { 3, 3 }, new[] { 3, 99 }, new[] { 3, 3 }, new[] { 3, 93 })]
    [InlineData(-6, new[] { 120 }, new[] { 6, 3 }, new[] { 117 }, new[] { 3, 3 })]
    [InlineData(-1, new[] { 42 }, new[] { 42 }, new[] { 45 }, new[] { 45 })]
    [InlineData(3, new[] { 120 }, new int[0], new[] { 123 }, new int[0])]
    public void The_score_moves_each_goal_once_and_then_the_distractors(
        int score,
        int[] goals,
        int[] distractors,
        int[] newGoals,
        int[] newDistractors
    )
    {
        using var game = TestGame.WithManagers(level: 60);
        Player.LastLvScore = score;
        var puzzle = TestPuzzles.Of(goals, distractors);
        // The copy proves that the score changes only the returned counts and leaves the puzzle
        // itself alone.
        var before = puzzle.Copy();

        var goods = PuzzleHelper.GetPuzzleGoods(puzzle);

        Assert.Equal(newGoals, goods.Goals.Values);
        Assert.Equal(newDistractors, goods.Distractors.Values);
        Assert.Null(PuzzleComparer.ComparePuzzles(before, puzzle));
    }

    /// <summary>
    /// A fail after a win goes from 1 straight to -1, and only the current score moves with it.
    /// Eight wins stop at 6 and nine fails at -6; a win after three fails leaves -3. Levels 40 and
    /// 97 stay at 0.
    /// </summary>
    [Theory]
    [InlineData(60, "FFFW", -3, -3)]
    [InlineData(60, "WF", -1, 1)]
    [InlineData(60, "FWF", -3, -1)]
    [InlineData(60, "WWWWWWWW", 6, 6)]
    [InlineData(60, "FFFFFFFFFW", -6, -6)]
    [InlineData(97, "WWW", 0, 0)]
    [InlineData(40, "FW", 0, 0)]
    public void Wins_and_fails_keep_the_score(int level, string results, int current, int last)
    {
        using var game = TestGame.WithManagers(level);
        foreach (var result in results)
        {
            if (result == 'F')
            {
                PuzzleHelper.OnLevelFailed();
                continue;
            }
            Player.CurrentPuzzleIndex++;
            PuzzleHelper.OnLevelWin();
        }
        Assert.Equal((current, last), (Player.CurLvScore, Player.LastLvScore));
    }

    /// <summary>
    /// Eight distractor kinds of 9 make 72 goods. At level 46 the fifth replay merges them into six
    /// kinds with the total unchanged, and the sixth also removes 15 goods. Level 40 gets no
    /// relief, and the 48 goal goods stay in each case.
    /// </summary>
    [Theory]
    [InlineData(46, 4, 8, 72)]
    [InlineData(46, 5, 6, 72)]
    [InlineData(46, 6, 6, 57)]
    [InlineData(40, 6, 8, 72)]
    public void A_level_that_keeps_being_lost_sheds_distractors(int level, int replays, int kinds, int goods)
    {
        using var game = TestGame.WithManagers(level);
        Player.PuzzleReplays = replays;

        var (goals, distractors) = PuzzleHelper.GetPuzzleGoods(
            TestPuzzles.Of([12, 12, 12, 12], [9, 9, 9, 9, 9, 9, 9, 9])
        );

        Assert.Equal((48, kinds, goods), (goals.Values.Sum(), distractors.Count, distractors.Values.Sum()));
    }

    [Fact]
    public void Remote_configuration_switches_both_rules_off()
    {
        using var game = TestGame.WithManagers(
            60,
            new RunOptions().WithSettings("remote.dynamic_difficulty_level=-1", "remote.fail_reduce_difficult=0")
        );
        // The values set next would trigger both rules if they were on, so unchanged totals of 30
        // and 90 show that they are off.
        game.Wait(1);
        (Player.LastLvScore, Player.PuzzleReplays) = (6, 9);
        PuzzleHelper.OnLevelFailed();

        var (goals, distractors) = PuzzleHelper.GetPuzzleGoods(TestPuzzles.Of([30], [.. Enumerable.Repeat(9, 10)]));

        Assert.Equal((0, 30, 90), (Player.CurLvScore, goals.Values.Sum(), distractors.Values.Sum()));
    }

    /// <summary>
    /// Removing one kind from 3, 6, 9, 12 takes the 9 and gives 3 to each of the others: 6, 9, 15.
    /// Asking for nine removals still leaves two kinds, and asking for 42 goods stops when each
    /// count is 3.
    /// </summary>
    [Theory]
    [InlineData(new[] { 12, 3, 9, 6 }, 1, 0, new[] { 6, 9, 15 })]
    [InlineData(new[] { 3, 3, 15, 15 }, 9, 0, new[] { 15, 21 })]
    [InlineData(new[] { 3, 6, 9 }, 0, 42, new[] { 3, 3, 3 })]
    [InlineData(new[] { 9, 9 }, 2, 15, new[] { 9, 9 })]
    public void Reduction_shares_out_the_middle_count_and_always_ends(
        int[] counts,
        int kinds,
        int goods,
        int[] reduced
    ) =>
        Assert.Equal(
            reduced,
            PuzzleHelper.ReduceGoodsPool([TestPuzzles.Pool(counts)], kinds, goods).Single().GoodsCount
        );
}
