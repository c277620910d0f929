/*
 * Checks the rules of the key hunt through its manager, with no screen open: how a block's shape
 * becomes screws, whether the shipped boards suit their chests, when a period opens and ends, and
 * what a screw costs and pays. Tests of a running period start a game, call CheckEventState to
 * open the period, then draw a board with NextBoard and take screws out with UseScrewdriver. The
 * kill, damage and sign-out tests turn to the state file, so there the waits before a kill or a
 * check decide what has been saved.
 */
using Newtonsoft.Json;

public sealed class KeyHunterRulesTests
{
    /// <summary>
    /// Read afresh at each use, so the assertions after game.Killed() speak to the manager that is
    /// current then and not to one kept from before.
    /// </summary>
    private static KeyHunterManager Hunter => Managers.KeyHunter;

    /// <summary>
    /// Dashes part the rows and a 1 is a cell with a screw. "10-10-11" has three rows of two cells,
    /// and its rows joined in order give 101011, so cell 5 is row 2, column 1.
    /// </summary>
    [Theory]
    [InlineData("10-10-11", 3, 2, 4, "101011")]
    [InlineData("1", 1, 1, 1, "1")]
    [InlineData("111-010", 2, 3, 4, "111010")]
    [InlineData("01-11", 2, 2, 3, "0111")]
    public void A_shape_gives_its_grid_and_its_screws(string shape, int rows, int cols, int count, string screws)
    {
        var block = new BlockData { Shape = shape };
        block.InitScrews();
        Assert.Equal((rows, cols, count), (block.Rows, block.Cols, block.BlockCount));
        Assert.Equal(screws, string.Concat(block.Screws.Select(held => held ? '1' : '0')));
    }

    [Fact]
    public void The_shipped_boards_tile_their_grids_and_hold_what_their_chests_need()
    {
        using var game = TestGame.WithManagers(level: 30);
        var config = IoUtils.ReadJsonFileFromResource<KeyHunterConfig>(KeyHunterManager.CONFIG_PATH)!;
        Assert.True(config.Boards.Count >= 13);
        Assert.True(config.ContinueSeconds > 0 && config.CdSeconds > 0);
        // Pairs each chest with its successor, so the conditions must rise strictly; two equal
        // ones would fail.
        Assert.True(config.Chests.Zip(config.Chests.Skip(1)).All(pair => pair.First.Condition < pair.Second.Condition));

        foreach (var (index, board) in config.Boards.Index())
        {
            // Boards 0 to 4 belong to stage 0, boards 5 to 9 to stage 2 and the rest to stage 3.
            // Stage 0 boards serve chests 0 and 1, which is why no board maps to stage 1.
            var stage =
                index < 5 ? 0
                : index < 10 ? 2
                : 3;
            // Shared by the blocks of one board, so that an overlap between two blocks shows up as
            // a cell added twice.
            var cells = new HashSet<(int, int)>();
            foreach (var block in board.Blocks)
            {
                Assert.Contains(block.Shape, BlockData.Shapes);
                // A cell is 100 units wide, so whole hundreds keep the integer divisions below
                // exact.
                Assert.True(
                    block.PosX % 100 == 0 && block.PosY % 100 == 0,
                    $"board {index}: {block.Shape} off the grid"
                );
                Assert.True(block.PosX / 100 + block.Cols <= board.Cols && block.PosY / 100 + block.Rows <= board.Rows);
                block.InitScrews();
                foreach (var (cell, held) in block.Screws.Index().Where(screw => screw.Item))
                {
                    // Turns a cell index into a board cell. The shape's first row has the highest
                    // Y, so rows are counted down from the block's top. For "10-10-11" at (100,
                    // 0), cell 0 lands on (1, 2) and cell 5 on (2, 0).
                    var spot = (
                        block.PosX / 100 + cell % block.Cols,
                        block.PosY / 100 + block.Rows - 1 - cell / block.Cols
                    );
                    Assert.True(cells.Add(spot), $"board {index}: two blocks share the cell {spot}");
                }
            }
            // The cells are known to be distinct here, so their number is the number of screws on
            // the board.
            Assert.Equal(KeyHunterManager.GetBoardScrewCount(stage), cells.Count);
            // Every board that a stage can draw must yield the keys of its chest, or a clear board would open nothing.
            foreach (
                var drawnAt in stage == 0 ? [0, 1]
                : stage == 2 ? [2]
                : Enumerable.Range(3, config.Chests.Count - 3)
            )
                Assert.True(cells.Count >= Hunter.StageNeed(drawnAt), $"board {index} is short of chest {drawnAt}");
            if (index < 5)
                Assert.True(board.Blocks.Count(block => block.Shape == BlockData.ONE_CELL) >= 3);
        }
    }

