/*
 * Keeps the cells and the cursor in step with one selected index, with equal cells or with a wider
 * selected one. OnCreated collects the cells and OnStart wires their clicks, but Init has to place
 * everything before the first SwitchPage, which in the dynamic mode reuses the widths that Init
 * stored. A click runs SwitchPage and then raises OnClickCell; SwitchPage called from code raises
 * nothing, so such a caller turns the page itself.
 */
namespace Vumo;

/// <summary>A row of page cells along the bottom edge, with a cursor behind the selected one.</summary>
public sealed class NavigationBar : Component
{
    private const float SlideDuration = 0.3f;

    private Node _buttonsContainer = null!;
    private List<NavigationCell> _cells = [];
    private int _pageIndex;
    private float _cellWidth;
    private float _cursorWidth;

    public event Action<int>? OnClickCell;

    public static NavigationBar? Current { get; private set; }

    public NavigationAnim NavigationAnim { get; set; }

    /// <summary>The selected cell's width as a multiple of an even share.</summary>
    public float CursorExpand { get; set; } = 1;

    public Image Cursor { get; private set; } = null!;

    public int PageIndex => _pageIndex;

    public bool IsDynamic => NavigationAnim == NavigationAnim.WidthChangesDynamically;

    /// <summary>
    /// In the dynamic mode this is the width of an unselected cell, and 0 until Init has run.
    /// </summary>
    public float GetCellWidth() => IsDynamic ? _cellWidth : Node.Size.X / _cells.Count;

    public float GetHeight() => Node.Size.Y;

    public Vector3 GetCellPos(int index) => _cells[Math.Clamp(index, 0, _cells.Count - 1)].Node.Position;

    public void SetCursorWidth(float width) => Cursor.Node.SetWidth(width);

    public void Init(int pageIndex)
    {
        _pageIndex = pageIndex;
        if (IsDynamic)
            InitDynamic();
        else
            InitEven();
    }

    public void SwitchPage(int index)
    {
        if (index < 0 || index == PageIndex || index >= _cells.Count)
            return;

        // Has to be read before _pageIndex is overwritten, since it compares the new page with the
        // old.
        var isToTheRight = index > PageIndex;
        _pageIndex = index;
        Cursor.Node.KillTweens();
        if (IsDynamic)
            SwitchWidthChangesDynamically(isToTheRight);
        else
            Cursor.Node.TweenLocalMoveX(_cells[index].Node.LocalPosition.X, SlideDuration).Eased(Ease.OutQuart);

        foreach (var (i, cell) in _cells.Index())
            cell.SetSelected(i == index);
    }

    protected override void OnCreated()
    {
        Current = this;
        Cursor = Node.Require<Image>("Cursor");
        _buttonsContainer = Node["Buttons"];
        // Hidden cells are left out, so indexes count active cells, and hiding one shifts those
        // after it.
        _cells = [.. _buttonsContainer.GetAllInChildren<NavigationCell>().Where(cell => cell.Node.IsActive)];
    }

    protected override void OnStart()
    {
        Node.SetHeight(Node.SizeDelta.Y + ScreenHelper.GetCanvasSafeBottom(Node.GetInParents<Canvas>()));
        foreach (var (index, cell) in _cells.Index())
        {
            cell.OnClick += () =>
            {
                SwitchPage(index);
                // Raised for a click on the selected cell too, which SwitchPage ignores.
                OnClickCell?.Invoke(index);
            };
        }
    }

    protected override void OnDestroyed()
    {
        if (Current == this)
            Current = null;
    }

    private void InitEven()
    {
        var width = GetCellWidth();
        foreach (var (i, cell) in _cells.Index())
        {
            cell.Init(i == PageIndex, width, width);
            // Centres cell i, measured from the bar's middle: four cells of 100 stand at -150,
            // -50, 50 and 150.
            cell.Node.SetLocalX(width * (i + 0.5f) - Node.Size.X / 2);
            cell.Line.SetActive(false);
        }
        Cursor.Node.SetAnchorPreset(AnchorPresets.CenterStrench);
        Cursor.Node.Pivot(0.5f, 0.5f).SetLocalX(_cells[PageIndex].Node.LocalPosition.X);
    }

    private void InitDynamic()
    {
        SetCursorAndCellWidth();
        foreach (var (i, cell) in _cells.Index())
        {
            cell.Init(i == PageIndex, _cellWidth, _cursorWidth);
            cell.Node.SetAnchorPreset(AnchorPresets.LeftStrench);
            cell.SetPivotMinX();
            // Cells after the selected one make room for its extra width. With widths of 170 and
            // 240 and page 1 selected, the four left edges are 0, 170, 410 and 580.
            cell.Node.SetAnchoredX(i > PageIndex ? _cellWidth * (i - 1) + _cursorWidth : _cellWidth * i);
            cell.Line.SetActive(true);
        }
        Cursor.Node.SetAnchorPreset(AnchorPresets.LeftStrench);
        Cursor.Node.Pivot(0, 0.5f).SetAnchoredX(_cellWidth * PageIndex);
    }

    private void SetCursorAndCellWidth()
    {
        var canvasWidth = (Utils.GetCurrentUiCanvas() ?? Node).Size.X;
        _cursorWidth = CursorExpand * canvasWidth / _cells.Count;
        // The other cells share what the selected one leaves, so at least two cells are needed. A
        // canvas of 750 with four cells and a CursorExpand of 1.28 gives 240 and 170.
        _cellWidth = (canvasWidth - _cursorWidth) / (_cells.Count - 1);
        SetCursorWidth(_cursorWidth);
        _buttonsContainer.Get<LineLayout>()?.Enabled = false;
    }

    /// <summary>The new cell keeps its far edge and grows towards the old one; the cells on that side shrink.</summary>
    private void SwitchWidthChangesDynamically(bool isToTheRight)
    {
        Cursor.Node.TweenAnchoredX(_cellWidth * PageIndex, SlideDuration).Eased(Ease.OutQuart);
        foreach (var (i, cell) in _cells.Index())
        {
            // Cells beyond the new page, seen from the old one, already stand where they should.
            if (isToTheRight ? i > PageIndex : i < PageIndex)
                continue;

            var isSelected = i == PageIndex;
            var keepsRightEdge = isSelected == isToTheRight;
            if (keepsRightEdge)
                cell.SetPivotMaxX();
            else
                cell.SetPivotMinX();
            // The anchored X is that of the pivot, so the pivot is set first. From page 1 to 2
            // with widths of 170 and 240, cell 1 keeps its left edge at 170, cell 2 its right edge
            // at 340 + 240 = 580, and their border moves from 410 to 340.
            cell.Node.SetAnchoredX(_cellWidth * i + (keepsRightEdge ? _cursorWidth : 0));
            cell.UpdateWidth(isSelected ? _cursorWidth : _cellWidth);
        }
    }
}
