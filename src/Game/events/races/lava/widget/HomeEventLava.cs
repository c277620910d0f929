using Vumo.Lava;
using static Vumo.HomeEventBase.SideDirection;

/// <summary>
/// The lava race on the home strip: locked below its level; from then on the stones crossed in the run, a start label
/// while a run can start, and the time left of a run or of the wait after a lost one. A tap opens the race screen, the
/// invitation or the wait; at home it shows by itself what the race screen has waiting, or the season's invitations.
/// </summary>
[StripWidget(5, Left, 3, Template = PATH)]
public sealed partial class HomeEventLava : IHomeEventBase
{
    public const string PATH = "Lava/Prefab/HomeEventLava";

    private Rig _iconAnimation = null!;
    private Vumo.HomeEventTimer _timer = null!;
    private Node _start = null!;
    private ProgressBar _progress = null!;
    private Node _lock = null!;

    private static BaseLavaManager Lava => Managers.Lava;

    private static Node UiCanvas => Utils.GetCurrentUiCanvas()!;

    public override bool IsEnable() => Lava.CanShowInHome();

    public override void OnClick()
    {
        if (!Lava.IsUnlocked() || HomeController.Current is { IsHomeAnimationPlaying: true })
            return;
        OnClickAsync().Forget();
    }

    public override Task PlayAddAnimation()
    {
        if (Lava.IsEnable() && Lava.IsUnlocked())
            _progress.IncreaseTo(Lava.GetRecord(), 1);
        return Task.CompletedTask;
    }

    public override bool PlayIdleAnimation()
    {
        _iconAnimation.Stop();
        _iconAnimation.Play("idle");
        return true;
    }

    public override async Task ShowPopupDialog()
    {
        Lava.CheckEventStatus();
        if (Lava.ShouldShowDetailDialog())
            await ShowDetailDialog();
        else if (Lava.ShouldShowEventJoinPrompt())
        {
            // Counted before it opens, so that a kill in the dialog spends the invitation all the same.
            Lava.OnShowPrompt();
            await ShowOpenDialog();
        }
        if (this.IsAlive())
            UpdateOrLeave();
    }

    public override PopupDue DuePopup()
    {
        Lava.CheckEventStatus();
        return !Lava.ShouldShowDetailDialog() && Lava.ShouldShowEventJoinPrompt()
            ? PopupDue.Invitation
            : PopupDue.OwnRule;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Lava.CheckEventStatus();
        _iconAnimation = Node.Require<Rig>("Skeleton");
        _timer = GetTimer()!;
        _start = Node["TextBg"];
        _progress = Node.Require<ProgressBar>("Progress");
        _lock = Node["Lock"];
    }

    protected override void OnStart()
    {
        if (!IsEnable())
            return;
        _timer.OnTimerStopped += OnTimerStopped;
        if (Lava.IsUnlocked())
        {
            _lock.SetActive(false);
            UpdateUI();
            return;
        }
        SetTimerActive(false);
        _start.SetActive(false);
        SetUnlockLevel(Lava.GetUnlockLevel());
        _progress.SetPercent(0);
    }

    public void UpdateUI()
    {
        var goal = Lava.GetLevelGoal();
        var shown = Lava.GetRecord();
        // After a won level the bar starts from the count before it, and rises as the strip plays its gains.
        if (HomeLvHelper.LastHomeLevel != Managers.UserData.CurrentPuzzleIndex)
            shown = Math.Clamp(shown - 1, 0, goal);
        _progress.SetPercent(shown, goal);

        var canStart = Lava.CanStartEvent();
        var ongoing = Lava.IsOngoing;
        _start.SetActive(canStart);
        SetTimerActive((ongoing || Lava.IsFinished()) && !canStart);
        if (ongoing)
            _timer.SetExpireAt(Lava.EndTime);
        else if (Lava.IsFail() && !canStart)
            _timer.SetExpireAt(Lava.GetNextRetryTime());
        else if (Lava.IsWin() || Lava.IsTimeOut())
            _timer.OnTimeStopped();
    }

    private void OnTimerStopped()
    {
        Lava.CheckEventStatus();
        if (Lava.IsTimeOut())
            return;
        // The start label takes the timer's place once the wait after a loss is over.
        var canStart = Lava.CanStartEvent();
        _start.SetActive(canStart);
        if (canStart)
            SetTimerActive(false);
    }

    private async Task OnClickAsync()
    {
        LogClickEvent("Lava");
        var blocker = Vumo.ClickBlocker.Show(UiCanvas);
        try
        {
            if (Lava.IsOngoing || Lava.ShouldShowDetailDialog())
                await ShowDetailDialog();
            else if (Lava.CanStartEvent())
                await ShowOpenDialog();
            else
                await ShowCDDialog();
        }
        finally
        {
            // Whatever failed on the way, the home screen takes taps again.
            if (blocker.IsAlive())
                blocker.Dismiss();
        }
        if (this.IsAlive())
            UpdateOrLeave();
    }

    private void UpdateOrLeave()
    {
        if (IsEnable())
            UpdateUI();
        else
            Node.Destroy();
    }

    private async Task ShowOpenDialog()
    {
        var content = await LavaOpenDialogContent.ShowWithDialog(UiCanvas);
        if (await content.GetResult() == LavaOpenDialogContent.RESULT_START)
            await ShowDetailDialog();
    }

    private static async Task ShowDetailDialog() => await (await LavaDetailDialog.Show(UiCanvas)).UntilGone();

    private static async Task ShowCDDialog() => await (await LavaCdDialogContent.ShowWithDialog(UiCanvas)).GetResult();
}
