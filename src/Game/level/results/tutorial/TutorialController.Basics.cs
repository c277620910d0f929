public sealed partial class TutorialController
{
    /// <summary>Tapping three alike, and the goal strip.</summary>
    private async Task Level1()
    {
        await UntilGameStart();
        _gameController.HighLightCamera.Node.SetActive(true);
        SetAllGoodsTouchEnable(false);
        var goals = _gameController.GameGoalsPart;
        var putGoalsBack = Lift(goals.Node);
        var putTrayBack = Lift(_gameController.GameBoard.Node);
        ShowMask(0.94f);
        ShowDialog("Tutorial-Content1", isTop: true, new Vector2(0, 34));
        _dialogArrow.SetActive(false);

        var firstGoal = _gameController.GoodsList.FindAll(goods =>
            goods.Id == goals.GoalCells[0].Id && !goods.IsPickedUp
        );
        firstGoal.ForEach(PointOut);
        await Until(() => firstGoal.TrueForAll(goods => goods.IsPickedUp));
        HideDialog();
        await Wait.Seconds(0.2f, Lifetime);

        ShowBtnDialog("Tutorial-Content2", new Vector2(-6, 18), Vector2.Zero);
        await UntilOk();
        putTrayBack();
        HideMask();
        _gameController.HighLightCamera.Node.SetActive(false);
        SetAllGoodsTouchEnable(true);

        // The reminder stays up over the pile, so it is made too thin to hide any of it.
        ShowDialog("Tutorial-Content2", isTop: true, new Vector2(-40, -10));
        _dialog.SetHeight(72);
        _gameController.IsTutorial = false;
        await Until(() => _gameController.IsGameOver);
        putGoalsBack();
    }

    /// <summary>The timer.</summary>
    private async Task Level2()
    {
        await UntilGameStart();
        ShowMask(0.94f);
        SetAllGoodsTouchEnable(false);
        var timer = GameHud.Current!.GetGameTimeRect();
        ShowBtnDialog("Tutorial-Content3", new Vector2(10, 178), Vector2.Zero);
        _btnDialogArrow.SetX(timer.Position.X);

        var copy = await AddressableUtils.AsyncLoadAsSceneObject(TimeHighlight.PATH, timer);
        copy.Require<Text>("Time").Value = GameHud.FormatCountdownTime(_gameController.GameData.GetRemainingTime());
        Lift(copy);
        await UntilOk();
        copy.Destroy();
    }

    /// <summary>Makes a goods the one to tap, and has the highlight camera draw it over the dimming.</summary>
    private static void PointOut(Goods goods)
    {
        goods.IsTutorial = goods.EnableTouch = true;
        goods.SetHighlight(true);
    }
}
