namespace Zorbel.Platform;

/// <summary>A desktop cannot vibrate, so each pulse or pattern is only logged.</summary>
public static class Vibrator
{
    /// <param name="amplitude">-1 asks for the default strength; null where the system has no say in it.</param>
    public static void Pulse(long milliseconds, int? amplitude) => Write("vibrate", new { milliseconds, amplitude });

    /// <param name="pattern">Milliseconds of rest and of vibration in turn.</param>
    /// <param name="repeat">The index to go back to at the end, or -1 to play it once.</param>
    public static void Waveform(long[] pattern, int[]? amplitudes, int repeat) =>
        Write(
            "vibrate",
            new
            {
                pattern,
                amplitudes,
                repeat,
            }
        );

    public static void Cancel() => Write("cancel", null);

    private static void Write(string action, object? details) => PlatformLog.Write("vibrator", action, details);
}
