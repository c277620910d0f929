using Vumo.Profile;

namespace Vumo.Team;

/// <summary>
/// The invitation to join a team in a dialog of its own. Join leads to the team page, through the name editor first
/// for a player who never chose a name.
/// </summary>
public sealed class JoinTeamDialog : DialogShell<JoinTeamDialogContent>
{
    public const string PATH = "Vumo/Team/Prefabs/JoinTeamDialog";

    /// <summary>Ends once the dialog exists; its result comes with the invitation's answer.</summary>
    public static Task<JoinTeamDialog> Show(Node parent, JoinTeamDialogContent.From from) =>
        Open<JoinTeamDialog>(parent, JoinTeamDialogContent.PATH, content => content.UpdateTitle(from));

    protected override async Task LeadOn()
    {
        if (await Content.GetResult() == JoinTeamDialogContent.RESULT_JOIN)
        {
            if (!Managers.Account.IsChangedName())
                await (await ProfileDialogContent.Show(Host.SafeArea)).GetResult();
            Managers.Team.GoToTeamPage();
        }
        Close();
    }
}
