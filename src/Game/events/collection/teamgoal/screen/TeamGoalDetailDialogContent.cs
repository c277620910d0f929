/*
 * Builds the weekly team screen in one asynchronous pass and then leaves it to events. OnStart
 * hides what depends on data and wires the buttons, boxes and scrolling, then StartAsync fetches
 * the event, arranges the layout, fills the table and starts the countdown. The table pulls its
 * rows from this class, which reads them out of _event, so that field has to be set before
 * ReloadData. Scrolling compares the list's offset with _selfThreshold to decide whether the
 * player's pinned row shows.
 */
using System.Globalization;
using Kelpo.Scripts;
using Kelpo.UI;
using Vumo;
using Vumo.Team;

/// <summary>
/// The team's notice board for the week: the crest and name, the team's cups, the three gift boxes on their bar, and
/// the members ranked by the cups each brought, the player's own row pinned at the bottom while it is out of view.
/// Reached boxes open here, and after the end one button collects everything.
/// </summary>
public sealed partial class TeamGoalDetailDialogContent : DialogContent, ITableViewDataSource
{
    public const string PATH = "TeamGoal/TeamGoalDetailDialogContent";
    public const string CELL_ID = "team_goal_cell";

    private const float StripStartY = 240;
    private const float PinnedRowBottom = 8;

    /// <summary>
    /// Holds a cell once, when it is built and not when it is reused, so PlayAimation can stagger
    /// the cells by their index here.
    /// </summary>
    private readonly List<TeamGoalCell> _cells = [];
    private readonly List<TeamGoalBoxController> _boxes = [];
    private Node _top = null!;
    private Node _bottom = null!;
    private TeamLogo _teamLog = null!;
    private OutsideText _teamName = null!;
    private Text _teamCount = null!;
    private CountdownHelper _countdownHelper = null!;
    private Text _time = null!;
    private Node _topRewards = null!;
    private ProgressBar _progressBar = null!;
    private TableView _tableView = null!;
    private TeamGoalCell _selfCell = null!;
    private Node _loading = null!;
    private Button _infoBtn = null!;
    private Button _claimBtn = null!;
    private CommonToast _toast = null!;
    /// <summary>
    /// The scroll offset below which the player's own row is still under the lower edge of the
    /// view; CalculateSelfThreshold sets it and OnScrollPositionChanged reads it.
    /// </summary>
    private float _selfThreshold;
    private TeamInfo? _myTeam;
    private TeamGoalEvent? _event;

    private static TeamGoalManager Goal => Managers.TeamGoal;

    public static Task<TeamGoalDetailDialogContent> Show(Node parent) =>
        Dialog.ShowContent<TeamGoalDetailDialogContent>(parent, PATH);

    public int GetNumOfSections(TableView tableView) => 1;

    /// <summary>
    /// Stays zero until StartAsync has stored the event, so the table asks for no cell while _event
    /// is still null.
    /// </summary>
    public int GetNumOfCellsInSection(TableView tableView, int section) => _event?.TeamGoalMembers?.Count ?? 0;

    public float GetHeightOfCell(TableView tableView, int section, int row) => TeamGoalCell.Height;

    public TableViewCell GetTableViewCell(TableView tableView, int section, int row)
    {
        // A recycled cell comes back with another member's data, so Init runs below for reused and
        // new cells alike.
        if (tableView.DequeueCell(CELL_ID) is not TeamGoalCell cell)
        {
            cell = tableView.ScrollRect.Content.AddChild(Assets.Build(TeamGoalCell.PATH)).Require<TeamGoalCell>();
            cell.TypeIdentifier = CELL_ID;
            _cells.Add(cell);
        }
        var member = _event!.TeamGoalMembers![row];
        cell.Init(row, member.Name, member.GoalScore, member.Id == Managers.Team.GetMyTeamMemberId());
        return cell;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _closeBtn = _top.Require<Button>("CloseButton");
        _time = _countdownHelper.Node.Require<Text>("Text");
    }

    protected override void OnStart()
    {
        base.OnStart();
        _bottom.SetActive(false);
        _selfCell.Node.SetActive(false);
        _tableView.DataSource = this;
        _infoBtn.Clicked += OnClickInfoButton;
        _claimBtn.Clicked += OnClickClaimButton;
        _closeBtn!.Clicked += CheckEventState;
        // The toast handler's own parameter hides the loop variable: the toast belongs to the box
        // that the event passes in.
        foreach (var box in _boxes)
        {
            box.OnClickOpenButton += OnClickBoxOpenButton;
            box.OnClickBoxButton += box => ShowToastAsync(box).Forget();
            box.OnClickNoOpenButton += ShowNoScoreToast;
        }
        _tableView.ScrollRect.Scrolled += OnScrollPositionChanged;
        // The strip waits 240 units above its resting place, from where PlayAimation slides it to
        // 0.
        _topRewards.SetLocalY(StripStartY);
        StartAsync().Forget();
    }

