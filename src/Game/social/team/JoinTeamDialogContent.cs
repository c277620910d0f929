namespace Vumo.Team;

/// <summary>The invitation to join a team. Teams are not running yet, so it closes at once, declined.</summary>
public sealed class JoinTeamDialogContent : DialogContent
{
    public const int RESULT_JOIN = 1;

    public enum From
    {
        TeamOpenGuide = 0,
        RequestLives = 1,
    }

    public static Task<JoinTeamDialogContent> Show(Node parent, From from) =>
        Task.FromResult(parent.AddChild(Ui.Group(nameof(JoinTeamDialogContent))).Add<JoinTeamDialogContent>());

    protected override void OnStart() => Dismiss(RESULT_CLOSE);
}
