/*
 * Checks the rules behind the special collectible: the shipped config, the cycles, the payment of
 * steps, the stored and synchronized state, and the goods in a level. Collect adds to the count,
 * GetClaimableRewards lists the steps it covers, CollectRewards pays them, and NextSpecialCol
 * moves to the next collectible once a cycle is over. In a level, picked goods are counted in the
 * level's own data and reach the manager with a win. Several tests compare the manager with the
 * state read back from storage.
 */
using Quillmoor.SpecialCollectible;

public sealed class SpecialCollectibleTests
{
    private static SpecialCollectibleManager Special => Managers.SpecialCol;

    /// <summary>
    /// Parses the saved text anew on each use, so it shows what was stored and not what the manager
    /// holds in memory.
    /// </summary>
    private static SpecialColState? Stored =>
        JsonUtils.TryDeserialize<SpecialColState>(
            Managers.SyncData.GetString(Quillmoor.SpecialCollectible.SyncUserDataKeys.SpecialColState)
        );

    /// <summary>
    /// Guards the config as data: a changed ladder or a new collectible without its prefab and
    /// three sprites fails here, before a player could meet it.
    /// </summary>
    [Fact]
    public void The_shipped_ladder_keeps_the_rules_that_the_bar_and_the_dialog_rely_on()
    {
        using var game = TestGame.WithManagers(15);
        var config = Special.Config;

        Assert.Equal(ManagerStatus.Started, Special.status);
        Assert.True(config.IsValid());
        Assert.True(config.Goods.Count >= 3, "The rotation needs three collectibles to show.");
        Assert.InRange(config.SpecialCol.Count, 15, 25);
        Assert.True(config.SpecialCol[0].Goal <= 5, "Level 15 alone must pay the first step.");
        Assert.Contains(config.SpecialCol, step => step.Reward.Type == RewardType.DoubleSpecial);
        Assert.Equal(RewardType.Coin, config.SpecialCol[^1].Reward.Type);
        // The doubling reward has no fixed icon. It takes that of the current collectible, so both
        // paths must agree.
        Assert.Equal(Special.GetCurrSpecialDoubleIconPath(), RewardType.DoubleSpecial.GetIconPath());
        foreach (var id in config.Goods)
        {
            Assert.True(Assets.Exists<Template>($"SpecialGoods/Prefabs/{id}"), id);
            foreach (var folder in new[] { "", "Double/", "Booster/" })
                Assert.True(Assets.Exists<Sprite>($"SpecialGoods/Sprites/{folder}{id}.png"), folder + id);
        }
    }

    /// <summary>
    /// Preload answers a missing asset with false and a logged path, not with an exception. The
    /// handles gathered up to then still belong to the caller, who releases them.
    /// </summary>
    [Fact]
    public void A_collectible_without_its_goods_fails_the_preload_by_name()
    {
        using var game = TestGame.WithManagers(20).ExpectError("SpecialGoods/Prefabs/anvil");
        var handles = new List<AssetHandle>();

        Assert.False(game.Await(SpecialCollectibleManager.Preload(handles, "anvil")));
        Assert.Contains(game.Log.Lines, line => line.ToString().Contains("SpecialGoods/Prefabs/anvil"));
        handles.ReleaseAll();
    }

    [Fact]
    public void Below_level_15_nothing_starts_and_the_first_win_there_starts_the_first_cycle()
    {
        using var game = TestGame.WithManagers(14);
        Assert.False(Special.IsActive());
        Assert.Equal("", Managers.SyncData.GetString(Quillmoor.SpecialCollectible.SyncUserDataKeys.SpecialColState));

        // The index counts from zero, so 14 is level 15.
        Managers.UserData.CurrentPuzzleIndex = 14;
        // A win without any collectible still has to start the cycle, and the first start must not
        // be reported as the end of an earlier one.
        Special.Collect(0);
        Special.NextSpecialCol();

        var state = Stored!;
        Assert.Equal(
            (0, -1, 14, 14),
            (state.CurrGoodsIndex, state.CompletedIndex, state.BeginLv, state.LastCompletedLv)
        );
        Assert.Equal(game.Clock.GetUtcNow().ToUnixTimeSeconds(), state.BeginTime);
        Assert.Equal(Special.Config.Duration, Special.GetRemainTime());
        Assert.True(Special.ShouldShowTutorial());
        Assert.Empty(game.Events("Special_col_end"));
    }

