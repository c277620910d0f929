/// <summary>
/// Phase of the event; a stage of 3 is valid in Ended.
/// </summary>
public enum UnicornState
{
    WaitingStart,
    Ongoing,
    Ended,
}
