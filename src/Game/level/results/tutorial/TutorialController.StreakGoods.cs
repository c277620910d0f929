public sealed partial class TutorialController
{
    private const int StreakGoodsCount = 3;

    private Task Level17() => TeachStreakGoods(StreakGoods.Type.Rocket, "Tutorial-Content8", side: -1);

    private Task Level18() => TeachStreakGoods(StreakGoods.Type.Clock, "Tutorial-Content9", side: 1);

    /// <param name="side">Where the goods is dropped, -1 left or 1 right; it is pushed towards the middle.</param>
    private async Task TeachStreakGoods(StreakGoods.Type type, string textKey, int side)
    {
        await UntilGameStart();
        SetAllGoodsTouchEnable(false);
        List<Goods> spawned = [];
        await _gameController.GameBuilder.CreateStreakGoods(type, StreakGoodsCount, goods => spawned = goods);
        ShowMask(0.8f);
        SetAllGoodsTouchEnable(false);
        if (spawned is not [var target, ..])
            return;

        target.Node.Position = new Vector3(side * 2.4f, 6, 1);
        target.AddForce(new Vector3(-side * Rng.Range(0, 1.8f), 0, 0));
        await Wait.Seconds(1, Lifetime);
        SetPileKinematic(true);
        // However it fell, it turns to the side that it is known by.
        _ = target.Node.TweenLocalRotate(target.PickedUpRotate, FadeTime);

        var point = _gameController.WorldToUiPoint(target.Node.Position);
        _highlight.At(point.X, point.Y).SetActive(true);
        ShowDialog(textKey, isTop: false, new Vector2(0, point.Y + 124 - UiUtils.GetSafeBottom()));
        var isMirrored = point.X > 0;
        ShowFinger(point + new Vector2(isMirrored ? -36 : 36, -50), isMirrored, turn: 55);
        _gameController.HighLightCamera.Node.SetActive(true);
        PointOut(target);
        target.NeedRestoreKinematic = false;
        await Until(() => !target.IsAlive());

        _gameController.HighLightCamera.Node.SetActive(false);
        _highlight.SetActive(false);
        SetPileKinematic(false);
    }

    // Goods that a rocket is flying at have to stay where it will hit them.
    private void SetPileKinematic(bool isKinematic)
    {
        foreach (var goods in _gameController.GoodsList.Where(goods => !goods.IsPickedUp))
            goods.IsKinematic = isKinematic;
    }
}