    [Fact]
    public void A_cycle_ends_only_after_its_last_second_and_hands_over_to_the_next_collectible_in_turn()
    {
        using var game = TestGame.WithManagers(20);
        var duration = Special.Config.Duration;

        for (var turn = 1; turn <= Special.Config.Goods.Count; turn++)
        {
            // Lands exactly on the last second, which still belongs to the cycle. One second more
            // ends it, and the next cycle begins at that moment, so the same skip fits each turn.
            game.Skip(duration);
            Special.NextSpecialCol();
            Assert.Equal(Special.Config.Goods[turn - 1], Special.GetCurrSpeColId());
            game.Skip(1);
            Special.NextSpecialCol();
            // The remainder wraps the rotation: after the last collectible the first one comes
            // again.
            Assert.Equal(Special.Config.Goods[turn % Special.Config.Goods.Count], Special.GetCurrSpeColId());
        }
        Assert.Equal(Special.Config.Goods.Count, game.Events("Special_col_end").Count);
    }

    [Fact]
    public void Covered_steps_are_paid_once_and_the_rest_stays_counted()
    {
        using var game = TestGame.WithManagers(20);
        var (coins, gloves) = (game.Stock(InventoryKeys.COIN), game.Stock(InventoryKeys.Glove));
        var ladder = Special.Config.SpecialCol;
        // One short of three steps: the first two are covered, and the goal of the third less one
        // stays counted.
        var count = ladder[0].Goal + ladder[1].Goal + ladder[2].Goal - 1;

        Special.Collect(count);
        var steps = Special.GetClaimableRewards();
        Special.CollectRewards(steps);

        Assert.Equal([ladder[0], ladder[1]], steps);
        Assert.Empty(Special.GetClaimableRewards());
        Assert.Equal((1, ladder[2].Goal - 1), (Stored!.CompletedIndex, Stored.CurrCount));
        Assert.Equal(coins + ladder[0].Reward.Count, game.Stock(InventoryKeys.COIN));
        Assert.Equal(gloves + ladder[1].Reward.Count, game.Stock(InventoryKeys.Glove));
        Assert.Equal(2, game.Events("Special_col_rewards").Count);
    }

    [Fact]
    public void Paying_the_last_step_ends_the_cycle_at_once()
    {
        using var game = TestGame.WithManagers(20);
        Special.Collect(Special.Config.SpecialCol.Sum(step => step.Goal));
        Special.CollectRewards(Special.GetClaimableRewards());

        Assert.True(Special.IsCompleted());
        // The clock has not moved, so it is the paid last step and not the time that ends this
        // cycle.
        Special.NextSpecialCol();

        Assert.Equal(Special.Config.Goods[1], Special.GetCurrSpeColId());
        Assert.Equal((-1, 0), (Special.Completed, Special.CurrCount));
        var ended = Assert.Single(game.Events("Special_col_end"));
        // The event gives the number of steps paid, which is one more than the index of the last
        // step.
        Assert.Equal(Special.Config.SpecialCol.Count, (int)ended["parameters"]!["index"]!);
    }

    /// <summary>
    /// The first two texts do not hold a state at all. The other two parse, but carry an index
    /// outside its range, and then their count and start time are dropped as well.
    /// </summary>
    [Theory]
    [InlineData("not a state at all")]
    [InlineData("[1, 2, 3]")]
    [InlineData("{\"CurrGoodsIndex\": 99, \"CurrCount\": 7}")]
    [InlineData("{\"CompletedIndex\": -40, \"CurrCount\": 5, \"BeginTime\": 1773230000}")]
    public void A_damaged_state_gives_a_fresh_cycle_without_an_error(string stored)
    {
        using var game = TestGame.WithManagers(20);
        Managers.SyncData.SetString(Quillmoor.SpecialCollectible.SyncUserDataKeys.SpecialColState, stored);
        // The state is read when the managers start, so the damaged text takes effect only after a
        // restart.
        game.Restart();

        Assert.Equal(Special.Config.Goods[0], Special.GetCurrSpeColId());
        Assert.Equal(game.Clock.GetUtcNow().ToUnixTimeSeconds(), Stored!.BeginTime);
        Assert.Equal(0, Special.CurrCount);
    }

    [Fact]
    public void A_sign_out_leaves_none_of_the_old_ladder_for_the_next_player()
    {
        using var game = TestGame.WithManagers(30);
        Special.Collect(3);

        Managers.SyncData.DeleteAll();

        // The count in memory must go along with the stored text, or the next save would hand the
        // old ladder to the new player.
        Assert.Equal(0, Special.CurrCount);
        Assert.Equal("", Managers.SyncData.GetString(Quillmoor.SpecialCollectible.SyncUserDataKeys.SpecialColState));
    }

