/// <summary>
/// Names how a try was lost; reviving branches on NoSpace and treats the other value as time.
/// </summary>
public enum FailReason
{
    TimeIsUp = 0,
    NoSpace = 1,
}
