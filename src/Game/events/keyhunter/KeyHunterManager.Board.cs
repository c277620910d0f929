public sealed partial class KeyHunterManager
{
    private static readonly int[] Colors =
    [
        0xFAF1F4,
        0x12E1FC,
        0xC1E400,
        0xFF8D72,
        0xFFE66F,
        0xFF6845,
        0x4895EA,
        0xFFA627,
        0xE380F5,
    ];

    /// <summary>Raised in the frame in which the last prize block of the board in play is emptied.</summary>
    public event Action<BoardData>? OnBoardFinished;

    public int ColorCount => Colors.Length;

    public Color GetColor(int index) =>
        index >= 0 && index < Colors.Length ? ColorUtils.RGB(Colors[index]) : Color.White;

    /// <summary>The board to show: the one in play, or a new one once it is clear and a chest is still to come.</summary>
    public BoardData NextBoard()
    {
        if (State.CurrBoard is null || (IsBoardClear() && !IsAllChestClaimed()))
            CreateBoard();
        return State.CurrBoard!;
    }

    public static bool IsBlockClear(BlockData block) => !block.Screws.Contains(true);

    /// <summary>Clear once no prize block stands, even where blocks without a prize remain.</summary>
    public bool IsBoardClear() => State.CurrBoard is not { } board || !board.Blocks.Exists(block => block.IsPrize);

    /// <summary>
    /// Spends one screwdriver on one screw. The block's last screw pays its keys and <paramref name="coins"/> in the same
    /// frame as the spend, so that a kill leaves all of it or none; the flights only show them.
    /// </summary>
    /// <returns>False, changing nothing, when none is left or the screw is already out.</returns>
    public bool UseScrewdriver(BlockData block, int screwIdx, int coins = 0)
    {
        if (State.ScrewdriverCount < 1 || screwIdx < 0 || screwIdx >= block.Screws.Length || !block.Screws[screwIdx])
            return false;

        State.ScrewdriverCount -= 1;
        State.LastScrewdriverCount = State.ScrewdriverCount;
        block.Screws[screwIdx] = false;
        if (IsBlockClear(block))
            OnBlockCleared(block, coins);
        SaveState();
        return true;
    }

    /// <summary>Whether the screwdrivers on hand would take every screw still to come in the period.</summary>
    public bool IsMaxScrewdriver() => State.CurrBoard is not null && State.ScrewdriverCount >= GetRemainScrewCount();

    /// <summary>The screws on the board, and the nominal screws of the boards still to be drawn.</summary>
    public int GetRemainScrewCount() =>
        State.CurrBoard!.Blocks.Sum(block => block.ScrewsLeft)
        + Enumerable
            .Range(State.ClaimedChests + 1, Math.Max(0, _config.Chests.Count - State.ClaimedChests - 1))
            .Sum(GetBoardScrewCount);

    public static int GetBoardScrewCount(int stage) =>
        stage switch
        {
            <= 1 => 25,
            2 => 30,
            _ => 36,
        };

    public void AddKey(int count)
    {
        State.KeyCount += count;
        SaveState();
    }

    public IReadOnlyList<ChestData> GetChests() => _config.Chests;

    public bool IsClaimed(int index) => index < State.ClaimedChests;

    public bool IsAllChestClaimed() => State.ClaimedChests >= _config.Chests.Count;

    /// <summary>
    /// Pays the next chest and marks it claimed in the one frame, so that a kill leaves it paid and marked or neither.
    /// </summary>
    /// <returns>What it paid, or nothing once every chest is claimed.</returns>
    public IReadOnlyList<RewardItem> ClaimChest()
    {
        if (IsAllChestClaimed())
            return [];

        var rewards = _config.Chests[State.ClaimedChests].Rewards;
        rewards.ClaimAheadOfCounter(KeyHunterManager.GAIN_WAY);
        State.ClaimedChests += 1;
        LogComplete();
        if (IsAllChestClaimed())
            FinishEvent();
        State.LastCompletedLv = LevelIndex;
        SaveState();
        return rewards;
    }

    /// <summary>The board for the chest stage, with fresh colours, screws and prizes.</summary>
    private void CreateBoard()
    {
        var stage = State.ClaimedChests;
        var (first, end) = stage switch
        {
            <= 1 => (0, 5),
            2 => (5, 10),
            _ => (10, 13),
        };
        var board = State.CurrBoard = _config.Boards[Rng.Range(first, end)].DeepCopy();
        foreach (var block in board.Blocks)
        {
            block.Color = Rng.Range(0, Colors.Length);
            block.InitScrews();
        }
        GeneratePrize(board);
        SaveState();
    }

    /// <summary>Makes prizes of enough blocks for the board to yield at least the keys that the next chest needs.</summary>
    private void GeneratePrize(BoardData board)
    {
        var stage = State.ClaimedChests;
        var need = StageNeed(stage);
        var surplus = board.Blocks.Sum(block => block.ScrewsLeft) - need;
        foreach (var block in board.Blocks)
            block.IsPrize = true;

        var shuffled = board.Blocks.ToList();
        shuffled.Shuffle();
        foreach (var block in shuffled.TakeWhile(_ => surplus > 0))
        {
            if (surplus < block.BlockCount)
                continue;
            block.IsPrize = false;
            surplus -= block.BlockCount;
        }
    }

    /// <summary>The keys that the boards of a stage must yield: its chest's condition less the one before.</summary>
    public int StageNeed(int stage) =>
        stage >= _config.Chests.Count
            ? 0
            : _config.Chests[stage].Condition - (stage > 0 ? _config.Chests[stage - 1].Condition : 0);

    private void OnBlockCleared(BlockData block, int coins)
    {
        if (block.IsPrize)
        {
            AddKey(block.BlockCount);
            if (coins > 0)
                new[] { new RewardItem(RewardType.Coin, coins) }.ClaimAheadOfCounter(KeyHunterManager.GAIN_WAY);
        }
        if (State.CurrBoard is { } board)
        {
            board.Blocks.Remove(block);
            if (IsBoardClear())
                OnBoardFinished?.Invoke(board);
        }
    }
}
