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
    private static Node Layout(LeaveTeamDialogContent self) =>
        Kit.Dialog(
            new Loc(StringTables.Vumo, "Team-LeaveTitle"),
            760,
            Kit.Sheet(
                height: 420,
                Kit.Stage(),
                Ui.Picture("Icon", "Team/Sprites/leave.png", 220).Top(30),
                Kit.Body("Desc", new Loc(StringTables.Vumo, "Team-LeaveQuestion"), 34).Sized(530, 120).Bottom(24)
            ),
            Kit.Button("CancelButton", Hue.Blue, new Loc(StringTables.Vumo, "Team-Cancel"), 260, 110)
                .Main()
                .At(-140, 0)
                .Bottom(50)
                .OnClick(self.OnClickCancelButton),
            Kit.Button("LeaveButton", Hue.Red, new Loc(StringTables.Vumo, "Team-Leave"), 260, 110)
                .At(140, 0)
                .Bottom(50)
                .OnClick(self.OnClickLeaveButton)
        );
}