    /// <summary>
    /// Level indexes count from 0 and WithManagers counts from 1: index 24 is the 25th level, and
    /// index 23 is the last one without a hunt.
    /// </summary>
    [Theory]
    [InlineData(23, false, 0)]
    [InlineData(24, true, 1)]
    public void The_first_period_opens_at_the_25th_level_with_one_screwdriver(int levelIndex, bool opens, int drivers)
    {
        using var game = TestGame.WithManagers(level: levelIndex + 1);
        Hunter.CheckEventState();
        Assert.Equal(opens, Hunter.IsUnlocked());
        // IsExpired is also true while no period has run, so a locked player counts as expired.
        Assert.Equal(opens, !Hunter.IsExpired);
        Assert.Equal(drivers, Hunter.GetScrewdriverCount());
        // The opening screwdriver is on hand but does not count as earned, so the two counters
        // differ from the start of a first period.
        Assert.Equal(0, Hunter.GetLtScrewdriverCount());
        Assert.Equal(opens ? 1 : 0, game.Events("sd_open").Count);
    }

    [Theory]
    [InlineData(23, PuzzleRank.Hard, 0)] // the win that opens the hunt is not yet in it
    [InlineData(24, PuzzleRank.ExtraHard, 5)]
    [InlineData(26, PuzzleRank.Normal2, 1)]
    [InlineData(28, PuzzleRank.Normal1, 1)]
    [InlineData(31, PuzzleRank.Hard, 3)]
    [InlineData(33, PuzzleRank.Normal, 1)]
    public void A_win_earns_screwdrivers_by_the_rank_of_the_level_won(int level, PuzzleRank rank, int earned)
    {
        using var game = TestGame.Playing(level, TestGame.KeyHunterUnderway());
        // Guards the test data: if the level at this index had another rank, the expected number
        // of screwdrivers would be checked against the wrong rule.
        Assert.Equal(rank, Managers.PuzzleStore.GetCurrPuzzleRank());
        // The win is not awaited, so the frames after it are what let its rewards arrive.
        game.Level.Win().Forget();
        game.Frames();
        Assert.Equal((earned, earned), (Hunter.GetScrewdriverCount(), Hunter.GetLtScrewdriverCount()));
    }

