using static Vumo.HomeEventBase.SideDirection;

/// <summary>
/// The power rush on the home strip: locked below its level, a start label while a round can start, the player's place
/// and the time left while one runs, and the place with a claim label or the finished timer once it has ended. After a
/// good level a burst of batteries, sized by the gain, flies in. It pops up the ended round and the invitation.
/// </summary>
[StripWidget(4, Right, 1, Template = PATH)]
public sealed partial class HomeEventPowerRush : RaceWidget
{
    public const string PATH = "PowerRush/Home/Prefab/HomeEventPowerRush";

    private const float OpenAnimPatienceSeconds = 3;

    private Vumo.HomeEventTimer _timer = null!;
    private Rig _skeleton = null!;
    private Node _rank = null!;
    private Node _start = null!;
    private bool _isOpenAnimOver;
    private bool _isOpening;

    private static PowerRushManager PowerRush => Managers.PowerRush;

    protected override IRankedRace Race => PowerRush;

    public override bool IsEnable() => PowerRush.CanShowInHome();

    public static string GetShellAnimationName(int gain) =>
        gain switch
        {
            < 1 => "",
            1 => "shell_1",
            <= 3 => "shell_3",
            <= 5 => "shell_5",
            <= 7 => "shell_7",
            _ => "shell_9",
        };

    public override void OnClick()
    {
        // A second tap while its screen opens opens no second one.
        if (!PowerRush.IsUnlock || _isOpening || HomeController.Current is { IsHomeAnimationPlaying: true })
            return;
        OnBtnClickedAsync().Forget();
    }

    public override Tween PlayEnterAnimation(float delay)
    {
        var tween = base.PlayEnterAnimation(delay);
        tween.Then(() =>
        {
            if (!this.IsAlive())
                return;
            _skeleton.EventFired += OnRankTextShow;
            _skeleton.Play("open");
        });
        return tween;
    }

    public override bool PlayIdleAnimation()
    {
        _skeleton.Play("idle");
        return true;
    }

    public override async Task PlayAddAnimation()
    {
        if (!PowerRush.IsOngoing)
            return;
        var name = GetShellAnimationName(PowerRush.CurrentRecord - PowerRush.LastRecord);
        PowerRush.UpdateLastRecord();
        if (name == "")
            return;

        // The place rises with the widget's entrance; a widget that missed it must not hold the home screen for good.
        var giveUpAt = Clock.UtcNow.AddSeconds(OpenAnimPatienceSeconds);
        await Wait.Until(() => _isOpenAnimOver || Clock.UtcNow > giveUpAt, Lifetime);
        var burst = Node.Require<Rig>("AddOneSkeleton");
        burst.Node.SetActive(true);
        burst.EventFired += OnAnimationEvent;
        HomeAnimationController.TryAdd(burst);
        await burst.Play(name).AsyncWaitForCompletion(Lifetime);
        burst.Node.Destroy();
    }

    public override async Task ShowPopupDialog()
    {
        if (PowerRush.IsEnded && !PowerRush.IsSettlement)
            await (await PowerRushDetailDialog.Show(UiCanvas, false)).UntilGone(Lifetime);
        if (PowerRush.ShouldShowPromptStart())
            await (await PowerRushOpenDialog.Show(UiCanvas)).UntilGone(Lifetime);
        if (this.IsAlive())
            UpdateUI();
    }

    public override PopupDue DuePopup() =>
        (!(PowerRush.IsEnded && !PowerRush.IsSettlement) && PowerRush.ShouldShowPromptStart())
            ? PopupDue.Invitation
            : PopupDue.OwnRule;

    protected override void OnCreated()
    {
        base.OnCreated();
        _timer = GetTimer()!;
        _skeleton = Node.Require<Rig>("Skeleton");
        _rank = Node["Skeleton/BoneRank"];
        RankText = Node.Require<Text>("Skeleton/BoneRank/Rank");
        _start = Node["TextBg"];
        PowerRush.UpdateEventState();
        PowerRush.OnStartEvent += InitUI;
        _rank.Require<CanvasGroup>().Alpha = 0;
    }

    protected override void OnStart()
    {
        if (!IsEnable())
            return;
        InitTimer();
        UpdateUI();
        ScheduleRefreshRank().Forget();
    }

    protected override void OnDestroyed()
    {
        PowerRush.OnStartEvent -= InitUI;
        base.OnDestroyed();
    }

    private void InitTimer() => _timer.SetExpireAt(PowerRush.EndTime);

    // A round started anywhere, from the booster dialog's banner too.
    private void InitUI()
    {
        if (!this.IsAlive() || !IsEnable())
            return;
        Node.SetActive(true);
        InitTimer();
        UpdateUI();
    }

    private void UpdateUI()
    {
        // After the day's last round, or once a round is settled, the widget leaves the strip until it is offered again.
        if (!IsEnable())
        {
            Node.Destroy();
            return;
        }
        if (!PowerRush.IsUnlock)
        {
            SetUnlockLevel(PowerRushManager.UNLOCK_LEVEL);
            Show(start: null, timer: false, rank: false);
            return;
        }

        ShowRank();
        if (PowerRush.IsWaitingStart)
            Show(start: new Loc("Button-Start"), timer: false, rank: false);
        else if (PowerRush.IsOngoing)
            Show(start: null, timer: true, rank: true);
        else if (PowerRush.Result == PowerRushResult.Win)
            Show(start: new Loc(StringTables.Daily, "Button-claim"), timer: false, rank: true);
        else
        {
            Show(start: null, timer: true, rank: true);
            _timer.OnTimeStopped();
        }
    }

    private void Show(Loc? start, bool timer, bool rank)
    {
        _start.SetActive(start is not null);
        if (start is { } label)
            _start["Text"].SetLocalizedString(label.Table ?? Loc.DefaultTable, label.Key);
        _timer.Node.SetActive(timer);
        _rank.SetActive(rank);
    }

    private async Task OnBtnClickedAsync()
    {
        _isOpening = true;
        try
        {
            LogClickEvent("PowerRush");
            if (PowerRush.CanStartEvent())
                await (await PowerRushOpenDialog.Show(UiCanvas)).UntilGone(Lifetime);
            else
                await (await PowerRushDetailDialog.Show(UiCanvas, false)).UntilGone(Lifetime);
        }
        finally
        {
            _isOpening = false;
        }
        if (this.IsAlive())
            UpdateUI();
    }

    private void OnRankTextShow(ClipEvent clipEvent)
    {
        if (clipEvent.Name != "rank_start")
            return;
        _rank.Require<CanvasGroup>().TweenFade(1, 0.5f).Eased(Ease.InQuad).Then(() => _isOpenAnimOver = true);
    }

    private void OnAnimationEvent(ClipEvent clipEvent)
    {
        if (clipEvent.Name == "effect")
            PlayTokenLanded(_skeleton);
    }
}
