namespace Quillmoor.SpecialCollectible;

/// <summary>
/// The home screen's bar of the current cycle: its collectible, the climb to the next prize, that prize and the time
/// left. Each visit it acts out what was collected since the last one and pays the prizes reached.
/// </summary>
public sealed partial class SpecialColProgress : Component
{
    private Image _goods = null!;
    private Image _rewardIcon = null!;
    private Text _rewardText = null!;
    private Node _backLight = null!;
    private CountdownHelper _timer = null!;
    private Text _timerText = null!;
    private ProgressBar _progress = null!;
    private Button _button = null!;
    private SoundSource _audio = null!;

    /// <summary>Called at the end of <see cref="Play"/>; the game itself sets none.</summary>
    public Action? OnAnimationCompleted { get; set; }

    private static SpecialCollectibleManager Manager => Managers.SpecialCol;

    public void Init()
    {
        if (!Manager.IsActive())
        {
            ShowLock();
            return;
        }

        Manager.NextSpecialCol();
        ShowStep(Manager.GetCurrSpecialCol(), Manager.LastCount);
        UpdateTimer();
        _goods.SetSpriteAsync(Manager.GetCurrSpecialIconPath()).Forget();
    }

    public void UpdateTime(long seconds) => _timerText.Value = TimeFormatter.FormatTimeLeft(seconds);

    public void UpdateReward(RewardItem reward)
    {
        _rewardText.Node.SetActive(true);
        _rewardText.Value = RewardView.CountText(reward);
        _rewardIcon.SetSpriteAsync(SpecialColIcons.GetRewardPath(reward.Type)).Forget();
        _backLight.SetActive(true);
    }

    protected override void OnStart()
    {
        _timerText = _timer.Node.Require<Text>("Text");
        _timer.Node.Require<Rig>("ClockAnim").Play("clock_loop", loop: true);
        _button.Clicked = () => OnClickButton().Forget();
        // Bound once: a new cycle only restarts the countdown.
        _timer.OnTimerTick += UpdateTime;
        _timer.OnTimerStoped += ChangeFinishedUI;
        Init();
    }

    private void UpdateTimer()
    {
        _timer.Node.SetActive(true);
        _timer.CountdownUntil(Manager.GetEndTime());
    }

    private void ChangeFinishedUI()
    {
        if (Manager.IsActive())
            ReplaceCycle().Forget();
    }

    /// <summary>In the very second of the cycle's end the cycle still runs, so the bar waits until it has ended.</summary>
    private async Task ReplaceCycle()
    {
        if (!Manager.IsExpired() && !Manager.IsCompleted())
            await Wait.Until(Manager.IsExpired, Lifetime);
        Manager.NextSpecialCol();
        Init();
    }

    private void ShowLock()
    {
        _timer.StopTimer();
        _timer.Node.SetActive(false);
        _rewardText.Node.SetActive(false);
        _backLight.SetActive(false);
        _goods.SetSpriteAsync(SpecialColIcons.Locked).Forget();
        _rewardIcon.SetSpriteAsync(SpecialColIcons.Lock).Forget();
        _progress.SetPercent(0);
        _progress.Text!.SetLocalizedString("Special_UnlockLv", [SpecialCollectibleManager.UNLOCK_LEVEL]);
    }

    /// <summary>The bar at a count of a step's goal, and the step's prize; an empty bar once the ladder is paid.</summary>
    private void ShowStep(SpecialCollectible? step, int count)
    {
        _progress.SetPercent(count, step?.Goal ?? 0);
        if (step is not null)
            UpdateReward(step.Reward);
    }

    private async Task OnClickButton()
    {
        if (!Manager.IsActive())
            return;
        _button.Interactable = false;
        try
        {
            await SpecialDetailDialogContent.ShowWithDialog(Quillmoor.SceneHelper.GetCurrentUiCanvas()!);
        }
        finally
        {
            _button.Interactable = true;
        }
    }
}
