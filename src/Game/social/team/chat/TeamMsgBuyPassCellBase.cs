using Kelpo.Scripts;

namespace Vumo.Team;

/// <summary>The chat's cell for a team mate's purchase of the season pass; the pass draws it.</summary>
public abstract class TeamMsgBuyPassCellBase : Component
{
    public abstract void BindData(TeamBuyPassLog data);
}
