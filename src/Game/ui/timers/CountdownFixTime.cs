/// <summary>Counts down a number of seconds, but only while someone listens.</summary>
public sealed class CountdownFixTime(long fixTime) : ICountdownTimer
{
    public event Action<long>? OnTimerTick;

    public void UpdateTimer() => OnTimerTick?.Invoke(--fixTime);

    public long GetCurrTime() => fixTime;
}
