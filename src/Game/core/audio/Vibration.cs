/// <summary>The device's vibrator. A pattern is milliseconds of rest and of vibration in turn.</summary>
public static class Vibration
{
    public const int DefaultAmplitude = -1;
    public const int PlayOnce = -1;

    /// <summary>
    /// Android takes an amplitude for a vibration from API level 26 on.
    /// </summary>
    private const int FirstLevelWithAmplitudes = 26;
    private const int HandheldMilliseconds = 500;

    /// <summary>
    /// Stays false until Init runs, and until then amplitudes are dropped.
    /// </summary>
    private static bool _hasAmplitudes;

    /// <summary>
    /// Zero off a mobile device, which keeps it below the level that amplitudes need.
    /// </summary>
    public static int AndroidVersion => Device.IsMobile ? Device.ApiLevel : 0;

    public static void Init() => _hasAmplitudes = AndroidVersion >= FirstLevelWithAmplitudes;

    public static void Vibrate() => Vibrate(HandheldMilliseconds, DefaultAmplitude);

    public static void Vibrate(long milliseconds, int amplitude) =>
        Attempt(() => Vibrator.Pulse(milliseconds, _hasAmplitudes ? amplitude : null));

    public static void Vibrate(long[] pattern, int repeat) => Vibrate(pattern, null, repeat);

    /// <summary>
    /// Without amplitude support the pattern still plays, with null in place of the strengths. A
    /// repeat of PlayOnce runs it a single time.
    /// </summary>
    public static void Vibrate(long[] pattern, int[]? amplitude, int repeat) =>
        Attempt(() => Vibrator.Waveform(pattern, _hasAmplitudes ? amplitude : null, repeat));

    public static void Cancel()
    {
        if (Device.IsMobile)
            Vibrator.Cancel();
    }

    /// <summary>
    /// Does nothing off a mobile device. A failure in the vibrator is logged and goes no further,
    /// so a missing buzz cannot interrupt the caller's work.
    /// </summary>
    private static void Attempt(Action vibrate)
    {
        if (!Device.IsMobile)
            return;

        try
        {
            vibrate();
        }
        catch (Exception error)
        {
            Log.Info($"Vibrate failed: {error.Message}");
        }
    }
}
