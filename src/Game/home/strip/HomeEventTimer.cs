namespace Vumo;

/// <summary>Shows on a widget the time that its feature has left.</summary>
public sealed class HomeEventTimer : Component
{
    private Text _countdownText = null!;

    public event Action OnTimerStopped
    {
        add => Countdown.OnTimerStoped += value;
        remove => Countdown.OnTimerStoped -= value;
    }

    private CountdownHelper Countdown => Node.Require<CountdownHelper>();

    public void SetExpireAt(long expireTime)
    {
        Node.SetActive(true);
        if (TimeUtils.GetUnixTimestamp() < expireTime)
            Countdown.CountdownUntil(expireTime);
        else
            Countdown.StopTimer();
    }

    protected override void OnCreated()
    {
        _countdownText = Node.Require<Text>("Time");
        Countdown.OnTimerTick += OnTimeTicked;
        Countdown.OnTimerStoped += OnTimeStopped;
    }

    private void OnTimeTicked(long seconds) => _countdownText.Value = TimeFormatter.FormatTimeLeft(seconds);

    public void OnTimeStopped() => _countdownText.SetLocalizedString(StringTables.Kelpo, "Time-Finished");
}
