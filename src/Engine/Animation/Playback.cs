namespace Zorbel.Engine;

/// <summary>One playing of a clip.</summary>
[NotCloned]
public sealed class Playback(Clip clip, bool loops)
{
    /// <summary>Raised each time the clip reaches its end, but not when it is cut short.</summary>
    public event Action? Completed;

    public Clip Clip => clip;

    public string Name => clip.Name;

    public bool Loops => loops;

    /// <summary>Seconds into the current loop.</summary>
    public double Time { get; internal set; }

    /// <summary>Whether it has played to the end and now holds its last pose.</summary>
    public bool IsFinished { get; internal set; }

    /// <summary>How many of the clip's events the current loop has fired.</summary>
    internal int EventsFired { get; set; }

    internal void RaiseCompleted() => Log.GuardEach(Completed);
}
