using Vumo;

/// <summary>The invitation to the team goal: the cups, the time left and one button, to the team or on to the goal.</summary>
public sealed partial class TeamGoalJoinDialogContent : DialogContent
{
    public const string PATH = "TeamGoal/TeamGoalJoinDialogContent";
    public static readonly int RESULT_JOIN = 1;

    private Button _joinBtn = null!;
    private CountdownHelper _countdown = null!;
    private Text _time = null!;
    private Text _btnContent = null!;

    public static Task<TeamGoalJoinDialogContent> Show(Node parent) =>
        AddressableUtils.AsyncLoadAsSceneObject<TeamGoalJoinDialogContent>(PATH, parent);

    public static Task<DialogContent> ShowWithDialog(Node parent) => Dialog.ShowContent<DialogContent>(parent, PATH);

    public void UpdateBtnUi() =>
        _btnContent.SetLocalizedString(
            StringTables.Default,
            Managers.TeamGoal.GetMyTeam() is null ? "Button-Join" : "Button-Continue"
        );

    public void OnTimerTick(long seconds) => _time.Value = TimeFormatter.FormatTimeLeft(seconds);

    /// <summary>The week is over: only the close button is left, and the time says so.</summary>
    public void OnTimerStopped()
    {
        _joinBtn.Interactable = false;
        _time.SetLocalizedString(StringTables.Kelpo, "Time-Finished");
    }

    public void OnJoinClicked() => Dismiss(RESULT_JOIN);

    protected override void OnStart()
    {
        base.OnStart();
        _countdown.OnTimerTick += OnTimerTick;
        _countdown.OnTimerStoped += OnTimerStopped;
        _countdown.CountdownUntil(Managers.TeamGoal.GetEndTime());
        Managers.Analytics.LogEvent(
            "Teamgoal_show",
            new()
            {
                ["left_time"] = Managers.TeamGoal.GetRemainTime(),
                ["team_members"] = Managers.TeamGoal.GetMyTeam()?.MemberCount ?? 0,
            },
            AnalyticsPlatform.All
        );
        UpdateBtnUi();
    }
}
