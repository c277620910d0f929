using static Goods.GoodsAnimationState;

public sealed partial class GameBoard
{
    private static readonly Vector2 MergeSparksOffset = new(0, 90);

    /// <summary>Starts clearing the first three alike and reports them when they leave; with none, reports null at once.</summary>
    public void ClearGoods(Action<IReadOnlyList<Goods>?> callback)
    {
        var set = _goodsList
            .Where(goods => !goods.NeedMerge)
            .GroupBy(goods => goods.Id)
            .FirstOrDefault(alike => alike.Count() == GameData.CLEARING_THRESHOLD)
            ?.ToList();
        if (set is null)
            callback(null);
        else
            PlayClearAnimation(set, () => callback(set)).Forget();
    }

    private async Task PlayClearAnimation(List<Goods> clearGoods, Action callback)
    {
        clearGoods.ForEach(goods => goods.NeedMerge = true);
        await Wait.Until(() => clearGoods.TrueForAll(goods => goods.AnimationState is Idle or Press), Lifetime);

        var mergeCell = clearGoods[1].BoardCell!;
        var sparksAt = mergeCell.GetCanvasPosition() + MergeSparksOffset;
        clearGoods.ForEach(goods => goods.MergeToCell(mergeCell));

        // One time line, because three waits would each round up to a frame and outlast the merge.
        await new Sequence(Node)
            .CallAt(0.12f, LeaveTray)
            .CallAt(0.24f, Celebrate)
            .CallAt(0.36f, () => clearGoods.ForEach(goods => goods.Node.Destroy()));

        void LeaveTray()
        {
            _goodsList.RemoveAll(clearGoods.Contains);
            ResetAllGoodsPosition(reverse: false);
            UpdateRedAlert();
            callback();
        }

        void Celebrate()
        {
            Managers.Vibration.PlayTiny();
            GameController.Current?.Audio.PlayMergeAudio();
            GameController.Current?.Particle.PlayMergeParticle(sparksAt);
        }
    }
}
