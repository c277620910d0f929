public sealed partial class GameController
{
    private int _glovesInAction;

    /// <summary>The level's state has given up a goods that the tray still holds, so neither may be changed.</summary>
    private bool IsGlovePlaying => _glovesInAction > 0;

    /// <summary>Throws the newest goods of the tray back into the field.</summary>
    public void UseGlove()
    {
        if (!IsPlaying || GameData.GetLastInsertIndex() is not (>= 0 and var index))
            return;
        LogToolUse("glove");
        var goods = GameData.Boards[index];
        GameData.UseGlove(goods);
        _gameGoalsPart.SetGoals(GameData.GoalGoods);
        ToolGloveAnimation.Show(_gameBoard.GetCellCanvasPosition(index).Offset(0, -60, 0), UiCanvasTf).Forget();

        _glovesInAction++;
        this.ScheduleTask(
            0.1f,
            () =>
            {
                _gameBoard.RestoreGoods(goods);
                _gameBoard.ResetAllGoodsPosition(reverse: false);
                Audio.PlayDropAudio(1);
                _glovesInAction--;
            }
        );
    }

    /// <summary>Blows the whole pile into the air.</summary>
    public void UsePinwheel()
    {
        if (!IsPlaying)
            return;
        LogToolUse("pinwheel");
        GameData.UsePinwheel();
        ToolPinwheelAnimation.Show(UiCanvasTf).Forget();
        foreach (var goods in GoodsList)
            goods.Toss(new Vector3(Rng.Range(-8f, 8f), Rng.Range(12f, 14f), Rng.Range(-3f, 3f)));
        this.ScheduleTask(0.4f, PlayDropAudio);
    }

    // Goods on their way out of the tray are counted as wanted again, yet are neither in the tray nor in the field.
    public bool CanUseMagnet() =>
        IsPlaying
        && !_gameBoard.IsRestoring
        && !IsGlovePlaying
        && GoodsList.Exists(goods => GameData.IsGoalGoods(goods) && !goods.IsPickedUp);

    /// <summary>Pulls three of the goal with the most left out of the game, from the field before the tray.</summary>
    public void UseMagnet()
    {
        if (!CanUseMagnet())
            return;
        LogToolUse("magnet");
        var id = GameData.GoalGoods.MaxBy(goal => goal.Value).Key;
        var taken = GoodsList
            .Where(goods => goods.Id == id && !goods.NeedMerge)
            .OrderBy(goods => goods.IsPickedUp)
            .Take(GameData.CLEARING_THRESHOLD)
            .ToList();

        GameData.UseMagnet(taken);
        foreach (var (i, goods) in taken.Index())
        {
            GoodsList.Remove(goods);
            goods.EnableTouch = false;
            if (goods.IsPickedUp)
                _gameBoard.RemoveBoardGoods(goods);
            else
                GameData.ClearGoalGoods(goods);
            this.ScheduleTask(i * 0.24f, () => PullToMagnet(goods));
        }

        _gameGoalsPart.SetGoals(GameData.GoalGoods);
        if (GameData.IsWin())
            Win().Forget();
    }

    /// <summary>Holds the countdown for a while.</summary>
    public void UseFrozen()
    {
        if (!IsPlaying || IsFrozen)
            return;
        LogToolUse("frozen");
        GameData.UseFrozen();
        FrozenGame().Forget();
    }

    private static void PullToMagnet(Goods goods)
    {
        goods.PickedUp();
        goods.SetHighlight(true);
        goods.ScaleUp();
        goods.Magnet();
    }

    private async Task FrozenGame()
    {
        IsFrozen = true;
        _gameHud.SetPauseBtnTop();
        var overlay = await FrozenEffect.Show(UiCanvasTf);
        _gameHud.TimeFrozen.SetActive(true);

        for (var remaining = GameData.FROZEN_TIME; remaining > 0; )
        {
            await Wait.Seconds(1, Lifetime);
            if (Panel.ShowingCount + Vumo.Vumo_Panel.ShowingCount == 0)
                remaining--;
        }

        IsFrozen = false;
        _gameHud.TimeFrozen.SetActive(false);
        _gameHud.ResetPauseBtn();
        overlay.OrNull()?.FadeOut();
    }

    private void LogToolUse(string tool) => LogEvent("Game_use_tool", newParameters: new() { ["tool_type"] = tool });
}
