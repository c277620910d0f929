/// <summary>
/// Covers the rules of a level: stars, the tray, failing and reviving, winning, event reports and
/// the sharing out of distractors. The star, milestone and distractor checks call their functions
/// directly, while the rest start a level through TestGame.Playing, drive it with picks or the bot,
/// then read GameData, Managers or the event log. Each test that needs a game creates its own and
/// disposes it at the end. Time passes through calls such as Wait, Frames and Until, so an assert
/// placed before them sees only what happened at once.
/// </summary>
public sealed class LevelRulesTests
{
    [Fact]
    public void Stars_follow_the_time_left_against_the_limit_at_the_start()
    {
        using var game = TestGame.WithManagers(level: 10);
        var data = new GameData();
        // Both marks are read before the clock booster is used, so the star limits must stay tied
        // to the time limit without it. One second above a fifth gives 3 stars, exactly a fifth
        // gives 2, and exactly a tenth gives 1.
        var (fifth, tenth) = (data.TimeLimit / 5, data.TimeLimit / 10);
        data.UseBoosterClock();

        Assert.Equal([3, 2, 2, 1], new[] { fifth + 1, fifth, tenth + 1, tenth }.Select(StarsWith));

        int StarsWith(int secondsLeft)
        {
            data.Duration = data.TimeLimit - secondsLeft;
            return data.CalculateStar();
        }
    }

    [Fact]
    public void The_glove_aims_at_the_newest_goods_that_is_not_being_cleared()
    {
        using var game = TestGame.Playing();
        var data = game.Level.GameData;
        Assert.Equal(-1, data.GetLastInsertIndex());

        // The tray sorts to ABBC, so the newest B is at index 2. A third B makes ABBBC: the
        // merging Bs still hold their places, and the newest goods left is C at index 4.
        game.Pick("ABCB");
        Assert.Equal(2, data.GetLastInsertIndex());

        game.Pick("B");
        Assert.Equal(4, data.GetLastInsertIndex());
    }

    [Fact]
    public void A_seventh_goods_with_no_set_fails_once_and_a_revive_gives_everything_back()
    {
        using var game = TestGame.Playing();
        var (level, goals) = (game.Level, game.Level.GameData.GoalGoods.ToArray());

        // Three pairs and a single fill all seven places without a set. The fail by time that
        // follows must neither count again nor replace the first reason.
        game.Pick("AABBCCD");
        level.ShowFail(FailReason.TimeIsUp);
        Assert.Equal((1, FailReason.NoSpace), (level.GameData.FailCount, level.GameData.LastFailReason));

        game.Wait(1);
        level.Revive(FailReason.NoSpace);
        game.Wait(3);
        Assert.Equal(goals, level.GameData.GoalGoods);
        game.AssertLevelAgrees();
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void Only_the_first_level_cannot_be_lost_by_time(int number, bool lost)
    {
        using var game = TestGame.Playing(number);
        game.Await(game.Level.TimeIsUp());
        Assert.Equal(lost, game.Level.IsGameOver);
    }

    [Fact]
    public void The_bot_wins_the_first_level_and_the_second_follows_by_itself()
    {
        using var game = TestGame.Playing(1);
        var first = game.Level;
        game.Win();
        // No frame is run between this call and the assert, so the progress, the first-win mark
        // and the stars must be booked before Win first waits.
        first.Win().Forget();

        Assert.Equal(
            (1, 1, 3),
            (Managers.UserData.CurrentPuzzleIndex, Managers.UserData.FirstWin, Managers.UserData.CurStars)
        );
        game.Until(() => GameController.Current is { IsGameStart: true } next && next != first);
    }

    [Fact]
    public void The_bot_can_lose_a_level_and_win_a_full_one_with_nothing_escaping()
    {
        using (var game = TestGame.Playing(30))
            Assert.Equal(FailReason.NoSpace, ((TestGame)game.Lose()).Level.GameData.LastFailReason);

        using (var game = TestGame.Playing(24))
        {
            game.Win();
            Assert.Equal(0, game.Level.Node.Require<StrayGoodsCatcher>().CaughtCount);
        }
    }

    [Fact]
    public void A_level_reports_its_steps_with_its_own_index_and_figures()
    {
        using var game = TestGame.Playing(10);
        game.Pick("AAA").Wait(1.5);
        game.Level.UsePinwheel();
        game.Level.Win().Forget();
        game.Frames(2);

        Assert.Equal(
            ["Game_enter", "Game_use_tool", "Game_finish", "Stage_clear_10"],
            game.EventNames.Where(name => name.StartsWith("Game_") || name.StartsWith("Stage_"))
        );
        Assert.Equal("pinwheel", Figure("Game_use_tool", "tool_type"));
        Assert.Equal(
            ["9", "3", "1", "3"],
            new[] { "lv", "foundItems", "pinwheelUsed", "starCount" }.Select(key => Figure("Game_finish", key))
        );

        // Single makes the test fail if the event was sent twice, and the path finds the key at
        // whatever depth it lies.
        string? Figure(string name, string key) => (string?)game.Events(name).Single().SelectToken($"..{key}");
    }

    [Fact]
    public void Milestones_are_reported_for_these_levels_only() =>
        Assert.Equal(
            "1 2 3 4 5 6 7 8 9 10 15 20 25 30 35 40 50 55 60 70 80 85 90 100 125 130 150 180 200 300 350 400 500 600 700 2400 2500",
            string.Join(' ', Enumerable.Range(1, 3000).Where(GameController.IsMilestone))
        );

    /// <summary>
    /// 21 goods are seven sets, dealt as four to a and three to b. 5 goods leave one whole set and
    /// drop the other two, and a kind that gets nothing is left out of the result.
    /// </summary>
    [Theory]
    [InlineData(21, "a12 b9")]
    [InlineData(5, "a3")]
    [InlineData(2, "")]
    public void Extra_distractors_come_in_whole_sets(int goods, string shares) =>
        Assert.Equal(
            shares,
            string.Join(' ', GameBuilder.ShareOut(goods, ["a", "b"]).Select(kind => $"{kind.Key}{kind.Value}"))
        );
}
