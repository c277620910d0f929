/*
 * Keeps the unicorn race's home widget in step with the state held by UnicornManager. OnCreated
 * finds the nodes and subscribes to the manager's start event; OnStart draws the first view and
 * starts the rank refresh. UpdateUI chooses between the locked, waiting and running views. A click
 * or a popup waits for its dialog to go and then calls UpdateAfterDialog, which redraws the widget
 * or, if the race has ended, removes it.
 */
using static Vumo.HomeEventBase.SideDirection;

/// <summary>
/// The unicorn race on the home strip: locked below its level, a start label while it waits, the player's place and the
/// window's time while it runs. It pops up the ended stage's settlement and the invitation.
/// </summary>
[StripWidget(3, Left, 2, Template = PATH)]
public sealed partial class HomeEventUnicorn : RaceWidget
{
    public const string PATH = "UnicornRace/Prefabs/HomeEventUnicorn";

    private Rig _skeleton = null!;
    private Node _rankGo = null!;
    private Node _start = null!;
    private Vumo.HomeEventTimer _timer = null!;
    private UnicornManager _unicorn = null!;

    protected override IRankedRace Race => _unicorn;

    public override bool IsEnable() => _unicorn.CanShowInHome();

    public override void OnClick()
    {
        // Clicks are ignored while the home intro plays. Without a current HomeController the
        // pattern doesn't match, so the click goes through.
        if (HomeController.Current is { IsHomeAnimationPlaying: true })
            return;
        OnBtnClickedAsync().Forget();
    }

    public override async Task ShowPopupDialog()
    {
        // The state is read again after the settlement closes, so if the race is then waiting to
        // start, the invitation can follow in the same call.
        if (_unicorn.State == UnicornState.Ended)
            await (await UnicornDetailDialog.Show(UiCanvas, false)).UntilGone(Lifetime);
        if (_unicorn.State == UnicornState.WaitingStart && _unicorn.ShouldPromptJoin())
            await (await UnicornOpenDialog.Show(UiCanvas)).UntilGone(Lifetime);
        // The widget may have been destroyed while a dialog was open, so its nodes are touched
        // only if it is still alive.
        if (this.IsAlive())
            UpdateAfterDialog();
    }

    /// <summary>
    /// Uses the same condition as the invitation in ShowPopupDialog, so change both together. A
    /// settlement is reported as OwnRule.
    /// </summary>
    public override PopupDue DuePopup() =>
        (_unicorn.State == UnicornState.WaitingStart && _unicorn.ShouldPromptJoin())
            ? PopupDue.Invitation
            : PopupDue.OwnRule;

    public override bool PlayIdleAnimation()
    {
        _skeleton.Play("idle");
        return true;
    }

    public override async Task PlayAddAnimation()
    {
        // The plus-one needs a running race and a changed level: with a last home level of 12 and
        // a current index of 13 it plays, with 12 and 12 it does not.
        if (
            _unicorn.State != UnicornState.Ongoing
            || HomeLvHelper.LastHomeLevel == Managers.UserData.CurrentPuzzleIndex
        )
            return;

        var addOne = Node.Require<Rig>("AddOneSkeleton");
        addOne.Node.SetActive(true);
        // Subscribed before Play, so that the clip's "effect" event is not missed.
        addOne.EventFired += OnAnimationEvent;
        // Puts the clip under the intro's shared speed, so hurrying the intro hurries this too.
        HomeAnimationController.TryAdd(addOne);
        await addOne.Play("idle_left").AsyncWaitForCompletion(Lifetime);
        addOne.Node.Destroy();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _skeleton = Node.Require<Rig>("Skeleton");
        _rankGo = Node["Skeleton/RankBg/"];
        RankText = Node.Require<Text>("Skeleton/RankBg/Rank");
        _start = Node["TextBg"];
        _timer = GetTimer()!;
        _unicorn = Managers.Unicorn;
        // Brings the state up to date before OnStart reads it. The subscription comes after, so an
        // event raised within this call does not redraw the widget early.
        _unicorn.UpdateEventState();
        _unicorn.OnStartEvent += UpdateUI;
    }

    protected override void OnStart()
    {
        if (!IsEnable())
            return;
        UpdateUI();
        ScheduleRefreshRank().Forget();
    }

    protected override void OnDestroyed()
    {
        // Without this the manager would keep a reference to the widget and call UpdateUI on
        // destroyed nodes.
        _unicorn.OnStartEvent -= UpdateUI;
        base.OnDestroyed();
    }

    private async Task OnBtnClickedAsync()
    {
        LogClickEvent("Unicorn");
        // If neither case applies, no dialog opens and only the refresh below runs.
        if (_unicorn.CanStartEvent())
            await (await UnicornOpenDialog.Show(UiCanvas)).UntilGone(Lifetime);
        else if (_unicorn.State == UnicornState.Ongoing)
            await (await UnicornDetailDialog.Show(UiCanvas, false)).UntilGone(Lifetime);
        if (this.IsAlive())
            UpdateAfterDialog();
    }

    private void UpdateAfterDialog()
    {
        if (_unicorn.State == UnicornState.Ended)
            Node.Destroy();
        else
            UpdateUI();
    }

    private void UpdateUI()
    {
        // A locked widget returns here, so it gets neither a rank nor a countdown.
        if (!_unicorn.IsUnlock)
        {
            UpdateLockUI();
            return;
        }

        ShowRank();
        if (_unicorn.State == UnicornState.Ongoing)
            OnGoingUI();
        else if (_unicorn.State == UnicornState.WaitingStart)
            OnWaitingStartUI();
        InitCountdown();
    }

    private void UpdateLockUI()
    {
        _start.SetActive(false);
        _rankGo.SetActive(false);
        _timer.Node.SetActive(false);
        SetUnlockLevel(UnicornManager.UNLOCK_LEVEL);
    }

    private void OnWaitingStartUI()
    {
        _start.SetActive(true);
        _timer.Node.SetActive(false);
        _rankGo.SetActive(false);
    }

    private void OnGoingUI()
    {
        _start.SetActive(false);
        _timer.Node.SetActive(true);
        _rankGo.SetActive(true);
    }

    private void InitCountdown()
    {
        // The timer shows itself as it counts, and only a running race shows it.
        if (_unicorn.State != UnicornState.Ongoing)
            return;
        // With less than 1 left the timer goes straight to its stopped state instead of starting a
        // countdown.
        if (_unicorn.RemainTime < 1)
            _timer.OnTimeStopped();
        else
            _timer.SetExpireAt(_unicorn.EndTime);
    }

    private void OnAnimationEvent(ClipEvent clipEvent)
    {
        // The "effect" event marks the moment in the plus-one clip at which the unicorn itself
        // reacts.
        if (clipEvent.Name == "effect")
            PlayTokenLanded(_skeleton);
    }
}
