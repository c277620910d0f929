/*
 * Runs the confirmation for leaving the own team: Show loads the content and opens the dialog,
 * Cancel closes it, and Leave goes through LeaveTeam to the team service. Nothing has to be filled
 * in, as the question is the same for every team.
 */
namespace Vumo.Team;

/// <summary>Asks a member to confirm leaving the own team. It closes whatever the server answers.</summary>
public sealed class LeaveTeamDialogContent : DialogContent
{
    public const string PATH = "Vumo/Team/Prefabs/LeaveTeamDialogContent";

    /// <summary>Ends once the dialog is on screen.</summary>
    public static async Task<LeaveTeamDialogContent> Show(Node parent)
    {
        var content = await AddressableUtils.AsyncLoadAsSceneObject<LeaveTeamDialogContent>(PATH, null);
        await Dialog.ShowWithContent(parent, content);
        return content;
    }

    public void OnClickLeaveButton() => LeaveTeam().Forget();

    public void OnClickCancelButton() => Dismiss(RESULT_CLOSE);

    /// <summary>
    /// The finally block removes the loading mark and then closes the dialog, so both happen even
    /// when the call throws; the exception still reaches the caller afterwards.
    /// </summary>
    public async Task LeaveTeam()
    {
        KelpoLoading.Show(HostParent);
        try
        {
            await Managers.Team.LeaveTeam();
        }
        finally
        {
            KelpoLoading.Dismiss();
            Dismiss(RESULT_CLOSE);
        }
    }

    [Template(PATH)]
    internal static Node Layout(LeaveTeamDialogContent self) =>
        TeamQuestion.Layout(
            "Team-LeaveTitle",
            760,
            [Kit.Stage(), Ui.Picture("Icon", "Team/Sprites/leave.png", 220).Top(30)],
            "Team-LeaveQuestion",
            120,
            new("CancelButton", "Team-Cancel", self.OnClickCancelButton),
            new("LeaveButton", "Team-Leave", self.OnClickLeaveButton)
        );
}