    private async Task StartAsync()
    {
        _myTeam = Managers.Team.GetMyTeam();
        if (_myTeam is null)
        {
            Dismiss(RESULT_CLOSE);
            return;
        }
        _teamLog.SetLogo(_myTeam.Logo);
        _teamName.Words = _myTeam.Name;
        _loading.SetActive(true);

        // The screen may be closed while this waits, hence the check before any node is touched
        // again. A null event and one with an empty Id both end in Dismiss.
        _event = await Goal.GetTeamGoalEvent(false);
        if (IsDestroyed)
            return;
        if (_event is not { Id.Length: > 0 })
        {
            Dismiss(RESULT_CLOSE);
            return;
        }

        // With the week over and rewards still unclaimed, the bottom bar takes the place of the
        // info and close buttons.
        var claimBar = Goal.IsFinished() && Goal.IsAnyRewardAvailable();
        _bottom.SetActive(claimBar);
        _infoBtn.Node.SetActive(!claimBar);
        _closeBtn!.Node.SetActive(!claimBar);
        // Lifts the list's lower edge by the bar's height so that the last rows do not end up
        // behind it. This comes before CalculateSelfThreshold, which measures the viewport.
        _tableView.Node.OffsetMin = _tableView.Node.OffsetMin with { Y = claimBar ? _bottom.Size.Y : 0 };
        _selfCell.Node.Bottom(claimBar ? _bottom.Size.Y + PinnedRowBottom : PinnedRowBottom);
        _tableView.ReloadData();
        _teamCount.Value = _event.TotalScore.ToString(CultureInfo.InvariantCulture);

        // Under one second counts as over, and no countdown is started. Otherwise both handlers
        // are attached before the countdown begins, so that neither a tick nor the stop is missed.
        if (Goal.GetRemainTime() < 1)
            _time.SetLocalizedString(StringTables.Kelpo, "Time-Finished");
        else
        {
            _countdownHelper.OnTimerTick += UpdateTime;
            _countdownHelper.OnTimerStoped += ChangeFinishedUI;
            _countdownHelper.CountdownUntil(Goal.GetEndTime());
        }

        InitProgress();
        // The pinned row is filled but kept transparent until OnScrollPositionChanged finds it
        // needed. A player without an entry gets int.MinValue, which no real offset lies below, so
        // the row stays hidden.
        if (Goal.GetSelfTeamGoalMember() is { } self)
        {
            var rank = Goal.GetSelfRank();
            _selfCell.Init(rank, self.Name, self.GoalScore, true);
            _selfCell.Node.Require<CanvasGroup>().Alpha = 0;
            CalculateSelfThreshold(rank);
        }
        else
            _selfThreshold = int.MinValue;

        // The first pinning decision is made after the entrance, once the threshold is known;
        // without that call the row would wait for the player to scroll.
        await PlayAimation();
        _loading.SetActive(false);
        OnScrollPositionChanged();
    }

    private void UpdateTime(long seconds) => _time.Value = TimeFormatter.FormatTimeLeft(seconds);

    /// <summary>
    /// Sets the bar and ties each box to its place in _boxes, so the order of that list decides
    /// which box is which. UpdateProgress later refreshes the boxes alone and leaves the bar as it
    /// is.
    /// </summary>
    private void InitProgress()
    {
        _progressBar.SetPercent(Goal.GetBoxProgress());
        foreach (var (i, box) in _boxes.Index())
            box.Init(i);
    }

    private void UpdateProgress()
    {
        foreach (var box in _boxes)
            box.UpdateState();
    }

    /// <summary>
    /// The rank counts from zero. The content is rebuilt first because its height is read right
    /// after the reload.
    /// </summary>
    private void CalculateSelfThreshold(int rank)
    {
        var content = _tableView.ScrollRect.Content;
        Layouts.Rebuild(content);
        var members = _event?.TeamGoalMembers?.Count ?? 1;
        // The bottom of the player's row less the height of the view, with rows of equal height.
        // Ten members in 1000 units and a view of 600 give rank 8 a threshold of 900 - 600 = 300,
        // so the row is pinned until the list has moved 300; rank 3 gives -200 and is not pinned
        // at the top. The cast keeps 9 / 10 from becoming 0.
        _selfThreshold = content.Size.Y * ((rank + 1) / (float)members) - _tableView.ScrollRect.Viewport.Size.Y;
    }

    /// <summary>The pinned row shows while the player's own row lies below the visible part of the list.</summary>
    private void OnScrollPositionChanged()
    {
        if (_toast.IsToastShowing)
            _toast.DoFadeOut(true);
        var offset = _tableView.ScrollRect.Content.AnchoredPosition.Y;
        var pinned = offset < _selfThreshold;
        _selfCell.Node.SetActive(pinned);
        if (pinned)
            _selfCell.Node.Require<CanvasGroup>().Alpha = 1;
    }

    private async Task PlayAimation()
    {
        // Only the strip's 0.3 s is awaited. The cells start 0.03 s apart, the tenth at 0.27 s,
        // and may still be moving when this returns.
        var strip = _topRewards.TweenLocalMoveY(0, 0.3f);
        foreach (var (i, cell) in _cells.Index())
            _ = cell.PlayEnterAnimation(i * 0.03f);
        if (_selfCell.Node.IsActive)
            _ = _selfCell.PlayEnterAnimation(_cells.Count * 0.03f);
        await strip.AsyncWaitForCompletion(Lifetime);
    }

    private void OnClickInfoButton() => TeamGoalInfoDialog.Show(HostParent).Forget();

    /// <summary>The close button and the back key: the event ends here only when nothing is left in it.</summary>
    private void CheckEventState()
    {
        if (Goal.IsFinished() && !Goal.IsAnyRewardAvailable())
            Goal.EndEvent();
    }

    /// <summary>The week ended with the screen open: it asks for the next and closes.</summary>
    private void ChangeFinishedUI()
    {
        // Runs when the countdown stops. The request is not awaited, so the screen closes without
        // waiting for the answer.
        _countdownHelper.Enabled = false;
        _time.SetLocalizedString(StringTables.Kelpo, "Time-Finished");
        Goal.GetTeamGoalEvent(false).Forget();
        Dismiss(RESULT_CLOSE);
    }
}