    [Fact]
    public void Signing_in_to_an_account_with_a_ladder_elsewhere_shows_that_ladder()
    {
        using var server = new SharedServer();
        using RunFolder first = new(null),
            second = new(null);
        // Both devices share one server, but each has a data folder of its own, so progress can
        // pass between them only through the account.
        TestGame Play(RunFolder device) =>
            TestGame.WithManagers(options: server.Options with { DataFolder = device.Path });

        using (var game = Play(first))
        {
            game.SignIn("Ada");
            game.Frames(3);
            Managers.UserData.CurrentPuzzleIndex = 40;
            Special.NextSpecialCol();
            Special.Collect(7);
            // Sends the ladder to the server before this device closes. Without it the second
            // device would have nothing to find.
            Managers.SyncData.UploadIfDirty();
            game.Frames(3);
        }
        using (var game = Play(second))
        {
            Managers.UserData.CurrentPuzzleIndex = 30;
            Special.NextSpecialCol();
            Special.Collect(2);
            game.SignIn("Ada");

            // The account's ladder replaces the 2 collected here, and the two are not added up to
            // 9. The next pick continues from 7 and is stored as 8.
            Assert.Equal(7, Special.CurrCount);
            Special.Collect(1);
            Assert.Equal(8, Stored!.CurrCount);
        }
    }

    /// <summary>
    /// Level 14 lies below the unlock and holds none, and then the counter in the level must not
    /// show either.
    /// </summary>
    [Theory]
    [InlineData(14, 0)]
    [InlineData(15, 5)]
    [InlineData(39, 2)]
    public void A_level_holds_the_collectibles_of_its_table(int level, int count)
    {
        using var game = TestGame.Playing(level);

        Assert.Equal(count, game.Level.GoodsList.OfType<SpecialGoods>().Count());
        Assert.Equal(count > 0, SpecialColHud.Current.IsAlive() && SpecialColHud.Current.Node.IsActive);
    }

    [Fact]
    public void From_level_40_a_level_holds_one_to_five()
    {
        using var game = TestGame.WithManagers(40);
        // The count is drawn anew on each call. 200 draws make it very likely that each of the
        // five values turns up, and any value outside 1 to 5 would fail too.
        var counts = Enumerable.Range(0, 200).Select(_ => Special.GetCurrPuzzleSpecialCount()).ToHashSet();

        Assert.Equal([1, 2, 3, 4, 5], counts.Order());
    }

    [Fact]
    public void A_tapped_collectible_flies_to_the_counter_and_never_into_the_tray()
    {
        using var game = TestGame.Playing(15);
        var goods = game.Level.GoodsList.OfType<SpecialGoods>().ToList();

        game.Level.PickUpGoods(goods[0]);
        // The pick counts at once, while the collectible is still flying. The counter on screen is
        // read only after the flight.
        Assert.Equal(1, game.Level.GameData.FindsOf<SpecialColInLevel>()?.Count);
        game.Level.PickUpGoods(goods[1]);
        game.Wait(1.5);

        Assert.Equal("", game.Tray);
        Assert.False(goods[0].IsAlive());
        Assert.Equal("2", SpecialColHud.Current!.Node.Require<Text>("Special/Text").Value);
    }

    [Theory]
    [InlineData(false, 3)]
    [InlineData(true, 6)]
    public void A_win_banks_what_was_picked_twice_over_while_doubling_ran_at_the_start(bool doubling, int banked)
    {
        using var game = TestGame.WithManagers(25);
        // Doubling has to run before the level opens, because its state at the start decides
        // whether the three picks are banked as 3 or 6.
        if (doubling)
            Managers.Inventory.AddTime(InventoryKeys.DoubleSpecial, 600, "");
        game.Open(Quillmoor.SceneHelper.GAME_SCENE_NAME).Until(() => game.Level.IsGameStart);
        game.Level.GoodsList.OfType<SpecialGoods>().Take(3).ToList().ForEach(game.Level.PickUpGoods);

        game.Win().Until("Well Done!");

        Assert.Equal(banked, Special.CurrCount);
    }

    /// <summary>
    /// The text reads 5 in both rows. Doubling changes only what becomes of it: it ends fully
    /// transparent instead of staying visible.
    /// </summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void The_doubled_count_fades_once_it_has_punched_in(bool doubling, float alpha)
    {
        using var game = TestGame.WithManagers(25);
        if (doubling)
            Managers.Inventory.AddTime(InventoryKeys.DoubleSpecial, 600, "");
        Special.Collect(5);
        var burst = game.Await(SpecialColCollectAnim.Create(game.Canvas));
        var count = burst.Node.GetAllInChildren<Text>().Single();

        game.Await(burst.PlayAnimation(Assets.Get<Sprite>(Special.GetCurrSpecialIconPath())));

        Assert.Equal("5", count.Value);
        Assert.Equal(alpha, count.Alpha, 0.01f);
    }

    /// <summary>
    /// Picks stay in the level's data until a win, so a loss leaves the manager's count untouched.
    /// </summary>
    [Fact]
    public void A_lost_level_banks_nothing()
    {
        using var game = TestGame.Playing(25);
        game.Level.GoodsList.OfType<SpecialGoods>().Take(2).ToList().ForEach(game.Level.PickUpGoods);

        game.Lose();

        Assert.Equal(0, Special.CurrCount);
    }
}
