/// <summary>
/// What the races share about their state: one file, read as a fresh race when it is damaged or holds what the race
/// never writes, and saved with the frame's other stores, so that what a race pays lands with its mark.
/// </summary>
public abstract class RaceManager<TState> : StateFileManager<TState>
    where TState : class, new()
{
    protected static long Now => TimeUtils.GetUnixTimestamp();

    /// <summary>Credits a race's rewards and saves the state that marks them paid, in this one frame.</summary>
    protected void PayAndSave(IEnumerable<RewardItem> rewards, string gainWay)
    {
        rewards.ClaimAheadOfCounter(gainWay);
        SaveState();
    }

    /// <summary>Whether a stored time is one from which the seconds to now can be counted.</summary>
    protected static bool IsNearNow(long time) => time >= 0 && Math.Abs(time - Now) < int.MaxValue;

    protected static bool IsKnown<TEnum>(TEnum value)
        where TEnum : struct, Enum => Enum.IsDefined(value);
}
