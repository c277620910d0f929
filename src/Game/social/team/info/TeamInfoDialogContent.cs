/*
 * Runs the team info dialog, whose facts and member rows both come from the TeamInfo held in
 * _teamInfo. Show puts the dialog on screen and then calls Init, which writes the facts, picks the
 * buttons and starts LoadTeamMembers. That load awaits the team service, then reloads the table,
 * which calls back here as its data source for rows taken from Members. Events of the team service
 * keep the own team current from OnStart until OnDestroyed.
 */
using System.Globalization;
using Kelpo.Scripts;
using Kelpo.UI;
using Vumo.Profile;

namespace Vumo.Team;

/// <summary>
/// One team: its crest, name, members of capacity, score, weekly helps and required level, and its members. It offers
/// Join for a team that is not the player's, Leave for the player's own, Edit for its leader, and the leader's
/// kick-out bubble beside a member row of the own team.
/// </summary>
public sealed partial class TeamInfoDialogContent : DialogContent, ITableViewDataSource
{
    public const string PATH = "Vumo/Team/Prefabs/TeamInfoDialogContent";
    public const string CELL_ID = "team_member_cell";

    /// <summary>
    /// Matches the 111 that TeamMemberCell's layout is sized to; its row picture is 104 high, which
    /// leaves 7 between rows.
    /// </summary>
    private const float RowHeight = 111;
    private const float TopPadding = 16;
    private const float LeaveBesideEdit = 150;

    /// <summary>
    /// Cells built since the last load, kept so that LoadTeamMembers can destroy them and animate
    /// their successors.
    /// </summary>
    private readonly List<TeamMemberCell> _cells = [];
    private TeamLogo _teamLogo = null!;
    private OutsideText _teamName = null!;
    private Text _capacity = null!;
    private Text _teamScore = null!;
    private Text _teamHelps = null!;
    private Text _teamRequiredLv = null!;
    private Button _joinBtn = null!;
    private Button _leaveBtn = null!;
    private Button _editBtn = null!;
    private Node _loading = null!;
    private TableView _tableView = null!;
    private TeamInfo? _teamInfo;
    /// <summary>
    /// Read once in OnCreated, so a change of role while the dialog is open does not reach the
    /// buttons.
    /// </summary>
    private bool _isLeader;

    public TeamInfo? TeamInfo => _teamInfo;

    private static BaseTeamManager Teams => Managers.Team;

    /// <summary>Ends once the dialog is on screen, not when it closes.</summary>
    public static async Task<TeamInfoDialogContent> Show(Node parent, TeamInfo teamInfo)
    {
        var content = await AddressableUtils.AsyncLoadAsSceneObject<TeamInfoDialogContent>(PATH, null);
        await Dialog.ShowWithContent(parent, content);
        content.Init(teamInfo);
        return content;
    }

    public void Init(TeamInfo? teamInfo)
    {
        _teamInfo = teamInfo;
        if (teamInfo is null)
            return;

        ShowFacts(teamInfo);
        var isOwn = IsOwnTeam();
        _joinBtn.Node.SetActive(!isOwn);
        _leaveBtn.Node.SetActive(isOwn);
        _editBtn.Node.SetActive(isOwn && _isLeader);
        // A leader sees two buttons, so Leave moves to -150 to make room for Edit; any other
        // member has Leave alone at 0.
        _leaveBtn.Node.SetLocalX(isOwn && _isLeader ? -LeaveBesideEdit : 0);
        HideKickOutNow();
        LoadTeamMembers().Forget();
    }

    /// <summary>Also keeps the back key from closing the dialog, since it acts through the close button.</summary>
    public void EnableButtons(bool enable)
    {
        foreach (var button in new[] { _closeBtn, _joinBtn, _leaveBtn, _editBtn })
            button?.Interactable = enable;
    }

