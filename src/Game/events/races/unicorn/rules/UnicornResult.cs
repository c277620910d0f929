/// <summary>
/// Outcome of a stage run; a new run starts at WaitingResult.
/// </summary>
public enum UnicornResult
{
    WaitingResult,
    Win,
    Fail,
}
