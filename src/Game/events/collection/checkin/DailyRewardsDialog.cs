/*
 * Runs the check-in dialog from opening to close. Clicks on a waiting card or on the claim button
 * both raise the manager's claim event, which leads to Claim; the manager then pays and shows the
 * rewards, and its done event leads to OnCollected. The dialog closes itself once nothing is left
 * to claim.
 */
namespace Vumo;

/// <summary>The check-in on a screen of its own: the week's days, the box strip, and a claim button or the next time.</summary>
public sealed partial class DailyRewardsDialog : Component
{
    public const string PATH = "DailyCheckIn/DailyRewardsDialog";

    private readonly DailyRewardCell[] _cells = new DailyRewardCell[DailyCheckInManager.LOGIN_DAY_COUNT];
    private Node _content = null!;
    private Button _closeButton = null!;
    private Button _claimButton = null!;
    private Node _nextTimeTip = null!;
    private Text _time = null!;
    private DailyRewardsProgress _progress = null!;
    /// <summary>
    /// Null until the next-time tip is first shown, which OnFocus uses to tell whether there is a
    /// countdown to restart.
    /// </summary>
    private CancellationTokenSource? _countdown;
    private bool _isCollecting;

    private static DailyCheckInManager Daily => DailyCheckInManager.Instance;

    public static Task<DailyRewardsDialog> Show(Node parent) =>
        AddressableUtils.AsyncLoadAsSceneObject<DailyRewardsDialog>(PATH, parent);

    protected override void OnStart()
    {
        Daily.OnClaimReward += Claim;
        _closeButton.Clicked += Close;
        _claimButton.Clicked += OnClickClaim;
        _content.SetScale(0.85f);
        _ = _content.TweenScale(1, 0.3f).Eased(Ease.OutBack);
        Init();
        // Comes after Init, whose check may count a new day and clear the shown-today mark that
        // this call sets.
        Daily.OnDailyCheckInPanelShow();
    }

    protected override void OnFocus(bool hasFocus)
    {
        // The countdown counts its own waits and not the clock, so it starts afresh from the
        // current time on return.
        if (hasFocus && _countdown is not null)
            ShowNextTimeTip();
    }

    protected override void OnDestroyed()
    {
        // The manager is static and outlives the dialog, so its events would otherwise keep
        // calling a destroyed one.
        Daily.OnClaimReward -= Claim;
        Daily.OnDailyEventDone -= OnCollected;
        _countdown?.Cancel();
    }

    private void Init()
    {
        // Checked first, since it may count a new day that the boxes and cells below must then
        // show.
        if (Daily.CheckAnyRewardCanClaim())
        {
            _nextTimeTip.SetActive(false);
            _claimButton.Node.GetOrAddComponent<BreathAnim>().Play(0, 3);
        }
        else
            ShowNextTimeTip();
        _progress.InitBoxes();
        DailyCalendar.Init(_cells);
    }

    /// <summary>Counts down to the next local midnight, when the next day can be claimed.</summary>
    private void ShowNextTimeTip()
    {
        _claimButton.Node.SetActive(false);
        _nextTimeTip.SetActive(true);
        // Stops the earlier loop, so that two do not write the same text.
        _countdown?.Cancel();
        _countdown = CancellationTokenSource.CreateLinkedTokenSource(Lifetime);
        CountDown(TimeUtils.GetSecondsUntilEndOfDay(), _countdown.Token).Forget();
    }

    private async Task CountDown(long seconds, CancellationToken token)
    {
        for (; seconds >= 0; seconds--)
        {
            _time.Value = TimeUtils.FormatTimeLeft(seconds);
            await Wait.Seconds(1, token);
        }
    }

    private void Close()
    {
        _claimButton.Interactable = false;
        Daily.OnDailyCheckInPanelClosed();
        Vumo_Panel.DestroyPanel(Node);
        Daily.RaiseDailyEventDone();
    }

    private void OnClickClaim()
    {
        Daily.Delegate.OnClaimBtnClicked();
        Daily.RaiseClaimReward();
    }

    /// <summary>Claims everything that waits; the screen stays until the boxes are collected too.</summary>
    private void Claim()
    {
        // Drops a second click during a collection, and a claim when nothing waits.
        if (_isCollecting || !Daily.HasCollectReward())
            return;
        _isCollecting = true;
        // Must precede ShowCollectRewards, which marks the days claimed before its first await;
        // the cells to animate are picked by their waiting state.
        DailyCalendar.PlayClaimAnims(_cells);
        _claimButton.Interactable = false;
        _claimButton.Node.Get<BreathAnim>()?.Stop();
        _closeButton.Interactable = false;
        Daily.OnDailyEventDone += OnCollected;
        Daily.ShowCollectRewards();
    }

    private void OnCollected()
    {
        // Removed first because Close raises this same event, which would otherwise run this
        // method again.
        Daily.OnDailyEventDone -= OnCollected;
        _isCollecting = false;
        _progress.PlayCollectedAnim();
        DailyCalendar.Refresh(_cells);
        _closeButton.Interactable = true;
        if (!Daily.CheckAnyRewardCanClaim())
            CloseAfterBoxes().Forget();
    }

    private async Task CloseAfterBoxes()
    {
        await Wait.Seconds(1.2f, Lifetime);
        Close();
    }
}
