/*
 * Loads and shows a list of teams, with RefreshTeams as the one path for both suggestions and
 * searches. Entering the page, clearing the field and searching lead there; it fills _teamList and
 * reloads the table, which asks this component for its rows. A row's View button comes back
 * through OnViewTeam and opens the info dialog.
 */
using Kelpo.Scripts;
using Kelpo.UI;

namespace Vumo.Team;

/// <summary>The Join tab: the teams suggested for the player's level, or those whose names match a search.</summary>
public sealed partial class TeamListContent : Component, ITableViewDataSource
{
    public const string PATH = "Vumo/Team/Prefabs/TeamListContent";
    public const string CELL_ID = "team_cell";

    /// <summary>
    /// Equals the height of TeamCell's layout, whose card is 122 high, so 10 stay free between
    /// rows.
    /// </summary>
    private const float RowHeight = 132;

    private readonly List<TeamCell> _cells = [];
    private TableView _tableView = null!;
    private Node _loading = null!;
    private Node _noResult = null!;
    private InputField _inputField = null!;
    private Button _clearBtn = null!;
    private Button _searchBtn = null!;
    private TeamList? _teamList;
    /// <summary>
    /// The size shared by the names of the current list; null until the first row of that list is
    /// built.
    /// </summary>
    private float? _nameSize;
    /// <summary>
    /// Set by a search and cleared by the clear button, which reloads the suggestions only if it
    /// was set.
    /// </summary>
    private bool _isSearching;

    private static BaseTeamManager Teams => Managers.Team;

    /// <summary>Refreshes the suggestions, unless the field holds a search.</summary>
    public void OnEnterPage()
    {
        if (_inputField.Value.Trim().Length == 0)
            RefreshTeams("", false).Forget();
    }

    public async Task RefreshTeams(string name, bool isForce)
    {
        // OnStart sets the data source, so a page entered before then waits here instead of
        // reloading a table without one.
        await Wait.Until(() => _tableView.DataSource is not null, Lifetime);
        // A request made while a list is loading is dropped, not queued.
        if (Teams.IsLoadingTeamList)
            return;

        _tableView.Node.SetActive(false);
        _loading.SetActive(true);
        _noResult.SetActive(false);
        if (name.Length == 0)
            _teamList = (await Teams.GetTeamList(isForce)).Teams;
        else
        {
            _isSearching = true;
            var (code, teams) = await Teams.SearchTeams(name);
            _teamList = teams;
            // This comes before the check for destruction, so the toast is given the canvas and
            // not this node's parent.
            if (code == TeamResultCode.IllegalTeamName)
                Tell("Profile-ChangeNameInvalid", Utils.GetCurrentUiCanvas());
        }
        if (IsDestroyed)
            return;

        _loading.SetActive(false);
        if (_teamList is { Count: > 0 })
        {
            foreach (var cell in _cells)
                cell.Node.Destroy();
            _cells.Clear();
            // The size belongs to the old names and must be measured again for the new ones.
            _nameSize = null;
            _tableView.Node.SetActive(true);
            _tableView.ReloadData();
            _noResult.SetActive(false);
        }
        else
            _noResult.SetActive(true);
    }

    public void OnClickClearButton()
    {
        _inputField.Value = "";
        if (!_isSearching)
            return;
        _isSearching = false;
        RefreshTeams("", false).Forget();
    }

    public void OnClickSearchButton()
    {
        var name = _inputField.Value.Trim();
        if (ValidateName(name))
            RefreshTeams(name, false).Forget();
    }

    public bool ValidateName(string name)
    {
        if (NameRules.Fault(name) is not { } fault)
            return true;
        Tell(fault);
        return false;
    }

    public void OnClickViewTeam(TeamInfo teamInfo) => ShowTeamInfoDialog(teamInfo).Forget();

    public async Task ShowTeamInfoDialog(TeamInfo teamInfo)
    {
        // The blocker takes clicks until the info dialog is on screen, so a second tap cannot open
        // another. It goes even if loading fails.
        var canvas = Utils.GetCurrentUiCanvas()!;
        var blocker = ClickBlocker.Show(canvas);
        try
        {
            await TeamInfoDialogContent.Show(canvas, teamInfo);
        }
        finally
        {
            blocker.Dismiss();
        }
    }

    public int GetNumOfSections(TableView tableView) => 1;

    public int GetNumOfCellsInSection(TableView tableView, int section) => _teamList?.Count ?? 0;

    public float GetHeightOfCell(TableView tableView, int section, int row) => RowHeight;

    public TableViewCell GetTableViewCell(TableView tableView, int section, int row)
    {
        if (tableView.DequeueCell(CELL_ID) is not TeamCell cell)
        {
            cell = tableView.ScrollRect.Content.AddChild(Assets.Build(TeamCell.PATH)).Require<TeamCell>();
            cell.TypeIdentifier = CELL_ID;
            cell.OnViewTeam += OnClickViewTeam;
            _cells.Add(cell);
        }
        // One size for every name of the list, as the longest fits, rather than each row shrinking its own.
        _nameSize ??= cell.NameSizeFor(_teamList!.Select(team => team.Name));
        // With names that fit at 38, 30 and 34, every row is written at 30.
        cell.Init(_teamList![row], _nameSize.Value);
        return cell;
    }

    protected override void OnCreated()
    {
        _loading.SetActive(true);
        _noResult.SetActive(false);
    }

    protected override void OnStart()
    {
        _tableView.DataSource = this;
        _inputField.Changed += DropUnprintable;
        // Submitting from the keyboard takes the button's path, so the name is trimmed and checked
        // there too.
        _inputField.Submitted += _ => OnClickSearchButton();
        _clearBtn.Clicked += OnClickClearButton;
        _searchBtn.Clicked += OnClickSearchButton;
    }

    private void DropUnprintable(string text)
    {
        // The field itself is handed over, so the event's text goes unused; a true result brings
        // the toast.
        if (NameRules.KeepPrintable(_inputField))
            Tell("Profile-LimitedName");
    }

    private void Tell(string key, Node? parent = null) =>
        Vumo_Toast.Show(parent ?? Node.Parent!, StringTables.Vumo, key).Forget();
}
