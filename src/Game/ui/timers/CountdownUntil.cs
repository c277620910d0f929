/// <summary>Counts down to a unix time.</summary>
public sealed class CountdownUntil(long timestamp) : ICountdownTimer
{
    public event Action<long>? OnTimerTick;

    public void UpdateTimer() => OnTimerTick?.Invoke(GetCurrTime());

    public long GetCurrTime() => timestamp - TimeUtils.GetUnixTimestamp();
}
