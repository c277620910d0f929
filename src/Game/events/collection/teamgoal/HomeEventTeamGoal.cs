using Vumo;
using static Vumo.HomeEventBase.SideDirection;

/// <summary>
/// The team goal's widget: the time left, an open box or the end; the cups of the last won level pouring in; and the
/// way through the join and info dialogs to the team's screen, which it also opens by itself once a week is over.
/// </summary>
[StripWidget(7, Left, 4, Template = PATH)]
public sealed partial class HomeEventTeamGoal : IHomeEventBase
{
    public const string PATH = "TeamGoal/HomeEventTeamGoal";

    /// <summary>A pop-up turn of a day shows the join dialog after this many levels started without joining.</summary>
    private const int LevelsBetweenInvitations = 4;
    private const int InvitationsADay = 3;

    private Rig _skeleton = null!;
    private Node _addAnimation = null!;
    private Node _openLabel = null!;

    private static TeamGoalManager Goal => Managers.TeamGoal;

    public override bool IsEnable() => Goal.IsReady();

    public override async Task PlayAddAnimation()
    {
        var count = Goal.LastCollectCount;
        if (count < 1)
            return;
        Goal.LastCollectCount = 0;

        _addAnimation.SetActive(true);
        var rig = _addAnimation.Require<Rig>();
        rig.EventFired += OnAnimationEvent;
        HomeAnimationController.TryAdd(rig);
        _addAnimation.Require<Text>("Token/Text").Value = $"+{count}";
        var playback = rig.Play(GetAddAnimationName(count));
        await Wait.Until(() => playback.IsFinished, Lifetime);
        _addAnimation.Destroy();
    }

    public override async Task ShowPopupDialog()
    {
        if (Goal.IsOngoing() && !Goal.IsJoinedTeamGoal)
            await ShowJoinDialogContent();
        else if (Goal.HasJoinedTeam() && Goal.IsFinished())
            await (await TeamGoalDetailDialogContent.Show(Utils.GetCurrentUiCanvas()!)).GetResult();
    }

    public override PopupDue DuePopup() =>
        (Goal.IsOngoing() && !Goal.IsJoinedTeamGoal) ? PopupDue.Invitation : PopupDue.OwnRule;

    public override bool PlayIdleAnimation()
    {
        _skeleton.Play("idle");
        return true;
    }

    public override void OnClick()
    {
        if (HomeController.Current is { IsHomeAnimationPlaying: true })
            return;
        LogClickEvent("TeamGoal");
        if (Goal.IsJoinedTeamGoal && Goal.HasJoinedTeam() && Managers.Account.IsChangedName())
            ShowDetailDialog().Forget();
        else
            ShowJoinDialog().Forget();
        RefreshState();
    }

    /// <summary>The clip of a win's cups: one for each count from two to five, the first for any other.</summary>
    public static string GetAddAnimationName(int count) => count is >= 2 and <= 5 ? $"gain_{count}" : "gain_1";

    /// <summary>The open label while a box can be opened in a running week, else the time left or the end.</summary>
    public void UpdateUI()
    {
        var (finished, open) = (Goal.IsFinished(), Goal.CanOpenAnyBox());
        _openLabel.SetActive(open && !finished);
        if (open)
        {
            SetTimerActive(false);
            return;
        }
        SetTimerActive(true);
        if (finished)
            GetTimer()?.OnTimeStopped();
        else
            SetExpireAt(Goal.GetEndTime());
    }

    /// <summary>A widget whose event is no longer ready leaves the strip.</summary>
    public void RefreshState()
    {
        if (!Goal.IsReady())
            Node.Destroy();
    }

    public async Task ShowDetailDialog()
    {
        _button.Enabled = false;
        try
        {
            await (await TeamGoalDetailDialogContent.Show(Utils.GetCurrentUiCanvas()!)).GetResult();
        }
        finally
        {
            if (this.IsAlive())
                _button.Enabled = true;
        }
    }

    public async Task ShowJoinDialog()
    {
        _button.Enabled = false;
        try
        {
            var dialog = await TeamGoalJoinDialog.Show(Utils.GetCurrentUiCanvas()!);
            await Wait.Until(() => !dialog.IsAlive(), Lifetime);
            await ShowTeamGoalDialogIfCan();
        }
        finally
        {
            if (this.IsAlive())
                _button.Enabled = true;
        }
    }

    /// <summary>After the join dialog, for a player with a team and a name: the info dialog, then the team's screen.</summary>
    public async Task ShowTeamGoalDialogIfCan()
    {
        if (!Goal.HasJoinedTeam() || !Managers.Account.IsChangedName())
            return;
        var info = await TeamGoalInfoDialog.Show(Utils.GetCurrentUiCanvas()!);
        await Wait.Until(() => !info.IsAlive(), Lifetime);
        await ShowDetailDialog();
    }

    /// <summary>At most three times a day: first after two finished levels, then after every five levels not joined.</summary>
    public async Task ShowJoinDialogContent()
    {
        if (Managers.UserData.FinishPuzzleCountToday <= 1)
            return;
        if (!TimeUtils.IsToday(Goal.TeamGoalJoinShowLastTime))
            Goal.TeamGoalJoinShowCount = 0;
        else if (Goal.TeamGoalGameEnter <= LevelsBetweenInvitations || Goal.TeamGoalJoinShowCount >= InvitationsADay)
            return;

        Goal.TeamGoalJoinShowCount += 1;
        Goal.TeamGoalGameEnter = 0;
        Goal.TeamGoalJoinShowLastTime = TimeUtils.GetUnixTimestamp();
        await ShowJoinDialog();
    }

    protected override void OnStart()
    {
        Goal.OnClaimedRewards += OnClaimed;
        UpdateUI();
    }

    protected override void OnDestroyed()
    {
        Goal.OnClaimedRewards -= OnClaimed;
        base.OnDestroyed();
    }

    private void OnClaimed(IReadOnlyList<RewardItem> _) => RefreshState();

    private void OnAnimationEvent(ClipEvent clipEvent)
    {
        switch (clipEvent.Name)
        {
            case "effect":
                Managers.Vibration.PlayLight();
                PlaySparkParticle(Node, new Vector3(0, 0, -1)).Forget();
                break;
            case "open":
                PlayLRShakeAnimation(Direction);
                PlayIdleAnimation();
                break;
        }
    }
}
