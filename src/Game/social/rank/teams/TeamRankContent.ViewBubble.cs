using Kelpo.UI;

namespace Vumo.Rank;

// The "View" bubble beside another team's row.
public sealed partial class TeamRankContent
{
    private RowBubble _viewBg = null!;
    private Button _viewBtn = null!;
    private TeamRankCell? _selectedCell;

    public bool IsViewButtonShown => _viewBg.IsShown;

    /// <summary>A tap on a row: the own team's opens nothing, the open one closes, another opens beside it.</summary>
    public void OnClickViewTeam(TeamRankCell cell)
    {
        if (IsOwnTeam(cell.TeamRankData))
        {
            HideViewButton();
            return;
        }
        if (cell == _selectedCell)
        {
            _selectedCell = null;
            HideViewButton();
            return;
        }

        _selectedCell = cell;
        _viewBg.PointAt(cell.Node);
    }

    public void OnClickViewButton()
    {
        if (_selectedCell?.TeamRankData is not { } team)
            return;
        ShowTeamInfoDialog(team).Forget();
        _selectedCell = null;
        HideViewButton();
    }

    public void HideViewButton()
    {
        if (_viewBg.IsShown)
            _viewBg.Hide();
    }
}