    [Fact]
    public void A_period_stays_until_it_is_finished_and_its_cool_down_has_passed()
    {
        using var game = TestGame.WithManagers(level: 30);
        Hunter.CheckEventState();
        // With the lesson marked as seen, later periods open without the free screwdriver; the
        // count of 0 at the end depends on this.
        Hunter.ShouldShowTutorial = false;
        Assert.False(Hunter.IsExpired);
        Hunter.AddScrewdriver(2);

        // Expired but unfinished: it stays, with its screwdrivers, however long the player is away.
        game.Skip(30 * TimeUtils.SECONDS_PER_DAY);
        Hunter.CheckEventState();
        // One screwdriver from the opening and two added: the check must neither replace the
        // overdue period nor add to it.
        Assert.Equal(3, Hunter.GetScrewdriverCount());
        Hunter.FinishEvent();
        // The period ran out long ago and its cool-down has passed too, so the first check after
        // the finish opens the next period at once.
        Hunter.CheckEventState();
        Assert.False(Hunter.IsFinished);

        // Finished early, its cool-down counts from the finish.
        Hunter.FinishEvent();
        // Added to a finished period, these five must not carry over into the next one, which
        // starts at 0.
        Hunter.AddScrewdriver(5);
        Hunter.CheckEventState();
        Assert.True(Hunter.IsFinished);
        Assert.False(Hunter.CanShowInHome());
        game.Skip(1.01 * TimeUtils.SECONDS_PER_DAY);
        Hunter.CheckEventState();
        Assert.False(Hunter.IsFinished);
        Assert.Equal(0, Hunter.GetScrewdriverCount());
        // The opens are the first period, the one that followed the overdue finish and the one
        // after the cool-down. The last is still running, hence one end fewer.
        Assert.Equal(3, game.Events("sd_open").Count);
        Assert.Equal(2, game.Events("sd_end").Count);
    }

    [Fact]
    public void One_screw_costs_one_screwdriver_and_a_prize_block_pays_once()
    {
        using var game = TestGame.WithManagers(level: 30);
        Hunter.CheckEventState();
        // Makes ten with the opening screwdriver, the number that the count at the end is taken
        // from.
        Hunter.AddScrewdriver(9);
        var board = Hunter.NextBoard();
        var block = board.Blocks.First(block => block.IsPrize);
        var finished = 0;
        Hunter.OnBoardFinished += _ => finished++;
        var coins = game.Stock(InventoryKeys.COIN);

        foreach (var screw in Enumerable.Range(0, block.Screws.Length).Where(cell => block.Screws[cell]))
        {
            // The coins are handed over with every screw but paid once for the block: with three
            // cells, 6 is passed three times and the stock rises by 6, not 18.
            Assert.True(Hunter.UseScrewdriver(block, screw, coins: 2 * block.BlockCount));
            // The same hole again must be refused and must cost nothing, or the count of
            // screwdrivers below would come out too low.
            Assert.False(Hunter.UseScrewdriver(block, screw, coins: 2 * block.BlockCount));
        }

        Assert.Equal(10 - block.BlockCount, Hunter.GetScrewdriverCount());
        Assert.Equal(block.BlockCount, Hunter.GetKeyCount());
        Assert.Equal(coins + 2 * block.BlockCount, game.Stock(InventoryKeys.COIN));
        Assert.DoesNotContain(block, board.Blocks);
        // The event belongs to the board, not the block: it fires here just when this block was
        // the last that kept the board from being clear.
        Assert.Equal(Hunter.IsBoardClear() ? 1 : 0, finished);
    }

    [Fact]
    public void Without_a_screwdriver_a_screw_stays()
    {
        using var game = TestGame.WithManagers(level: 30);
        Hunter.CheckEventState();
        var block = Hunter.NextBoard().Blocks[0];
        Assert.True(Hunter.UseScrewdriver(block, Array.IndexOf(block.Screws, true)));
        // The opening screwdriver is spent by now. On a one-cell block IndexOf finds no screw and
        // gives -1, and the answer must be false then as well.
        Assert.False(Hunter.UseScrewdriver(block, Array.IndexOf(block.Screws, true)));
        Assert.Equal(0, Hunter.GetScrewdriverCount());
    }

