/// <summary>Ticks a countdown once a second. It rests on 0 for a second, ticks -1 and only then stops.</summary>
public sealed class CountdownHelper : Component
{
    [NotCloned]
    private ICountdownTimer? _countdownTimer;
    private CancellationTokenSource? timerLoop;

    public event Action? OnTimerStart;
    public event Action? OnTimerStoped;
    public event Action<long>? OnTimerTick;

    public void CountdownUntil(long timestamp) => Begin(new CountdownUntil(timestamp));

    public void CountdownFixTime(long fixTime) => Begin(new CountdownFixTime(fixTime));

    /// <summary>
    /// While the component is not running no loop starts here; OnEnabled starts it later. Otherwise
    /// the first tick is raised inside Run, before OnTimerStart.
    /// </summary>
    public void StartTimer()
    {
        if (_countdownTimer is null)
            return;
        // Subscribed exactly once, however often the same countdown is started.
        _countdownTimer.OnTimerTick -= UpdateTimer;
        _countdownTimer.OnTimerTick += UpdateTimer;
        Run(_countdownTimer);
        OnTimerStart?.Invoke();
    }

    public void UpdateTimer(long time)
    {
        OnTimerTick?.Invoke(time);
        // Listeners get the negative tick before the stop, so what they do on OnTimerStoped has
        // the last word.
        if (time < 0)
            StopTimer();
    }

    public void StopTimer()
    {
        if (EndLoop())
            _countdownTimer?.OnTimerTick -= UpdateTimer;
        OnTimerStoped?.Invoke();
    }

    protected override void OnEnabled()
    {
        if (_countdownTimer is not null)
            Run(_countdownTimer);
    }

    /// <summary>
    /// Source and subscription stay for OnEnabled to resume: a fixed time goes on from where it
    /// was, a countdown to a timestamp has lost the seconds in between.
    /// </summary>
    protected override void OnDisabled() => EndLoop();

    private void Begin(ICountdownTimer source)
    {
        if (source.GetCurrTime() <= 0)
        {
            OnTimerStoped?.Invoke();
            return;
        }
        _countdownTimer = source;
        StartTimer();
    }

    private void Run(ICountdownTimer source)
    {
        if (!IsRunning || timerLoop is not null)
            return;
        // Set before TickLoop runs, because its first tick comes synchronously and may already
        // stop the timer.
        timerLoop = new CancellationTokenSource();
        TickLoop(source.GetCurrTime(), timerLoop.Token).Forget();
    }

    private async Task TickLoop(long firstTick, CancellationToken token)
    {
        UpdateTimer(firstTick);
        // Aligns later ticks to whole seconds: at 12.3 it waits 0.7.
        await Wait.Seconds((float)(1 - Time.RealNow % 1), token);
        while (true)
        {
            _countdownTimer?.UpdateTimer();
            await Wait.Seconds(1, token);
        }
    }

    private bool EndLoop()
    {
        using var loop = timerLoop;
        // Cleared before Cancel, which can run waiting code synchronously.
        timerLoop = null;
        loop?.Cancel();
        return loop is not null;
    }
}
