using Vumo;
using static Vumo.HomeEventBase.SideDirection;

/// <summary>
/// The season pass's ticket on the home strip: the way to the next stage, the rewards that wait and the month's
/// countdown. It moves the stars of won levels into the season, introduces the pass once and, when the month is
/// over, pays out what is left and begins the next season.
/// </summary>
[StripWidget(1, Right, 0, Template = PATH)]
public sealed partial class HomeEventPass : IHomeEventBase
{
    public const string PATH = "Pass/Prefabs/HomeEventPass";

    private Rig _iconSkeleton = null!;
    private Rig _addSkeleton = null!;
    private bool _isAdded;
    private Image _progress = null!;
    private Node _countGo = null!;
    private Node _claimBgGo = null!;
    private Node? _lockToast;
    private bool _waitingDetailDialogClosed;

    private static BasePassManager Pass => Managers.Pass;

    private static Node Canvas => Utils.GetCurrentUiCanvas()!;

    private HomeEventTutorial Tutorial => Node.Require<HomeEventTutorial>();

    public override bool IsEnable() => Pass.IsAppear();

    public override bool PlayIdleAnimation()
    {
        _iconSkeleton.Play("idle");
        return true;
    }

    public override void OnClick() => OnClickAsync().Forget();

    protected override void OnStart()
    {
        if (!IsEnable())
            return;
        CheckButtonEnable().Forget();
        UpdateUI();
        if (!Pass.IsLocked())
            SetExpireAt(Pass.GetEndTime());
    }

    /// <summary>Keeps taps off the ticket while the home screen opens.</summary>
    private async Task CheckButtonEnable()
    {
        _button.Enabled = false;
        await Wait.Until(() => HomeController.Current is not { IsHomeAnimationPlaying: true }, Lifetime);
        _button.Enabled = true;
    }

    private void UpdateUI()
    {
        if (Pass.IsLocked())
        {
            SetTimerActive(false);
            SetUnlockLevel(PassManager.PASS_UNLOCK_LEVEL);
            return;
        }
        if (Pass.IsFinished())
        {
            ChangeToFinishedUI();
            return;
        }
        UpdateProgress(Pass.GetCurrentStageProgress(), animated: false);
        UpdateNotifyCount();
        _claimBgGo.SetActive(false);
        SetTimerActive(true);
        SetUnlockLevel(PassManager.PASS_UNLOCK_LEVEL);
    }

    private void ChangeToFinishedUI() => _claimBgGo.SetActive(false);

    /// <param name="progress">A whole percentage of the way to the next stage.</param>
    private void UpdateProgress(int progress, bool animated)
    {
        var isFull = Pass.IsFinalBundleFinished();
        _progress.Node.SetActive(isFull || progress > 0);
        var fill = isFull ? 1 : progress / 100f;
        if (animated && !isFull && progress > 0)
            Tween.Value(() => _progress.FillAmount, amount => _progress.FillAmount = amount, fill, 0.15f, _progress);
        else
            _progress.FillAmount = fill;
    }

    private void UpdateNotifyCount()
    {
        var count = Pass.GetUnclaimedRewardCount();
        _countGo.SetActive(count > 0);
        _countGo.Require<Text>("Text").Value = $"{count}";
    }

    private async Task OnClickAsync()
    {
        Managers.Analytics.LogEvent(
            "pass_click",
            new() { ["pass_lv"] = Pass.GetCurrentStage(), ["is_purchased"] = Pass.IsVip() }
        );
        _button.Interactable = false;
        try
        {
            if (Pass.IsLocked())
                await ShowLockToast();
            else
            {
                Tutorial.DismissFinger();
                await (Pass.IsFinished() ? Finished() : ShowDetailDialog());
            }
        }
        finally
        {
            // Whichever way the tap went, a tour that waits for it must not wait on for good.
            _waitingDetailDialogClosed = false;
            if (this.IsAlive())
                _button.Interactable = true;
        }
    }

    private async Task ShowLockToast()
    {
        if (_lockToast.IsAlive())
            return;
        var toast = await Vumo_Toast.Show(
            Canvas,
            PassSeason.TABLE,
            "HomeEventPass-LockToast",
            PassManager.PASS_UNLOCK_LEVEL
        );
        _lockToast = toast.Node;
    }
}
