/*
 * Runs the ranking screen on a list of players taken from the manager once, at opening. OnStart
 * reads the player's place, fills the pinned row and lets UpdateUI choose the running or the claim
 * state; LoadList then feeds the table and plays the rows in. When the countdown stops it calls
 * UpdateUI again, which turns the open dialog into the claim screen. The pinned row, the scroll
 * threshold, the gift box and the claim all use the _rank read in OnStart, so they agree while the
 * dialog is open.
 */
using Kelpo.UI;
using Vumo;

/// <summary>
/// The flower rush's ranking: the multiplier, the time left and the fifty players by flowers, the player's row pinned at
/// the bottom until it scrolls into view. When the round ends it becomes the claim screen: the place, its gift box
/// and the claim, which pays the place's prizes and settles the round in one frame.
/// </summary>
public sealed partial class FlowerRushDetailDialog : Component, ITableViewDataSource
{
    public const string PATH = "FlowerRush/Prefabs/FlowerRushDetailDialog";
    public const string CELL_ID = "flower_rush_cell";

    private const float CellDelay = 0.03f;

    private Node _top = null!;
    private Node _ranking = null!;
    private Node _bottom = null!;
    private Node _infoContainer = null!;
    private Text _desc = null!;
    private FlowerRushSlider _slider = null!;
    private CountdownHelper _countdownHelper = null!;
    private Text _timeText = null!;
    private Node _rewardsContainer = null!;
    private Text _rewardRank = null!;
    private Rig _giftBox = null!;
    private TableView _tableView = null!;
    private FlowerRushCell _selfCell = null!;
    private Node _loading = null!;
    private CommonToast _toast = null!;
    private Button _infoBtn = null!;
    private Button _closeBtn = null!;
    private Button _claimBtn = null!;

    private List<FlowerRushPlayer> _players = [];
    /// <summary>
    /// The cells that NewCell has made, not the rows: the table reuses them, so a cell's place must
    /// be read from its Rank and not from its index here.
    /// </summary>
    private readonly List<FlowerRushCell> _cells = [];
    /// <summary>
    /// The scroll offset from which the player's own row is wholly in view; below it the pinned row
    /// shows.
    /// </summary>
    private float _selfThreshold;
    private int _rank;

    private static FlowerRushManager Rush => Managers.FlowerRush;

    private static Node UiCanvas => Utils.GetCurrentUiCanvas()!;

    public static Task<FlowerRushDetailDialog> Show(Node parent) =>
        AddressableUtils.AsyncLoadAsSceneObject<FlowerRushDetailDialog>(PATH, parent);

    public int GetNumOfSections(TableView tableView) => 1;

    /// <summary>The players as the list found them: opponents whose names arrive later show at the next opening.</summary>
    public int GetNumOfCellsInSection(TableView tableView, int section) => _players.Count;

    public float GetHeightOfCell(TableView tableView, int section, int row) => FlowerRushCell.Height;

    public TableViewCell GetTableViewCell(TableView tableView, int section, int row)
    {
        // NewCell gives its cells the identifier asked for here, which is how a used one is found
        // again. Init then overwrites the former row's data.
        var cell = (FlowerRushCell?)tableView.DequeueCell(CELL_ID) ?? NewCell(tableView);
        var player = _players[row];
        cell.Init(row, player.Name, player.Flower, player.IsSelf);
        return cell;
    }

    /// <summary>
    /// The layout adds the backdrop after the dialog's content; index 0 moves it behind.
    /// </summary>
    protected override void OnCreated() => Node["Bg"].SiblingIndex = 0;

    protected override void OnStart()
    {
        _slider.UpdateMultiple(Rush.GetCurrentMultipleIndex());
        _rank = Rush.GetRank();
        var self = Rush.GetSelfPlayer();
        _selfCell.Init(_rank, self.Name, self.Flower, true);
        // Kept transparent until LoadList plays the row's entrance, about a second later.
        _selfCell.Node.Require<CanvasGroup>().Alpha = 0;

        _tableView.ScrollRect.Scrolled += OnScrollPositionChanged;
        // Subscribed before the first UpdateUI, since that call may already start the countdown.
        _countdownHelper.OnTimerStoped += UpdateUI;
        _countdownHelper.OnTimerTick += seconds => _timeText.Value = TimeFormatter.FormatTimeLeft(seconds);
        UpdateUI();

        _infoBtn.Clicked += () => OnInfoClicked().Forget();
        _closeBtn.Clicked += () => Vumo_Panel.DestroyPanel(Node);
        _claimBtn.Clicked += OnClaimClicked;
        Rush.IsShowDialogThisRound = false;
        LoadList().Forget();
    }

    protected override void OnDestroyed()
    {
        foreach (var cell in _cells)
            cell.OnShowToastEvent -= ShowRewardTip;
    }

