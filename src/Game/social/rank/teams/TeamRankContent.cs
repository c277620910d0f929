using Kelpo.Scripts;
using Vumo.Team;

namespace Vumo.Rank;

/// <summary>
/// The Teams tab: the server's top 200 teams by score, the player's team warm in the list and pinned below while its
/// row is out of view, and a "View" bubble beside another team's row that opens its info.
/// </summary>
public sealed partial class TeamRankContent : RankListContent<TeamRankData, TeamRankCell>
{
    public const string PATH = "Vumo/Rank/Prefabs/TeamRankContent";
    public const string CELL_ID = "team_rank_cell";

    /// <summary>What a reply gives while it names no place of the player's team.</summary>
    private const int NoPlace = -1;

    private List<TeamRankData>? _teamRankingList;
    private TeamRankData? _myTeamData;
    private bool _teamChangedUnseen;

    public override IReadOnlyList<TeamRankData>? Rows => _teamRankingList;

    /// <summary>None while the player is in no team, and none while no reply placed the team: a stale row never shows.</summary>
    public override int? OwnRank => _myTeamData is { Rank: not NoPlace } mine ? mine.Rank : null;

    protected override string CellId => CELL_ID;

    protected override string CellPath => TeamRankCell.PATH;

    protected override float RowHeight => TeamRankCell.HEIGHT;

    private static BaseTeamManager Teams => Managers.Team;

    public void LoadTeamsRanking(bool isForce)
    {
        if (!Node.IsActive)
            return;
        InnerLoadTeamsRanking(isForce || _teamChangedUnseen).Forget();
        _teamChangedUnseen = false;
    }

    public async Task InnerLoadTeamsRanking(bool isForce)
    {
        await BeginLoad();
        var (fresh, list) = await Managers.Rank.GetTeamsRanking(isForce);
        _teamRankingList = list;
        if (IsGone || list is not { Count: > 0 })
            return;

        await UpdateMyTeamData();
        if (IsGone)
            return;

        ShowRows(fresh);
    }

    public async Task UpdateMyTeamData()
    {
        if (Teams.GetMyTeam() is not { } myTeam)
        {
            _myTeamData = null;
            return;
        }

        _myTeamData ??= new TeamRankData();
        _myTeamData.Update(myTeam);
        // The team as the game holds it dates from when the player joined or last opened the game; its row in the
        // ranking is the server's now, with the mates who came since and the levels they climbed.
        _myTeamData.Update(_teamRankingList?.Find(row => row.Id == myTeam.Id));
        var rank = await Managers.Rank.GetMyTeamRank();
        _myTeamData.Rank = rank;
        if (rank != NoPlace)
            _selfCell.Init(_myTeamData, true);
    }

    public Task ShowTeamInfoDialog(TeamInfo teamInfo) =>
        TeamInfoDialogContent.Show(Utils.GetCurrentUiCanvas()!, teamInfo);

    public void OnMyTeamChanged()
    {
        // A ranking held from before names the former team's place, so the tab asks anew when it next shows.
        _teamChangedUnseen = !Node.IsActive;
        LoadTeamsRanking(true);
    }

    public override void OnScrollPositionChanged()
    {
        base.OnScrollPositionChanged();
        if (_selectedCell is null)
            return;
        _selectedCell = null;
        HideViewButton();
    }

    protected override void Fill(TeamRankCell cell, TeamRankData row) => cell.Init(row, IsOwnTeam(row));

    protected override void OnCellMade(TeamRankCell cell) => cell.OnViewTeam += OnClickViewTeam;

    protected override void OnStart()
    {
        base.OnStart();
        _viewBtn.Clicked += OnClickViewButton;
        Teams.OnMyTeamChanged += OnMyTeamChanged;
    }

    protected override void OnDestroyed() => Managers.Team.OrNull()?.OnMyTeamChanged -= OnMyTeamChanged;

    private bool IsOwnTeam(TeamInfo? team) => team is not null && _myTeamData is { } mine && mine.Id == team.Id;
}
