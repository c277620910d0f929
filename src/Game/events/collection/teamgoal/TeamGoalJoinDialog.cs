using Vumo;
using Vumo.Profile;

/// <summary>
/// The invitation to the team goal in a dialog of its own. Its button leads a player in no team to the team page, and
/// one who never chose a name to the name editor first; the widget goes on once the dialog is gone.
/// </summary>
public sealed class TeamGoalJoinDialog : DialogShell<TeamGoalJoinDialogContent>
{
    public const string PATH = "TeamGoal/TeamGoalJoinDialog";

    public static Task<TeamGoalJoinDialog> Show(Node parent) =>
        AddressableUtils.AsyncLoadAsSceneObject<TeamGoalJoinDialog>(PATH, parent);

    protected override async Task LeadOn()
    {
        if (await Content.GetResult() == TeamGoalJoinDialogContent.RESULT_JOIN)
        {
            if (!Managers.TeamGoal.HasJoinedTeam())
                Managers.Team.GoToTeamPage();
            else if (!Managers.Account.IsChangedName())
                await (await ProfileDialogContent.Show(Host.SafeArea)).GetResult();
        }
        Close();
    }

    [Template(PATH)]
    internal static Node Layout(TeamGoalJoinDialog self) => Layout(self, TeamGoalJoinDialogContent.PATH);
}