    public async Task LoadTeamMembers()
    {
        _tableView.Node.SetActive(false);
        _loading.SetActive(true);
        // The result is not taken from the call but read from _teamInfo.Members afterwards.
        await Teams.GetTeamMembers(_teamInfo, false);
        // The dialog may have closed during the await, and its nodes must not be touched then.
        if (IsDestroyed)
            return;

        _loading.SetActive(false);
        // Join stays disabled from OnCreated until this first load has ended.
        _joinBtn.Interactable = true;
        // The facts are written again because the load may have changed the team they are read
        // from, such as its count of members.
        if (_teamInfo is not null)
            ShowFacts(_teamInfo);
        // A missing list and an empty one both count as a failed load; the table is still reloaded
        // below, with no rows.
        if (_teamInfo?.Members is not { Count: > 0 })
            Vumo_Toast.Show(Utils.GetCurrentUiCanvas()!, StringTables.Kelpo, "Network-Error").Forget();

        // The old cells go before ReloadData, so that _cells then holds just the rows built for
        // this load and the entrance plays on those.
        foreach (var cell in _cells)
            cell.Node.Destroy();
        _cells.Clear();
        _tableView.Node.SetActive(true);
        _tableView.ReloadData();
        // Each row starts 0.03 after the one before it: the first at 0, the third at 0.06.
        foreach (var (i, cell) in _cells.Index())
            _ = cell.PlayEnterAnimation(i * 0.03f);
    }

    /// <summary>
    /// Needs a team in _teamInfo. Success closes the dialog, a full team has its own message, and
    /// every other code is told as the required level not being met.
    /// </summary>
    public async Task JoinTeam()
    {
        KelpoLoading.Show(Utils.GetCurrentUiCanvas());
        int code;
        try
        {
            code = await Teams.JoinTeam(_teamInfo!);
        }
        finally
        {
            // In a finally block so that a join that throws does not leave the loading cover up.
            KelpoLoading.Dismiss();
        }
        if (code == TeamResultCode.Success)
            Dismiss(RESULT_CLOSE);
        else if (!IsDestroyed)
            await Vumo_Toast.Show(
                Node.Parent!,
                StringTables.Vumo,
                code == TeamResultCode.FullMember ? "JoinTeam-FullMember" : "JoinTeam-RequiredOut"
            );
    }

    public Task ShowLeaveConfirm() => WhileOpening(LeaveTeamDialogContent.Show(Utils.GetCurrentUiCanvas()!));

    public Task ShowEditTeamDialog() => WhileOpening(EditTeamDialogContent.Show(Utils.GetCurrentUiCanvas()!));

    public Task ShowKickOutDialog(TeamMember teamMember) =>
        WhileOpening(KickOutMemberDialogContent.Show(Utils.GetCurrentUiCanvas()!, _teamInfo!, teamMember));

    public int GetNumOfSections(TableView tableView) => 1;

    public int GetNumOfCellsInSection(TableView tableView, int section) => _teamInfo?.Members?.Count ?? 0;

    public float GetHeightOfCell(TableView tableView, int section, int row) => RowHeight;

    /// <summary>
    /// Relies on GetNumOfCellsInSection giving 0 while there is no team or no member list, so a row
    /// is asked for only when Members exists.
    /// </summary>
    public TableViewCell GetTableViewCell(TableView tableView, int section, int row)
    {
        if (tableView.DequeueCell(CELL_ID) is not TeamMemberCell cell)
        {
            cell = tableView.ScrollRect.Content.AddChild(Assets.Build(TeamMemberCell.PATH)).Require<TeamMemberCell>();
            cell.TypeIdentifier = CELL_ID;
            // Subscribed only when the cell is built; doing it for a reused cell as well would
            // raise the click twice.
            cell.OnClickMember += OnClickTeamMember;
            _cells.Add(cell);
        }
        var member = _teamInfo!.Members![row];
        // The row counts from 0 and doubles as the rank, which the cell shows plus one: row 0
        // reads 1.
        cell.Init(member, row, member.Id == Teams.GetMyTeamMemberId());
        return cell;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _isLeader = Teams.GetMyTeamRole() == TeamMemberRole.Leader;
        _tableView.DataSource = this;
        _joinBtn.Interactable = false;
    }

