/*
 * Runs the endless chain's widget on the home strip. The automatic popup and a tap both stop while
 * the chain is locked; otherwise they deal with leftover rewards through CheckFinishAnim, may open
 * EndlessDialog, and end in UpdateUI. Progress and times live in the manager behind Chain, and the
 * widget redraws from it. Layout has to fill _timer and _noticeNode before OnCreated uses them.
 */
using Vumo;
using static Vumo.HomeEventBase.SideDirection;

/// <summary>The endless chain's widget: locked at first, then with the round's time and the free steps in reach.</summary>
[StripWidget(8, Left, 5, Template = PATH)]
public sealed partial class HomeEventEndless : OfferWidget
{
    public const string PATH = "Endless/Prefab/HomeEventEndless";

    private HomeEventTimer _timer = null!;
    private Node _noticeNode = null!;
    private Text _noticeText = null!;

    private static BaseEndlessManager Chain => Managers.Endless;

    public override bool IsEnable() => Chain.IsShowWidget();

    public override async Task ShowPopupDialog()
    {
        if (!Chain.IsUnlocked())
            return;

        // The result is ignored here, unlike on a tap, so the chain's dialog can still follow the
        // leftover rewards.
        await CheckFinishAnim();
        if (Chain.IsNewOpen || Chain.ShouldShowEndlessDialog())
        {
            // Both marks are stored before the dialog is awaited, so it counts as shown even if
            // the game ends while it is open.
            Chain.IsNewOpen = false;
            Chain.LastShowEndlessDialogTime = TimeUtils.GetUnixTimestamp();
            await ShowDialog();
        }

        UpdateUI();
    }

    protected override async Task OnClickAsync()
    {
        if (!Chain.IsUnlocked())
            return;

        LogClickEvent(HomeEvent.Endless);
        // A tap leads to the leftover rewards or to the chain's dialog, not to both.
        if (!await CheckFinishAnim())
            await ShowDialog();
        UpdateUI();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _noticeText = _noticeNode.Require<Text>("Text");
        // When the countdown stops, the chain itself is told that the time is over.
        _timer.OnTimerStopped += Chain.OnTimeOver;
        Chain.CheckEventState();
    }

    protected override void OnStart()
    {
        if (Chain.IsEnable())
            UpdateUI();
    }

    [Template(PATH)]
    internal static Node Layout(HomeEventEndless self) =>
        Kit.OfferWidget(
            self,
            OfferTheme.Endless,
            Kit.WidgetTimer().Into(out self._timer),
            Kit.WidgetLock(),
            Kit.Badge("Count", Hue.Red, "", 44).At(46, 44).Hidden().Into(out self._noticeNode)
        );

    /// <summary>
    /// The inner await opens the dialog, the outer one waits for its result, so callers refresh the
    /// widget only afterwards.
    /// </summary>
    private async Task ShowDialog() => await (await EndlessDialog.Show(UiCanvas)).GetResult();

    private void UpdateUI()
    {
        // While locked, the timer is off and only the unlock level is set; the notice and the
        // finish time are left alone.
        SetTimerActive(Chain.IsUnlocked());
        if (!Chain.IsUnlocked())
        {
            SetUnlockLevel(Chain.UnlockLevel);
            return;
        }

        RefreshNotice();
        // An expired round with free rewards still to collect shows a stopped timer; without
        // leftovers the finish time is set even if it has passed.
        if (Chain.IsExpired() && Chain.GetLeftFreeRewardsList().Count > 0)
            _timer.OnTimeStopped();
        else
            _timer.SetExpireAt(Chain.GetFinishTime());
    }

    private void RefreshNotice()
    {
        var freeSteps = Chain.GetCurFreeBundles().Count;
        // With no free step the badge is hidden, so its "0" is not seen; three free steps show
        // "3".
        _noticeNode.SetActive(freeSteps > 0);
        _noticeText.Value = $"{freeSteps}";
    }
}
