/// <summary>
/// Checks the level chest from its progress arithmetic to its payout. The helper's progress and
/// random rewards are tested on a bare game, while the claim and the restart run through the real
/// home scene. LastHomeLevel ties them together: it holds the last level the home screen has
/// handled, and a box passed since then is still owed.
/// </summary>
public sealed class LevelBoxTests
{
    [Fact]
    public void Progress_runs_from_box_to_box()
    {
        using var game = TestGame.Bare();
        // The left number counts levels since the last box and the right one is the distance
        // between boxes. Level 4 completes the first box and so reads 0/5; 105 reads 6/10 because
        // its bar began at 99.
        int[] levels = [0, 2, 4, 5, 50, 99, 100, 105];
        Assert.Equal(
            ["0/4", "2/4", "0/5", "1/5", "1/10", "0/10", "1/10", "6/10"],
            levels.Select(HomeLvHelper.GetLvBoxProgressText)
        );
        // Level 109 ends the bar that began at 99. It reads as full until LastHomeLevel says that
        // the box was handled, and then as empty.
        Assert.Equal(1, HomeLvHelper.GetLvBoxProgress(109));
        HomeLvHelper.LastHomeLevel = 109;
        Assert.Equal(0, HomeLvHelper.GetLvBoxProgress(109));
    }

    [Fact]
    public void A_random_box_holds_coins_and_one_or_two_different_extras()
    {
        using var game = TestGame.Bare();
        // Two hundred draws make it practically certain that both sizes, two and three rewards,
        // turn up.
        var boxes = Enumerable.Range(0, 200).Select(_ => HomeLvHelper.GetLevelBoxRewards(109)).ToList();
        Assert.All(boxes, box => Assert.Equal(RewardType.Coin, box[0].Type));
        Assert.All(boxes, box => Assert.Distinct(box.Select(reward => reward.Type)));
        Assert.Equal([2, 3], boxes.Select(box => box.Count).Distinct().Order());
    }

    [Fact]
    public void A_won_box_opens_pays_once_and_empties_the_bar()
    {
        using var game = TestGame.ArrivingHome(5, GameStatus.Win);
        game.Until("3/4").Until("Tap to claim");
        Assert.Equal("100", CoinHud.Current!.Node.Require<Text>("Bg/Text").Value);

        game.ThroughIntro().Until("130").Tap("/HomeEventLvBox").Until("Level Chest").Until("0/5").Tap("Continue");
        // Opening the home scene a second time must add nothing: the balance stays at 100 + 30
        // coins.
        game.Open(Quillmoor.SceneHelper.HOME_SCENE_NAME);
        game.ThroughIntro();
        Assert.Equal((130, 4), (game.Stock(InventoryKeys.COIN), game.Stock(InventoryKeys.Glove)));
    }

    [Fact]
    public void Quitting_the_moment_a_box_is_marked_as_handled_does_not_lose_it()
    {
        // Arriving normally would set LastHomeLevel to 4 and leave no box open. Setting it back to
        // 3 makes the box at level 4 due.
        using var game = TestGame.ArrivingHome(5, prepare: () => HomeLvHelper.LastHomeLevel = 3);
        // The restart comes as soon as the mark appears, so the reward must already be stored by
        // then.
        game.Until(() => HomeLvHelper.LastHomeLevel == 4);
        game.Restart();
        Assert.Equal((4, 130), (HomeLvHelper.LastHomeLevel, game.Stock(InventoryKeys.COIN)));
    }

    [Fact]
    public void An_overfull_box_is_merged_and_what_does_not_show_is_paid_at_once()
    {
        using var game = TestGame.WithManagers();
        RewardType[] types =
        [
            RewardType.Coin,
            RewardType.Coin,
            RewardType.Pinwheel,
            RewardType.Magnet,
            RewardType.Frozen,
            RewardType.Rocket,
            RewardType.Clock,
            RewardType.InfinityRocket,
            RewardType.InfinityClock,
            RewardType.Glove,
        ];
        // The two coin items merge into one of 10, leaving nine kinds for eight places. The ninth,
        // the glove, goes straight into the stock, while the coins on show are not yet paid.
        var shown = HomeEventLvBox.GetBoxRewards([.. types.Select(type => new RewardItem(type, 5))]);
        Assert.Equal((8, 10), (shown.Count, shown[0].Count));
        Assert.Equal((100, 8), (game.Stock(InventoryKeys.COIN), game.Stock(InventoryKeys.Glove)));
    }
}
