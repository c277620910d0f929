/*
 * Carries one claim from the button to the finished animation without closing the page. Init
 * paints the page and sets up the claim button, the boxes and the days; a click then has the
 * manager raise the claim, and Claim, subscribed to OnClaimReward in OnStart, locks both buttons
 * and starts showing the rewards. OnCollected answers OnDailyEventDone, plays the boxes'
 * animation, refreshes the days and lets the page be closed again.
 */
namespace Vumo;

/// <summary>The check-in as a page within another screen: it stays open through the claim.</summary>
public sealed partial class DailyRewardsPanel : Component
{
    public const string PATH = "DailyCheckIn/DailyRewardsPanel";

    private readonly DailyRewardCell[] _cells = new DailyRewardCell[DailyCheckInManager.LOGIN_DAY_COUNT];
    private Button _closeButton = null!;
    private Button _claimButton = null!;
    private DailyRewardsProgress _progress = null!;

    private static DailyCheckInManager Daily => DailyCheckInManager.Instance;

    public static Task<DailyRewardsPanel> Show(Node parent) =>
        AddressableUtils.AsyncLoadAsSceneObject<DailyRewardsPanel>(PATH, parent);

    public void Init(Color bgColor)
    {
        Node.Require<Image>().Color = bgColor;
        if (Daily.CheckAnyRewardCanClaim())
            _claimButton.Node.GetOrAddComponent<BreathAnim>().Play(0, 3);
        else
            _claimButton.Interactable = false;
        _progress.InitBoxes();
        DailyCalendar.Init(_cells);
    }

    protected override void OnStart()
    {
        Daily.OnClaimReward += Claim;
        _closeButton.Clicked += Close;
        _claimButton.Clicked += OnClickClaim;
    }

    protected override void OnDestroyed()
    {
        Daily.OnClaimReward -= Claim;
        Daily.OnDailyEventDone -= OnCollected;
    }

    private void Close()
    {
        Daily.OnDailyCheckInPanelClosed();
        Panel.DestroyPanel(Node);
    }

    private void OnClickClaim()
    {
        _claimButton.Interactable = false;
        Daily.Delegate.OnClaimBtnClicked();
        Daily.RaiseClaimReward();
    }

    private void Claim()
    {
        // A disabled close button means that a claim is already under way, so a second
        // OnClaimReward is dropped until OnCollected enables the button again.
        if (!Daily.HasCollectReward() || !_closeButton.Interactable)
            return;
        _claimButton.Interactable = false;
        _claimButton.Node.Get<BreathAnim>()?.Stop();
        DailyCalendar.PlayClaimAnims(_cells);
        _closeButton.Interactable = false;
        // Subscribed before the rewards are shown, so that an end reported at once is still heard.
        Daily.OnDailyEventDone += OnCollected;
        Daily.ShowCollectRewards();
    }

    private void OnCollected()
    {
        Daily.OnDailyEventDone -= OnCollected;
        _progress.PlayCollectedAnim();
        DailyCalendar.Refresh(_cells);
        _closeButton.Interactable = true;
    }
}
