/*
 * Turns the state of the race manager into what the widget shows; the count, the round and the
 * multiplier live in the manager, and the widget keeps only its nodes and the state of the
 * first-time lesson. OnCreated finds the nodes by name, then OnStart either stops at the lock or
 * dresses the badge and subscribes to both rigs. On a first round ShowPopupDialog puts up the
 * pointer and waits; the tap in OnClick removes it and runs DialogFlow, whose detail dialog clears
 * the flag that ends the wait. PlayAddAnimation plays a gain clip whose events return through
 * OnAnimationEvent to open the badge.
 */
using Vumo;
using static Vumo.HomeEventBase.SideDirection;

/// <summary>
/// The flower rush on the home strip: a lock below level 30, then a flower badge with the place and the time left. It
/// starts each round, leads a first-time player by the finger to the rules and the ranking, opens the ranking once
/// after a round's first flower, and shows the flowers and the multiplier that the last wins brought.
/// </summary>
[StripWidget(2, Left, 1, Template = PATH)]
public sealed partial class HomeEventFlowerRush : RaceWidget
{
    public const string PATH = "FlowerRush/Prefabs/HomeEventFlowerRush";

    private const float MaskAlpha = 0.98f;

    /// <summary>
    /// Keyed by the flowers gained since the last showing, not by the total. Each name must match a
    /// clip in Gains, which decides how many flowers fly.
    /// </summary>
    private static readonly Dictionary<int, string> GainClips = new()
    {
        [1] = "gain_1",
        [2] = "gain_2",
        [4] = "gain_4",
        [6] = "gain_6",
        [10] = "gain_10",
    };

    private Rig _badgeAnimation = null!;
    private Rig _gainAnimation = null!;
    private Node _rankGo = null!;
    private HomeEventTimer _timer = null!;
    private Node? _originParent;
    /// <summary>
    /// Set while the pointer's veil is up; OnClick reads it to tell the tap that ends the pointer
    /// from an ordinary one.
    /// </summary>
    private Image? _tutorialMask;
    private Node _lock = null!;
    /// <summary>
    /// Taken from the manager in OnStart and cleared once the detail dialog has closed. Until then
    /// it makes DialogFlow choose that dialog even with no flowers, and holds ShowPopupDialog open.
    /// </summary>
    private bool _shouldShowDetailInFirst;

    private static FlowerRushManager Rush => Managers.FlowerRush;

    protected override IRankedRace Race => Rush;

    protected override bool HasRank => !Rush.IsEventNotReady();

    public override bool IsEnable() => Rush.CanShowInHome();

    public override bool PlayIdleAnimation()
    {
        _badgeAnimation.Play(Rush.GetCurrentFlowerCount() < 1 ? "idle_1" : "idle_2");
        return true;
    }

    public override void OnClick()
    {
        if (!Rush.IsUnlock() || Rush.IsEventNotReady())
            return;
        LogClickEvent("FlowerRush");
        if (_tutorialMask is not null)
        {
            // The pointer made the widget a child of the veil, so it must return to its old parent
            // before the veil is destroyed, or it would be destroyed along with it.
            Node.SetParent(_originParent!, keepWorld: true);
            _tutorialMask.Node.Destroy();
            _tutorialMask = null;
        }
        ShowRank();
        DialogFlow().Forget();
    }

    public override async Task ShowPopupDialog()
    {
        if (!Rush.IsUnlock())
            return;
        if (Rush.CheckEventExpired())
            await DialogFlow();
        else if (Rush.CanStartEvent())
        {
            Rush.IsShowDialogThisRound = true;
            await Rush.StartEvent();
            if (!Rush.FirstFlowerRush || !this.IsAlive())
                return;
            await ShowFinger();
            // The tap's own DialogFlow shows the rules and the ranking; waiting here keeps this
            // popup's task unfinished until the player has closed them.
            await Wait.Until(() => !_shouldShowDetailInFirst, Lifetime);
        }
        else if (Rush.IsEventStarted() && Rush.GetCurrentFlowerCount() == 1 && Rush.IsShowDialogThisRound)
            await ShowDetailDialog();
    }

    /// <summary>
    /// The condition repeats the path to the starting branch of ShowPopupDialog, expiry check
    /// included, so the two must change together.
    /// </summary>
    public override PopupDue DuePopup() =>
        (Rush.IsUnlock() && !Rush.CheckEventExpired() && Rush.CanStartEvent()) ? PopupDue.Invitation : PopupDue.OwnRule;

