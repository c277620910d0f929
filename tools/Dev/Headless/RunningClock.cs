namespace Zorbel.Dev;

/// <summary>A wall clock that starts at a given moment and then runs at the real clock's pace.</summary>
public sealed class RunningClock(DateTimeOffset start) : TimeProvider
{
    private readonly TimeSpan _offset = start - System.GetUtcNow();

    public override DateTimeOffset GetUtcNow() => System.GetUtcNow() + _offset;
}
