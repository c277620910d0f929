namespace Vumo;

/// <summary>Shows on a widget the time that its feature has left.</summary>
public sealed class HomeEventTimer : Component
{
    private Text _countdownText = null!;

    public event Action OnTimerStopped
    {
        add => _countdownHelper.OnTimerStoped += value;
        remove => _countdownHelper.OnTimerStoped -= value;
    }

    // Found on demand: a widget may listen while its hidden timer has not been created yet.
    private CountdownHelper _countdownHelper => field ??= Node.Require<CountdownHelper>();

    public void SetExpireAt(long expireTime)
    {
        Node.SetActive(true);
        if (TimeUtils.GetUnixTimestamp() < expireTime)
            _countdownHelper.CountdownUntil(expireTime);
        else
            _countdownHelper.StopTimer();
    }

    protected override void OnCreated()
    {
        _countdownText = Node.Require<Text>("Time");
        _countdownHelper.OnTimerTick += OnTimeTicked;
        _countdownHelper.OnTimerStoped += OnTimeStopped;
    }

    private void OnTimeTicked(long seconds) => _countdownText.Value = TimeFormatter.FormatTimeLeft(seconds);

    public void OnTimeStopped() => _countdownText.SetLocalizedString(StringTables.Kelpo, "Time-Finished");
}