    [Fact]
    public void Every_new_board_yields_the_keys_of_its_chest_and_is_a_copy()
    {
        using var game = TestGame.WithManagers(level: 30);
        Hunter.CheckEventState();
        // The turns build on one another: claiming a chest moves the hunt to the next stage, and
        // the next NextBoard draws for that stage.
        for (var stage = 0; stage < Hunter.GetChests().Count; stage++)
        {
            var board = Hunter.NextBoard();
            // A prize block pays one key for each of its cells, so the cells of the prize blocks
            // are the keys that the board can yield.
            Assert.True(
                board.Blocks.Where(block => block.IsPrize).Sum(block => block.BlockCount) >= Hunter.StageNeed(stage)
            );
            Assert.All(board.Blocks, block => Assert.InRange(block.Color, 0, 8));
            ClearPrizes(board);
            Assert.True(Hunter.GetChests()[stage].Condition <= Hunter.GetKeyCount());
            Hunter.ClaimChest();
        }

        var config = IoUtils.ReadJsonFileFromResource<KeyHunterConfig>(KeyHunterManager.CONFIG_PATH)!;
        // Claiming the last chest finishes the period by itself; FinishEvent is not called here.
        Assert.True(Hunter.IsFinished);
        Assert.Equal(Hunter.GetChests().Count, (int)game.Events("sd_end").Single()["parameters"]!["round"]!);
        Assert.Equal(Hunter.GetChests().Count, game.Events("sd_complete").Count);
        // Finishing early moves the end of the period to the present moment, from which the
        // cool-down then counts.
        Assert.Equal(TimeUtils.GetUnixTimestamp(), Hunter.GetEndTime());
        // Drawn blocks have their screws filled in; the shipped ones must still have none after a
        // whole period of play.
        Assert.All(config.Boards.SelectMany(board => board.Blocks), block => Assert.Empty(block.Screws));
    }

    [Fact]
    public void A_chest_is_paid_and_marked_in_one_save()
    {
        using var game = TestGame.WithManagers(level: 30);
        Hunter.CheckEventState();
        ClearPrizes(Hunter.NextBoard());
        var coins = game.Stock(InventoryKeys.COIN);
        // Chests may hold other rewards too, so just the coins are summed for the comparison with
        // the coin stock.
        var paid = Hunter.ClaimChest().Where(item => item.Type == RewardType.Coin).Sum(item => item.Count);
        var keys = Hunter.GetKeyCount();

        // Gives the save time to land. What is read after the kill must come from it, so a mark
        // without its coins, or coins without the mark, would show.
        game.Wait(1);
        game.Killed();

        Assert.True(Hunter.IsClaimed(0));
        Assert.False(Hunter.IsClaimed(1));
        Assert.Equal(keys, Hunter.GetKeyCount());
        Assert.Equal(coins + paid, game.Stock(InventoryKeys.COIN));
    }

    /// <summary>
    /// A kill after 0 or 1 frames may come before or after the save, and both outcomes pass; after
    /// 30 frames the save must have landed.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(30)]
    public void A_kill_after_a_block_is_emptied_keeps_its_keys_and_coins_or_neither(int framesBeforeKill)
    {
        using var game = TestGame.WithManagers(level: 30);
        Hunter.CheckEventState();
        Hunter.AddScrewdriver(9);
        // Saves the ten screwdrivers first, so that a lost payment falls back to a known state: 10
        // screwdrivers, no keys and the old coins.
        game.Wait(1);
        var block = Hunter.NextBoard().Blocks.First(block => block.IsPrize);
        var coins = game.Stock(InventoryKeys.COIN);
        foreach (var screw in Enumerable.Range(0, block.Screws.Length).Where(cell => block.Screws[cell]))
            Hunter.UseScrewdriver(block, screw, coins: 2 * block.BlockCount);

        game.Frames(framesBeforeKill);
        game.Killed();

        // The key count tells which outcome happened, and the coins and screwdrivers must then
        // agree with it. A mixture, such as keys without coins, fails.
        var paid = Hunter.GetKeyCount() == block.BlockCount;
        Assert.Equal(paid ? block.BlockCount : 0, Hunter.GetKeyCount());
        Assert.Equal(paid ? coins + 2 * block.BlockCount : coins, game.Stock(InventoryKeys.COIN));
        Assert.Equal(paid ? 10 - block.BlockCount : 10, Hunter.GetScrewdriverCount());
        Assert.True(paid || framesBeforeKill < 30, "a save that had long landed was lost");
    }

