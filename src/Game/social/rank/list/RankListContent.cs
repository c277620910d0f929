using Kelpo.UI;

namespace Vumo.Rank;

/// <summary>
/// What both rankings do alike: a loading mark until a list came, rows that slide in one after another when a fresh
/// list came or none were built, and the own row pinned at the bottom while its place lies below the view.
/// </summary>
public abstract class RankListContent<TRow, TCell> : Component, ITableViewDataSource
    where TRow : class
    where TCell : RankCell
{
    private const float EnterStagger = 0.03f;
    private const float InsetWidth = 660;

    // The blue outline's hue, see-through, as the kit's shapes are shaded.
    private static readonly Color PinnedShadow = Color.Rgb(0x173F86).WithAlpha(0.45f);

    private readonly List<TCell> _cells = [];
    private TableView _tableView = null!;
    private Node _loading = null!;
    protected TCell _selfCell = null!;
    private float _selfThreshold;

    /// <summary>The rows that the list shows, in the server's order.</summary>
    public abstract IReadOnlyList<TRow>? Rows { get; }

    /// <summary>The place of the own row that is pinned, or null when there is none to pin.</summary>
    public abstract int? OwnRank { get; }

    /// <summary>Whether the pinned own row is up: it is while the own place lies below the part in view.</summary>
    public bool IsSelfPinned => _selfCell.Node.IsActive && _selfCell.CanvasGroup.Alpha > 0;

    public TableView TableView => _tableView;

    /// <summary>The own row outside the list, pinned along its bottom edge.</summary>
    public TCell SelfCell => _selfCell;

    public bool IsLoading => _loading.IsActive;

    protected abstract string CellId { get; }

    protected abstract string CellPath { get; }

    protected abstract float RowHeight { get; }

    public int GetNumOfSections(TableView tableView) => 1;

    public int GetNumOfCellsInSection(TableView tableView, int section) => Rows?.Count ?? 0;

    public float GetHeightOfCell(TableView tableView, int section, int row) => RowHeight;

    public TableViewCell GetTableViewCell(TableView tableView, int section, int row)
    {
        if (tableView.DequeueCell(CellId) is not TCell cell)
        {
            cell = tableView.ScrollRect.Content.AddChild(Assets.Build(CellPath)).Require<TCell>();
            cell.TypeIdentifier = CellId;
            OnCellMade(cell);
            _cells.Add(cell);
        }
        Fill(cell, Rows![row]);
        return cell;
    }

    /// <summary>Where the list must lie for the own row to come into view; never, while there is no own row.</summary>
    public void CalculateThreshold()
    {
        if (OwnRank is not { } rank || Rows is not { Count: > 0 } rows)
        {
            _selfThreshold = int.MinValue;
            return;
        }
        var content = _tableView.ScrollRect.Content.Size.Y;
        var viewport = _tableView.ScrollRect.Viewport.Size.Y;
        _selfThreshold = content * ((float)rank / rows.Count) - viewport;
    }

    public virtual void OnScrollPositionChanged() =>
        _selfCell.Node.SetActive(_tableView.ScrollRect.Content.AnchoredPosition.Y < _selfThreshold);

    protected abstract void Fill(TCell cell, TRow row);

    /// <summary>
    /// The list on its inset over the whole content, its loading mark, and the own row, named
    /// <paramref name="selfName"/>, pinned along its bottom edge; <paramref name="over"/> lies above them all.
    /// </summary>
    protected static Node Frame(RankListContent<TRow, TCell> self, string name, string selfName, params Node[] over) =>
        Ui.Layer(
            name,
            [
                Kit.Inset(
                        "ListBg",
                        top: 0,
                        height: 0,
                        Kit.Table("ScrollView").Stretch(8, 10, 8, 10).Into(out self._tableView),
                        SplashArt.ListLoading(40).Into(out self._loading),
                        Lifted(Assets.Build(self.CellPath))
                            .Named(selfName)
                            .Anchor(0.5f, 0)
                            .Pivot(0.5f, 0)
                            .At(0, PinnedRowY)
                            .Into(out self._selfCell)
                    )
                    .Wide(InsetWidth)
                    .StretchY(0, 0),
                .. over,
            ]
        );

    /// <summary>The pinned own row covers the list down to the inset's rim, so that no row shows below it.</summary>
    private const float PinnedRowY = -8;

    /// <summary>The pinned own row floats over the list: a soft shadow under it shows the rows passing beneath.</summary>
    private static Node Lifted(Node row)
    {
        var shadow = Ui.Picture("Shadow", Icons.Rounded).Tinted(PinnedShadow).Stretch(6, 16, 6, -12).NoTouch();
        row.AddChild(shadow);
        shadow.SendToBack();
        return row;
    }

    protected virtual void OnCellMade(TCell cell) { }

    protected override void OnStart()
    {
        _selfCell.CanvasGroup.Alpha = 0;
        _selfCell.Node.Add<DragToList>().List = _tableView.ScrollRect;
        _loading.SetActive(true);
        _tableView.DataSource = this;
        _tableView.ScrollRect.Scrolled += OnScrollPositionChanged;
    }

    /// <summary>The first steps of a load: the mark on, the list and the pinned row away, the list ready.</summary>
    protected Task BeginLoad()
    {
        _loading.SetActive(true);
        _tableView.Node.SetActive(false);
        _selfCell.Node.SetActive(false);
        return Wait.Until(() => _tableView.DataSource is not null, Lifetime);
    }

    /// <summary>An answer that came for a content that is gone or hidden is dropped.</summary>
    protected bool IsGone => IsDestroyed || !Node.IsActive;

    /// <summary>The list and the pinned row, rebuilt with the slide-in only when asked or when no row was built yet.</summary>
    protected void ShowRows(bool fresh)
    {
        _loading.SetActive(false);
        _tableView.Node.SetActive(true);
        var pinned = OwnRank;
        if (pinned is not null)
        {
            _selfCell.Node.SetActive(true);
            _selfCell.CanvasGroup.Alpha = 1;
        }
        // A place behind the listed ones has no row of its own, so the last row must stay clear of the pinned one.
        _tableView.SetBottomPadding(pinned > RankCell.LAST_LISTED ? RowHeight : 0);

        if (Rows is not { Count: > 0 } || (!fresh && _cells.Count > 0))
            return;

        foreach (var cell in _cells)
            cell.Node.Destroy();
        _cells.Clear();
        _tableView.ReloadData();
        CalculateThreshold();
        foreach (var (i, cell) in _cells.Index())
            cell.PlayEnterAnimation(i * EnterStagger);
        if (pinned is not null)
            _selfCell.PlayEnterAnimation(_cells.Count * EnterStagger);
        OnScrollPositionChanged();
    }
}
