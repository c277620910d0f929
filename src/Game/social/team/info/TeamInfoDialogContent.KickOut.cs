using Kelpo.UI;

namespace Vumo.Team;

// The leader's kick-out bubble beside a member row of the own team.
public sealed partial class TeamInfoDialogContent
{
    private RowBubble _kickOutBg = null!;
    private Button _kickOutBtn = null!;
    private TeamMemberCell? _selectedCell;

    private void HideKickOutNow()
    {
        _selectedCell = null;
        _kickOutBg.HideNow();
    }

    private void OnClickTeamMember(TeamMemberCell cell)
    {
        // The info dialog also shows other teams, whose members are not the leader's to remove.
        if (!_isLeader || !IsOwnTeam())
            return;

        if (cell.TeamMember.Id == Teams.GetMyTeamMemberId())
        {
            HideIfShown();
            return;
        }
        if (cell == _selectedCell)
        {
            _selectedCell = null;
            HideIfShown();
            return;
        }

        _selectedCell = cell;
        _kickOutBg.PointAt(cell.Node);
    }

    private void HideIfShown()
    {
        if (_kickOutBg.IsShown)
            _kickOutBg.Hide();
    }

    private void OnScrollViewChanged()
    {
        if (_selectedCell is null)
            return;
        _selectedCell = null;
        HideIfShown();
    }

    private void OnClickKickOutButton()
    {
        if (_selectedCell?.TeamMember is { } member)
            ShowKickOutDialog(member).Forget();
    }
}
