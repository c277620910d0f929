public sealed partial class GameController
{
    private async Task StartGame()
    {
        if (TutorialController.ShouldShowTutorial())
            await TutorialController.Show(UiCanvasTf);
        // Behind the loading screen, which hides the level whole until it fades.
        await CreateAllGoods();
        // The goods are hidden before the loading screen goes, so that their overlapping start is
        // not seen. DropGoods shows them again.
        GoodsList.ForEach(goods => goods.Hide());
        GameLoading.Dismiss();

        // Set before the call, so that a callback that comes at once is not lost and the wait is
        // skipped.
        var isUpdateShowing = true;
        Managers.Updates.ShowDialogIfNeed(() => isUpdateShowing = false);
        if (isUpdateShowing)
            await Wait.While(() => isUpdateShowing, Lifetime);

        var areGoalsShown = false;
        // The goals appear while the goods drop. The flag lets the start wait for them later
        // without holding up the drop.
        _gameGoalsPart.PlayCellShowAnimation(() => areGoalsShown = true).Forget();
        await DropGoods();
        if (BoosterActivate.ShouldShow())
            await ActivateBoosters();
        if (StreakHelper.IsStreak())
            await ThrowInStreakGoods();

        _gameHud.StartCountdown();
        await Wait.Until(() => areGoalsShown, Lifetime);
        // Play opens only here, after the drop, any boosters, the streak goods and the goals are
        // done.
        IsGameStart = true;
        EnableTouch = true;

        await Wait.Seconds(0.3f, Lifetime);
        BgmController.Current?.PlayGameBgm();
    }

    /// <summary>
    /// The puzzle's own goods come first, then each find's source adds its goods, one source after
    /// another.
    /// </summary>
    private async Task CreateAllGoods()
    {
        await GameBuilder.CreateGoods(GameData);
        foreach (var finds in GameData.Finds)
            await finds.Source.MakeGoods(GameBuilder, finds);
    }

    private async Task DropGoods()
    {
        // The goods are placed overlapping. They push one another apart while they grow, and the
        // short stop takes away the speed that this gave them.
        foreach (var goods in GoodsList)
        {
            goods.IsKinematic = false;
            goods.Show();
        }
        await Wait.Seconds(0.1f, Lifetime);
        GoodsList.ForEach(goods => goods.IsKinematic = true);
        await Wait.Seconds(0.02f, Lifetime);

        // Released a second time, now with a chosen speed: 4.4 to 6.6 upwards and at most 0.8
        // either way along Z.
        foreach (var goods in GoodsList)
        {
            goods.IsKinematic = false;
            goods.Toss(new Vector3(0, Rng.Range(4.4f, 6.6f), Rng.Range(-0.8f, 0.8f)));
        }
        PlayDropAudio();
    }

    private async Task ActivateBoosters()
    {
        await Wait.Seconds(0.24f, Lifetime);
        await BoosterActivate.Show(UiCanvasTf);
        // Show does not wait for the animation. This pause outlasts the hand-over at 1.07 s by
        // about 0.29 s, while the boosters' node stays until about 3.07 s.
        await Wait.Seconds(1.36f, Lifetime);
    }

    private async Task ThrowInStreakGoods()
    {
        await Wait.Seconds(1, Lifetime);
        // Awaited one type at a time, so the sound below plays once they have all been created.
        foreach (var (type, count) in StreakHelper.GetStreakRewards())
            await GameBuilder.CreateStreakGoods(type, count);
        Audio.PlaySpecialShowAudio();
    }
}