    public override async Task PlayAddAnimation()
    {
        if (!Rush.IsEventStarted())
            return;
        var (count, last) = (Rush.GetCurrentFlowerCount(), Rush.LastFlowerCount);
        if (last >= count)
            return;

        // Stored before the first await, so that a second call during the animation finds nothing
        // new and does not play the same gain again.
        Rush.LastFlowerCount = count;
        _gainAnimation.Node.SetActive(true);
        HomeAnimationController.TryAdd(_gainAnimation);
        // Going from 3 flowers to 7 plays gain_4; a difference without an entry, such as 3, falls
        // back to gain_1.
        await _gainAnimation.Play(GainClips.GetValueOrDefault(count - last, "gain_1")).AsyncWaitForCompletion(Lifetime);
        await ShowMultiplyTip();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _badgeAnimation = Node.Require<Rig>("Skeleton");
        _gainAnimation = Node.Require<Rig>("Gain");
        _rankGo = Node["Skeleton/BoneNumber"];
        RankText = _rankGo.Require<Text>("Text");
        _timer = GetTimer()!;
        _lock = Node.GetInChildren<HomeEventLock>()!.Node;
        Rush.CheckEventState();
    }

    protected override void OnStart()
    {
        GuardButton().Forget();
        // A locked widget leaves here, before it subscribes to clip events or schedules rank
        // refreshes.
        if (!Rush.IsUnlock())
        {
            SetTimerActive(false);
            _rankGo.SetActive(false);
            SetUnlockLevel(FlowerRushManager.OPEN_LEVEL);
            return;
        }

        _lock.SetActive(false);
        _shouldShowDetailInFirst = Rush.FirstFlowerRush;
        if (!Rush.IsEventNotReady())
            ShowRank();
        if (Rush.IsEventExpired())
            _timer.OnTimeStopped();
        else
            SetExpireAt(Rush.EndTime);

        _badgeAnimation.EventFired += OnAnimationEvent;
        _gainAnimation.EventFired += OnAnimationEvent;
        // With no flower or one the badge is a bud and its number stays hidden; the open clip's
        // "number" event reveals it later.
        var isBud = Rush.GetCurrentFlowerCount() < 2;
        _rankGo.SetActive(!isBud);
        _badgeAnimation.Play(isBud ? "init_1" : "init_2");
        ScheduleRefreshRank().Forget();
    }

    // Taps wait until the home screen has come in.
    private async Task GuardButton()
    {
        _button.Enabled = false;
        // No current home controller also counts as ready, so the button is not held back when
        // there is none.
        await Wait.Until(() => HomeController.Current is not { IsHomeAnimationPlaying: true }, Lifetime);
        _button.Enabled = true;
    }

    private void OnAnimationEvent(ClipEvent clipEvent)
    {
        switch (clipEvent.Name)
        {
            case "number":
                _rankGo.SetActive(true);
                break;
            case "open":
                // The manager already holds the new count: a gain that leads to one flower plays
                // the bud's opening, while two or more go straight to the idle clip.
                _badgeAnimation.Play(Rush.GetCurrentFlowerCount() < 2 ? "open" : "idle_2");
                PlayLRShakeAnimation(Direction);
                break;
            case "effect":
                Managers.Vibration.PlayLight();
                var spot = new Vector3(Rng.Decor.Range(-32f, 32f), Rng.Decor.Range(-40f, 40f), -1);
                PlaySparkParticle(Node, spot).Forget();
                break;
        }
    }

    /// <summary>
    /// The button stays off while the dialogs are up, so a tap cannot start a second flow.
    /// Afterwards the widget removes itself if the event is no longer ready, and otherwise takes
    /// taps again.
    /// </summary>
    private async Task DialogFlow()
    {
        _button.Enabled = false;
        // The inner await yields the opened screen, the outer one lasts until that screen is gone.
        if (Rush.FirstFlowerRush)
            await (await FlowerRushTutorial.Show(UiCanvas)).UntilGone(Lifetime);
        if (Rush.GetCurrentFlowerCount() > 0 || _shouldShowDetailInFirst)
            await ShowDetailDialog();
        else
            await FlowerRushDialogContent.Show(UiCanvas);
        if (!this.IsAlive())
            return;
        if (Rush.IsEventNotReady())
            Node.Destroy();
        else
            _button.Enabled = true;
    }

    private async Task ShowDetailDialog()
    {
        await (await FlowerRushDetailDialog.Show(UiCanvas)).UntilGone(Lifetime);
        _shouldShowDetailInFirst = false;
    }

    private async Task ShowMultiplyTip()
    {
        var (from, to) = (Rush.GetLastMultipleIndex(), Rush.GetCurrentMultipleIndex());
        // The tip appears only when the multiplier's step has risen; it is set up with the old
        // value and turns into the new one.
        if (from >= to)
            return;
        var tip = await HomeEventMultiplyTips.Create(Node);
        tip.Node.SiblingIndex = 0;
        tip.Setup($"x{Rush.GetMultiple(from)}");
        await tip.PlayAnimation($"x{Rush.GetMultiple(to)}").AsyncWaitForCompletion(Lifetime);
    }
}