    private void UpdateUI()
    {
        var expired = Rush.CheckEventExpired();
        var topHeight = expired ? ExpiredTopHeight : RunningTopHeight;
        _top.High(topHeight);
        _infoContainer.High(expired ? ExpiredInfoHeight : RunningInfoHeight);
        _slider.Node.SetActive(!expired);
        _infoBtn.Node.SetActive(!expired);
        _closeBtn.Node.SetActive(!expired);
        _bottom.SetActive(expired);
        _ranking.Stretch(20, topHeight - 4, 20, expired ? BottomHeight : 0);
        _desc.SetLocalizedString(expired ? "FlowerRush-Done" : "FlowerRush-Desc");

        _rewardsContainer.SetActive(expired);
        if (expired)
        {
            // Places count from 0, so place 0 shows as 1.
            _rewardRank.Value = $"{_rank + 1}";
            FlowerRushGiftBox.SetPlace(_giftBox, _rank);
        }

        // With less than 1 left no countdown starts, and the finished text stands in for the time.
        if (Rush.RemainingTime < 1)
            _timeText.SetLocalizedString("Time-Finished");
        else
            _countdownHelper.CountdownFixTime(Rush.RemainingTime);
    }

    private async Task LoadList()
    {
        // Runs before the first await, still inside OnStart, so the list and _rank come from the
        // same moment; the opponents' flowers grow with the clock.
        _players = Rush.GetFlowerRushPlayersOrdered();
        await Wait.Seconds(1, Lifetime);

        _tableView.DataSource = this;
        _tableView.ReloadData();
        var scroll = _tableView.ScrollRect;
        // Needs the content's size, so it follows ReloadData. The first term is the lower edge of
        // the player's row. With fifty rows of 114 and no padding, place 19 ends at 5700 * 20 / 50
        // = 2280; in a viewport of 900 the pinned row hides from offset 1380 on. For place 3 the
        // result is 456 - 900 = -444, so at offset 0 the pinned row is already hidden.
        _selfThreshold = scroll.Content.Size.Y * (_rank + 1) / _players.Count - scroll.Viewport.Size.Y;
        foreach (var (index, cell) in _cells.Index())
            _ = cell.PlayEnterAnimation(index * CellDelay);
        // Starts one step after the last cell: with eight cells they start at 0 to 0.21 seconds,
        // and this one at 0.24.
        var selfEnter = _selfCell.PlayEnterAnimation(_cells.Count * CellDelay);
        OnScrollPositionChanged();
        _loading.SetActive(false);

        if (Rush.IsFirstRewardsToastShown)
            return;
        // Marked before the wait, so closing the dialog during the entrance still counts as shown.
        Rush.SetFirstRewardsToastShown();
        // The pinned row starts last and moves as long as the others, so the cells are at rest
        // once it is done and the bubble points at a settled place.
        await selfEnter.AsyncWaitForCompletion(Lifetime);
        if (_cells.Find(cell => cell.Rank == 0) is { } first)
            await ShowRewardTipAsync(first);
    }

    private void OnScrollPositionChanged()
    {
        _selfCell.Node.SetActive(_tableView.ScrollRect.Content.AnchoredPosition.Y < _selfThreshold);
        // The bubble does not move with the rows, so a scroll would leave it pointing at the wrong
        // one.
        if (_toast.IsToastShowing)
            _toast.DoFadeOut(true);
    }

    private void ShowRewardTip(FlowerRushCell cell) => ShowRewardTipAsync(cell).Forget();

    private async Task ShowRewardTipAsync(FlowerRushCell cell)
    {
        // A bubble still showing fades out first, so its prizes do not change in full view.
        if (_toast.IsToastShowing)
            await _toast.DoFadeOut(true).AsyncWaitForCompletion(Lifetime);
        await _toast.SetRewards(Rush.GetRewardItems(cell.Rank));
        await Wait.Frame(Lifetime);
        var point = UiUtils.ConvertLocPosToLocPos(cell.ToastTf ?? cell.Node, _toast.Node.Parent!);
        _toast.SetBottomPos(point, CommonToastDirection.Right, 132);
        _toast.DoScaleInAndOut(true, 3);
    }

    /// <summary>
    /// Both buttons stay off until the page's Show completes, so further taps can neither open a
    /// second page nor close the dialog meanwhile.
    /// </summary>
    private async Task OnInfoClicked()
    {
        (_infoBtn.Enabled, _closeBtn.Enabled) = (false, false);
        await FlowerRushTutorial.Show(UiCanvas);
        (_infoBtn.Enabled, _closeBtn.Enabled) = (true, true);
    }

    private FlowerRushCell NewCell(TableView tableView)
    {
        var cell = tableView.ScrollRect.Content.AddChild(Assets.Build(FlowerRushCell.PATH)).Require<FlowerRushCell>();
        cell.TypeIdentifier = CELL_ID;
        // Subscribed at creation and not at reuse, so a tap raises one bubble however often the
        // cell is recycled. OnDestroyed undoes it through _cells.
        cell.OnShowToastEvent += ShowRewardTip;
        _cells.Add(cell);
        return cell;
    }
}
