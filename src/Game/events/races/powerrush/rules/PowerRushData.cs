/// <summary>The power rush as it is kept in its file.</summary>
public sealed class PowerRushData
{
    /// <summary>When the current or last round started, in unix seconds; 0 before the first.</summary>
    public long StartTime;
    public long EndTime;

    /// <summary>The rounds started on the local day of <see cref="StartTime"/>.</summary>
    public int StartCountPerDay;
    public PowerRushState State;
    public PowerRushResult Result;
    public bool IsSettlement;

    /// <summary>The player's batteries when the home widget last played its burst.</summary>
    public int LastRecord;
    public int Record;
    public int Rank;

    /// <summary>The round's opponents, most batteries first; null before the first round.</summary>
    public List<PowerRushOpponentData>? Opponents;
    public bool ShouldShowPowerRushTutorial = true;
    public bool IsFirstShowPowerRushPrompt = true;
}

/// <summary>A simulated opponent of one round.</summary>
public sealed class PowerRushOpponentData
{
    /// <summary>Batteries per minute.</summary>
    public float Speed;
    public string Name = "";
    public int Rank;
    public bool IsVip;
    public string Avatar = "";
    public int Record;
}

public enum PowerRushState
{
    WaitingStart,
    Ongoing,
    Ended,
}

public enum PowerRushResult
{
    WaitingResult,
    Win,
    Fail,
}
