/*
 * Numbers the rows of all sections with one flat index and keeps cells only for those in view.
 * ReloadData measures the rows and fills the view; scrolling then works out the visible range
 * again, puts cells that left it into the recycle bin and asks the data source for the missing
 * ones, which it can take back through DequeueCell. Paddings and row edges enter the layout only
 * in ReloadData, so call it after changing them.
 */
namespace Kelpo.UI;

/// <summary>A vertical list that has only the cells in view and reuses those that leave it.</summary>
public sealed class TableView : Component
{
    private readonly TableRows _rows = new();
    private readonly Dictionary<int, TableViewCell> _cells = [];
    private readonly List<TableViewCell> _recycleBin = [];
    private float _topPadding;
    private float _bottomPadding;
    private float _prevAnchoredPosition;

    public ITableViewDataSource? DataSource { get; set; }

    /// <summary>How far the list must move before its cells are brought up to date.</summary>
    public float RecyclingThreshold { get; set; } = 5;

    public ScrollView ScrollRect => field ??= Node.Require<ScrollView>();

    private Node Content => ScrollRect.Content;

    private float ViewHeight => ScrollRect.Viewport.Size.Y;

    private float Offset => Content.AnchoredPosition.Y;

    public void SetTopPadding(float top) => _topPadding = top;

    public void SetBottomPadding(float bottom) => _bottomPadding = bottom;

    /// <summary>Starts afresh. The old cells are only forgotten; their owner destroys them.</summary>
    public void ReloadData()
    {
        _cells.Clear();
        _recycleBin.Clear();
        _rows.Measure(this, _topPadding);
        if (_rows.Count > 0)
            Content.Size = new Vector2(ScrollRect.Viewport.Size.X, _rows.BottomOf(_rows.Count - 1) + _bottomPadding);
        UpdateVisibleCells();
    }

    /// <summary>
    /// Null tells the data source to create a cell. A recycled one still shows its former row and
    /// must be filled again.
    /// </summary>
    public TableViewCell? DequeueCell(string type)
    {
        if (_recycleBin.Find(cell => cell.TypeIdentifier == type) is not { } recycled)
            return null;
        _recycleBin.Remove(recycled);
        recycled.Node.SetActive(true);
        return recycled;
    }

    /// <summary>The anchored y of a cell's top edge, or 0 when there is no such cell.</summary>
    public float GetCellPos(int section, int index) =>
        _rows.IndexOf(section, index) is { } flat ? HeightOf(section, index) - _rows.BottomOf(flat) : 0;

    public void JumpToCell(int section, int index)
    {
        ScrollRect.StopMovement();
        Content.AnchoredPosition = Content.AnchoredPosition with { Y = OffsetCentring(section, index) };
        OnScrolled();
    }

    public Tween ScrollToCell(int section, int index, float duration)
    {
        ScrollRect.StopMovement();
        return Content.TweenAnchoredY(OffsetCentring(section, index), duration);
    }

    protected override void OnCreated() => ScrollRect.Scrolled += OnScrolled;

    protected override void OnDestroyed() => ScrollRect.Scrolled -= OnScrolled;

    /// <summary>
    /// Asks the source anew, while the stored edges date from the last ReloadData; a height that
    /// changes in between misplaces the cell.
    /// </summary>
    private float HeightOf(int section, int row) => DataSource?.GetHeightOfCell(this, section, row) ?? 0;

    /// <summary>
    /// With a view of 600, a row 100 high whose top lies at 910 gives 910 - 250 = 660. Rows near
    /// the top, and missing ones, come out negative and clamp to 0.
    /// </summary>
    private float OffsetCentring(int section, int row)
    {
        var height = _rows.IndexOf(section, row) is null ? 0 : HeightOf(section, row);
        return Math.Clamp(Math.Abs(GetCellPos(section, row)) + (height - ViewHeight) / 2, 0, Content.Size.Y);
    }

    private void OnScrolled()
    {
        // The previous offset changes only on an update, so small moves add up: steps of 2 trigger
        // one at 6.
        if (Math.Abs(Offset - _prevAnchoredPosition) >= RecyclingThreshold)
            UpdateVisibleCells();
    }

    private void UpdateVisibleCells()
    {
        _prevAnchoredPosition = Offset;
        if (DataSource is null || _rows.Count == 0)
            return;

        // With rows 100 high, no padding, an offset of 250 and a view of 300, this gives rows 2 to
        // 5.
        var (first, last) = _rows.Between(Offset, Offset + ViewHeight);
        // Recycling comes before filling, so that cells freed here can serve the new rows in the
        // same pass.
        foreach (var (index, cell) in _cells)
        {
            if (index >= first && index <= last)
                continue;
            cell.Node.SetActive(false);
            _recycleBin.Add(cell);
            _cells.Remove(index);
        }

        for (var index = first; index <= last; index++)
            if (!_cells.ContainsKey(index))
                _cells[index] = ShowCell(DataSource, index);
    }

    private TableViewCell ShowCell(ITableViewDataSource source, int index)
    {
        var (section, row) = _rows.PlaceOf(index);
        var cell = source.GetTableViewCell(this, section, row);
        var node = cell.Node;
        node.SetActive(true);
        node.AnchorMin = node.AnchorMax = node.Pivot = new Vector2(0.5f, 1);

        var height = HeightOf(section, row);
        node.Size = new Vector2(node.Size.X > 0 ? node.Size.X : Content.Size.X, height);
        // Edges are measured downwards but anchored y points up, so a row 100 high with its bottom
        // at 210 gets -110.
        node.AnchoredPosition = new Vector2(0, height - _rows.BottomOf(index));
        return cell;
    }
}
