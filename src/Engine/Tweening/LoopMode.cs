namespace Zorbel.Engine;

/// <summary>How a tween gets from the end of one loop into the next.</summary>
public enum LoopMode
{
    /// <summary>Jumps back to the start.</summary>
    Restart,

    /// <summary>Plays every second loop backwards.</summary>
    BackAndForth,
}
