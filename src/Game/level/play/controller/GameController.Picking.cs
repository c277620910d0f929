public sealed partial class GameController
{
    public void PickUpGoods(Goods goods)
    {
        // While the glove is at work a pick is refused and the goods is put back down.
        if (IsGlovePlaying)
        {
            goods.PutDown();
            return;
        }

        // The special kinds are matched by type first and bypass the tray. Only the default case
        // can fill it.
        switch (goods)
        {
            case StreakGoods streak:
                PickUpStreakGoods(streak);
                break;
            case EventGoods found:
                Collect(found, found.Finds);
                break;
            default:
                SendToTray(goods);
                break;
        }
    }

    private void PickUpStreakGoods(StreakGoods goods)
    {
        goods.PickedUp();
        goods.Dismiss();
        GoodsList.Remove(goods);
        // Every type other than Clock is treated as a rocket.
        if (goods.GoodsType == StreakGoods.Type.Clock)
            UseClock(goods.Node.Position, isBooster: false);
        else
            UseRocket(goods.Node.Position, isBooster: false);
    }

    private void Collect(EventGoods goods, LevelFinds? finds)
    {
        // Null when finds is null, so a live counter proves that finds is there. The finds! in the
        // callback relies on this.
        var counter = finds?.Source.Counter;
        Audio.PlaySpecialClickAudio();
        goods.PickedUp();
        goods
            .FlyToSpecialIcon()
            .Then(() =>
            {
                Audio.PlaySpecialItemCollectAudio();
                if (counter.IsAlive())
                {
                    counter.Shake();
                    counter.PlayCollectParticle();
                    // Count goes up at the pick, not at the landing. If two goods are picked from
                    // a count of 0 before the first lands, that landing already shows 2.
                    counter.SetCount(finds!.Count);
                }
                goods.Node.Destroy();
            });
        GoodsList.Remove(goods);
        if (finds is not null)
            finds.Count++;
    }

    private void SendToTray(Goods goods)
    {
        // When the board refuses the goods, it is thrown back up with a random sideways push, and
        // GameData and GoodsList stay untouched.
        if (!_gameBoard.TryPickUpGoods(goods, out var index))
        {
            goods.PutDown();
            goods.Toss(new Vector3(Rng.Range(-3f, 3f), Rng.Range(6f, 12f), Rng.Range(-3f, 3f)));
            return;
        }

        if (GameData.IsGoalGoods(goods))
            Audio.PlayGoalCollectAudio();
        // The goods must be in GameData before ClearGoods runs, because OnTrayChecked asks
        // GameData whether the level is won or the tray is full.
        GameData.InsertBoardGoods(index, goods);
        _gameBoard.ClearGoods(OnTrayChecked);
        _gameGoalsPart.SetGoals(GameData.GoalGoods);
    }

    private void OnTrayChecked(IReadOnlyList<Goods>? cleared)
    {
        if (cleared is not null)
        {
            GameData.ClearGoods(cleared);
            GoodsList.RemoveAll(cleared.Contains);
        }
        // Win runs up to its first await before the next line, so a level won here is already
        // marked as over when the full tray is checked.
        if (GameData.IsWin())
            Win().Forget();
        // Goods that are still merging may be about to leave the tray, so a full tray is no loss
        // yet.
        if (!_gameBoard.IsClearAnimationPlaying && GameData.IsBoardFull())
            NoMoreSpace();
    }
}
