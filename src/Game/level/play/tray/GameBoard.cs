using static Goods.GoodsAnimationState;

/// <summary>The tray: which goods stands in which cell, and their coming and going.</summary>
public sealed partial class GameBoard : Component
{
    /// <summary>How far in front of the main camera the tray's goods stand.</summary>
    public const float BoardDistanceWithCamera = 20;

    private readonly List<GameBoardCell> _cells = new(GameData.MAX_BOARD_COUNT);
    private readonly List<Goods> _goodsList = new(GameData.MAX_BOARD_COUNT);
    private Node _boardCanvas = null!;
    private int _restores;

    /// <summary>The goods from left to right; those that are merging still count.</summary>
    public IReadOnlyList<Goods> Goods => _goodsList;

    public int GoodsCount => _goodsList.Count;

    public bool IsClearAnimationPlaying => _goodsList.Exists(goods => goods.NeedMerge);

    /// <summary>A goods is still on its way from the pile to its cell.</summary>
    public bool IsAnyFlying => _goodsList.Exists(goods => goods.AnimationState == Fly);

    /// <summary>A revive has emptied the tray, and some of its goods have yet to leave their cells.</summary>
    public bool IsRestoring => _restores > 0;

    public bool IsBoardFull() => GoodsCount >= GameData.MAX_BOARD_COUNT;

    /// <summary>The cell after the last goods of the same kind, or else the first free one; -1 when full.</summary>
    public int GetBoardAvailableIndex(Goods goods)
    {
        if (IsBoardFull())
            return -1;
        var lastAlike = _goodsList.FindLastIndex(other => other.Id == goods.Id);
        return lastAlike < 0 ? GoodsCount : lastAlike + 1;
    }

    public bool TryPickUpGoods(Goods goods, out int index)
    {
        index = GetBoardAvailableIndex(goods);
        if (index < 0)
            return false;

        _goodsList.Insert(index, goods);
        goods.PickedUp();
        goods.FlyToCell(_cells[index], () => OnLanded(goods));
        UpdateRedAlert();
        ResetAllGoodsPosition(reverse: true);
        return true;
    }

    /// <summary>Lets go of a goods that a tool has taken.</summary>
    public void RemoveBoardGoods(Goods goods)
    {
        if (_goodsList.Remove(goods))
            goods.LeaveCell();
        ResetAllGoodsPosition(reverse: false);
    }

    /// <summary>Throws one goods back into the field; the caller closes the gap.</summary>
    public void RestoreGoods(Goods? goods)
    {
        if (goods is not null && _goodsList.Remove(goods))
            ThrowBack(goods);
        UpdateRedAlert();
    }

    public async Task RestoreAllGoods()
    {
        Goods[] leaving = [.. _goodsList];
        _goodsList.Clear();
        StopHops();
        _restores++;
        await Wait.Seconds(0.1f, Lifetime);

        PlayVibrate(leaving.Length).Forget();
        foreach (var goods in leaving)
        {
            ThrowBack(goods);
            await Wait.Seconds(0.1f, Lifetime);
        }
        _restores--;
        UpdateRedAlert();
    }

    public void PlayEmptyGloveAnimation() => _cells[0].PlayGloveAnimation();

    /// <summary>Lifts the tray and its goods above the level's UI, or puts the tray back.</summary>
    public void HighlightBoardGoods(bool isHighlight)
    {
        var level = GameController.Current!;
        if (isHighlight)
            _goodsList.ForEach(goods => goods.SetHighlight(true));
        level.HighLightCamera.Node.SetActive(isHighlight);
        Node.SetParent(isHighlight ? level.UiCanvasTf : _boardCanvas, keepWorld: true);
    }

    public Vector3 GetCellCanvasPosition(int index) =>
        _cells.ElementAtOrDefault(index)?.GetCanvasPosition().WithZ() ?? Vector3.Zero;

    protected override void OnCreated()
    {
        _boardCanvas = Node.Parent!;
        Node.AnchoredPosition += new Vector2(0, UiUtils.GetSafeBottom());
        var boardCamera = Scenes.Root.Require<Camera>("Cameras/BoardCamera");
        foreach (var (index, cell) in Node.GetAllInChildren<GameBoardCell>().Index())
        {
            cell.Init(index, GameScene.MainCamera, boardCamera, BoardDistanceWithCamera);
            _cells.Add(cell);
        }
    }

    private static void ThrowBack(Goods goods)
    {
        goods.Restore();
        goods.StayInFrontOfTray(0.2f);
        goods.Toss(new Vector3(0, 0, Rng.Range(6f, 8f)));
    }

    private void OnLanded(Goods goods)
    {
        if (!_goodsList.Contains(goods))
            goods.SetCellShadow(false);
        else if (!goods.NeedMerge)
            goods.PressHeavily();
    }

    private void UpdateRedAlert() => _cells[^1].SetRedAlert(GoodsCount >= GameData.MAX_BOARD_COUNT - 1);

    private async Task PlayVibrate(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Managers.Vibration.PlayTiny();
            await Wait.Seconds(0.08f, Lifetime);
        }
    }
}
