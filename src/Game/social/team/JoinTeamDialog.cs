namespace Vumo.Team;

/// <summary>The invitation to join a team in a dialog. Teams are not running yet, so it closes at once.</summary>
public sealed class JoinTeamDialog : Component
{
    public static Task<JoinTeamDialog> Show(Node parent, JoinTeamDialogContent.From from) =>
        Task.FromResult(parent.AddChild(Ui.Group(nameof(JoinTeamDialog))).Add<JoinTeamDialog>());

    protected override void OnStart() => Node.Destroy();
}
