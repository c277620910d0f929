/*
 * Compares the current streak with the one stored at the last showing and plays the difference on
 * the gift box and the bar. OnCreated reads whether streaks are unlocked, and OnStart uses that to
 * choose between the locked look and ShowStreak. A gain plays a change clip whose event sets off
 * the sparks, while a loss goes through PlayLoss, which drains the bar before the box shuts. The
 * clip names come from StreakBox and must match the clips of its rig.
 */
using static StreakBox;

/// <summary>The booster dialog's view of the win streak, which acts out what has changed since it was last seen.</summary>
public sealed partial class Streak : Component
{
    private Node _icon = null!;
    private Text _desc = null!;
    private ProgressBar _progress = null!;
    private Button _tipsButton = null!;
    private Rig _box = null!;
    private Particles _streakSpark = null!;
    private Particles _starShine = null!;
    private SoundSource _audioSource = null!;
    private bool _isStreakEnable;

    public Action? OnClickStreakInfoButton { get; set; }

    public Button TipsButton => _tipsButton;

    /// <summary>
    /// A longer streak has more bar to drain and so takes longer; a count outside one to five gives
    /// zero.
    /// </summary>
    public static float GetFailProgressDuration(int streak) =>
        streak switch
        {
            1 => 0.2f,
            2 => 0.3f,
            3 => 0.4f,
            4 => 0.55f,
            5 => 0.7f,
            _ => 0,
        };

    protected override void OnCreated() => _isStreakEnable = StreakHelper.IsStreakEnable();

    protected override void OnEnabled()
    {
        if (StreakHelper.IsStreak())
            _starShine.Play();
    }

    protected override void OnStart()
    {
        _icon.SetActive(!_isStreakEnable);
        _progress.Node["LockImg"].SetActive(!_isStreakEnable);
        _progress.Node["Text"].SetActive(_isStreakEnable);
        _tipsButton.Node.SetActive(_isStreakEnable);
        _box.Node.SetActive(_isStreakEnable);
        _tipsButton.Clicked += () => OnClickStreakInfoButton?.Invoke();
        if (_isStreakEnable)
            ShowStreak(StreakHelper.StreakCount);
        else
            ShowLocked();
    }

    private void ShowLocked()
    {
        // The level index counts from zero, so 18 is shown to the player as level 19.
        _desc.SetLocalizedString("Streak-UnlockTip", [StreakHelper.START_LEVEL_INDEX + 1]);
        _progress.Node.Require<Image>("Bar").Sprite = Assets.Get<Sprite>(BarLockTexture);
        _progress.SetPercent(StreakHelper.FULL_COUNT, StreakHelper.FULL_COUNT);
    }

    private void ShowStreak(int streak)
    {
        // The old count must be read before it is overwritten. Storing the new one at once means
        // that a change is acted out only once, even if the dialog closes midway.
        var last = Managers.UserData.LastStreakCount;
        Managers.UserData.LastStreakCount = streak;
        _progress.SetPercent(streak, StreakHelper.FULL_COUNT);

        // A different but non-zero streak also counts as a gain: going from 5 to 2 plays the
        // change from 1 to 2.
        if (streak > 0 && streak != last)
        {
            _box.EventFired += OnAnimationEvent;
            _box.Play(GetAnimationName(streak));
            _audioSource.PlayOneShot(Assets.Get<SoundClip>(StreakMagicSound));
        }
        else if (streak < last)
        {
            // PlayLoss runs its own clips, so the idle clip below must not be queued behind them.
            PlayLoss(last).Forget();
            return;
        }
        _box.Queue(GetIdleAnimationName(streak), loop: true);
    }

    private async Task PlayLoss(int lost)
    {
        // ShowStreak has already set the bar to the new count, so the lost streak is put back
        // first and then drained.
        _box.Play(GetIdleAnimationName(lost), loop: true);
        _progress.SetPercent(lost, StreakHelper.FULL_COUNT);
        await Wait.Seconds(0.2f, Lifetime);

        _audioSource.Play();
        await _progress.IncreaseTo(0, GetFailProgressDuration(lost));
        _audioSource.Stop();
        await Wait.Seconds(0.1f, Lifetime);

        Managers.Audio.PlayOneShot(AudioEffects.StreakOut);
        // Fail clips carry no effect event, so the sparks are started by hand.
        _box.Play(GetFailAnimationName(lost));
        _streakSpark.Play();
    }

    private void OnAnimationEvent(ClipEvent moment)
    {
        if (moment.Name == EffectEvent)
            _streakSpark.Play();
    }
}
