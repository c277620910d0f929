public sealed partial class GameData
{
    /// <summary>The goods that went into the tray, oldest first, for the glove to take back.</summary>
    private readonly List<Goods> _goodsStack = new(MAX_BOARD_COUNT);

    /// <summary>The goods in the tray, in the order of their cells.</summary>
    public List<Goods> Boards { get; } = new(MAX_BOARD_COUNT);

    /// <summary>How many of each goal are still wanted; one counts as found once it is in the tray.</summary>
    public OrderedDictionary<string, int> GoalGoods { get; }

    /// <summary>How many of each other kind are still in the field.</summary>
    public OrderedDictionary<string, int> DistractorGoods { get; }

    public OrderedDictionary<string, int> ClearedGoods { get; } = [];

    public int TargetItems { get; }

    public int Foundtargets { get; private set; }

    public int ItemsNum { get; }

    public bool IsWin() => GoalGoods.Values.All(count => count < 1);

    public bool IsBoardFull() => Boards.Count >= MAX_BOARD_COUNT;

    public bool IsGoalGoods(Goods goods) => GoalGoods.ContainsKey(goods.Id);

    public bool CanUseGlove() => Boards.Exists(goods => !goods.NeedMerge);

    /// <summary>The cell of the newest tray goods that is not being cleared, or -1.</summary>
    public int GetLastInsertIndex()
    {
        while (_goodsStack is [.., var newest])
        {
            if (newest.IsAlive() && !newest.NeedMerge && Boards.Contains(newest))
                return Boards.IndexOf(newest);
            _goodsStack.RemoveAt(_goodsStack.Count - 1);
        }
        return Boards.FindLastIndex(goods => !goods.NeedMerge);
    }

    public void InsertBoardGoods(int index, Goods goods)
    {
        Boards.Insert(index, goods);
        if (_goodsStack.Count >= MAX_BOARD_COUNT)
            _goodsStack.RemoveAt(0);
        _goodsStack.Add(goods);
        ClearGoalGoods(goods);
        ClearDistractorGoods(goods);
    }

    public void ClearGoalGoods(Goods goods)
    {
        if (!IsGoalGoods(goods))
            return;
        GoalGoods[goods.Id]--;
        Foundtargets++;
    }

    public void ClearDistractorGoods(Goods goods)
    {
        if (DistractorGoods.ContainsKey(goods.Id))
            DistractorGoods[goods.Id]--;
    }

    public void ClearGoods(IEnumerable<Goods>? clearGoods)
    {
        foreach (var goods in clearGoods ?? [])
        {
            Boards.Remove(goods);
            ClearedGoods[goods.Id] = ClearedGoods.GetValueOrDefault(goods.Id) + 1;
        }
    }

    /// <summary>Counts a goods that leaves the tray for the field as wanted again.</summary>
    public void RestoreGoods(Goods goods)
    {
        if (IsGoalGoods(goods))
        {
            GoalGoods[goods.Id]++;
            Foundtargets--;
        }
        else if (DistractorGoods.ContainsKey(goods.Id))
        {
            DistractorGoods[goods.Id]++;
        }
    }
}
