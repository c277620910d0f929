namespace Vumo.Team;

/// <summary>The invitation to join a team in a dialog. Teams are not running yet, so it closes at once.</summary>
public sealed class JoinTeamDialog : Component
{
    /// <summary>False until the invitation and the team page it leads to are built; teams stay locked until then.</summary>
    public static bool IsAvailable => false;

    public static Task<JoinTeamDialog> Show(Node parent, JoinTeamDialogContent.From from) =>
        Task.FromResult(parent.AddChild(Ui.Group(nameof(JoinTeamDialog))).Add<JoinTeamDialog>());

    /// <inheritdoc cref="DialogContent.GetResult"/>
    public Task<int> GetResult() => Task.FromResult(DialogContent.RESULT_CLOSE);

    protected override void OnStart() => Node.Destroy();
}
