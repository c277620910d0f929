namespace Zorbel.Engine;

/// <summary>Awaitable waits on the frame loop; a cancelled token ends one in cancellation instead of resuming it.</summary>
public static class Wait
{
    // Keeps a sum of frame lengths from falling a rounding error short of a whole delay.
    private const double Tolerance = 1e-5;

    /// <summary>Waits for game time, and for one frame at least.</summary>
    public static Task Seconds(float seconds, CancellationToken token = default)
    {
        var (frame, due) = (Time.FrameCount, Time.Now + seconds - Tolerance);
        return Until(() => Time.FrameCount > frame && Time.Now >= due, token);
    }

    /// <summary>Waits for real time, which goes on while game time stands, and for one frame at least.</summary>
    public static Task RealSeconds(float seconds, CancellationToken token = default)
    {
        var (frame, due) = (Time.FrameCount, Time.RealNow + seconds - Tolerance);
        return Until(() => Time.FrameCount > frame && Time.RealNow >= due, token);
    }

    public static Task Frame(CancellationToken token = default) => Frames(1, token);

    public static Task Frames(int count, CancellationToken token = default)
    {
        var due = Time.FrameCount + count;
        return Until(() => Time.FrameCount >= due, token);
    }

    /// <summary>Tests a condition once a frame, never before returning.</summary>
    public static Task Until(Func<bool> condition, CancellationToken token = default) =>
        World.Service<WaitList>().Add(FrameStage.Waits, condition, token);

    public static Task While(Func<bool> condition, CancellationToken token = default) =>
        Until(() => !condition(), token);

    /// <summary>Resumes after this frame's late hooks, before anything is destroyed or drawn.</summary>
    public static Task EndOfFrame(CancellationToken token = default) =>
        World.Service<WaitList>().Add(FrameStage.EndOfFrame, static () => true, token);

    /// <summary>Lets a task run on by itself: its failure is logged, its cancellation is silent.</summary>
    public static void Forget(this Task task) => _ = LogFailure(task);

    private static async Task LogFailure(Task task)
    {
        try
        {
            await task;
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }
}
