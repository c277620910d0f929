/// <summary>A player who taps faster than any motion lasts, and throws in every tool while things are in the air.</summary>
public sealed class HastyPlayTests
{
    /// <summary>
    /// This is also how many of each tool the player is given: a move clicks at most one tool, so
    /// the clicks alone can't use up the stock.
    /// </summary>
    private const int Moves = 260;

    public static TheoryData<int> Seeds => [.. Enumerable.Range(1, 6)];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void Taps_tools_rockets_and_revives_leave_tray_counts_and_field_in_agreement(int seed)
    {
        // One seed drives both the level's options and the choice of moves, so a seed that fails
        // can be run again with the same sequence of choices.
        using var game = TestGame.Playing(options: new RunOptions { Seed = seed });
        var (level, chance) = (game.Level, new Random(seed));
        foreach (var tool in LevelTool.All)
            Managers.Inventory.Add(tool.InventoryKey, Moves, "test");

        for (var move = 1; move <= Moves && !level.GameData.IsWin(); move++)
        {
            Move(game, chance);
            // The upper bound is exclusive: 0 to 8 frames pass, and at 0 the next move comes
            // before the game has stepped at all.
            game.Frames(chance.Next(0, 9));
            if (level.IsGameOver && !level.GameData.IsWin())
                game.ReviveAtOnce();
            // The check waits for the level to rest, which ends the haste, so it comes only after
            // moves 40, 80 and so on up to 240.
            if (move % 40 == 0)
                AssertAgreesAtRest(game);
        }

        AssertAgreesAtRest(game);
        Assert.True(level.GameData is { GloveUsedCount: > 0, ClearedGoods.Count: > 0 }, "The level was hardly played.");
    }

    private static void Move(TestGame game, Random chance)
    {
        var (level, tools) = (game.Level, ToolsController.Current!);
        // The cases are tried in order, so "< 7" means 5 or 6. Of 40 equal chances 5 go to the
        // glove, 2 to the magnet, 1 each to pinwheel and frozen, 2 to the rocket, 5 to the finger
        // and 24 to a pick.
        switch (chance.Next(40))
        {
            case < 5:
                tools.OnClickGloveButton();
                break;
            case < 7:
                tools.OnClickMagnetButton();
                break;
            case 7:
                tools.OnClickPinwheel();
                break;
            case 8:
                tools.OnClickFrozenButton();
                break;
            case < 11:
                level.UseRocket(Vector3.UnitY * 3, isBooster: chance.Next(5) == 0);
                break;
            case < 16:
                // The finger stays down while the next moves take goods from under it.
                InputFeed.Release(Input.MousePosition);
                InputFeed.Press(new Vector2(chance.Next(40, 710), chance.Next(330, 1080)));
                break;
            default:
                // From a few kinds only, or three alike would hardly ever meet.
                var kinds = level
                    .GoodsList.Where(goods => goods.CanBePicked)
                    .GroupBy(goods => goods.Id)
                    .Take(4)
                    .ToArray();
                level.PickUpGoods(kinds[chance.Next(kinds.Length)].First());
                break;
        }
    }

    private static void AssertAgreesAtRest(TestGame game)
    {
        var level = game.Level;
        game.Wait(3.5);
        // The level may also be lost during the wait, so it is revived once more before anything
        // is compared.
        if (level.IsGameOver && !level.GameData.IsWin())
        {
            game.ReviveAtOnce().Wait(2);
        }

        game.AssertLevelAgrees();
        Assert.False(level.GameBoard.IsClearAnimationPlaying);
        Assert.Equal(level.GoodsList.Count, Scenes.Root["GameRoot/Goods"].Children.Count);
        Assert.Equal(
            level.GameData.GoalGoods.Values,
            level.GameGoalsPart.GoalCells.Take(level.GameData.GoalGoods.Count).Select(cell => cell.Count)
        );
        // Ordinary goods are cleared in threes, so 12 of a kind may become 9, but 8 would mean
        // that one was lost or counted wrongly.
        Assert.All(
            level.GoodsList.Where(goods => goods is not (StreakGoods or EventGoods)).CountBy(goods => goods.Id),
            kind => Assert.Equal(0, kind.Value % 3)
        );
    }
}
