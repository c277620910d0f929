namespace Zorbel.Engine;

/// <summary>Seconds as the frame loop counts them: game time, which can be scaled, and real time, which cannot.</summary>
public static class Time
{
    /// <summary>Game time since the boot.</summary>
    public static double Now => State.Now;

    /// <summary>Real time since the boot.</summary>
    public static double RealNow => State.RealNow;

    public static float Delta => State.Delta;

    public static float RealDelta => State.RealDelta;

    public static long FrameCount => State.FrameCount;

    /// <summary>The speed of game time from the next frame on; 0 stops it.</summary>
    public static float Scale
    {
        get => State.Scale;
        set => State.Scale = MathF.Max(0, value);
    }

    private static TimeState State => World.Service<TimeState>();

    internal static void Advance(double seconds)
    {
        var state = State;
        state.FrameCount++;
        state.RealDelta = (float)seconds;
        state.RealNow += seconds;
        state.Delta = (float)(seconds * state.Scale);
        state.Now += seconds * state.Scale;
    }

    private sealed class TimeState : EngineService
    {
        public double Now;
        public double RealNow;
        public float Delta;
        public float RealDelta;
        public long FrameCount;
        public float Scale = 1;
    }
}