    protected override void OnStart()
    {
        base.OnStart();
        _tableView.SetTopPadding(TopPadding);
        _tableView.ScrollRect.Scrolled += OnScrollViewChanged;
        _joinBtn.Clicked += OnClickJoinButton;
        _leaveBtn.Clicked += () => ShowLeaveConfirm().Forget();
        _editBtn.Clicked += () => ShowEditTeamDialog().Forget();
        _kickOutBtn.Clicked += OnClickKickOutButton;
        Teams.OnMyTeamChanged += OnMyTeamChanged;
        Teams.OnTeamMemberChanged += OnTeamMemberChanged;
    }

    protected override void OnDestroyed()
    {
        // The team manager can be gone before the dialog, in which case there is nothing left to
        // unsubscribe from. Otherwise both handlers must come off, or the manager would go on
        // calling a destroyed dialog.
        if (Managers.Team.OrNull() is not { } teams)
            return;
        teams.OnMyTeamChanged -= OnMyTeamChanged;
        teams.OnTeamMemberChanged -= OnTeamMemberChanged;
    }

    private void ShowFacts(TeamInfo teamInfo)
    {
        _teamLogo.SetLogo(teamInfo.Logo);
        _teamName.Words = teamInfo.Name;
        _capacity.Value = TeamFacts.Capacity(teamInfo);
        _teamScore.Value = Decimal(teamInfo.Score);
        _teamHelps.Value = Decimal(teamInfo.WeeklyHelps);
        _teamRequiredLv.Value = Decimal(teamInfo.RequiredLv);
    }

    /// <summary>
    /// Plain digits without group separators: 12500 is written 12500.
    /// </summary>
    private static string Decimal(int number) => number.ToString(CultureInfo.InvariantCulture);

    /// <summary>The team shown is the player's own, which the ranking's rows and the list may also show.</summary>
    private bool IsOwnTeam() => _teamInfo is not null && Teams.GetMyTeam()?.Id == _teamInfo.Id;

    /// <summary>
    /// The checks run in order and the first that applies wins: a locked team feature leads to the
    /// team page, an unchosen name to the profile, and only a player without a team joins. After
    /// the profile the player has to press Join again.
    /// </summary>
    private void OnClickJoinButton()
    {
        if (!Teams.IsUnlocked())
        {
            Teams.ShowTeamPage();
            Dismiss(RESULT_CLOSE);
        }
        else if (!Managers.Account.IsChangedName())
            ProfileDialog.Show(Utils.GetCurrentUiCanvas()!).Forget();
        else if (Teams.GetMyTeam() is null)
            JoinTeam().Forget();
        else
            Vumo_Toast.Show(Utils.GetCurrentUiCanvas()!, StringTables.Vumo, "JoinTeam-Rejoin").Forget();
    }

    /// <summary>
    /// The task is already running when it arrives here, since the caller's Show call is evaluated
    /// first. The buttons come back even if opening fails, unless this dialog has been destroyed
    /// meanwhile.
    /// </summary>
    private async Task WhileOpening<T>(Task<T> opening)
    {
        EnableButtons(false);
        try
        {
            await opening;
        }
        finally
        {
            if (!IsDestroyed)
                EnableButtons(true);
        }
    }

    private void OnMyTeamChanged()
    {
        // Having no team closes the dialog whichever team it shows. For the own team only the
        // required level is rewritten, from the service's team rather than from _teamInfo.
        if (Teams.GetMyTeam() is not { } myTeam)
            Dismiss(RESULT_CLOSE);
        else if (IsOwnTeam())
            _teamRequiredLv.Value = Decimal(myTeam.RequiredLv);
    }

    private void OnTeamMemberChanged()
    {
        // Takes over the service's current team and loads its members anew; changes are ignored
        // while another team is shown.
        if (IsOwnTeam())
            Init(Teams.GetMyTeam());
    }
}
