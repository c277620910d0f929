public sealed partial class GameBoard
{
    /// <summary>
    /// Finished routines stay listed too, until StopHops clears them before the next round.
    /// </summary>
    private readonly List<Routine> _goodsJumpRoutines = [];

    /// <summary>Sends every goods that is out of place hopping to its cell, one shortly after another.</summary>
    /// <param name="reverse">True to make room, rightmost first; false to close a gap, leaving merging goods alone.</param>
    public void ResetAllGoodsPosition(bool reverse)
    {
        // Two routines must not move the same goods. Each new one sets out from the cell its goods
        // has reached by now.
        StopHops();
        var delay = 0f;
        // After an insertion at 2 in a tray of four, the goods in cell 3 leaves for 4 at once, and
        // the one in cell 2 leaves for 3 after 0.04 seconds.
        foreach (var (index, goods) in reverse ? _goodsList.Index().Reverse() : _goodsList.Index())
        {
            var start = goods.BoardCell!.Index;
            if (start == index || (goods.NeedMerge && !reverse))
                continue;
            // A copy for each pass, because the lambda would otherwise share the one delay that
            // later passes raise.
            var wait = delay;
            _goodsJumpRoutines.Add(StartRoutine(token => IEJumpToCellOneByOne(goods, start, index, wait, token)));
            delay += 0.04f;
        }
    }

    private async Task IEJumpToCellOneByOne(Goods goods, int start, int end, float delay, CancellationToken token)
    {
        await Wait.Seconds(delay, token);
        // One cell at a time in either direction: from 4 to 2 it lands on 3, then on 2.
        for (var index = start; index != end; )
        {
            index += Math.Sign(end - start);
            var cell = _cells[index];
            var isHopping = true;
            goods.JumpToCell(
                cell,
                delay: 0,
                () =>
                {
                    isHopping = false;
                    cell.PressLightly();
                }
            );
            // The next hop starts only when the landing callback has run.
            await Wait.While(() => isHopping, token);
        }
        goods.PressLightly();
        ResetAllGoodsShadows();
    }

    private void ResetAllGoodsShadows() => _goodsList.ForEach(goods => goods.SetCellShadow(true));

    private void StopHops()
    {
        _goodsJumpRoutines.ForEach(routine => routine.Stop());
        _goodsJumpRoutines.Clear();
    }
}
