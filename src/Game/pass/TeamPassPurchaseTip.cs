using Kelpo.Scripts;
using Vumo.Team;

/// <summary>
/// The team chat's note of a team mate's pass purchase. Not running yet: it shows nothing and takes no room, until
/// the pass's purchase screen that it leads to is built.
/// </summary>
public sealed class TeamPassPurchaseTip : TeamMsgBuyPassCellBase
{
    public const string PATH = "Pass/Team/TeamPassPurchaseTip";

    /// <summary>Not running yet: shows nothing.</summary>
    public override void BindData(TeamBuyPassLog data) { }

    [Template(PATH)]
    private static Node Layout(TeamPassPurchaseTip self) => Ui.Group("TeamPassPurchaseTip").Sized(0, 0).Hidden();
}
