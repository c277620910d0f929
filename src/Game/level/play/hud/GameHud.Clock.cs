public sealed partial class GameHud
{
    public const int DANGER_TIME = 30;

    private Node _gameTime = null!;
    private Node _timeRed = null!;
    private Node _timeFrozen = null!;
    private Text _time = null!;
    private Text _timeAdd = null!;
    /// <summary>
    /// Null while the clock is stopped, which is how StartCountdown knows whether to start a
    /// routine.
    /// </summary>
    private Routine? _countdown;
    private bool _isShowTimeTip;

    public event Action? OnTimeIsUp;

    /// <summary>The ice over the clock, shown while the frozen tool holds it.</summary>
    public Node TimeFrozen => _timeFrozen;

    /// <summary>
    /// Time below zero shows as 00:00, and 125 seconds as 02:05. Minutes are not carried into
    /// hours, so 6000 seconds read 100:00.
    /// </summary>
    public static string FormatCountdownTime(int remainingTime)
    {
        var (minutes, seconds) = Math.DivRem(Math.Max(remainingTime, 0), 60);
        return $"{minutes:D2}:{seconds:D2}";
    }

    public static string FormatAddedTime(int seconds) => $"+{seconds}s";

    public Node GetGameTimeRect() => _gameTime;

    public Vector3 GetGameTimePosInCanvas() => UiUtils.ConvertLocPosToLocPos(_gameTime, _canvas);

    /// <summary>
    /// A second call while the clock runs does nothing; two routines would count each second twice.
    /// </summary>
    public void StartCountdown() => _countdown ??= CallEvery(1, 1, Countdown);

    public void StopCountdown()
    {
        _countdown?.Stop();
        // Clearing the field lets StartCountdown begin again.
        _countdown = null;
    }

    public void UpdateTimeImmediately() => _time.Value = FormatCountdownTime(_gameData.GetRemainingTime());

    public void UpdateTimeTip()
    {
        var isLow = _gameData.GetRemainingTime() <= DANGER_TIME;
        // Acts only when the limit is crossed, in either direction: exactly 30 seconds counts as
        // low, and added time that lifts the clock above it brings back the normal look.
        if (isLow == _isShowTimeTip)
            return;
        _isShowTimeTip = isLow;
        _timeRed.SetActive(isLow);
        _time.Style = isLow ? TimeRedMaterial : TimeNormalMaterial;
    }

    /// <summary>The clock's answer to added seconds that have flown into it.</summary>
    public void ReceiveTime(int seconds)
    {
        PlayTimeShakeAnimation();
        PlayTimeParticle();
        ShowTimeAddToast(seconds);
        UpdateTimeImmediately();
        GameController.Current?.Audio.PlayClockAddAudio();
    }

    public void PlayTimeShakeAnimation() => _gameTime.Bump();

    public void PlayTimeParticle() => SparkBehindDigits().Forget();

    public void ShowTimeAddToast(int time)
    {
        // Each toast is its own copy, so several gains in a row can overlap without disturbing one
        // another.
        var toast = _timeAdd.Node.Clone(_gameTime);
        var text = toast.Require<Text>();
        text.Value = FormatAddedTime(time);
        toast.SetLocalY(-24);
        // Fade in, pause and fade out take 0.24 + 0.52 + 0.24 = 1 s, the length of the rise, after
        // which the copy is destroyed.
        new Sequence(toast)
            .Append(text.TweenFade(1, 0.24f))
            .Wait(0.52f)
            .Append(text.TweenFade(0, 0.24f))
            .Insert(0, toast.TweenLocalMoveY(24, 1))
            .Then(toast.Destroy);
    }

    private async Task SparkBehindDigits()
    {
        var sparks = await AddressableUtils.AsyncLoadAsSceneObject(LevelParticles.TimerSparks, _gameTime);
        // The sparks are added as a child of the clock and would otherwise be drawn over its
        // digits.
        sparks.SendToBack();
    }

    private void Countdown()
    {
        // While the timer is off or frozen the routine keeps ticking, but those seconds are not
        // counted.
        if (GameController.Current is not { IsEnableTimer: true, IsFrozen: false })
            return;
        // Counts the second before comparing, so a limit of 60 ends on the 60th counted tick.
        if (++_gameData.Duration >= _gameData.TimeLimit)
        {
            OnTimeIsUp?.Invoke();
            StopCountdown();
        }
        // The look and the digits are refreshed after the final tick too, once the event's
        // handlers have run.
        UpdateTimeTip();
        UpdateTimeImmediately();
    }
}