    /// <summary>
    /// Besides text that cannot be parsed, these include well-formed states that cannot be true:
    /// negative keys, a shape that does not exist and more claimed chests than there are.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"KeyCount\": 4, \"Scr")]
    [InlineData("not json at all")]
    [InlineData("[1, 2, 3]")]
    [InlineData("{\"KeyCount\": -5}")]
    [InlineData("{\"CurrBoard\": {\"Blocks\": [{\"Shape\": \"9-9\", \"Screws\": [true]}]}}")]
    [InlineData("{\"ClaimedChests\": 99}")]
    public void A_damaged_state_begins_anew(string text)
    {
        using var game = TestGame.WithManagers(
            level: 30,
            new RunOptions { Prepare = () => DataFiles.WriteText(KeyHunterManager.STATE_PATH, text) }
        );
        // No period has run in a fresh state, so there is none to finish before the next.
        Assert.Equal((0, 0, true), (Hunter.GetKeyCount(), Hunter.GetScrewdriverCount(), Hunter.IsFinished));
        Hunter.CheckEventState();
        Assert.Equal(1, Hunter.GetScrewdriverCount());
    }

    [Fact]
    public void A_sign_out_forgets_the_period_and_brings_the_lesson_back()
    {
        using var game = TestGame.WithManagers(level: 30);
        Hunter.CheckEventState();
        // Marked as seen beforehand, so that its return after Forget proves something.
        Hunter.ShouldShowTutorial = false;
        Hunter.AddScrewdriver(5);
        game.Wait(1);
        Assert.True(DataFiles.Exists(KeyHunterManager.STATE_PATH));

        Hunter.Forget();
        // Time for a save still under way to land; if one wrote the file again after Forget, the
        // check below would catch it.
        game.Wait(1);

        Assert.False(DataFiles.Exists(KeyHunterManager.STATE_PATH));
        Assert.True(Hunter.ShouldShowTutorial);
        Assert.Equal(0, Hunter.GetScrewdriverCount());
    }

    /// <summary>
    /// The share is earned less held, over earned, kept within bounds: (12 - 3) / 12 is 0.75, 5
    /// earned with 6 held would be negative and gives 0, and nothing earned gives 0 instead of a
    /// division by zero.
    /// </summary>
    [Theory]
    [InlineData(3, 12, 0.75f)]
    [InlineData(1, 0, 0f)] // the tutorial's screwdriver alone
    [InlineData(6, 5, 0f)]
    [InlineData(0, 7, 1f)]
    public void The_used_share_stays_within_0_and_1(int held, int earned, float rate)
    {
        // The state is written before the managers load it. CheckEventState is left out, since it
        // would open a new period and reset the counts.
        using var game = TestGame.WithManagers(
            level: 30,
            new RunOptions
            {
                Prepare = () =>
                    DataFiles.WriteText(
                        KeyHunterManager.STATE_PATH,
                        JsonConvert.SerializeObject(
                            new KeyHunterState { ScrewdriverCount = held, LtScrewdriverCount = earned }
                        )
                    ),
            }
        );
        Assert.Equal(rate, Hunter.GetUsedRate());
    }

    /// <summary>
    /// Empties the prize blocks of a board in a running period. It hands out as many screwdrivers
    /// as it uses, so the caller's count stays as it was, and it passes no coins.
    /// </summary>
    private static void ClearPrizes(BoardData board)
    {
        // The list is copied first because an emptied block leaves board.Blocks, and changing a
        // list while a foreach runs over it throws.
        foreach (var block in board.Blocks.Where(block => block.IsPrize).ToList())
        {
            Hunter.AddScrewdriver(block.ScrewsLeft);
            foreach (var screw in Enumerable.Range(0, block.Screws.Length).Where(cell => block.Screws[cell]))
                Hunter.UseScrewdriver(block, screw);
        }
    }
}
