/// <summary>A source of seconds left, which a <see cref="CountdownHelper"/> drives once a second.</summary>
public interface ICountdownTimer
{
    event Action<long>? OnTimerTick;

    /// <summary>Advances and raises the tick.</summary>
    void UpdateTimer();

    long GetCurrTime();
}
