using Kelpo.Scripts;

namespace Vumo.Team;

/// <summary>The chat's note that a team mate bought the month's VIP pass; the pass draws it.</summary>
public abstract class TeamMsgBuyPassCellBase : Component
{
    public abstract void BindData(TeamBuyPassLog data);
}
